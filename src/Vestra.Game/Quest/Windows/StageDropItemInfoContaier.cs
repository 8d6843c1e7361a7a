/*
 * Shows one possible drop of a stage on a card that can be filled again and again. CreateObject
 * builds it hidden and empty and looks up its pictures and labels; SetData stores the thing's
 * type, id and flags, writes the texts and icons for that type and makes the card active. Only
 * then does Open have an effect, as it skips inactive cards. The stored type also decides which
 * labels may be seen, and the hide flag swaps names, figures and icon for question marks. Touches
 * on the collider reach the list through EventListner.
 */
namespace Vestra.Game;

/// <summary>
/// One card of the stage drop list: a weapon, an item or a material, or question marks for one not yet owned. It slides
/// in from a side and tells the list of taps and of sideways drags.
/// </summary>
public sealed partial class StageDropItemInfoContaier : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/StageDropItemInfoContaier";

    public const int ICON_SIZE = 70;
    public const int ICON_BG_SIZE = 84;
    /// <summary>
    /// The touch box at rest; a finished drag returns the collider to this size.
    /// </summary>
    public static readonly Vector2 COLLIDER_SIZE = new(640, 120);

    const float SlideTime = 0.3f;
    const float SlideStep = 0.1f;
    const float StartX = 800;
    const float DragStartDistance = 15;
    const string Hidden = "？？？";
    const string Unknown = "？";

    /// <summary>
    /// Paired with TextIndex by position, not by name: entry 2, "Skill", is RARE, and entry 4,
    /// "Lv", is PRICE. Both lists must keep the same length and order, or texts land on the wrong
    /// labels.
    /// </summary>
    static readonly string[] LabelNames =
    [
        "Name",
        "Type",
        "Skill",
        "SkillValue",
        "Lv",
        "LvValue",
        "UseNum",
        "UseNumValue",
        "Detail",
        "Atk",
        "AtkValue",
        "Hit",
        "HitValue",
        "Crt",
        "CrtValue",
        "Range",
        "RangeValue",
        "IconHide",
    ];

    public EventListner? listner;
    /// <summary>
    /// Sets how long the card's slide is delayed, and tells the list which card a drag began on.
    /// </summary>
    public int index;
    /// <summary>
    /// The resting place, where every slide ends; a slide's start differs from it only in X.
    /// </summary>
    public Vector3 initPos;
    public State state;
    /// <summary>
    /// Null until the first slide sets it; it is read only in the two start states, which are
    /// entered through SlideIn.
    /// </summary>
    public WaitTimeObject? waitTime;
    public int itemType;
    public int itemId;
    public bool hideFlag;
    public bool newFlag;
    public bool dragFlg;
    /// <summary>
    /// Sideways movement summed since the press, used only until the drag begins.
    /// </summary>
    public float dragValue;
    public Node viewObject = null!;
    public Node colliderObject = null!;
    public Picture itemWindowSp = null!;
    public Picture weaponWindowSp = null!;
    public Picture iconSp = null!;
    public Picture iconBgSp = null!;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];

    public enum State
    {
        NONE,
        START_RIGHT,
        START_LEFT,
        WAIT,
        CLOSE,
    }

    /// <summary>
    /// ATK to RANGE_VALUE must stay in one unbroken run, because SetTextActive walks them as a
    /// range.
    /// </summary>
    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        PRICE,
        PRICE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        ICON_HIDE,
    }

    /// <summary>What the list hears of its cards.</summary>
    public interface EventListner
    {
        void OnEventTouchContainer(int itemType, int itemId, bool hideFlag);

        void OnEventContainerDragStart(int index, WidgetBox collider);

        void OnEventContainerDrag(Vector2 delta);

        void OnEventContainerRelease();
    }

    /// <summary>
    /// Looked up anew at each use, so Init has to find colliderObject first.
    /// </summary>
    public WidgetBox collider => colliderObject.Require<WidgetBox>();

    public static StageDropItemInfoContaier CreateObject(EventListner listner, Node parent, Vector3 initPos, int index)
    {
        var card = Templates.Create<StageDropItemInfoContaier>(TemplatePath, parent, initPos);
        (card.listner, card.initPos, card.index) = (listner, initPos, index);
        card.Init();
        return card;
    }

    void Init()
    {
        viewObject = Node.Child("View");
        colliderObject = Node.Child("Collider");
        itemWindowSp = viewObject.Child<Picture>("ItemWindowSp");
        weaponWindowSp = viewObject.Child<Picture>("WeaponWindowSp");
        iconSp = viewObject.Child<Picture>("IconSp");
        iconBgSp = viewObject.Child<Picture>("IconBgSp");
        var box = collider;
        box.Click = OnEventTouch;
        box.Press = OnEventPress;
        box.Drag = OnEventDrag;
        box.Hover = OnEventHover;
        var labels = viewObject.Child("Labels");
        // The cast turns a name's position into its TextIndex; the layout names its labels from
        // the same array.
        for (var i = 0; i < LabelNames.Length; i++)
            dicText[(TextIndex)i] = labels.Child<NGUILabel>(LabelNames[i]);
        Node.Active = false;
        state = State.NONE;
    }

    /// <summary>
    /// True when the card holds something, false for the empty type.
    /// </summary>
    public bool CheckNoneShopData() => itemType != DefineData.ITEM_TYPE_NON;

    public void SetColliderEnable(bool enable) => collider.Enabled = enable;

    public void SetActive(bool active)
    {
        // An empty card stays hidden even when asked to show.
        Node.Active = active && CheckNoneShopData();
        if (Node.Active)
            SetTextActive(true);
    }

    /// <summary>Every label, then the description only for things that are not weapons, and the figures only for weapons.</summary>
    public void SetTextActive(bool active)
    {
        // This pass switches on too much, so the lines below must come after it: the description
        // and the weapon figures share the card's last line and would overlap.
        foreach (var label in dicText.Values)
            label.Node.Active = active;
        var weapon = itemType == DefineData.ITEM_TYPE_WEAPON;
        dicText[TextIndex.DETAIL].Node.Active = active && !weapon;
        for (var i = TextIndex.ATK; i <= TextIndex.RANGE_VALUE; i++)
            dicText[i].Node.Active = active && weapon;
    }

    /// <summary>
    /// The fields are stored before anything is shown, because the Show methods read hideFlag and
    /// SetTextActive reads itemType. An empty type clears the icons, hides the card and turns its
    /// collider off, so it takes no touches.
    /// </summary>
    public void SetData(int itemType, int itemId, bool hideFlag, bool newFlag)
    {
        (this.itemType, this.itemId, this.hideFlag, this.newFlag) = (itemType, itemId, hideFlag, newFlag);
        switch (itemType)
        {
            case DefineData.ITEM_TYPE_NON:
                SetTextActive(false);
                (iconSp.Sprite, iconBgSp.Sprite) = (null, null);
                Node.Active = false;
                break;
            case DefineData.ITEM_TYPE_WEAPON:
                ShowWeapon(WeaponMasterData.Get(itemId));
                break;
            case DefineData.ITEM_TYPE_ITEM:
                ShowItem(ItemMasterData.Get(itemId));
                break;
            case DefineData.ITEM_TYPE_MATERIAL:
                ShowMaterial(WeaponStrengthMaterialMasterData.Get(itemId));
                break;
        }
        if (itemType != DefineData.ITEM_TYPE_NON)
        {
            Node.Active = true;
            SetTextActive(true);
        }
        collider.Enabled = itemType != DefineData.ITEM_TYPE_NON;
    }

    void ShowWeapon(WeaponMasterData.Data weapon)
    {
        ShowFrame(weapon: true);
        Set(TextIndex.NAME, hideFlag ? Hidden : weapon.name);
        Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[weapon.weaponType]);
        Set(TextIndex.RARE, Captions.Skill);
        Set(TextIndex.RARE_VALUE, hideFlag ? Hidden : ItemMasterData.getSkillString(weapon, null));
        // The caption label carries the whole level text here; PRICE_VALUE gets none.
        Set(
            TextIndex.PRICE,
            hideFlag ? Captions.WeaponLevelUnknown : WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare)
        );
        Set(TextIndex.USE_NUM, "耐久度");
        // A maximum of -1 means no limit and shows "∞"; a maximum of 30 shows "30/30", as a drop
        // is listed unused.
        Set(
            TextIndex.USE_NUM_VALUE,
            hideFlag ? "？/？"
                : weapon.maxUseCounter == -1 ? "∞"
                : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}"
        );
        Set(TextIndex.DETAIL, "");
        ShowWeaponFigures(weapon);
        ShowIcon(hideFlag ? null : WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId));
        Set(TextIndex.ICON_HIDE, hideFlag ? Unknown : "");
        ShowIconBg(WeaponMasterData.GetIconBgSprite(weapon, false));
    }

    void ShowWeaponFigures(WeaponMasterData.Data weapon)
    {
        Set(
            TextIndex.ATK,
            weapon.weaponEffectType == DefineData.WEAPON_EFFECT_TYPE_HEAL ? Captions.HealPower : Captions.Attack
        );
        // A card that showed a material has lost these captions.
        Set(TextIndex.HIT, Captions.Hit);
        Set(TextIndex.CRT, Captions.Critical);
        Set(TextIndex.RANGE, Captions.Range);
        Set(TextIndex.ATK_VALUE, hideFlag ? Unknown : Number(weapon.attack));
        Set(TextIndex.HIT_VALUE, hideFlag ? Unknown : Number(weapon.hitAttack));
        Set(TextIndex.CRT_VALUE, hideFlag ? Unknown : Number(weapon.spHit));
        // Equal ends shrink to one number: 1 and 1 give "1", 1 and 2 give "1～2".
        Set(
            TextIndex.RANGE_VALUE,
            hideFlag ? Unknown
                : weapon.rangeMin == weapon.rangeMax ? Number(weapon.rangeMin)
                : $"{weapon.rangeMin}～{weapon.rangeMax}"
        );
    }

    void ShowItem(ItemMasterData.Data item)
    {
        ShowFrame(weapon: false);
        Set(TextIndex.NAME, hideFlag ? Hidden : item.name);
        Set(TextIndex.TYPE, DefineData.ITEM_TYPE_NAMES[item.resultType]);
        Set(TextIndex.RARE, "レアリティ");
        Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(item.rare));
        Set(TextIndex.USE_NUM, Captions.Uses);
        // Here -1 reads as a single use, "1/1", unlike a weapon's "∞"; 3 gives "3/3".
        Set(
            TextIndex.USE_NUM_VALUE,
            hideFlag ? "？/？"
                : item.maxUseCounter == -1 ? "1/1"
                : $"{item.maxUseCounter}/{item.maxUseCounter}"
        );
        Set(TextIndex.DETAIL, hideFlag ? "" : item.info);
        ClearFigures();
        ShowIcon(hideFlag ? null : ItemMasterData.GetIconSprite(item.imageId));
        ShowIconBg(ItemMasterData.GetIconBgSprite(item));
    }

    void ShowMaterial(WeaponStrengthMaterialMasterData.Data material)
    {
        ShowFrame(weapon: false);
        Set(TextIndex.NAME, hideFlag ? Hidden : material.name);
        Set(TextIndex.TYPE, Captions.Material);
        Set(TextIndex.RARE, "レアリティ");
        Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(material.rare));
        // A material has no level and no uses, so captions and values are both blanked, lest those
        // of an earlier weapon or item remain.
        Set(TextIndex.PRICE, "");
        Set(TextIndex.PRICE_VALUE, "");
        Set(TextIndex.USE_NUM, "");
        Set(TextIndex.USE_NUM_VALUE, "");
        Set(TextIndex.DETAIL, hideFlag ? Hidden : material.info);
        ClearFigures();
        ShowIcon(hideFlag ? null : WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId));
        Set(TextIndex.ICON_HIDE, hideFlag ? Unknown : "");
        ShowIconBg(WeaponStrengthMaterialMasterData.GetIconBgSprite(material));
    }

    /// <summary>
    /// Captions go as well as values, so whatever shows a weapon next must write both again.
    /// </summary>
    void ClearFigures()
    {
        foreach (var index in (TextIndex[])[TextIndex.ATK, TextIndex.ATK_VALUE, TextIndex.HIT, TextIndex.HIT_VALUE])
            Set(index, "");
        foreach (var index in (TextIndex[])[TextIndex.CRT, TextIndex.CRT_VALUE, TextIndex.RANGE, TextIndex.RANGE_VALUE])
            Set(index, "");
    }

    /// <summary>
    /// The chips are built inside their frames, so switching the frame also switches the chips
    /// behind the texts.
    /// </summary>
    void ShowFrame(bool weapon)
    {
        weaponWindowSp.Node.Active = weapon;
        itemWindowSp.Node.Active = !weapon;
    }

    /// <summary>
    /// The size is written with every sprite, so each icon is drawn at 70 by 70 whatever the
    /// sprite's own measure. A null sprite leaves the picture empty, as for a hidden thing.
    /// </summary>
    void ShowIcon(Sprite? sprite) => (iconSp.Sprite, iconSp.Width, iconSp.Height) = (sprite, ICON_SIZE, ICON_SIZE);

    void ShowIconBg(Sprite? sprite) =>
        (iconBgSp.Sprite, iconBgSp.Width, iconBgSp.Height) = (sprite, ICON_BG_SIZE, ICON_BG_SIZE);

    void Set(TextIndex index, string text) => dicText[index].setText(text);

    static string Number(int value) => value.ToString();

    /// <summary>
    /// Drops the labels also when the card goes without Close having emptied the dictionary.
    /// </summary>
    protected override void Destroyed() => dicText.Clear();
}
