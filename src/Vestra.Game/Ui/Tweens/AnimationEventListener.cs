namespace Vestra.Game;

/// <summary>Turns the events of a node's clips, named after its methods, into an end callback and sound effects.</summary>
public sealed class AnimationEventListener : Component, IClipListener
{
    const float SidePan = 0.8f;

    public AnimeEnd? animeEnd;
    public bool flg_playse = true;

    BattleUnitObject? buObject;

    public delegate void AnimeEnd();

    public void OnClipEvent(string name, int argument)
    {
        if (name == nameof(eventAnimeEnd))
            eventAnimeEnd();
        else if (name == nameof(eventPlaySe))
            eventPlaySe(argument);
    }

    public void eventAnimeEnd() => animeEnd?.Invoke();

    public void eventPlaySe(int id)
    {
        if (!flg_playse)
            return;
        if (!buObject.IsAlive())
        {
            Sfx.Play(id);
            return;
        }

        // A punch is heard where it lands, on the other side.
        var onRight = (buObject.attribute == BattleUnitObject.ATTRIBUTE_ALLY) != (id == SoundManager.SE_ATTACK_PUNCH);
        var pan = onRight ? SidePan : -SidePan;
        GlobalData.Get().soundManager.IfAlive()?.playSe(id, pan, pan, 0, 0, 0);
    }

    protected override void Created() => buObject = Node.GetAbove<BattleUnitObject>();
}
