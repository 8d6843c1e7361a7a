/*
 * Fills one row of the making list from a recipe. CreateObject builds the row from its template
 * and runs Init, which has to come before SetData because it gathers the sprite views that SetData
 * writes to. SetData keeps the recipe in compData, and SetTextActive reads it later to decide
 * whether labels may show. The row knows its place on the page but not the page itself, so the
 * window hands it a new recipe, or null, at each fill.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>A row of the making list: the weapon a recipe gives, its price and rate, and whether it can be made now.</summary>
public sealed partial class WeaponCompositionListContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponCompositionListContainer";

    public const float ICON_SIZE = 60;

    public enum SpriteIndex
    {
        WINDOW,
        WEAPON,
        ICON_OK,
        ICON_NG,
    }

    public enum TextIndex
    {
        NAME,
        TYPE,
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
        PRICE,
        PRICE_VALUE,
        SUCCESS_RATE,
    }

    /// <summary>
    /// The arguments go by position, with hit before critical, whereas TextIndex lists CRT before
    /// HIT; copying the enum's order would swap the two values.
    /// </summary>
    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.NAME,
        TextIndex.TYPE,
        null,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.USE_COUNT_VALUE,
        null,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RNG_VALUE,
        SpacedRange: false
    );

    // The lines stand as on the tier-up's target rows, so that the rate's line stays inside the plate.
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -200, 34, 24, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.TYPE, -255, -35, 18, Anchor.CenterMid, Width: 75, Height: 23),
        new(TextIndex.LV_LIMIT, -190, 0, 18, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.LV_LIMIT_VALUE, -75, 0, 18, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_COUNT, -190, -22, 18, Anchor.LeftMid, "耐久度", 100, 26),
        new(TextIndex.USE_COUNT_VALUE, -75, -22, 18, Anchor.CenterMid, Width: 100, Height: 26),
        .. StatLabels.RowGrid(-15, 2),
        new(TextIndex.PRICE, 60, 34, 16, Anchor.LeftMid, "制作費", 80, 20),
        new(TextIndex.PRICE_VALUE, 238, 34, 20, Anchor.RightMid, Width: 120, Height: 26),
        new(TextIndex.SUCCESS_RATE, 238, -48, 20, Anchor.RightMid, Width: 120, Height: 26),
    ];

    public Dictionary<SpriteIndex, SpriteView> dicSprite { get; } = [];

    /// <summary>The recipe shown, or none.</summary>
    public WeaponCompMasterData.Data? compData;

    public static WeaponCompositionListContainer CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<WeaponCompositionListContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    public void Init(EventListner listener, int index)
    {
        // Each name must match a child node of the template, since SetData reads the views by key
        // and a missing key throws.
        foreach (var (sprite, name) in SpriteNames)
            dicSprite[sprite] = Node.Child<SpriteView>(name);
        Init(listener, index, Slots);
    }

    /// <summary>Shows a recipe, or hides the row, which then takes no touch.</summary>
    public void SetData(WeaponCompMasterData.Data? recipe)
    {
        // Stored before the null return, so that a cleared row also forgets its old recipe and
        // SetTextActive keeps its labels hidden.
        compData = recipe;
        InitPos();
        ShowEntry(recipe != null);
        if (recipe == null)
            return;
        var (weapon, affordable) = RecipeRowText.Fill(dicText, StatLabels, TextIndex.PRICE_VALUE, recipe);
        dicText.Set(TextIndex.SUCCESS_RATE, $"成功確率 {recipe.successRate}％");
        // All is true for an empty list, so a recipe without materials depends on the price alone.
        // The answer is worked out only here and goes stale until the next SetData.
        var makeable = affordable && recipe.Materials.All(material => material.IsCovered());
        // Both stamps stand at the same spot, so the two flags must stay opposite.
        dicSprite[SpriteIndex.ICON_OK].Node.Active = makeable;
        dicSprite[SpriteIndex.ICON_NG].Node.Active = !makeable;
        var icon = dicSprite[SpriteIndex.WEAPON];
        icon.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        // Reads the sprite assigned just above, and uses one factor for both axes to keep the
        // icon's proportions.
        var scale = Util.getTargetSizeSpriteScale(icon.Sprite, ICON_SIZE);
        icon.Node.Scale = new(scale, scale, 1);
    }

    /// <summary>An empty row keeps its labels hidden.</summary>
    public void SetTextActive(bool active) => dicText.SetActive(active && compData != null);
}
