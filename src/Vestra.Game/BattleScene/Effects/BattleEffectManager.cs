namespace Vestra.Game;

/// <summary>
/// Owns the effects of a fight. They are made hidden and far off while the fight loads, and then started, moved, shown
/// and removed by their handles as the film asks. It also plays the slash of a critical hit with its darkening, the
/// shutter and the screen fade, and says when the one that the film awaits has finished.
/// </summary>
public sealed partial class BattleEffectManager : Component
{
    const float OffstageX = -1000;
    const float OffstageY = 1000;

    /// <summary>Long enough for a non-solid effect to be drawn once, so that nothing is first drawn in the film.</summary>
    const float WarmUpTime = 0.1f;
    const float SlashLife = 1.5f;
    const float SlashTurn = 90;

    /// <summary>Every effect made, in the order made; null until the first.</summary>
    public List<BattleEffectObject>? battleEffectObject;

    /// <summary>The one position tween that an effect may be running.</summary>
    public MyTween? myTween;

    public BattleEffectObject? zangekiObject;

    /// <summary>The running slash has cut, and the film has gone on.</summary>
    public bool zangekiEndEvent;

    // The handles of slashes, counted from 0 as they are made and as they are started.
    public int zangekiCreateIndex;
    public int zangekiStartIndex;

    /// <summary>How the attacker of the turn strikes, which the next slashes show.</summary>
    public BlowKind blowKind;

    /// <summary>The blow comes from the left of the band, the enemy's side, so a look with a side is mirrored.</summary>
    public bool blowFromLeft;

    /// <summary>Makes an effect, hidden; <paramref name="x"/>, <paramref name="y"/>, time and revers wait for its start.</summary>
    public void createEffect(
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        float time,
        bool revers,
        bool backFlag,
        float scale
    )
    {
        var effect = BattleEffectObject.CreateObject(
            Node,
            effectId,
            targetId,
            OffstageX,
            OffstageY,
            z,
            backFlag,
            scale
        );
        if (effect.flag3D)
            effect.Node.Active = false;
        else
            effect.StartTask(Util.DelaySetActive(effect.Node, false, WarmUpTime));
        Register(effect);
    }

    /// <summary>Shows the first effect made with this id and handle; z, backFlag and scale were settled when it was made.</summary>
    /// <param name="time">Its lifetime; 0 keeps it until it is removed.</param>
    /// <param name="revers">Mirrors it, for the enemy's side.</param>
    public void startEffect(
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        float time,
        bool revers,
        bool backFlag,
        float scale
    )
    {
        var effect = battleEffectObject?.Find(each => each.effectId == effectId && each.targetId == targetId);
        if (!effect.IsAlive())
            return;
        effect.StopAllTasks();
        effect.Node.At(x, y).Replay();
        if (time > 0)
            effect.setEffectTime(time);
        if (!revers)
            return;
        if (effect.flag3D)
            Util.scale_reverse(effect.Node);
        else
            Util.setRevers(effect.Node);
    }

    /// <summary>The last effect made with this handle, whatever its id; later calls by handle all go through it.</summary>
    public BattleEffectObject? getEffectObject(int targetId) =>
        battleEffectObject?.FindLast(effect => effect.targetId == targetId);

    public void effectSetActive(int targetId, bool active) => getEffectObject(targetId).IfAlive()?.Node.Active = active;

    public void effectSetPositionX(int targetId, float x)
    {
        StopTween();
        getEffectObject(targetId).IfAlive()?.Node.X = x;
    }

    /// <param name="speed">The seconds that the move takes.</param>
    public void effectSetMove_1(int targetId, float x, float y, float speed)
    {
        StopTween();
        if (getEffectObject(targetId).IfAlive() is { } effect)
            myTween = MyTween.Move(effect.Node, new(x, y, effect.Node.Z), speed, 0);
    }

    /// <param name="speed">Units a second.</param>
    public void effectSetMove_2(int targetId, float speed)
    {
        StopTween();
        getEffectObject(targetId).IfAlive()?.setMove(speed);
    }

    public void effectDestroy(int targetId)
    {
        StopTween();
        getEffectObject(targetId).IfAlive()?.destroy();
    }

    /// <summary>Also starts the handles of slashes from 0 again.</summary>
    public void effectDestroyAll()
    {
        StopTween();
        battleEffectObject?.ForEach(effect => effect.IfAlive()?.destroy());
        battleEffectObject = null;
        (zangekiCreateIndex, zangekiStartIndex, zangekiObject) = (0, 0, null);
    }

    /// <summary>Makes the next slash, hidden. The angle is given again when it starts.</summary>
    public void createEffectZangeki(float angle, int effectId)
    {
        var slash = BattleEffectObject.CreateObject(
            Node,
            effectId,
            zangekiCreateIndex++,
            OffstageX,
            OffstageY,
            0,
            false,
            1
        );
        slash.Node.Active = false;
        Register(slash);
    }

    /// <summary>
    /// Cuts across the band with the next slash, and darkens what lies behind the fighters. The film waits until the
    /// slash has cut; it goes on fading by itself.
    /// </summary>
    public void startEffectZangeki(float angle, int effectId)
    {
        var slash = getEffectObject(zangekiStartIndex++);
        if (!slash.IsAlive())
            return;
        slash.Node.At(0, 0).Turned(angle + SlashTurn);
        ShowBlow(slash.Node, angle);
        slash.Node.Replay();
        fade.fadeIn(FadeObject.COLOR_BLACK);
        slash.setEffectTime(SlashLife);
        if (slash.Node.FindDeep("anime")?.Get<AnimationEventListener>() is { } listener)
            listener.animeEnd = endEffectZangeki;
        (zangekiObject, waitEffectFlag, zangekiEndEvent) = (slash, false, false);
    }

    /// <summary>The slash's clip calls this twice: when it has cut, and when it has gone.</summary>
    public void endEffectZangeki()
    {
        if (!zangekiEndEvent)
            (waitEffectFlag, zangekiEndEvent) = (true, true);
        else
            zangekiObject.IfAlive()?.Node.Active = false;
    }

    public void endEffectZangekiFadeOut() => fade.fadeOut();

    /// <summary>
    /// A bite keeps its jaws upright, and a heavy blow comes from the attacker's side, however the slash is turned:
    /// its streaks trail back towards the side that struck.
    /// </summary>
    void ShowBlow(Node slash, float angle)
    {
        if (blowKind == BlowKind.Usual || slash.FindDeep("anime") is not { } anime)
            return;
        foreach (var kind in Enum.GetValues<BlowKind>().Skip(1))
            if (anime.Find(BlowKinds.NodeOf(kind)) is { } look)
            {
                look.Active = kind == blowKind;
                look.Turned(kind is BlowKind.Bite or BlowKind.Blunt ? -(angle + SlashTurn) : 0);
                look.Scaled(kind == BlowKind.Blunt && blowFromLeft ? -1 : 1, 1);
            }
    }

    void Register(BattleEffectObject effect) => (battleEffectObject ??= []).Add(effect);

    void StopTween()
    {
        myTween.IfAlive()?.Stop();
        myTween = null;
    }
}
