using HuntState = Vestra.Game.MonsterHuntWindow.State;

namespace Vestra.Dev;

// Two kills beside those of the run's count, in the forest: while a hunt's request is under way, and at some moment of a
// hunt's result, the first time each comes, so that a run with kills shows what a hunt leaves on the device and the
// server across a kill.
public sealed partial class Monkey
{
    /// <summary>How often a look at a hunt's result is the moment of its kill, so that it falls anywhere in the walk.</summary>
    const double KillDuringResult = 1.0 / 15;

    /// <summary>The moments of a hunt that have had their kill.</summary>
    readonly HashSet<HuntState> huntKills = [];

    bool KillsInTheForest()
    {
        var hunt = host.Read(() =>
            Scenes.FindAll<SceneMonsterManager>().Find(forest => forest.IsRunning)?.monsterHuntWindow.state
        );
        if (hunt is not ({ } state and (HuntState.CONNECT or HuntState.MAP_EFFECT)) || huntKills.Contains(state))
            return false;
        if (state == HuntState.MAP_EFFECT && random.NextDouble() >= KillDuringResult)
            return false;
        huntKills.Add(state);
        Report.KillsInForest++;
        return true;
    }
}
