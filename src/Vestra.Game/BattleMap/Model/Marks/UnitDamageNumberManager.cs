/*
 * Spells a number as a row of digit nodes and times its stay. CreateObject instantiates the
 * template, and Init makes the digits and enters STATE_WAIT. Step polls the timer: its first end
 * leads to STATE_CLOSE, which fades the digits, and its second destroys the node.
 */
namespace Vestra.Game;

/// <summary>The damage or healing that pops up over a unit, digit by digit, and removes itself.</summary>
public sealed partial class UnitDamageNumberManager : Component
{
    public const int STATE_WAIT = 0;
    public const int STATE_CLOSE = 1;
    public const float NUMBER_DIS = 12;

    const string TemplatePath = MapEffectObject.TemplateFolder + "UnitDamageNumberManager";
    const float ShowSeconds = 1.5f;
    const float FadeSeconds = 0.3f;

    public int state;
    public int type;
    public int number;
    public WaitTimeObject? waitTime;

    /// <summary>The ones digit first.</summary>
    public List<UnitDamageNumberObject> numberList = [];

    public static UnitDamageNumberManager CreateObject(
        Node? parent,
        int number,
        int type,
        float x,
        float y,
        int layerNumber
    )
    {
        var manager = Templates.Create<UnitDamageNumberManager>(TemplatePath, parent, new(x, y, -1));
        manager.Init(number, type, layerNumber);
        return manager;
    }

    public void Init(int number, int type, int layerNumber)
    {
        (this.number, this.type) = (number, type);
        // A negative number shows as a single 0, which also keeps a minus sign out of the digit
        // arithmetic below.
        var digits = Math.Max(number, 0).ToString();
        for (var i = 0; i < digits.Length; i++)
        {
            // Centres the row on the node: 123 puts the 3 at x = 12, the 2 at 0 and the 1 at -12.
            var x = ((digits.Length - 1) / 2f - i) * NUMBER_DIS;
            var digit = UnitDamageNumberObject.CreateObject(Node, digits[^(i + 1)] - '0', type, x, -10);
            digit.setLayerNumber(layerNumber);
            // Each digit starts 0.1 s after the one on its right.
            digit.startAnime(i * 0.1f);
            numberList.Add(digit);
        }
        setState(STATE_WAIT);
    }

    public void setState(int state)
    {
        this.state = state;
        waitTime = WaitTimeObject.startTime(state == STATE_CLOSE ? FadeSeconds : ShowSeconds);
        if (state == STATE_CLOSE)
            numberList.ForEach(digit => digit.fade(FadeSeconds, 0, 1, 0));
    }

    protected override void Step()
    {
        // A missing timer counts as still running, so nothing happens before Init.
        if (waitTime?.checkWaitTime() != true)
            return;
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
        else
            Node.Destroy();
    }
}
