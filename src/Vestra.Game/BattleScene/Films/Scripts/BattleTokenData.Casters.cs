/*
 * Plays the healers' films and the opening half of the spell casters' attacks. healStart builds a
 * Film from the token list and picks a healer by class; both kinds run through Heal, which plays
 * the whole film and clears it. The attack methods stay on the caster's own ground, play a longer
 * flourish on a critical hit, and then pass the film to attackMagic, leaving the dimmed scene for
 * it to take over.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// Those who heal, and those who cast on their own ground and leave the rest to the spell.
public static partial class BattleTokenData
{
    public static void healStart(List<BattleToken> list, int classId)
    {
        var f = HealFilmOf(list);
        // The first scene belongs to the healer alone; Heal changes scenes later, between FadeOut
        // and FadeIn.
        f.Target.Hide();
        // The class is mapped through FilmClassOf before the test, and whatever is not a carbuncle
        // gets the healer's film.
        if (FilmClassOf(classId) == ClassMasterData.CLASS_ID_CARBUNCLE)
            healCarbuncle(f);
        else
            healHealer(f);
    }

    /// <summary>
    /// Step and prayer add up to 3.4 for either healer: 1.4 + 2 here, 1.8 + 1.6 below.
    /// </summary>
    static void healCarbuncle(Film f) => Heal(f, stepUp: 1.4f, prayer: 2);

    static void healHealer(Film f) => Heal(f, stepUp: 1.8f, prayer: 1.6f);

    static void Heal(Film f, float stepUp, float prayer)
    {
        f.StepUp(stepUp).Chant(SE_HEAL01).Wait(0.2f).Dim().Play(STATE_HEAL).Wait(prayer).Release();
        f.FadeOut(0.3f).Hide().Meet().FadeIn(0.5f).Wait(0.4f);
        f.Effect(BattleEffectObject.EFF_HEAL, 20, 0, -50, 3).Wait(0.1f).Sound(SE_HEAL02_03, -0.7f).Wait(1.4f);
        // The share is negative, the reverse of a blow's, so the whole amount is given back
        // instead of taken.
        f.Damage(-1).Wait(1.5f).Undim().Wait(0.8f).Clear();
    }

    static void attackWizard(Film f)
    {
        f.StepUp(2).Play(STATE_PERSORMANCE).Wait(0.3f).Jump(40, 0.1f).Wait(0.1f).Land(0.1f).Wait(0.1f);
        f.Sound(SE_MAGIC00, 0.9f).Wait(0.3f).Chant().Cue().Dim();
        if (f.Critical)
            f.Play(STATE_ATTACK_2).Cue().Freeze().Flash(-53, f.Own.Y + 67, 2).Thaw().Wait(0.6f);
        else
            f.Play(STATE_ATTACK_1).Wait(1.6f);
        // Release sounds the cast and waits for its cue, so the spell starts after it. Nothing may
        // follow attackMagic here, as it plays the rest.
        attackMagic(f.Release());
    }

    static void attackStrikerMagic(Film f)
    {
        f.StepUp(2).Chant().Dim();
        // Clips 3 and 4 are the striker's casts; 1 and 2 serve his punches in
        // attackStrikerPhysics.
        if (f.Critical)
            f.Play(STATE_ATTACK_4).Cue().Glint(35, f.Own.Y + 40, 2).Cue();
        else
            f.Play(STATE_ATTACK_3).Wait(1.6f);
        attackMagic(f.Release());
    }

    static void attackCarbuncle(Film f)
    {
        f.StepUp(1.4f).Chant().Wait(0.2f).Dim();
        if (f.Critical)
            f.Play(STATE_ATTACK_2).Cue().Freeze().Flash(-40, f.Own.Y - 8, 2, handle: 30).Thaw().Wait(0.6f);
        else
            f.Play(STATE_ATTACK_1).Wait(1.6f);
        attackMagic(f.Release());
    }

    static void attackReiss(Film f)
    {
        f.StepUp(2).Play(STATE_PERSORMANCE).Cue().Sound(SE_MAGIC00, 0.9f).Cue().Dim();
        if (f.Critical)
            f.Play(STATE_ATTACK_2).Chant().Cue().Glint(-53, f.Own.Y + 67, 2, handle: 30).Wait(0.3f);
        else
            f.Play(STATE_ATTACK_1).Chant().Wait(1.6f);
        attackMagic(f.Release());
    }

    /// <summary>A sound that circles the caster.</summary>
    static Film Chant(this Film f, int sound = SE_MAGIC01) =>
        f.Sound(sound, 1, -1, 0.18f, playType: PAN_PLAYTYPE.LOOP_BACK);

    static Film Release(this Film f) => f.Sound(SE_SYUWA_2, 0.8f, -0.8f, 0.4f, delay: 0.1f).Cue();
}
