namespace Vestra.Dev;

// A kill beside those of the run's count, in the tavern: at some moment while one of its books is open, the first
// time one is, so that a run with kills shows that the books' marks and the collection the server sent survive a kill
// there.
public sealed partial class Monkey
{
    /// <summary>How often a look at an open book is the moment of its kill, so that it falls anywhere in the reading.</summary>
    const double KillWhileReading = 1.0 / 10;

    bool KillsInTheTavern()
    {
        if (Report.KillsInTavern > 0)
            return false;
        var reading = host.Read(() =>
            Scenes
                .FindAll<SceneBarManager>()
                .Exists(tavern =>
                    tavern.IsRunning
                    && tavern.state
                        is SceneBarManager.State.WEAPON_COLLECTION
                            or SceneBarManager.State.UNIT_COLLECTION
                            or SceneBarManager.State.MONSTER_COLLECTION
                            or SceneBarManager.State.ITEM_COLLECTION
                )
        );
        if (!reading || random.NextDouble() >= KillWhileReading)
            return false;
        Report.KillsInTavern++;
        return true;
    }
}
