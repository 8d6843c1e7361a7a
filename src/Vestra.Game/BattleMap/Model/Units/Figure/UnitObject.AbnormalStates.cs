using static Vestra.Game.MapEffectObject;

namespace Vestra.Game;

// Poison tints the figure and sends bubbles up from it; sleep, stun, blindness and heat hang a mark on it.
public partial class UnitObject
{
    static readonly Color PoisonTint = new(0.9f, 0.5f, 0.9f);

    PoisonMark? poisonMark;

    /// <summary>Whether there is anything to cure. Sleep is not an illness.</summary>
    public bool checkMedical() => poisonFlag || stanFlag || darkFlag;

    public void recoveryAbnormalState() => setPoison(false);

    public void setSleep(bool flag)
    {
        sleepFlag = flag;
        if (!flag)
            Discard(ref sleepObject);
        else if (!sleepObject.IsAlive())
        {
            var isObject = VestraUtil.checkClassObject(classMasterData.id);
            sleepObject = HangMark(MAP_EFFECT_ID_SLEEP, isObject ? 10 : 10 - 30 * sizeWidth, 65, TopLayer);
            sleepObject.setReversal(rightFlag && !isObject);
        }
    }

    /// <param name="effectFlag">Whether to show the mark now; otherwise a later effect state does.</param>
    public void setStan(bool flag, bool effectFlag)
    {
        stanFlag = flag;
        if (!flag)
            Discard(ref stanObject);
        else if (effectFlag && !stanObject.IsAlive())
            stanObject = HangMark(MAP_EFFECT_ID_STAN, 14, 0, StunOrder);
    }

    /// <param name="effectFlag">Whether to show the mark now; otherwise a later effect state does.</param>
    public void setDark(bool flag, bool effectFlag)
    {
        darkFlag = flag;
        if (!flag)
            Discard(ref darkObject);
        else if (effectFlag && !darkObject.IsAlive())
            darkObject = HangMark(MAP_EFFECT_ID_BLIND, 20, 50, EffectOrder);
    }

    /// <summary>The sweat of a unit in the desert sun.</summary>
    public void setSun(bool flag)
    {
        if (!flag)
            Discard(ref sunObject);
        else if (!sunObject.IsAlive())
        {
            sunObject = HangMark(MAP_EFFECT_ID_SUN, 0, 30, EffectOrder);
            sunObject.setReversal(rightFlag);
        }
    }

    public void setPoison(bool flag)
    {
        poisonFlag = flag;
        var tint = flag ? PoisonTint : Color.White;
        TweenColor(charaSpriteRendererList, 0.6f, defaultColor, tint, MyTween.EaseBackIn);
        defaultColor = tint;
        (effectFinishFlag, effectFinishTime) = (true, WaitTimeObject.startTime(0.7f));
        ShowPoisonMark(flag);
    }

    /// <summary>Cures poison without the slow change of colour.</summary>
    public void setPoisonFast()
    {
        poisonFlag = false;
        defaultColor = Color.White;
        Paint(charaSpriteRendererList, defaultColor);
        ShowPoisonMark(false);
    }

    void ShowPoisonMark(bool shown)
    {
        if (!shown)
            Discard(ref poisonMark);
        else if (!poisonMark.IsAlive())
            poisonMark = PoisonMark.Hang(Node, Math.Max(1, sizeWidth), EffectOrder);
    }

    /// <summary>A fade may have replaced the tint's tween, so the tint is set outright once it is due.</summary>
    void SettleTint()
    {
        if (!effectFinishFlag || effectFinishTime?.checkWaitTime() == false)
            return;
        effectFinishFlag = false;
        clearMyTween();
        Paint(charaSpriteRendererList, defaultColor);
    }

    MapEffectObject HangMark(int id, float atX, float atY, int order) =>
        MapEffectObject.CreateObject(Node, id, atX, atY, order, 0);

    void ClearMarkedStates()
    {
        setSleep(false);
        setStan(false, false);
        setDark(false, false);
        setSun(false);
    }

    void ClearAbnormalStates()
    {
        ClearMarkedStates();
        if (poisonFlag)
            setPoison(false);
        HideLight();
    }
}
