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
            Take("system", TakeSystem);
            if (MustUpdateApp)
                return false;
            Take("define", TakeDefine);
            Take("user", TakeUser);
            Take("app_ctrl", TakeAppControl);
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

    static void TakeDefine(MasterRecord define)
    {
        DefineData.MAXNUM_BOX_ITEM = define.Int("maxnum_box_item");
        DefineData.MAXNUM_BOX_UNIT = define.Int("maxnum_box_unit");
        DefineData.BASENUM_BOX_ITEM = define.Int("basenum_box_item");
        DefineData.BASENUM_BOX_UNIT = define.Int("basenum_box_unit");
        DefineData.MAXNUM_COIN = define.Int("maxnum_coin");
        DefineData.MINNUM_NICKNAME = define.Int("minnum_nickname");
        DefineData.MAXNUM_NICKNAME = define.Int("maxnum_nickname");
        UserVestraData.Get().setUnitLevelCap(define.Int("unit_level_max"));

        define.IfInt("open_present_code", value => UserVestraData.Get().preCodeFlag = value == 1);
        define.IfInt("maxnum_user_level", value => DefineData.MAX_USER_LEVEL = value);
        define.IfInt("usenum_hunt_coin", value => DefineData.USENUM_HUNT = value);
        define.IfInt("usenum_stamina_free_coin", value => DefineData.USENUM_STAMINA_FREE_COIN = value);
        define.IfInt("poot_point_base", value => DefineData.POOT_POINT_BASE = value);
        define.IfInt("poot_point_max", value => DefineData.POOT_POINT_MAX = value);
        define.IfInt("open_ad_movie", value => DefineData.FLAG_USE_AD_MOVIE = value);
        define.IfInt("open_ad_banner", SwitchBanner);
        define.IfInt("purchase_flag", value => DefineData.FLAG_PURCHASE = value);
        if (define.Has("ad_movie_interval"))
            DefineData.AD_MOVIE_INTERVAL = define.Float("ad_movie_interval");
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

    static void TakeUser(MasterRecord section)
    {
        var (user, global) = (UserVestraData.Get(), GlobalData.Get());
        user.userId = section.Text("user_id");
        section.Require("tutorial_flag");
        section.IfInt("save_order", LearnSaveOrder);
        section.IfInt("coin", user.setChargeMoneyHand);
        section.IfInt("coin_charge", value => global.paymentGoldNum = value);
        section.IfInt("coin_free", value => global.freeGoldNum = value);
        section.IfInt("box_item_max", value => user.boxItemMax = value);
        section.IfInt("box_unit_max", value => user.boxUnitMax = value);
    }

    static void TakeAppControl(MasterRecord control)
    {
        var user = UserVestraData.Get();
        user.questStatus = control.Int("status");
        user.questStatusText = control.Require("text").OptionalText("text") is { Length: > 0 } reason ? reason : null;
    }

    void Take(string section, Action<MasterRecord> take)
    {
        if (Reply.OptionalChild(section) is { } record)
            take(record);
    }

    void TakeSystem(MasterRecord system)
    {
        versionUpFlag = system.Require("date", "vup_app").OptionalText("vup_app");
        if (MustUpdateApp)
            return;
        var global = GlobalData.Get();
        global.mst_data_version = system.OptionalText("ver_mst") ?? global.mst_data_version;
        global.res_data_version = system.OptionalText("ver_res") ?? global.res_data_version;
    }

    void TakeStatus()
    {
        var error = Reply.OptionalChild("error");
        var status = error?.Int("status");
        var errorText = error?.Require("text").OptionalText("text");
        Take("result", result => result_status = result.Int("status"));
        var resultText = Reply.OptionalChild("result")?.OptionalText("text");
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
        if (result_status != RESULT_STATUS_OK && Reply.Has("unit") && sentFields?.ContainsKey("game") == true)
        {
            // The server has refused the save as holding more than play gave, and sent its own copy back.
            if (KeepOwnSaveAside() is not { } aside)
            {
                callError(message);
                return;
            }
            message = $"{message}\n元のデータは\n{aside}に残しました。";
        }
        TakePlayerSections();
        TakeTableSections();
        TakeGeneralParams();
        Take("quest_info", TakeQuestInfo);
        TakeOwnSections();
        UserVestraData.Get().SaveVestraData();
        if (string.IsNullOrEmpty(message))
            setState(STATE_SUCCESS_END);
        else
            callMessage(message);
    }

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
            Notices.Say($"サーバーの記録と合わない保存データを{aside}に保管");
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be kept aside before the server's copy replaced it: {error.Message}");
            return null;
        }
    }
}
