/*
 * Plays queued effect states over the unit, one at a time. Callers fill shortEffectList, then
 * startShortEffect rewinds the index and enters STATE_SHORT_EFFECT; each call of
 * PlayNextShortEffect enters the next queued state, or STATE_WAIT once none is left. The Enter
 * methods start the timer and spawn the visuals for their state. Playing does not empty the list,
 * so without clearShortEffectList the old entries play again before new ones.
 */
using static Vestra.Game.MapEffectObject;

namespace Vestra.Game;

// The queue of short effects: numbers, words and puffs over the unit, one after another.
public partial class UnitObject
{
    const float ShortEffectTime = 1.5f;

    public void clearShortEffectList() => shortEffectList.Clear();

    /// <summary>Queues one of the STATE_*_EFFECT states.</summary>
    public void addShortEffectId(int effectState) => shortEffectList.Add(effectState);

    /// <summary>Plays the queue; the unit waits again once it is through.</summary>
    public void startShortEffect()
    {
        shortEffectIndex = 0;
        // An empty queue goes straight to STATE_WAIT, without showing the leader's mark as the end
        // of a played queue does.
        setState(shortEffectList.Count > 0 ? STATE_SHORT_EFFECT : STATE_WAIT);
    }

    void PlayNextShortEffect()
    {
        if (shortEffectIndex < shortEffectList.Count)
        {
            // The index moves on before setState runs, so a call made from within the new state
            // finds the next entry.
            setState(shortEffectList[shortEffectIndex++]);
            return;
        }
        setMarkIconActive(true);
        setState(STATE_WAIT);
    }

    void EnterHealEffect()
    {
        Sfx.Play(SoundManager.SE_HEAL02_03);
        StartTimer(1);
        ShowHealEffect();
    }

    void EnterHealText()
    {
        EnterHealEffect();
        // Comes after EnterHealEffect, which starts a timer of one second, because the number
        // needs the longer time.
        StartTimer(ShortEffectTime);
        ShowNumber(shortEffectHeal, UnitDamageNumberObject.TYPE_HEAL);
    }

    void EnterDamageText()
    {
        StartTimer(ShortEffectTime);
        ShowNumber(shortEffectDamage, UnitDamageNumberObject.TYPE_DAMAGE);
    }

    void EnterPoisonEffect()
    {
        StartAilment();
        ShowEffect(MAP_EFFECT_ID_POISON, 40, 2);
        ShowEffect(MAP_EFFECT_ID_TEXT_POISON, 46, 2);
        if (!poisonFlag)
            setPoison(true);
    }

    void EnterPoisonDamage()
    {
        StartAilment();
        ShowEffect(MAP_EFFECT_ID_POISON, 40, 2);
        // Zero damage still shows the puff, but no number.
        if (shortEffectDamage != 0)
            ShowNumber(shortEffectDamage, UnitDamageNumberObject.TYPE_DAMAGE);
    }

    void EnterStunEffect()
    {
        StartAilment();
        ShowEffect(MAP_EFFECT_ID_TEXT_STAN, 46, 1.2f);
        setStan(true, true);
    }

    void EnterDarkEffect()
    {
        StartAilment();
        setDark(true, true);
    }

    void EnterWord(int effectId)
    {
        StartTimer(ShortEffectTime);
        // A unit one cell high gets 30 + 16 = 46, the height the ailment words use; one three
        // cells high gets 106.
        ShowEffect(effectId, HeightLift + 16, 2);
    }

    void EnterGetUpEffect()
    {
        StartTimer(ShortEffectTime);
        ShowEffect(MAP_EFFECT_ID_EXCLAMATION, HeightLift + 100, 2);
    }

    void StartAilment()
    {
        Sfx.Play(SoundManager.SE_POISON_ECO);
        StartTimer(ShortEffectTime);
    }

    void ShowHealEffect() => ShowEffect(MAP_EFFECT_ID_HEAL, 0, 1);

    void ShowEffect(int id, float height, float seconds) => ShowEffectAt(id, Node.X, Node.Y + height, seconds);

    // Effects and numbers are the unit's siblings, so that they neither mirror nor move with it.
    void ShowEffectAt(int id, float atX, float atY, float seconds) =>
        MapEffectObject.CreateObject(Node.Parent, id, atX, atY, EffectOrder, seconds);

    void ShowNumber(int number, int type) =>
        UnitDamageNumberManager.CreateObject(Node.Parent, number, type, Node.X, Node.Y + HeightLift + 70, TopLayer);
}
