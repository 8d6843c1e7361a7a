namespace Vestra.Game;

// Taking a reply in: its status, and the sections that count whatever the status is.
public sealed partial class ConnectObject
{
    /// <summary>The whole decoded reply, for the sections that callers read themselves.</summary>
    public Dictionary<string, object?> parseMsg = [];

    /// <summary>Anything but null or "0" means that this build is too old for the server.</summary>
    public string? versionUpFlag;

    /// <summary><see cref="parseMsg"/> with typed access to its sections and fields.</summary>
    public MasterRecord Reply => new("reply", parseMsg);

    /// <summary>Applies a reply and picks the next state. After a failure, what was applied before it stays.</summary>
    /// <returns>False when the reply could not be taken in.</returns>
    public bool parseResposeData(byte[] body)
    {
        try
        {
            parseMsg = MasterRecord.FieldsOf(new BoxingPacker().Unpack(body), "reply");
            Take<SystemSection>(TakeSystem);
            if (MustUpdateApp)
                return false;
            Take<DefineSection>(TakeDefine);
            Take<UserSection>(TakeUser);
            Take<AppControlSection>(TakeAppControl);
            TakeStatus();
            return true;
        }
        catch (Exception error)
        {
            errorPostMessage = $"parseResposeData Exception Error = {error.StackTrace}::{error.Message}";
            Log.Error(errorPostMessage);
            return false;
        }
    }

    static void TakeDefine(DefineSection define)
    {
        DefineData.MAXNUM_BOX_ITEM = define.maxnum_box_item;
        DefineData.MAXNUM_BOX_UNIT = define.maxnum_box_unit;
        DefineData.BASENUM_BOX_ITEM = define.basenum_box_item;
        DefineData.BASENUM_BOX_UNIT = define.basenum_box_unit;
        DefineData.MAXNUM_COIN = define.maxnum_coin;
        DefineData.MINNUM_NICKNAME = define.minnum_nickname;
        DefineData.MAXNUM_NICKNAME = define.maxnum_nickname;
        UserVestraData.Get().setUnitLevelCap(define.unit_level_max);

        if (define.open_present_code is { } presentCodes)
            UserVestraData.Get().preCodeFlag = presentCodes == 1;
        DefineData.MAX_USER_LEVEL = define.maxnum_user_level ?? DefineData.MAX_USER_LEVEL;
        DefineData.USENUM_HUNT = define.usenum_hunt_coin ?? DefineData.USENUM_HUNT;
        DefineData.USENUM_STAMINA_FREE_COIN = define.usenum_stamina_free_coin ?? DefineData.USENUM_STAMINA_FREE_COIN;
        DefineData.POOT_POINT_BASE = define.poot_point_base ?? DefineData.POOT_POINT_BASE;
        DefineData.POOT_POINT_MAX = define.poot_point_max ?? DefineData.POOT_POINT_MAX;
        DefineData.FLAG_USE_AD_MOVIE = define.open_ad_movie ?? DefineData.FLAG_USE_AD_MOVIE;
        if (define.open_ad_banner is { } banner)
            SwitchBanner(banner);
        DefineData.FLAG_PURCHASE = define.purchase_flag ?? DefineData.FLAG_PURCHASE;
        DefineData.AD_MOVIE_INTERVAL = define.ad_movie_interval ?? DefineData.AD_MOVIE_INTERVAL;
    }

    static void SwitchBanner(int open)
    {
        var manager = GlobalData.Get().myAdManager;
        if (open == DefineData.FLAG_USE_AD_BANNER || !manager.IsAlive())
            return;
        if (open == 0)
            manager.destroy();
        else if (open == 1)
            manager.InitStart();
        DefineData.FLAG_USE_AD_BANNER = open;
    }

    static void TakeUser(UserSection section)
    {
        var (user, global) = (UserVestraData.Get(), GlobalData.Get());
        user.userId = section.user_id;
        if (section.save_order is { } order)
            LearnSaveOrder(order);
        user.setChargeMoneyHand(section.coin ?? user.chargeMoneyHand);
        global.paymentGoldNum = section.coin_charge ?? global.paymentGoldNum;
        global.freeGoldNum = section.coin_free ?? global.freeGoldNum;
        user.boxItemMax = section.box_item_max ?? user.boxItemMax;
        user.boxUnitMax = section.box_unit_max ?? user.boxUnitMax;
    }

    static void TakeAppControl(AppControlSection control)
    {
        var user = UserVestraData.Get();
        user.questStatus = control.status;
        user.questStatusText = control.text is { Length: > 0 } reason ? reason : null;
    }

    void Take(string section, Action<MasterRecord> take)
    {
        if (Reply.OptionalChild(section) is { } record)
            take(record);
    }

    /// <summary>Hands the reply's sections of this kind on, if it has them.</summary>
    void TakeAll<T>(Action<T> take)
        where T : ApiSections
    {
        if (ApiSections.In<T>(parseMsg) is { } sections)
            take(sections);
    }

    /// <summary>Hands the reply's section of this kind on, if it has one.</summary>
    void Take<T>(Action<T> take)
        where T : ApiReply
    {
        if (ApiReply.In<T>(parseMsg) is { } section)
            take(section);
    }

    void TakeSystem(SystemSection system)
    {
        versionUpFlag = system.vup_app;
        if (MustUpdateApp)
            return;
        var global = GlobalData.Get();
        global.mst_data_version = system.ver_mst ?? global.mst_data_version;
        global.res_data_version = system.ver_res ?? global.res_data_version;
    }

    void TakeStatus()
    {
        var error = ApiReply.In<ErrorSection>(parseMsg);
        var status = error?.status;
        var errorText = error?.text;
        var result = ApiReply.In<ResultSection>(parseMsg);
        if (result != null)
            result_status = result.status;
        var resultText = result?.text;
        switch (status)
        {
            case CONNECT_ERROR_STATUS_NONE_ERROR:
                TakeSuccess(resultText);
                break;
            case CONNECT_ERROR_STATUS_MAINTENANCE or CONNECT_ERROR_STATUS_INHERIT:
                text = errorText;
                var canGoOn = status == CONNECT_ERROR_STATUS_INHERIT && firstConnectFlag;
                setState(canGoOn ? STATE_ERROR_END_INHERIT : STATE_SERVER_MAINTENANCE);
                break;
            default:
                // A device that cannot store its own data cannot be helped by the server: say what is wrong here.
                callError(Prefs.Fault is { } fault ? WriteFaults.Notice(fault).Replace("、", "、\n") : errorText);
                break;
        }
    }

    void TakeSuccess(string? message)
    {
        var roster = ApiSections.In<RosterSections>(parseMsg);
        if (result_status != RESULT_STATUS_OK && roster != null && SentSaveSet)
        {
            // The server has refused the save as holding more than play gave, and sent its own copy back.
            if (KeepOwnSaveAside() is not { } aside)
            {
                callError(message);
                return;
            }
            message = $"{message}\n元のデータは\n{aside}に残しました。";
            TookServersSave = true;
        }
        TakePlayerSections(roster);
        TakeTableSections();
        TakeGeneralParams();
        Take<QuestInfoSection>(TakeQuestInfo);
        TakeOwnSections();
        UserVestraData.Get().SaveVestraData();
        if (string.IsNullOrEmpty(message))
            setState(STATE_SUCCESS_END);
        else
            callMessage(message);
    }

    /// <summary>
    /// The title's line that says the server's copy replaced a refused save, and where the save was kept: short enough
    /// for one plate with the longest name that a copy of a day has.
    /// </summary>
    public static string RefusedSaveNotice(string aside) => $"サーバーから復元、元は{aside}";

    /// <summary>
    /// Keeps the whole save beside the store before the server's copy replaces what it holds, so that nothing is lost
    /// if the server was wrong. Null when it could not be kept: the save then stays as it is.
    /// </summary>
    static string? KeepOwnSaveAside()
    {
        try
        {
            UserVestraData.Get().Save(false);
            var aside = Prefs.CopyAside("refused");
            Notices.Say(RefusedSaveNotice(aside));
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be kept aside before the server's copy replaced it: {error.Message}");
            return null;
        }
    }
}
