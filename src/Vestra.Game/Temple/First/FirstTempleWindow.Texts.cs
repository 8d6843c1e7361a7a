namespace Vestra.Game;

// The labels of the panels and of the unit, made under the widget root at fixed offsets from each panel's base point.
public abstract partial class FirstTempleWindow<TState>
{
    protected const string Hidden = "？？？";

    /// <summary>Room for the longest names of the tables at full size, up to the level beside them.</summary>
    const float NameWidth = 270;

    /// <summary>The base points of the present form's panel and of the left and right steps' panels.</summary>
    protected static readonly Vector2[] PanelBases = [new(-165, 188), new(-165, -236), new(165, -236)];

    /// <summary>Where the figures stand: the unit, the left step and the right step.</summary>
    protected static readonly Vector2[] FigurePlaces = [new(-275, 252), new(-275, -172), new(55, -172)];

    static readonly string[] StatTitles =
    [
        "パワー",
        "エーテル",
        "テクニック",
        "スピード",
        "ラック",
        "ガード",
        "マインド",
        "ＨＰ",
        "移動",
    ];

    /// <summary>One stat row: the value shown and its difference from the present form.</summary>
    /// <param name="PlainValue">The value stays white, and only the difference takes the colour of its sign.</param>
    protected readonly record struct StatRow(int Value, int Diff, bool PlainValue = false);

    /// <summary>A panel: its name, the level it needs, the item it takes, and nine stat rows.</summary>
    /// <param name="needLevel">Below 0 for the present form, which needs nothing.</param>
    protected static List<NGUILabel> PanelText(
        Vector2 at,
        string name,
        int unitLevel,
        int needLevel,
        string? itemName,
        bool itemHeld,
        IReadOnlyList<StatRow> rows,
        string? itemCaption = null
    )
    {
        var (bx, by) = (at.X, at.Y);
        List<NGUILabel> labels =
        [
            Label(name, bx - 55, by + 151, NGUILabel.ANCHOR_LEFT, 18, NGUILabel.COLOR_WHITE, 200),
            Label(needLevel < 0 ? "" : "必要Lv", bx - 55, by + 127, NGUILabel.ANCHOR_LEFT, 16, NGUILabel.COLOR_ORANGE),
            Label(
                needLevel < 0 ? "" : $"{needLevel}",
                bx + 21,
                by + 127,
                NGUILabel.ANCHOR_LEFT,
                16,
                unitLevel < needLevel ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE
            ),
            Label(
                itemName ?? "",
                bx + 21,
                by + 103,
                NGUILabel.ANCHOR_LEFT,
                16,
                itemHeld ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
            ),
        ];
        if (itemCaption != null)
            labels.Add(Label(itemCaption, bx - 55, by + 103, NGUILabel.ANCHOR_LEFT, 16, NGUILabel.COLOR_ORANGE));
        foreach (var (k, row) in rows.Index())
        {
            var y = by + 36 + k * PARAM_OFFSET_POS_Y;
            var color = GetDiffCol(row.Diff);
            labels.Add(
                Label(StatTitles[k], bx + PARAM_TITLE_POS_X, y, NGUILabel.ANCHOR_LEFT, 18, NGUILabel.COLOR_ORANGE)
            );
            var valueColor = row.PlainValue ? NGUILabel.COLOR_WHITE : color;
            labels.Add(Label($"{row.Value}", bx + PARAM_NOW_POS_X, y, NGUILabel.ANCHOR_RIGHT, 18, valueColor));
            if (row.Diff != 0)
            {
                var diff = row.Diff > 0 ? $"+{row.Diff}" : $"{row.Diff}";
                labels.Add(Label(diff, bx + PARAM_DIFF_POS_X, y, NGUILabel.ANCHOR_LEFT, 18, color));
            }
        }
        return labels;
    }

    /// <summary>A step that does not exist has a panel without labels.</summary>
    protected static List<NGUILabel> _CreateEmptyText(Vector2 at) => [];

    /// <summary>The unit's name, level and experience beside its portrait.</summary>
    protected List<NGUILabel> UnitText(UnitData unit) =>
        [
            Label(unit.name, 10, 71, NGUILabel.ANCHOR_LEFT, 20, NGUILabel.COLOR_WHITE, NameWidth),
            Label($"{unit.level}", 290, 71, NGUILabel.ANCHOR_LEFT, 20, NGUILabel.COLOR_WHITE),
            Label($"{unit.exp}%", 180, 45, NGUILabel.ANCHOR_CENTER, 20, NGUILabel.COLOR_WHITE),
        ];

    /// <summary>The name of what a step consumes: an item, a weapon or a material; nothing for any other kind.</summary>
    protected static string ItemName(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(itemId).name,
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(itemId).name,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(itemId).name,
            _ => "",
        };

    protected static bool StorageHolds(int itemType, int itemId) =>
        UserVestraData.Get().storageItemList.Exists(item => item.Is(itemType, itemId));

    /// <summary>Whether the unit's level, the player's silver and the storage meet a step's needs.</summary>
    protected bool Meets(int needLevel, int price, int itemType, int itemId) =>
        selectUnitData!.level >= needLevel
        && UserVestraData.Get().getMoneyHand() >= price
        && (itemType == DefineData.ITEM_TYPE_NON || StorageHolds(itemType, itemId));

    /// <summary>A figure on the window's "wait" tree, without its gauge.</summary>
    protected UnitObject Figure(UnitData record, Vector2 at)
    {
        var figure = UnitObject.CreateObject(wait.Node, record, UnitObject.ATTRIBUTE_ALLY, 0);
        figure.setLayer_2(RenderLayer.UiLayer);
        figure.setSortingLayer(SortingLayer.MapInfo);
        figure.setSortingOrder(1);
        figure.setHpGaugeDraw(false);
        figure.Node.Position = new(at.X, at.Y, -1);
        unitObjects.Add(figure);
        return figure;
    }

    /// <summary>Takes one of a needed item from its first storage entry, and logs the entry that it empties.</summary>
    protected static void TakeItem(int itemType, int itemId, int reason)
    {
        var user = UserVestraData.Get();
        if (user.storageItemList.Find(item => item.Is(itemType, itemId)) is not { } entry)
            return;
        if (entry.number < 2)
        {
            user.logAddDeleteItem(reason, entry.type, entry.id, false);
            user.deleteStorageItem(entry);
        }
        else
        {
            entry.number--;
        }
        user.SaveStorageItemList();
    }

    protected void Send(int connectId, ApiRequest fields)
    {
        Chosen = -1;
        connectObject = ConnectObject.createObject(Node, connectId, null, null, false);
        connectObject.dicSendParam = fields;
    }

    static NGUILabel Label(string text, float x, float y, int anchor, int size, int color, float width = 100)
    {
        var label = NGUILabel.CreateObject(GlobalData.Get().uiPanel?.Node, text, x, y, anchor);
        SetLabelParam(label, size, color, Color.Black, width);
        return label;
    }

    /// <summary>Font size, colour, outline and width; the height leaves the text four pixels.</summary>
    public static void SetLabelParam(NGUILabel label, int size, int color, Color outline, float width)
    {
        label.setFontSize(size);
        label.setFontColor(color);
        label.uiLabel.Outline = outline;
        label.setWidth(width);
        label.setHeight(size + 4);
    }

    public static void SetLabelParam(NGUILabel label, int size) =>
        SetLabelParam(label, size, NGUILabel.COLOR_WHITE, Color.Black, 100);
}
