/*
 * Fills one row of the break-down list with a weapon's figures, its icon and its holder's face.
 * CreateObject makes the row from its template and runs Init at once, which collects the sprites
 * and sets up the labels; SetDate may then be called again and again to show another weapon or to
 * hide the row. It writes through the sprite and label dictionaries, so it must come after Init.
 */
namespace Vestra.Game;

/// <summary>A row of the break-down list: a weapon with added skills, and whose hands or storage holds it.</summary>
public sealed partial class WeaponBreakContainer : WorkshopListContainer
{
    /// <summary>
    /// The same constant registers the layout and creates the row, so both sides stay on one path.
    /// </summary>
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponBreakContainer";

    public const float ICON_SIZE = 64;
    public const float ICON_BG_SIZE = 84;

    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.NAME,
        TextIndex.TYPE,
        TextIndex.RARE_VALUE,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.USE_COUNT_VALUE,
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RNG_VALUE,
        SpacedRange: false
    );

    /// <summary>
    /// The list ends with the slots that the stat labels' grid yields; the ones before it are
    /// placed by hand.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -215, 24, 24, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.TYPE, -271, -42, 18, Anchor.CenterMid, Width: 75, Height: 23),
        new(TextIndex.RARE, -215, -10, 16, Anchor.LeftMid, "スキル", 100, 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.LV_LIMIT, 50, 25, 20, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.LV_LIMIT_VALUE, 220, 25, 20, Anchor.RightMid, Width: 120, Height: 26),
        new(TextIndex.USE_COUNT, -215, -32, 16, Anchor.LeftMid, "耐久度", 100, 26),
        new(TextIndex.USE_COUNT_VALUE, -80, -32, 16, Anchor.CenterMid, Width: 100, Height: 26),
        .. StatLabels.RowGrid(-10, -8),
    ];

    public enum SpriteIndex
    {
        WINDOW,
        WEAPON,
        WEAPON_BG,
        CHAR,
        CHAR_BG,
    }

    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        USE_COUNT,
        USE_COUNT_VALUE,
        ATK,
        ATK_VALUE,
        CRT,
        CRT_VALUE,
        HIT,
        HIT_VALUE,
        RNG,
        RNG_VALUE,
    }

    public Dictionary<SpriteIndex, SpriteView> dicSprite { get; } = [];

    public static WeaponBreakContainer CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<WeaponBreakContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    /// <summary>
    /// Collects the sprites by child name, then leaves the listener, the index and the labels to
    /// the three-argument Init. Assigning by key means a repeated call replaces the entries instead
    /// of failing on a duplicate.
    /// </summary>
    public void Init(EventListner listener, int index)
    {
        foreach (var (sprite, name) in SpriteNames)
            dicSprite[sprite] = Node.Child<SpriteView>(name);
        Init(listener, index, Slots);
    }

    /// <summary>Shows a weapon, or hides the row when there is none.</summary>
    /// <param name="charId">The holder's character; −1 for the storage.</param>
    public void SetDate(ItemData? itemData, int useNum, int charId)
    {
        // Comes before the null check, so a row about to be hidden has its position reset as well.
        InitPos();
        if (itemData == null)
        {
            ShowEntry(false);
            return;
        }
        var weapon = WeaponMasterData.Get(itemData.id);
        ShowEntry(true);
        StatLabels.Fill(
            dicText,
            weapon,
            itemData,
            WeaponMasterData.getUseCountText(useNum, ItemData.getItemNumberMax(itemData))
        );

        WeaponRowSprites.Fill(dicSprite[SpriteIndex.WEAPON], dicSprite[SpriteIndex.WEAPON_BG], weapon);
        // The storage's −1 is passed on like any other id; this method has no separate case for
        // it.
        dicSprite[SpriteIndex.CHAR].Sprite = UnitMasterData.GetCharaIconSprite(charId);
    }
}
