using static Vestra.Game.DefineData;

namespace Vestra.Game;

// Which weapons can be tiered up, the draw, and what a tier-up does to the player's data.
public sealed partial class WeaponStrengthListWindow
{
    /// <summary>A weapon that can be tiered up, in the storage or in a unit's hands.</summary>
    /// <param name="itemData">The player's own item, not a copy.</param>
    /// <param name="unit">Its holder; null for the storage.</param>
    /// <param name="hasIndex">Its hand slot, or its place in the storage.</param>
    /// <param name="canNum">How many of its tier-ups the storage has every material for.</param>
    public sealed class SelectBaseData(ItemData itemData, UnitData? unit, int hasIndex, int canNum)
    {
        public readonly ItemData itemData = itemData;
        public readonly UnitData? unit = unit;
        public readonly int hasIndex = hasIndex;
        public readonly int canNum = canNum;

        public bool canFlg => canNum > 0;

        /// <summary>The entry that counting and spending materials leave alone: a stored base is not its own material.</summary>
        public ItemData? StoredItem => unit == null ? itemData : null;
    }

    /// <summary>
    /// The weapons that have tier-ups the storage pays for, then those that have tier-ups it does not, then those
    /// without any; within each, the storage's first and then the units' hands. A unit's weapon is listed only when
    /// its record lets it pass; a stored one always is.
    /// </summary>
    public static List<SelectBaseData> RefreshSelectBaseDataList()
    {
        var player = UserVestraData.Get();
        var held = player.getStorageHasNumMap();
        var groups = new List<SelectBaseData>[] { [], [], [] };
        for (var i = 0; i < player.storageItemList.Count; i++)
        {
            if (player.storageItemList[i] is { type: ITEM_TYPE_WEAPON } item)
                File(item, null, i, stored: true);
        }
        foreach (var unit in player.unitList)
        {
            for (var slot = 0; slot < unit.equipItem.Count; slot++)
            {
                if (unit.equipItem[slot] is { type: ITEM_TYPE_WEAPON } item && WeaponMasterData.Get(item.id).passFlag)
                    File(item, unit, slot, stored: false);
            }
        }
        return [.. groups.SelectMany(group => group)];

        void File(ItemData item, UnitData? unit, int index, bool stored)
        {
            var records = WeaponStrengthMasterData.Get.GetStrengthDataList(item.id);
            var canNum = records.Count(record => Affords(record, held, stored ? item.id : null));
            var group =
                records.Count == 0 ? 2
                : canNum > 0 ? 0
                : 1;
            groups[group].Add(new(item, unit, index, canNum));
        }
    }

    /// <summary>Every material held often enough, a stored base weapon not counting as one of them.</summary>
    static bool Affords(
        WeaponStrengthMasterData.StrengthData record,
        Dictionary<int, Dictionary<int, int>> held,
        int? storedBaseId
    ) =>
        record.Materials.All(material =>
            material.IsEmpty
            || held.GetValueOrDefault(material.Type)?.GetValueOrDefault(material.Id)
                - (material.Type == ITEM_TYPE_WEAPON && material.Id == storedBaseId ? 1 : 0)
                >= material.Num
        );

    /// <summary>The storage's entries of a material that a tier-up of this base may spend.</summary>
    public static int MaterialHasNum(CraftMaterial material, ItemData? storedBase) =>
        UserVestraData.Get().storageItemList.Count(item => item != storedBase && item.Is(material.Type, material.Id));

    /// <summary>How many of the base weapon its holder has: the unit's hands or the storage.</summary>
    public static int BaseHasNum(SelectBaseData selected) =>
        selected.unit?.equipItem.Count(item => item.Is(ITEM_TYPE_WEAPON, selected.itemData.id))
        ?? UserVestraData.Get().getStrorageHasNum(ITEM_TYPE_WEAPON, selected.itemData.id);

    /// <summary>
    /// The weapon that the tier-up gives and its result value, or -1 twice. The draw uses the record's own rate, which
    /// is above the one shown; the premium option skips it and leaves the lottery as it was.
    /// </summary>
    public static (int WeaponId, int Result) RandamLots(WeaponStrengthMasterData.StrengthData record, bool useGoldFlg)
    {
        var table = WeaponStrengthMasterData.Get;
        if (!useGoldFlg && !table.CheckStrengthSuccess(record))
            return (WeaponMaking.FAILED, WeaponMaking.FAILED);
        return table.GetLotsRandSet(record.randomId) is { } entry
            ? (entry.weaponId, entry.result)
            : (record.strengthWeaponId, 0);
    }

    /// <summary>
    /// Makes the tier-up on the device and stores it. A success replaces the base in its own hand slot, or appends the
    /// new weapon to the storage, with full uses and no added skills. A unit that wielded the base wields nothing until
    /// the new weapon is chosen; any other weapon it wielded stays its choice. The materials and the silver go on a failure too, but
    /// never the base. The answer puts it all back, for a tier-up that the server turns down.
    /// </summary>
    public static Undo ApplyTierUp(
        SelectBaseData selected,
        WeaponStrengthMasterData.StrengthData record,
        int getWeaponId
    )
    {
        var player = UserVestraData.Get();
        var succeeded = getWeaponId != WeaponMaking.FAILED;
        var unit = selected.unit;
        var undo = new Undo(player, unit, getWeaponId);
        var equipped = unit?.equipItemIndex ?? EquipNone;
        if (succeeded)
        {
            player.logAddDeleteItem(DELETE_ITEM_TYPE_COMBINE, ITEM_TYPE_WEAPON, selected.itemData.id, false);
            if (unit != null)
                unit.deleteHandItem(selected.hasIndex);
            else
                player.deleteStorageItem(selected.itemData);
        }
        foreach (var material in record.Materials)
            WeaponMaking.UsedMatData(material.Type, material.Id, material.Num, selected.StoredItem);
        if (succeeded)
        {
            var uses = WeaponMasterData.Get(getWeaponId).maxUseCounter;
            player.logAddGetItem(GET_ITEM_TYPE_CLAFT_STRENGTH, ITEM_TYPE_WEAPON, getWeaponId);
            if (unit != null)
            {
                unit.addHandItem(ITEM_TYPE_WEAPON, getWeaponId, uses, null, selected.hasIndex);
                // Taking the base out shifts or clears the mark; the new weapon stands where the base stood, so
                // every other slot is where it was.
                unit.equipItemIndex = equipped == selected.hasIndex ? EquipNone : equipped;
            }
            else
            {
                player.addStorageItem(ITEM_TYPE_WEAPON, getWeaponId);
            }
        }
        player.SaveStorageItemList();
        player.payMoneyHand(record.price);
        player.Save(false);
        undo.NoteLogs();
        return undo;
    }

    const int EquipNone = -1;

    /// <summary>
    /// The storage, the silver, the base's holder's hands and the weapon collection as they stood before a tier-up.
    /// Kept, a tier-up that the server turned down would stay on the device, and the next save would bring the new
    /// weapon to the server without the base, the materials and the silver that it found missing.
    /// </summary>
    public sealed class Undo(UserVestraData user, UnitData? unit, int obtained)
    {
        readonly HeldGoods held = new(user, unit);
        readonly bool collected = WeaponCollectionData.checkWeaponId(obtained);
        readonly bool markedNew = WeaponCollectionData.checkNewWeaponId(obtained);

        internal void NoteLogs() => held.NoteLogs();

        /// <summary>Everything becomes what it was and is stored; a weapon new to the collection leaves it again.</summary>
        public void PutBack()
        {
            var collection = WeaponCollectionData.Instance;
            if (!collected && collection.weaponIdList.Remove(obtained))
                collection.SaveCollection();
            if (!markedNew && collection.newWeaponIdList.Remove(obtained))
                collection.SaveNewWeapon();
            held.PutBack();
        }
    }

    /// <summary>
    /// The tier-up's request fields: those of the add-skill request on the same path, with the record, so that the
    /// save set travels with them and the server can check the tier-up against its table.
    /// </summary>
    public static ExecWeaponStrength StrengthFields(
        WeaponStrengthMasterData.StrengthData record,
        int getWeaponId,
        int getResult,
        bool useGoldFlg
    ) => new(getResult, record.price, useGoldFlg ? 1 : 0, getWeaponId, 0, "", record.id);
}
