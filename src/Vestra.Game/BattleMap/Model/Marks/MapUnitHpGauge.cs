namespace Vestra.Game;

/// <summary>The HP bar over a map unit. A trailing bar follows after a pause, so that a loss stays visible for a moment.</summary>
public sealed partial class MapUnitHpGauge : Component
{
    /// <summary>The share of the remaining distance that the front bar covers each frame.</summary>
    public const float HENDOU_SPEED = 0.5f;

    /// <summary>Whole bars a second, for the trailing bar.</summary>
    public const float HENDOU_SPEED_2 = 1;

    const string TemplatePath = "Prefabs/MapUI/hp_gauge";
    const int AtRest = 0;
    const int FrontMoving = 1;
    const int Pausing = 2;
    const int TrailMoving = 3;
    const float NearEnough = 0.01f;

    public Node? backImage_1;
    public Node? backImage_2;
    public Node? backImage_3;
    public Node hp_gauge = null!;
    public Node hp_gauge_2 = null!;
    public int attribute;
    public int hendouFlag;
    public float hp_now;
    public float hp_target;
    public float hp_now_2;
    public float hp_target_2;
    public float baseX;
    public float baseScaleX = 0.9f;
    public float baseScaleY = 1;
    public WaitTimeObject? waitTime;

    public static MapUnitHpGauge CreateObject(Node? parent, int attribute, float x, float y)
    {
        var gauge = Templates.Create<MapUnitHpGauge>(TemplatePath, parent, new(x, y, -1));
        gauge.Init(attribute);
        gauge.baseX = x;
        return gauge;
    }

    public void Init(int attribute)
    {
        (backImage_1, backImage_2, backImage_3) = (Node.Find("ally"), Node.Find("friend"), Node.Find("enemy"));
        (hp_gauge, hp_gauge_2) = (Node.Child("Map HPbar_1"), Node.Child("Map HPbar_2"));
        setAttribute(attribute);
        hendouFlag = AtRest;
    }

    public void setAttribute(int attribute)
    {
        this.attribute = attribute;
        backImage_1?.Active = attribute == UnitObject.ATTRIBUTE_ALLY;
        backImage_2?.Active = attribute is UnitObject.ATTRIBUTE_FRIEND or UnitObject.ATTRIBUTE_OTHER;
        backImage_3?.Active = attribute == UnitObject.ATTRIBUTE_ENEMY;
        // At this size the frame alone is too thin to tell the sides apart.
        hp_gauge.Tinted(
            attribute switch
            {
                UnitObject.ATTRIBUTE_ALLY => Color.Hex(0x6cc4ff),
                UnitObject.ATTRIBUTE_ENEMY => Color.Hex(0xff7058),
                _ => Palette.Good,
            }
        );
    }

    /// <summary>Shows a fraction at once.</summary>
    public void setHpNow(float hpPar) => hp_now = hp_now_2 = hp_gauge.Scale.X = hp_gauge_2.Scale.X = hpPar;

    public void setHpTarget(float hpPar) => (hp_target, hp_target_2, hendouFlag) = (hpPar, hpPar, FrontMoving);

    /// <summary>Mirrors the gauge, which undoes the mirroring of its unit.</summary>
    public void setRevers(bool flag)
    {
        Node.X = flag ? 0 : baseX;
        Node.Scaled(flag ? -baseScaleX : baseScaleX, baseScaleY);
    }

    public bool checkHendouFinish() => hendouFlag == AtRest;

    protected override void Step()
    {
        if (hendouFlag == FrontMoving)
            MoveFront();
        else if (hendouFlag == Pausing && waitTime!.checkWaitTime())
            hendouFlag = TrailMoving;
        else if (hendouFlag == TrailMoving)
            MoveTrail();
    }

    void MoveFront()
    {
        hp_now += (hp_target - hp_now) * HENDOU_SPEED;
        if (Math.Abs(hp_now - hp_target) < NearEnough)
            (hp_now, hendouFlag, waitTime) = (hp_target, Pausing, WaitTimeObject.startTime(0.2f));
        hp_gauge.Scale.X = hp_now;
    }

    void MoveTrail()
    {
        hp_now_2 -= HENDOU_SPEED_2 * Clock.Delta;
        if (hp_now_2 - hp_target_2 < NearEnough)
            (hp_now_2, hendouFlag) = (hp_target_2, AtRest);
        hp_gauge_2.Scale.X = hp_now_2;
    }
}
