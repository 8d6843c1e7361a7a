namespace Vestra.Game;

/// <summary>
/// The confirmation of a break-down: the weapon with its skills before the break and after it, and the warning. It
/// only tells the break-down list what the player chose. A scene object under the list, filled anew for every weapon,
/// that waits off screen to the right between uses.
/// </summary>
public sealed partial class WeaponBreakExecWindow : WorkshopConfirmWindow
{
    /// <summary>The box of each icon covers its whole header row.</summary>
    public static readonly Vector3 ICON_COLLIDER_SIZE = new(600, 130, 0);

    public static readonly Vector3 ICON_COLLIDER_CENTER = new(240, 0, 0);

    public const string BREAK_WARNING = "武器を分解すると素材は\nなくなってしまいます。";
    public const string BREAK_QUESTION = "を分解しますか？";

    public enum IconType
    {
        WEAPON,
        ITEM,
    }

    public enum SpriteIndex
    {
        WEAPON_ICON,
        WEAPON_ICON_BG,
        ITEM_ICON,
        ITEM_ICON_BG,
        SCALE_UP_BG,
        SCALE_UP_FRAME,
    }

    /// <summary>What the break-down list hears of the player's choice.</summary>
    public interface EventListner
    {
        void OnEventBreakExec();

        void OnEventBreakClose();
    }

    public Node weaponRoot = null!;
    public Node itemRoot = null!;
    public Node buttonExec = null!;
    public Node buttonExecEffect = null!;
    public Node buttonBack = null!;
    public Picture weaponIconSp = null!;
    public Picture weaponIconBgSp = null!;
    public List<Picture> buttonSkillList = [];
    public List<Picture> buttonSkillList_2 = [];
    public EventListner? listner;
    public LabelTable dicText = new();
    public Dictionary<SpriteIndex, Picture> dicSprite = [];
    public WeaponMasterData.Data mstWeaponData;

    public WidgetBox weaponIconCollider => zoom.iconCollider;

    public void Init(EventListner listner)
    {
        this.listner = listner;
        weaponRoot = Node.Child("Weapon");
        itemRoot = Node.Child("Item");
        weaponIconSp = weaponRoot.Child<Picture>(IconName);
        weaponIconBgSp = weaponRoot.Child<Picture>("IconBgSp");
        dicSprite = new()
        {
            [SpriteIndex.WEAPON_ICON] = weaponIconSp,
            [SpriteIndex.WEAPON_ICON_BG] = weaponIconBgSp,
            [SpriteIndex.ITEM_ICON] = itemRoot.Child<Picture>("ItemIconSp"),
            [SpriteIndex.ITEM_ICON_BG] = itemRoot.Child<Picture>("IconBgSp"),
            [SpriteIndex.SCALE_UP_BG] = Node.Child<Picture>("ScaleUpBgSp"),
            [SpriteIndex.SCALE_UP_FRAME] = Node.Child<Picture>("ScaleUpBgFrameSp"),
        };
        buttonExec = Node.Child("ButtonExec");
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        buttonBack = Node.Child("ButtonBack");
        buttonSkillList = [.. SlotNames.Select(name => weaponRoot.Child<Picture>(name))];
        buttonSkillList_2 = [.. SlotNames.Select(name => Node.Child<Picture>($"DeleteSkill/{name}"))];
        buttonSkillFlg = [.. Enumerable.Repeat(false, SkillSlots)];
        Action<Node>[] skillTaps = [OnTouchSkill1, OnTouchSkill2, OnTouchSkill3, OnTouchSkill4];
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Node.OnTap(skillTaps[slot]);
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        weaponIconSp.Node.OnTap(OnTouchWeaponIcon);
        zoom = new(Node, EnableSkillsAndButtons, IconName);
        zoom.RestBox = Rect.Around(
            new(ICON_COLLIDER_CENTER.X, ICON_COLLIDER_CENTER.Y),
            new(ICON_COLLIDER_SIZE.X, ICON_COLLIDER_SIZE.Y)
        );
        (weaponIconCollider.Offset, weaponIconCollider.Size) = (zoom.RestBox.Center, zoom.RestBox.Size);
        dicText.Parent = Node;
        dicText.AddRange(Slots);
        Node.Position = OUT_POS;
        state = State.NONE;
    }

    public void SetData(ItemData item)
    {
        handWeaponData = item;
        SetData(WeaponMasterData.Get(item.id), item.number);
    }

    public void SetData(int weaponId, int useCnt) => SetData(WeaponMasterData.Get(weaponId), useCnt);

    /// <param name="useCnt">The uses left; −1 shows them as full.</param>
    public void SetData(WeaponMasterData.Data record, int useCnt)
    {
        mstWeaponData = record;
        Fill(useCnt);
    }

    /// <summary>A skill slot takes taps only where it shows a skill.</summary>
    public override void SetColliderEnable(bool on)
    {
        weaponIconCollider.Enabled = on;
        buttonExec.EnableBoxes(on);
        buttonBack.EnableBoxes(on);
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Node.EnableBoxes(on && buttonSkillFlg[slot]);
    }

    /// <summary>The weapon's own skills, then those added to the owned copy; also counts the weapon's slots.</summary>
    public List<ItemData.AddSkillData> getSkillIdList() =>
        skillIdList = WeaponAddSkillConfirmWindow.getSkillIdList(mstWeaponData, handWeaponData, out maxSkillNo);

    public void OnTouchSkill1(Node _) => OnTouchSkill(1);

    public void OnTouchSkill2(Node _) => OnTouchSkill(2);

    public void OnTouchSkill3(Node _) => OnTouchSkill(3);

    public void OnTouchSkill4(Node _) => OnTouchSkill(4);

    public void OnTouchWeaponIcon(Node _) => TouchIcon(IconType.WEAPON);

    /// <summary>The item's icon shows no picture here, so only the weapon's zooms.</summary>
    public void OnTouchItemIcon(Node _) => TouchIcon(IconType.ITEM);

    public void TouchIcon(IconType iconType)
    {
        if (iconType != IconType.WEAPON)
            return;
        SetColliderEnable(false);
        zoom.Toggle();
    }

    protected override void Closing() => SetColliderEnable(false);

    void OnEventExec(Node _)
    {
        if (!TakesAnswer(yes: true))
            return;
        buttonExecEffect.Replay(FlashTime);
        listner?.OnEventBreakExec();
    }

    void OnEventBack(Node _)
    {
        if (TakesAnswer(yes: false))
            listner?.OnEventBreakClose();
    }

    /// <summary>What the enlarged icon switches off, and turns back on once it has returned.</summary>
    void EnableSkillsAndButtons(bool enable)
    {
        if (enable)
            SetColliderEnable(true);
    }
}
