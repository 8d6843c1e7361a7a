namespace Vestra.Game;

/// <summary>
/// The player's account on the device. A scene changes it in memory and sends it to the server, then calls
/// <see cref="Save"/> on success or <see cref="Load"/> to roll back. This file has the identity and the currencies.
/// </summary>
public sealed partial class UserVestraData
{
    public const int MAX_MONEY_HAND = 999999;

    /// <summary>The <see cref="userId"/> of a device that has no account yet.</summary>
    public const string NoUserId = "0";

    const int NotRegistered = -1;
    const int DefaultUnitSortId = 2;

    public string userId = NoUserId;
    public string friendId = "";

    /// <summary>The server's version of the account.</summary>
    public string ver_user = "0";

    /// <summary>-1 until the title has finished the first registration, then 1.</summary>
    public int initializeState = NotRegistered;
    public int unitSortId;
    public string? userName;
    public int userLevel = 1;
    public int userExp = 350;
    public int userExpMax = 1000;
    public bool userRankMaxFlag;

    // The review prompt as the server configured it; it comes after the main chapters in the given range.
    public int reviewId = -1;
    public string? reviewName;
    public string? reviewText;
    public string? reviewAnswerText_1;
    public string? reviewAnswerText_2;
    public List<ItemData>? reviewGiftList;
    public int reviewChapterMin;
    public int reviewChapterMax = 999;

    /// <summary>The other menu offers gift codes in place of sharing.</summary>
    public bool preCodeFlag;

    /// <summary>Silver coins.</summary>
    public int moneyHand = 1000;

    /// <summary>Premium currency, as the server reported it.</summary>
    public int chargeMoneyHand;
    public int ticketNumber;
    public int chargeMoneyUseCounter;

    /// <summary>How many ticket items the hub last counted in the storage, or -1.</summary>
    public int haveTicketNumber = -1;

    UserVestraData()
    {
        LoadVestraData();
        LoadUserData();
        LoadItemLogData();
    }

    /// <summary>Starts without units, storage and gifts: they need the master tables, which the title loads first.</summary>
    public static UserVestraData Get()
    {
        if (PerRun.Find<UserVestraData>() is { } found)
            return found;
        var user = PerRun.Set(new UserVestraData());
        if (GlobalData.Get().developMstDataLoadState == GlobalData.DevelopMstDataLoadState.LOCAL)
            user.Load(true);
        return user;
    }

    /// <summary>Resets the record for a new account.</summary>
    public void Init()
    {
        initializeState = NotRegistered;
        unitSortId = DefaultUnitSortId;
        unitList.Clear();
        storageItemList.Clear();
    }

    public string? getUserName() => userName;

    public int getUserLevel() => userLevel;

    public int getUserExp() => userExp;

    public int getUserExpMax() => userExpMax;

    public int getMoneyHand() => moneyHand;

    /// <summary>Earns silver coins, up to the cap.</summary>
    public void getMoneyHand(int money) => moneyHand = (int)Math.Min((long)moneyHand + money, MAX_MONEY_HAND);

    public void payMoneyHand(int pay) => moneyHand = Math.Max(0, moneyHand - pay);

    public void setMoneyHand(int money) => moneyHand = Math.Min(money, MAX_MONEY_HAND);

    public static string getMoneyText(int money) => $"{DefineData.MONEY_NAME_SILVER}　{money}枚";

    public string getMoneyText() => getMoneyText(moneyHand);

    public int getChargeMoneyHand() => chargeMoneyHand;

    public void setChargeMoneyHand(int money) => chargeMoneyHand = money;

    public static string getChargeMoneyText(int money) => $"{DefineData.MONEY_NAME_GOLD}　{money}個";

    public string getChargeMoneyText() => getChargeMoneyText(chargeMoneyHand);

    public int getTicketNumber() => ticketNumber;

    public void setTicketNumber(int number) => ticketNumber = number;
}
