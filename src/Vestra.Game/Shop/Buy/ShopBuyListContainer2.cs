using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// One row of a paged shop list: a weapon, an item or a material on sale, with its price. It slides in from a side and
/// tells its list of taps and of sideways drags, which turn the list's page.
/// </summary>
public sealed partial class ShopBuyListContainer2 : Component
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopBuyListContainer2";

    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;
    public static readonly Vector2 COLLIDER_SIZE = new(700, 120);

    // How a row comes in: from the right at a list's opening and after a turn to the next page, from the left after a
    // turn back.
    public const int OpenFirst = 0,
        OpenFromRight = 1,
        OpenFromLeft = 2;

    const float SlideTime = 0.3f;
    const float SlideDelay = 0.3f;
    const float SlideStep = 0.1f;
    const float StartX = 800;
    const float DragStartDistance = 15;
    const float CloseTime = 0.3f;

    public EventListner? listner;
    public int index;
    public Vector3 initPos;
    public ShopData.Data? shopData;
    public State state;
    public WaitTimeObject? waitTime;
    public bool dragFlg;
    public float dragValue;
    public Picture itemWindowSp = null!;
    public Picture weaponWindowSp = null!;
    public Picture iconSp = null!;
    public Picture iconBgSp = null!;
    public Node? newSp;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];

    public enum State
    {
        NONE,
        START_RIGHT,
        START_LEFT,
        WAIT,
        CLOSE,
    }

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
        LV_LIMIT_VALUE,
        EFFECT_ID,
    }

    /// <summary>What a shop list hears of its rows.</summary>
    public interface EventListner
    {
        void OnEventTouchContainer(ShopData.Data shopData);

        void OnEventContainerDragStart(int index, WidgetBox collider);

        void OnEventContainerDrag(Vector2 delta);

        void OnEventContainerRelease();
    }

    public WidgetBox collider => Node.Child("Collider").Require<WidgetBox>();

    /// <summary>The labels that only a weapon shows, in place of the description.</summary>
    static readonly TextIndex[] WeaponOnly =
    [
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT,
        TextIndex.HIT_VALUE,
        TextIndex.CRT,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE,
        TextIndex.RANGE_VALUE,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.EFFECT_ID,
    ];

    public static ShopBuyListContainer2 CreateObject(EventListner? listner, Node parent, Vector3 initPos, int index)
    {
        var row = Templates.Create<ShopBuyListContainer2>(TemplatePath, parent, initPos);
        row.Init(listner, index, initPos);
        return row;
    }

    public void Init(EventListner? listner, int index, Vector3 initPos)
    {
        (this.listner, this.index, this.initPos) = (listner, index, initPos);
        var view = Node.Child("View");
        itemWindowSp = view.Child<Picture>("ItemWindowSp");
        weaponWindowSp = view.Child<Picture>("WeaponWindowSp");
        iconSp = view.Child<Picture>("IconSp");
        iconBgSp = view.Child<Picture>("IconBgSp");
        newSp = view.Find("new");
        var box = collider;
        (box.Click, box.Press, box.Drag, box.Hover) = (OnEventTouch, OnEventPress, OnEventDrag, OnEventHover);
        var labels = view.Child("Labels");
        foreach (var key in Enum.GetValues<TextIndex>().Where(key => key != TextIndex.PRICE))
            dicText[key] = labels.Child<NGUILabel>(key.ToString());
        Node.Active = false;
        state = State.NONE;
    }

    /// <summary>True when the row shows an entry.</summary>
    public bool CheckNoneShopData() => shopData != null;

    public void SetColliderEnable(bool enable) => collider.Enabled = enable;

    public void SetNewActive(bool active) => newSp?.Active = active;

    public void SetActive(bool active)
    {
        Node.Active = active && CheckNoneShopData();
        SetTextActive(Node.Active);
    }

    /// <summary>Every label, then the description only for things that are not weapons, and the figures only for weapons.</summary>
    public void SetTextActive(bool active)
    {
        foreach (var label in dicText.Values)
            label.Node.Active = active;
        var weapon = shopData?.itemType == ITEM_TYPE_WEAPON;
        dicText[TextIndex.DETAIL].Node.Active = active && !weapon;
        foreach (var key in WeaponOnly)
            dicText[key].Node.Active = active && weapon;
    }

    public void SetData(ShopData.Data? shopData)
    {
        this.shopData = shopData;
        if (shopData == null)
        {
            SetTextActive(false);
            (iconSp.Sprite, iconBgSp.Sprite) = (null, null);
            Node.Active = false;
            collider.Enabled = false;
            return;
        }
        if (Fill(dicText, shopData, earlier: false) is { } look)
        {
            ShowFrame(look.Weapon);
            ShowIcon(look.Icon, look.Background);
        }
        Node.Active = true;
        SetTextActive(true);
        collider.Enabled = true;
    }

    /// <summary>"銀貨 980枚", with no blank before five figures; "金塊 3個" for the premium currency.</summary>
    public static string PriceText(ShopData.Data entry) =>
        entry.priceType == ShopData.PriceTypeSilver
            ? $"銀貨{(entry.price <= 9999 ? " " : "")}{entry.price}枚"
            : $"金塊 {entry.price}個";

    /// <summary>The lowest and highest range, as one number when they agree.</summary>
    public static string RangeText(WeaponMasterData.Data weapon) =>
        weapon.rangeMin == weapon.rangeMax ? $"{weapon.rangeMin}" : $"{weapon.rangeMin} ～ {weapon.rangeMax}";

    /// <summary>What an entry looks like in a row: its frame, its icon, and the background or frame of its rarity.</summary>
    internal readonly record struct Look(bool Weapon, Sprite? Icon, Sprite? Background, Sprite? RarityFrame);

    /// <summary>
    /// Writes an entry of kind 1, 2 or 8 into whichever of the labels a row has, and says how its pictures look; any
    /// other kind leaves the labels as they were. The earlier row puts a blank after "銀貨" at any amount and writes "攻撃"
    /// for every weapon.
    /// </summary>
    internal static Look? Fill(IReadOnlyDictionary<TextIndex, NGUILabel> labels, ShopData.Data entry, bool earlier)
    {
        var price = earlier ? ShopItemIcon.PriceText(entry.priceType, entry.price) : PriceText(entry);
        return entry.itemType switch
        {
            ITEM_TYPE_WEAPON => SetWeaponData(labels, WeaponMasterData.Get(entry.itemId), price, earlier),
            ITEM_TYPE_MATERIAL => SetMaterialData(labels, WeaponStrengthMaterialMasterData.Get(entry.itemId), price),
            ITEM_TYPE_ITEM => SetItemData(labels, ItemMasterData.Get(entry.itemId), price),
            _ => null,
        };
    }

    static void Set(IReadOnlyDictionary<TextIndex, NGUILabel> labels, TextIndex key, string text) =>
        labels.GetValueOrDefault(key)?.setText(text);

    static Look SetWeaponData(
        IReadOnlyDictionary<TextIndex, NGUILabel> labels,
        WeaponMasterData.Data weapon,
        string price,
        bool earlier
    )
    {
        Set(labels, TextIndex.NAME, weapon.name);
        Set(labels, TextIndex.TYPE, WEAPN_TYPE_NAMES[weapon.weaponType]);
        Set(labels, TextIndex.RARE, Captions.Skill);
        Set(labels, TextIndex.RARE_VALUE, ItemMasterData.getSkillString(weapon, null));
        Set(labels, TextIndex.PRICE_VALUE, price);
        Set(labels, TextIndex.DETAIL, weapon.info);
        Set(labels, TextIndex.USE_NUM, "耐久度");
        Set(
            labels,
            TextIndex.USE_NUM_VALUE,
            weapon.maxUseCounter == -1 ? "∞" : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}"
        );
        var heals = !earlier && weapon.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL;
        Set(labels, TextIndex.ATK, heals ? Captions.HealPower : Captions.Attack);
        Set(labels, TextIndex.ATK_VALUE, $"{weapon.attack}");
        Set(labels, TextIndex.HIT_VALUE, $"{weapon.hitAttack}");
        Set(labels, TextIndex.CRT_VALUE, $"{weapon.spHit}");
        Set(labels, TextIndex.RANGE_VALUE, RangeText(weapon));
        Set(labels, TextIndex.LV_LIMIT_VALUE, WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare));
        if (labels.GetValueOrDefault(TextIndex.EFFECT_ID) is { } effect)
            WeaponMasterData.setWeaponEffectTypeText(effect, weapon.effectId);
        return new(
            true,
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconBgSprite(weapon, false),
            WeaponMasterData.GetIconFrameSprite(weapon.rare)
        );
    }

    static Look SetItemData(IReadOnlyDictionary<TextIndex, NGUILabel> labels, ItemMasterData.Data item, string price)
    {
        Set(labels, TextIndex.NAME, item.name);
        Set(labels, TextIndex.TYPE, ITEM_TYPE_NAMES[item.resultType]);
        Set(labels, TextIndex.RARE, "レアリティ");
        Set(labels, TextIndex.RARE_VALUE, ItemMasterData.getReaeString(item.rare));
        Set(labels, TextIndex.PRICE_VALUE, price);
        Set(labels, TextIndex.DETAIL, item.info);
        Set(labels, TextIndex.USE_NUM, Captions.Uses);
        Set(
            labels,
            TextIndex.USE_NUM_VALUE,
            item.maxUseCounter == -1 ? "1/1" : $"{item.maxUseCounter}/{item.maxUseCounter}"
        );
        return new(
            false,
            ItemMasterData.GetIconSprite(item.imageId),
            ItemMasterData.GetIconBgSprite(item),
            ItemMasterData.GetIconFrameSprite(item.rare)
        );
    }

    static Look SetMaterialData(
        IReadOnlyDictionary<TextIndex, NGUILabel> labels,
        WeaponStrengthMaterialMasterData.Data material,
        string price
    )
    {
        Set(labels, TextIndex.NAME, material.name);
        Set(labels, TextIndex.TYPE, Captions.Material);
        Set(labels, TextIndex.RARE, "レアリティ");
        Set(labels, TextIndex.RARE_VALUE, ItemMasterData.getReaeString(material.rare));
        Set(labels, TextIndex.PRICE_VALUE, price);
        Set(labels, TextIndex.DETAIL, material.info);
        Set(labels, TextIndex.USE_NUM, "");
        Set(labels, TextIndex.USE_NUM_VALUE, "");
        return new(
            false,
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(material),
            WeaponStrengthMaterialMasterData.GetIconFrameSprite(material.rare)
        );
    }

    void ShowFrame(bool weapon)
    {
        weaponWindowSp.Node.Active = weapon;
        itemWindowSp.Node.Active = !weapon;
    }

    void ShowIcon(Sprite? icon, Sprite? background)
    {
        (iconSp.Sprite, iconSp.Width, iconSp.Height) = (icon, ICON_SIZE, ICON_SIZE);
        (iconBgSp.Sprite, iconBgSp.Width, iconBgSp.Height) = (background, ICON_BG_SIZE, ICON_BG_SIZE);
    }

    protected override void Destroyed() => dicText.Clear();
}
