namespace Vestra.Game;

/// <summary>
/// What a making does to the player's data: the success draw, the materials taken from the storage, the weapon made,
/// the silver paid, and the fields of the request that reports it.
/// </summary>
public static class WeaponMaking
{
    /// <summary>A failed draw makes nothing.</summary>
    public const int FAILED = -1;

    const int StateSeen = 2;

    /// <summary>
    /// The weapon that the recipe gives and its result value, or <see cref="FAILED"/> twice. With the premium option no
    /// lottery is drawn at all, so the shared lottery state stays as it was.
    /// </summary>
    public static (int WeaponId, int Result) RandamLots(WeaponCompMasterData.Data recipe, bool useGoldFlg)
    {
        if (!useGoldFlg && !WeaponCompMasterData.Get.CheckCompositonSuccess(recipe))
            return (FAILED, FAILED);
        return WeaponCompRandomMasterData.Get.GetLotsRandSet(recipe.randSetId) is { } entry
            ? (entry.weaponId, entry.result)
            : (recipe.weaponId, 0);
    }

    /// <summary>
    /// Takes up to <paramref name="num"/> storage entries of the kind, from the first, each whatever its uses, and logs
    /// each as spent by a making. A slot of type 0 takes nothing.
    /// </summary>
    /// <param name="kept">An entry that is not to be taken, such as the weapon that a tier-up starts from.</param>
    public static void UsedMatData(int type, int id, int num, ItemData? kept = null)
    {
        if (type == DefineData.ITEM_TYPE_NON)
            return;
        var player = UserVestraData.Get();
        var taken = player
            .storageItemList.Where(item => item != kept && item.Is(type, id))
            .Take(Math.Max(0, num))
            .ToList();
        foreach (var item in taken)
        {
            player.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_COMBINE, type, id, false);
            player.deleteStorageItem(item);
        }
    }

    /// <summary>
    /// Makes the change on the device and stores it: the materials go whether or not the draw succeeded, the weapon
    /// made joins the storage with its full uses, and a silver price is paid. The answer puts it all back, for a making
    /// that the server does not take.
    /// </summary>
    public static Undo Apply(WeaponCompMasterData.Data recipe, int getWeaponId)
    {
        var player = UserVestraData.Get();
        var parameters = GeneralParamData.Get;
        var undo = new Undo(
            new([.. player.storageItemList], player.getMoneyHand(), null),
            parameters.GetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE)
        );
        foreach (var material in recipe.Materials)
            UsedMatData(material.Type, material.Id, material.Num);
        if (getWeaponId != FAILED)
            player.addStorageItem(DefineData.ITEM_TYPE_WEAPON, getWeaponId);
        player.SaveStorageItemList();
        if (recipe.priceType == ShopData.PriceTypeSilver)
            player.payMoneyHand(recipe.price);
        player.SaveUserData();
        if (parameters.GetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE) == 1)
            parameters.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE, StateSeen);
        return undo;
    }

    /// <summary>
    /// The storage, the silver and the first making's step as they were before a making. Kept, a making that the
    /// server refused would leave the weapon on the device, and the next save would bring it to the server without
    /// the materials or the gold bar that the server found missing.
    /// </summary>
    public sealed class Undo(ShopPurchase.Undo holdings, int firstMakingState)
    {
        public void PutBack()
        {
            holdings.PutBack();
            var parameters = GeneralParamData.Get;
            if (parameters.GetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE) != firstMakingState)
                parameters.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE, firstMakingState);
        }
    }

    /// <summary>
    /// The making request's fields, in their order. The premium option rides last as "used_gold_flg": the device
    /// skips the draw for it and never lowers its own gold, so the flag is all that lets the server charge the gold
    /// that a certain success costs and refuse one that claims a failed draw.
    /// </summary>
    public static ExecMix MixFields(WeaponCompMasterData.Data recipe, int getWeaponId, bool useGoldFlg)
    {
        var m = recipe.Materials;
        return new(
            recipe.id,
            getWeaponId,
            recipe.priceType,
            recipe.price,
            m[0].Type,
            m[0].Id,
            m[0].Num,
            m[1].Type,
            m[1].Id,
            m[1].Num,
            m[2].Type,
            m[2].Id,
            m[2].Num,
            m[3].Type,
            m[3].Id,
            m[3].Num,
            m[4].Type,
            m[4].Id,
            m[4].Num,
            useGoldFlg ? 1 : 0
        );
    }
}
