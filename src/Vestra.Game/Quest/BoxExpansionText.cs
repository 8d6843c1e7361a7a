namespace Vestra.Game;

/// <summary>
/// What a sortie says when it finds the storage or the company full, and the questions that then offer to buy more
/// room: the price of one expansion, the gold bars held, and the room before and after.
/// </summary>
public static class BoxExpansionText
{
    public const string UNITS_FULL =
        "所持しているユニット数が\nオーバーしています\n神殿でベスティアを\n森に帰してください";

    /// <summary>The storage is over its room; the way out depends on whether it can still grow.</summary>
    public static string StorageFull()
    {
        var user = UserVestraData.Get();
        return "倉庫がいっぱいです（"
            + user.getStorageItemNumber()
            + "/"
            + user.getStorageItemMax()
            + "）\n"
            + (
                user.getStorageItemMax() < DefineData.MAXNUM_BOX_ITEM
                    ? "金塊購入の店で倉庫を拡張するか\n道具屋か、森の探索を使って\nアイテムを減らしてください。"
                    : "ゴミ箱へアイテムを捨てるか\n道具屋でアイテムを売ってください。"
            );
    }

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
