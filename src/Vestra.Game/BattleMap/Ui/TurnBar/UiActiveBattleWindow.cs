namespace Vestra.Game;

/// <summary>
/// The turn-order bar. Its slots hold, from the left, the units still to act, the turn-end marker, and the units that
/// have acted.
/// </summary>
public sealed partial class UiActiveBattleWindow : Component
{
    /// <summary>Values of <see cref="createIcon"/>'s flag; with any other, <see cref="setIcon"/> must follow.</summary>
    public const int IconActed = 0;
    public const int IconToAct = 2;

    public const float selfHeight = 71;
    public const float iconSpaceFirst = 113;
    public const float iconSpaceSecond = 95;
    public const float iconSpace = 87;
    public const float iconBaseY = 27;
    public const float iconStartX = 533;

    const float BarZ = -10;
    const float ShuffleTime = 0.4f;
    const float ShuffleDelay = 0.2f;

    public readonly List<UiActiveBattleIcon> iconList = [];
    public readonly List<UiActiveBattleIcon> iconListNext = [];
    public UiActiveBattleIcon turnEndIcon = null!;
    public float iconBaseX = -276;
    public bool openFlag;

    UiActiveBattleIcon? actionFinishTarget;
    float screenAdjustX;

    /// <summary>Where the bar stands while shown: at its x in the scene, below the top of the screen.</summary>
    float baseX;
    float baseY;
    bool initFlag = true;

    public Node iconParent => Node.Child(nameof(iconParent));

    Node dragArea => Node.Child(nameof(dragArea));

    Node backObjectLeft => Node.Child(nameof(backObjectLeft));

    Node backObjectRight => Node.Child(nameof(backObjectRight));

    static float AwayY => MapHud.Top + selfHeight * 2;

    public void Init()
    {
        if (!initFlag)
            return;
        initFlag = false;
        screenAdjustX = MapHud.LeftShift;
        (baseX, baseY) = (Node.X, MapHud.Top - selfHeight - MapHud.BannerDrop);
        Node.Child("Turn").X = backObjectLeft.X = screenAdjustX;
        backObjectRight.X = -screenAdjustX;
        dragArea.Scale.X = GlobalData.Get().screenWidth;
        MyEventListener.Get(dragArea.OnTap(OnUp)).onDrag = OnDrag;
        PrepareButtons();
        turnEndIcon = UiActiveBattleIcon.CreateObject(iconParent, null, iconStartX, iconBaseY, this);
    }

    public void open()
    {
        Init();
        turnEndIcon.setX(iconStartX);
        (Node.Y, Node.Active, openFlag) = (AwayY, true, true);
        MyTween.Move(Node, new(baseX, baseY, BarZ), WindowMotion.Time, 0);
    }

    public void close()
    {
        MyTween.Move(Node, new(Node.X, AwayY, BarZ), WindowMotion.Time, 0);
        openFlag = false;
    }

    public bool checkOpen() => openFlag;

    /// <summary>Allows or forbids dragging.</summary>
    public void setActive(bool active) => dragArea.Active = active;

    public UiActiveBattleIcon createIcon(UnitObject unit, int activeIconFlag)
    {
        Init();
        var icon = UiActiveBattleIcon.CreateObject(iconParent, unit, iconStartX, iconBaseY, this);
        if (activeIconFlag is IconActed or IconToAct)
            setIcon(icon, activeIconFlag == IconActed);
        return icon;
    }

    /// <param name="nowFlag">The unit has acted in this turn.</param>
    public void setIcon(UiActiveBattleIcon? ub, bool nowFlag)
    {
        if (ub.IsAlive())
            (nowFlag ? iconListNext : iconList).Add(ub);
    }

    /// <summary>Takes the icon out of the order without destroying it.</summary>
    public void deleteIcon(UiActiveBattleIcon ub)
    {
        iconList.Remove(ub);
        iconListNext.Remove(ub);
    }

    public void delete()
    {
        foreach (var icon in iconList.Concat(iconListNext))
            icon.Node.Destroy();
        iconList.Clear();
        iconListNext.Clear();
        actionFinishTarget = null;
        turnEndIcon.IfAlive()?.setX(iconStartX);
    }

    /// <summary>Drops the icons that are gone, sorts the others and sends each to its slot.</summary>
    public void setIconState()
    {
        Init();
        Arrange(iconList, (a, b) => a.unit!.orderIndex.CompareTo(b.unit!.orderIndex));
        Arrange(iconListNext, new MySortUnitList().behaviorOrder);

        var (slot, entered) = (0, 0);
        foreach (var icon in iconList.Append(turnEndIcon))
        {
            if (BringIn(icon))
                icon.setMove(getIconX(slot), WindowMotion.Time, ShuffleDelay + 0.1f * entered++, slot);
            else
                icon.setMove(getIconX(slot), ShuffleTime, ShuffleDelay, slot);
            slot++;
        }
        foreach (var icon in iconListNext)
        {
            BringIn(icon);
            icon.setMove(getIconX(slot), ShuffleTime, ShuffleDelay, slot);
            slot++;
        }
    }

    public void turnStart()
    {
        iconList.AddRange(Enumerable.Reverse(iconListNext));
        iconListNext.Clear();
    }

    /// <summary>Fades the icon out; it then comes back behind the marker.</summary>
    public void unitActionFinish(UiActiveBattleIcon target)
    {
        if (target.checkDead())
            return;
        deleteIcon(target);
        iconListNext.Add(target);
        target.setState(UiActiveBattleIcon.STATE_ACTION_FINISH);
        actionFinishTarget = target;
    }

    public void turnEnd() => turnEndIcon.setState(UiActiveBattleIcon.STATE_ACTION_FINISH);

    public void turnEndIconDecision() => turnEndIcon.decision();

    public float getIconX(int id) => screenAdjustX + iconBaseX + SlotOffset(id);

    protected override void Created() => Node.Y = AwayY + 4;

    protected override void Step()
    {
        StepDrag();
        if (actionFinishTarget.IfAlive()?.state != UiActiveBattleIcon.STATE_START_WAIT)
            return;
        actionFinishTarget = null;
        setIconState();
    }

    static float SlotOffset(int slot) =>
        slot switch
        {
            <= 0 => 0,
            1 => iconSpaceFirst,
            _ => iconSpaceFirst + iconSpaceSecond + (slot - 2) * iconSpace,
        };

    static void Arrange(List<UiActiveBattleIcon> icons, Comparison<UiActiveBattleIcon> order)
    {
        foreach (var gone in icons.Where(icon => icon.checkDead()))
            gone.Node.Destroy();
        icons.RemoveAll(icon => !icon.IsAlive());
        icons.Sort(order);
    }

    /// <summary>Shows an unseen icon beyond the right edge; false for one that is in the bar already.</summary>
    static bool BringIn(UiActiveBattleIcon icon)
    {
        if (icon.state != UiActiveBattleIcon.STATE_START_WAIT)
            return false;
        icon.setX(iconStartX);
        icon.setState(UiActiveBattleIcon.STATE_START);
        return true;
    }
}
