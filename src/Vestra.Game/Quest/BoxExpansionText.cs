namespace Vestra.Game;

/// <summary>
/// The questions that offer to buy more room when a sortie finds the storage or the company full: the price of one
/// expansion, the gold bars held, and the room before and after.
/// </summary>
public static class BoxExpansionText
{
    public static string Storage()
    {
        var places = UserVestraData.Get().getStorageItemMax();
        return "倉庫を拡張しますか？\n1回"
            + Cost()
            + "\n倉庫"
            + places
            + "個 ⇒ "
            + (places + DefineData.BASENUM_BOX_ITEM)
            + "個";
    }

    public static string Units()
    {
        var places = UserVestraData.Get().boxUnitMax;
        return "所持可能ユニット数を拡張しますか？\n1回"
            + Cost()
            + "\nユニット数"
            + places
            + " ⇒ "
            + (places + DefineData.BASENUM_BOX_UNIT);
    }

    static string Cost() =>
        UserVestraData.getChargeMoneyText(1)
        + "（所持"
        + UserVestraData.getChargeMoneyText(UserVestraData.Get().chargeMoneyHand)
        + "）";
}
