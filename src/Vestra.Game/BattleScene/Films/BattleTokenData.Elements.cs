using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The further verbs of a film: those that look and sound as the weapon's element does, and the aftermath of a hit.
public static partial class BattleTokenData
{
    const float AbnormalY = -60;
    const float AbnormalPause = 0.2f;

    /// <summary>The light mark rises from the ground, so it is set lower than the others.</summary>
    const float LightMarkDrop = 110;

    // csharpier-ignore
    static readonly Dictionary<int, ElementLook> Elements = new()
    {
        //                                 slash               gun beam             sound           hit mark         heavy mark: y, z
        [WEAPON_EFFECT_TYPE_POISON]  = new(POISON_EFF_SLASH_1,  POISON_EFF_GUNBEAM,  SE_POISON_ECO,  POISON_HITMARK,    0, -450),
        [WEAPON_EFFECT_TYPE_THUNDER] = new(THUNDER_EFF_SLASH_1, THUNDER_EFF_GUNBEAM, SE_THUNDER,     THUNDER_HITMARK,  80, -450),
        [WEAPON_EFFECT_TYPE_FIRE]    = new(FIRE_EFF_SLASH_1,    FIRE_EFF_GUNBEAM,    SE_MAGIC04,     FIRE_HITMARK,     50, -450),
        [WEAPON_EFFECT_TYPE_ICE]     = new(ICE_EFF_SLASH_1,     ICE_EFF_GUNBEAM,     SE_ICE,         ICE_HITMARK,       0,    0),
        [WEAPON_EFFECT_TYPE_LIGHT]   = new(LIGHT_EFF_SLASH_1,   LIGHT_EFF_GUNBEAM,   SE_LIGHT_FLASH, LIGHT_HITMARK,    30, -350),
        [WEAPON_EFFECT_TYPE_DARK]    = new(DARK_EFF_SLASH_1,    DARK_EFF_GUNBEAM,    SE_DARK_ATK,    DARK_HITMARK,     20, -450),
    };

    // csharpier-ignore
    static readonly Dictionary<int, (int Claw, int Breath)> BeastElements = new()
    {
        [WEAPON_EFFECT_TYPE_POISON]  = (POISON_EFF_SLASH_CLAW_1, POISON_EFF_DRAGONEAM),
        [WEAPON_EFFECT_TYPE_THUNDER] = (THUNDER_EFF_SLASH_CRAW,  THUNDER_EFF_DRAGONBEAM),
        [WEAPON_EFFECT_TYPE_FIRE]    = (FIRE_EFF_SLASH_CRAW,     FIRE_EFF_DRAGONBEAM),
        [WEAPON_EFFECT_TYPE_ICE]     = (ICE_EFF_SLASH_CRAW,      ICE_EFF_DRAGONBEAM),
        [WEAPON_EFFECT_TYPE_LIGHT]   = (LIGHT_EFF_SLASH_CRAW,    LIGHT_EFF_DRAGONBEAM),
        [WEAPON_EFFECT_TYPE_DARK]    = (DARK_EFF_SLASH_CRAW,     DARK_EFF_DRAGONBEAM),
    };

    /// <summary>The marks of a flurry of punches. Depth sizes the solid marks, and scale the flat ones.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, Punch[]> Flurries = new()
    {
        [WEAPON_EFFECT_TYPE_NON]     = [new(69, -64, 0.1f, Scale: 0.5f), new(3, -37, 0.1f, Scale: 0.5f), new(55, 29, 0.2f, Scale: 0.5f), new(20, 0, Scale: 0.9f)],
        [WEAPON_EFFECT_TYPE_POISON]  = [new(-17, -283, 0.06f, Z: 450), new(-169, -57, 0.06f, Z: 450), new(37, 163, 0.13f, Z: 450), new(0, 0)],
        [WEAPON_EFFECT_TYPE_THUNDER] = [new(-56, -164, 0.13f, Z: 100), new(76, 81, 0.2f, Z: 100), new(-10, 0, Z: -100)],
        [WEAPON_EFFECT_TYPE_FIRE]    = [new(46, -196, 0.13f, Z: 200), new(-112, -62, 0.2f, Z: 200), new(-19, -82, Z: -200)],
        [WEAPON_EFFECT_TYPE_ICE]     = [new(69, -64, 0.08f, Scale: 0.4f), new(3, -11, 0.08f, Scale: 0.4f), new(29, 38, 0.15f, Scale: 0.4f), new(20, 0, Scale: 0.8f)],
        [WEAPON_EFFECT_TYPE_LIGHT]   = [new(141, 69, 0.08f, Z: 520), new(-67, -341, 0.08f, Z: 520), new(-131, -208, 0.15f, Z: 520), new(0, 0, Z: 100)],
        [WEAPON_EFFECT_TYPE_DARK]    = [new(121, -339, 0.15f, Z: 600), new(-65, -37, 0.15f, Z: 600, Echoes: true), new(32, -30, Z: -100)],
    };

    /// <summary>The slash across the screen; follow it with <see cref="Film.Cut"/>.</summary>
    public static Film zangeki(this Film f, float angle) =>
        f.Add(BattleToken.effectZangeki(f.Sign * angle, LookOf(f)?.Slash ?? NORMAL_EFF_SLASH_1));

    /// <summary>A slash of three claws.</summary>
    public static Film zangekiClaw_1(this Film f, float angle)
    {
        var claw = BeastElements.TryGetValue(f.Element, out var look) ? look.Claw : NORMAL_EFF_SLASH_CRAW;
        return f.Add(BattleToken.effectZangeki(f.Sign * angle, claw));
    }

    /// <summary>Without an element there is no breath, and the verbs that move it find nothing.</summary>
    public static Film dragonBreath(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        BeastElements.TryGetValue(f.Element, out var look) ? f.Effect(look.Breath, handle, x, y, life, behind) : f;

    public static Film dragonBreathHitEffect(
        this Film f,
        int handle,
        float x,
        float y,
        float life,
        bool behind = false
    ) => f.zangekiEffect_1(handle, x, y, life, behind);

    public static Film harpyHitEffect(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        f.roguHitEffect_1(handle, x, y, life, behind);

    /// <summary>The element's hit mark. A plain weapon leaves none.</summary>
    public static Film zangekiEffect_1(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        LookOf(f) is { } look ? f.Mark(look, handle, x, y, life, behind) : f;

    /// <summary>The mark of a shot.</summary>
    public static Film hitEffect_1(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        LookOf(f) is { } look
            ? f.Mark(look, handle, x, y, life, behind)
            : f.Effect3D(EFF_BEAM_HIT_3, handle, x, y, 0, life);

    /// <summary>The mark of a charged shot.</summary>
    public static Film hitEffect_2(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        LookOf(f) is { } look
            ? f.Mark(look, handle, x, y + look.HeavyRise, life, behind, look.HeavyZ, scale: 2)
            : f.Effect3D(EFF_BEAM_HIT_4, handle, x, y, -250, life);

    /// <summary>The mark of a heavy blow.</summary>
    public static Film roguHitEffect_1(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        LookOf(f) is { } look
            ? f.Mark(look, handle, x, y, life, behind)
            : f.Effect3D(EFF_HEAVYARMOR_HIT, handle, x, y - 20, -100, life);

    public static Film strikerHitEffect_2(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        f.roguHitEffect_1(handle, x, y, life, behind);

    /// <summary>A flurry of three or four marks around a point, with the handles from the one given, and their sounds.</summary>
    public static Film strikerHitEffect_1(this Film f, int handle, float x, float y, float life, bool behind = false)
    {
        var look = LookOf(f);
        foreach (var (i, punch) in Flurries[look == null ? WEAPON_EFFECT_TYPE_NON : f.Element].Index())
        {
            if (look == null)
                f.Effect(EFF_STRYKER_HIT, handle + i, x + punch.X, y + punch.Y, life, behind, punch.Scale);
            else
                f.Mark(look, handle + i, x + punch.X, y + punch.Y, life, behind, punch.Z, punch.Scale)
                    .Sound(look.Sound);
            if (punch.Pause > 0)
                f.Wait(punch.Pause);
            if (punch.Echoes)
                f.Sound(look!.Sound).Wait(punch.Pause);
        }
        return f;
    }

    public static Film gunBeam_1(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        f.Effect(LookOf(f)?.Beam ?? EFF_BEAM_3, handle, x, y, life, behind);

    /// <summary>A charged shot.</summary>
    public static Film gunBeam_2(this Film f, int handle, float x, float y, float life, bool behind = false) =>
        LookOf(f) is { } look
            ? f.Effect(look.Beam, handle, x, y, life, behind, scale: 2)
            : f.Effect(EFF_BEAM_2, handle, x, y, life, behind);

    /// <summary>The element's hit sound, unless the blow is guarded.</summary>
    public static Film effectSe(this Film f) => !f.Guarded && LookOf(f) is { } look ? f.Sound(look.Sound) : f;

    /// <summary>The element's hit sound, or this one for a plain weapon, unless the blow is guarded.</summary>
    public static Film effectSe(
        this Film f,
        int defalutSe,
        float panStart,
        float panEnd,
        float panTime,
        float panDelay = 0
    ) => !f.Guarded && LookOf(f) == null ? f.Sound(defalutSe, panStart, panEnd, panTime, panDelay) : f.effectSe();

    /// <summary>Throws the target back: 0 lightly and 1 hard.</summary>
    public static Film unitBlow(this Film f, int type) =>
        type switch
        {
            0 => f.Add(BattleToken.unitBlow(f.Other, 66, 0.3f, 1, 30, false)),
            1 => f.Add(BattleToken.unitBlow(f.Other, 133, 0.3f, 1, 50, false)),
            _ => f,
        };

    /// <summary>The target darkens and fades. The script does its own waiting.</summary>
    public static Film drawDead(this Film f) => f.Add(BattleToken.animePause(f.Other), BattleToken.unitDead(f.Other));

    public static Film drawPoison(this Film f, float x) =>
        f.Afflict(POISON_EFF_STATE, x, life: 1, BattleToken.drawPoison(f.Other));

    public static Film drawStan(this Film f, float x) =>
        f.Afflict(STAN_EFF_STATE, x, life: 3, BattleToken.drawStun(f.Other));

    public static Film drawDark(this Film f, float x) => f.Afflict(BLINDNESS_EFF_STATE, x, life: 3);

    static ElementLook? LookOf(Film f) => Elements.GetValueOrDefault(f.Element);

    static Film Afflict(this Film f, int effectId, float x, float life, params ReadOnlySpan<BattleToken> text)
    {
        f.Target.Wait(AbnormalPause).Effect(effectId, Film.AbnormalHandle, x, AbnormalY, life);
        return f.Add(text).Wait(AbnormalPause);
    }

    /// <summary>Ice is the one flat mark, so it takes the scale and the others the depth.</summary>
    static Film Mark(
        this Film f,
        ElementLook look,
        int handle,
        float x,
        float y,
        float life,
        bool behind,
        float z = 0,
        float scale = 1
    ) =>
        look.HitMark == ICE_HITMARK
            ? f.Effect(look.HitMark, handle, x, y, life, behind, scale)
            : f.Effect3D(look.HitMark, handle, x, look.HitMark == LIGHT_HITMARK ? y - LightMarkDrop : y, z, life);

    sealed record ElementLook(int Slash, int Beam, int Sound, int HitMark, float HeavyRise, float HeavyZ);

    /// <param name="Pause">The wait after the mark.</param>
    /// <param name="Echoes">The sound and the wait come twice.</param>
    sealed record Punch(float X, float Y, float Pause = 0, float Z = 0, float Scale = 1, bool Echoes = false);
}
