/*
 * Collects label slots in textList for the unit's values and their changes, and puts icons for
 * held and bought items in haveItemList. Both createText and initList need the unit; createText
 * also reads changeParam, and initList reads buyShopData and buyNum, so these must be set first.
 * Both methods only append, so the lists have to be emptied before a second run or entries would
 * double.
 */
namespace Vestra.Game;

// The labels and icons, made once the panels have slid in.
public sealed partial class ShopUnitDetailInfoWindow
{
    /// <summary>
    /// One height for each entry of bases in createText. The length is also the offset of the
    /// battle changes in changeParam, so a new row needs a base value and a change as well.
    /// </summary>
    static readonly float[] ParamY = [268, 231, 194, 157, 120, 83, 46, 9, -34];
    static readonly float[] ParamChangeY = [268, 231, 194, 157, 120, 83, 46, 9, -38];
    static readonly float[] BattleY = [-136, -173, -210, -247];
    static readonly float[] BattleChangeY = [-138, -176, -214, -252];
    /// <summary>
    /// Heights relative to the window, where the icons are placed. The layout's slot backings sit
    /// under a node lowered by Drop, so it subtracts Drop: -98 becomes 2 there and lands at -98
    /// again.
    /// </summary>
    static readonly float[] ItemY = [-98, -156, -214, -272, -330];
    const float ItemX = 160;

    /// <summary>Name, class and level; HP and experience; then the values and their changes.</summary>
    void createText()
    {
        var unit = this.unit!;
        var expNext = unit.checkExpText() ? "/" + unit.getNextExpText() : "-";
        textList.AddRange([
            new(null, 50, 354, 26, Anchor.Left, unit.getParamName(), Width: 250),
            new(null, 240, 323, 20, Anchor.Right, ClassMasterData.Get(unit.getParamClassId()).name, Width: 180),
            new(null, 258, 323, 20, Anchor.Left, $"Lv {unit.getParamLevel()}"),
            new(null, 192, 40, 32, Anchor.Right, $"{unit.hpNow}"),
            new(null, 192, 32, 24, Anchor.Left, $"/{unit.getParamHpMax()}"),
            new(null, 192, 2, 30, Anchor.Right, unit.getExpText(1)),
            new(null, 192, -4, 24, Anchor.Left, expNext),
        ]);
        object[] bases =
        [
            unit.getParamBasePower(),
            unit.getParamBaseMagic(),
            unit.getParamBaseTechnique(),
            unit.getParamBaseSpeed(),
            unit.getParamBaseLuck(),
            unit.getParamBaseDefense(),
            unit.getParamBaseMagicDefense(),
            unit.getParamBaseCharm(),
            unit.getParamBaseMove(),
        ];
        foreach (var (i, value) in bases.Index())
            textList.Add(new(null, -139, ParamY[i], 26, Anchor.Center, $"{value}", Outline: false));
        for (var i = 0; i < ParamY.Length; i++)
            AddChange(-36, ParamChangeY[i], changeParam[i]);
        string[] battle =
        [
            unit.getParamStringAttackPowerBoth(null),
            unit.getParamStringHitPower(),
            unit.getParamStringCriticalHit(),
            unit.getParamStringAvoidPower(),
        ];
        foreach (var (i, value) in battle.Index())
            textList.Add(new(null, -139, BattleY[i], 26, Anchor.Center, value, Outline: false));
        // Battle changes follow the nine parameter changes: i = 0 reads changeParam[9] and i = 3
        // reads changeParam[12], so the array needs at least 13 entries.
        for (var i = 0; i < BattleY.Length; i++)
            AddChange(-36, BattleChangeY[i], changeParam[ParamY.Length + i]);
    }

    /// <summary>The size of a change, green when it rises and red when it falls; nothing for no change.</summary>
    void AddChange(float x, float y, int change)
    {
        // Colour alone carries the sign, as the text is the absolute value: -3 gives a red "3".
        // Zero also picks red, but its text is empty.
        var color = change > 0 ? NGUILabel.COLOR_GREEN : NGUILabel.COLOR_RED;
        textList.Add(
            new(null, x, y, 22, Anchor.Center, change == 0 ? "" : $"{Math.Abs(change)}", Color: color, Outline: false)
        );
    }

    /// <summary>The unit's hand items down to the first empty slot, then the bought pieces, marked new.</summary>
    void initList()
    {
        var unit = this.unit!;
        handItemNum = 0;
        foreach (var item in unit.unitData.equipItem)
        {
            // Stopping instead of skipping keeps handItemNum equal to the item's index in
            // equipItem, which the equip and class-limit checks below depend on.
            if (item.type == DefineData.ITEM_TYPE_NON || ItemFacts.Of(item.type, item.id) is not { } facts)
                break;
            var icon = getItemIcon(handItemNum, item.type, item.id, item.number, facts);
            icon.setItemCounterColor(item.IsBrokenWeapon ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
            if (item.IsWeapon)
            {
                icon.setEquipIcon(handItemNum == unit.getEquipWeaponIndex());
                icon.setNonEquipIcon(unit.checkClassWeaponLimit(handItemNum) != UnitData.WEAPON_LIMIT_NONE);
            }
            haveItemList.Add(icon);
            handItemNum++;
        }
        var entry = buyShopData!;
        var uses = entry.itemType switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(entry.itemId).maxUseCounter,
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(entry.itemId).maxUseCounter,
            _ => 0,
        };
        // Pieces that find no row are not drawn: with 3 items held and 4 bought, two pieces take
        // slots 3 and 4 and the loop ends.
        for (var piece = 0; piece < buyNum && handItemNum + piece < ItemY.Length; piece++)
        {
            if (ItemFacts.Of(entry.itemType, entry.itemId) is not { } facts)
                break;
            var slot = handItemNum + piece;
            var icon = getItemIcon(slot, entry.itemType, entry.itemId, uses, facts);
            icon.setNewIcon(true);
            itemWindowBgList[slot].Color = NewSlot;
            haveItemList.Add(icon);
        }
    }

    ItemIcon getItemIcon(int slot, int type, int id, int count, ItemFacts facts)
    {
        // The slot picks only the height; the caller must keep it below ItemY.Length.
        var icon = ItemIcon.CreateObject(Node, facts.Name, facts.Info, ItemFacts.CountText(count), ItemX, ItemY[slot]);
        icon.setBgSpriteActive(false);
        var picture = ItemIconObject.CreateObject(icon.Node, -130, 0, type, id);
        picture.setFrameActive(false);
        picture.Node.Scaled(0.8f);
        icon.setItemIcon(picture);
        icon.Node.Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep).OnTap(onItemIcon);
        return icon;
    }
}
