/*
 * Accepts the calls that create, move, hide and destroy battle effects, and shows nothing for
 * them. Callers can run their whole sequence without a guard around each call, as long as they
 * handle a null from getEffectObject.
 */
namespace Vestra.Game;

// Until the effects exist nothing is shown and nothing is waited for, so that films play.
public partial class BattleEffectObject : Component
{
    public int destroyPosDis;
    public float destroyPosX;
}

public partial class BattleEffectManager
{
    /// <summary>
    /// Takes the same arguments in the same order as startEffect, so a change to one signature
    /// should be made in both.
    /// </summary>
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
    ) { }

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
    ) { }

    public void createEffectZangeki(float angle, int effectId) { }

    /// <summary>
    /// Unlike createEffectZangeki, this changes state: it raises waitEffectFlag at once, and
    /// endEffectZangekiFadeOut doesn't lower it.
    /// </summary>
    public void startEffectZangeki(float angle, int effectId) => waitEffectFlag = true;

    public void endEffectZangekiFadeOut() { }

    /// <summary>
    /// Null for every target, so callers must check before they read a field such as destroyPosX.
    /// </summary>
    public BattleEffectObject? getEffectObject(int targetId) => null;

    public void effectSetActive(int targetId, bool active) { }

    public void effectSetPositionX(int targetId, float x) { }

    public void effectSetMove_1(int targetId, float x, float y, float speed) { }

    public void effectSetMove_2(int targetId, float speed) { }

    public void effectDestroy(int targetId) { }

    public void effectDestroyAll() { }
}
