namespace Vestra.Game;

public static partial class DefineData
{
    // Each environment has settings of its own, but a run talks to the one server that its host names.
    public static string POST_URL_BASE_DEVELOP => Device.ServerUrl;
    public static string POST_URL_BASE_STAGEING => Device.ServerUrl;
    public static string POST_URL_BASE_RELEASE => Device.ServerUrl;
    public static string POST_URL_BASE_RELEASE_VIEW => Device.ServerUrl;
    public static string POST_URL_BASE_RELEASE_RES => Device.ServerUrl;

    // The API of the app's older edition, from which accounts are transferred.
    public static string POST_OLD_URL_CONFIRM_BASE => OldEditionUrl;
    public static string POST_OLD_URL_STAGING_BASE => OldEditionUrl;
    public static string POST_OLD_URL_PRODUCTION_BASE => OldEditionUrl;

    public static string TOVANEL_APP_URL => GetPostUrlWeb() + "WebView/Maker/index.html";
    public static string WEB_URL_VESTRA_ZUNEI => GetPostUrlWeb() + "WebView/Title/index.html";

    /// <summary>Where the player updates and reviews the app.</summary>
    public static string STORE_URL => WEB_URL_VESTRA_ZUNEI;

    // Paths under an API or web base.
    public const string POST_URL_CONNECT = "index.php";
    public const string POST_URL_AGREEMENT_RULE = "WebView/Agreement/rule.html";
    public const string POST_URL_AGREEMENT_TRADE = "WebView/Agreement/trade.html";
    public const string POST_URL_AGREEMENT_PAYMENT = "WebView/Agreement/payment.html";
    public const string POST_URL_AGREEMENT_POLICY = "WebView/Agreement/policy.html";
    public const string POST_URL_EVENT_QUEST_DETAIL_BASE = "WebView/Event/";
    public const string POST_URL_HELP = "WebView/Help/index.html";

    public const string engineAdsAppId_Android = "10001";
    public const string engineAdsAppId_iOS = "10002";

    const string SupportMailDomain = "vestra.example";
    public const string SUPPORT_MAIL_ADDRESS = "support@" + SupportMailDomain;
    public const string SUPPORT_MAIL_SUBJECT = "【ヴェストラZunei】お問い合わせ";

    /// <summary>The request path of each connect id.</summary>
    public static readonly string[] postScoreURL_option =
    [
        "/exec_initial", // 0 INIT
        "/get_status_self", // 1 STATUS_GET
        "/get_save", // 2 UNIT_INFO_GET
        "/exec_save", // 3 UNIT_INFO_SAVE
        "/exec_quest/begin", // 4 STAGE_START
        "/exec_quest/finish", // 5 STAGE_CLEAR
        "/exec_item_use", // 6 ITEM_USE
        "/exec_stamina", // 7 ACT_PAY
        "/get_notice", // 8 NEWS_GET
        "/get_message", // 9 MESSAGE_GET
        "/get_message", // 10 MESSAGE_GET_SINGLE
        "/get_message", // 11 MESSAGE_PROTECT_SET
        "/get_message", // 12 MESSAGE_PROTECT_CANCEL
        "/get_message", // 13 MESSAGE_DELETE
        "/exec_debug_tool", // 14 CHARGE_MONEY
        "/exec_debug_tool", // 15 DEBUG_QUEST_INIT
        "/exec_debug_tool", // 16 DEBUG_QUEST_OPEN
        "/exec_debug_tool", // 17 DEBUG_ALL_DELETE
        "/exec_debug_tool", // 18 DEBUG_RANKUP
        "/exec_debug_tool", // 19 DEBUG_ADD_MONEY
        "/exec_debug_tool", // 20 DEBUG_MAIN_QUEST_MOVE
        "/exec_debug_tool", // 21 DEBUG_UNIT_DELETE
        "/exec_debug_tool", // 22 DEBUG_SUB_QUEST_MOVE
        "/get_master", // 23 GET_MASTER
        "/exec_check_word", // 24 CHECK_NAME
        "/get_user_list", // 25 GET_USER_LIST
        "/get_friend", // 26 GET_FRIEND_LIST
        "/get_friend", // 27 GET_FRIEND_REQUEST_LIST
        "/get_friend", // 28 GET_FRIEND_APPROVAL_LIST
        "/exec_friend", // 29 EXEC_FRIEND_REQUEST_POST
        "/exec_friend", // 30 EXEC_FRIEND_REQUEST_CANCEL
        "/exec_friend", // 31 EXEC_FRIEND_REQUEST_NG
        "/exec_friend", // 32 EXEC_FRIEND_REQUEST_OK
        "/exec_friend", // 33 EXEC_FRIEND_CANCEL
        "/get_status_target", // 34 GET_STATUS_TARGET
        "/get_ranking", // 35 GET_RANKING
        "/exec_save", // 36 EXEC_SAVE
        "/exec_hunt", // 37 EXEC_HUNT
        "/exec_change_item", // 38 EXEC_CHANGE_ITEM
        "/exec_mix", // 39 EXEC_MIX
        "/exec_persuade", // 40 EXEC_PERSUADE
        "/exec_weapon_repair", // 41 EXEC_WEAPON_REAPIR
        "/exec_weapon_strength", // 42 EXEC_WEAPON_STRENGTH
        "/exec_shop_buy", // 43 EXEC_SHOP_BUY
        "/exec_shop_sell", // 44 EXEC_SHOP_SELL
        "/exec_change_class", // 45 EXEC_CHANGE_CLASS
        "/exec_evolution", // 46 EXEC_EVOLUTION
        "/exec_delivery", // 47 EXEC_DELIVERY
        "/exec_save_general", // 48 EXEC_SAVE_GENERAL
        "/get_inherit", // 49 GET_INHERIT
        "/exec_inherit", // 50 EXEC_INHERIT
        "/get_purchase", // 51 GET_PURCHASE
        "/exec_purchase_v2", // 52 EXEC_PURCHASE
        "/exec_code_input", // 53 EXEC_CODE_INPUT
        "/get_user_check", // 54 GET_USER_CHECK
        "/get_news", // 55 GET_NEWS
        "/exec_event/read", // 56 EXEC_EVENT_INFO_READ
        "/exec_review", // 57 EXEC_REVIEW
        "/exec_inherit_next", // 58 EXEC_INHERIT_NEXT
        "/get_resource2", // 59 GET_RESOURCE
        "/get_master01", // 60 GET_MASTER_01
        "/get_master02", // 61 GET_MASTER_02
        "/get_collection", // 62 GET_COLLECTION
        "/exec_admovie/check", // 63 EXEC_AD_MOVIE_CHECK
        "/exec_admovie/start", // 64 EXEC_AD_MOVIE_START
        "/exec_admovie/end", // 65 EXEC_AD_MOVIE_END
        "/exec_error_report", // 66 EXEC_ERROR_REPORT
    ];

    public static string SUPPORT_MAIL_BODY =>
        $"""
            この度は「エルナのヴェストラZunei」をご遊戯いただき、ありがとうございます。

            お問い合わせ内容をご記入ください。

            ゲーム中のお名前：

            お問い合わせ内容：


            ※携帯電話の迷惑メール受信設定などを行なっておりますと
            返信メールが受け取れないことがございます。
            「{SupportMailDomain}」からのメールを受け取れるように設定してください。

            以下の情報は問い合わせの確認時に利用いたしますので、そのままにして送信を お願いします。

            ヴェストラID：{SupportId}

            Ver：{GlobalData.Get().app_version} {Device.OperatingSystem}

            環境：{(osInfo == 1 ? "Android" : "iOS")} {Device.Model} {Device.GraphicsDevice}


            """;

    /// <summary>
    /// The account's number, by which support finds the player. It grants nothing; the device id, which is the account's
    /// secret, never goes into the mail.
    /// </summary>
    static string SupportId => UserVestraData.Get().userId is var id && id != UserVestraData.NoUserId ? id : "未登録";

    static string OldEditionUrl => Device.ServerUrl + "old/";

    /// <summary>The base address of the game's API.</summary>
    public static string GetPostUrlBase() =>
        ByEnvironment(POST_URL_BASE_DEVELOP, POST_URL_BASE_STAGEING, POST_URL_BASE_RELEASE);

    /// <summary>The base address of the older edition's API.</summary>
    public static string GetPostOldUrlBase() =>
        ByEnvironment(POST_OLD_URL_CONFIRM_BASE, POST_OLD_URL_STAGING_BASE, POST_OLD_URL_PRODUCTION_BASE);

    /// <summary>The base address of the asset bundles.</summary>
    public static string GetPostUrlResources() =>
        ByEnvironment(POST_URL_BASE_DEVELOP, POST_URL_BASE_STAGEING, POST_URL_BASE_RELEASE_RES);

    /// <summary>The base address of the web pages.</summary>
    public static string GetPostUrlWeb() =>
        ByEnvironment(POST_URL_BASE_DEVELOP, POST_URL_BASE_STAGEING, POST_URL_BASE_RELEASE_VIEW);

    static string ByEnvironment(string develop, string staging, string release) =>
        DebugDefine.postUrlFlag switch
        {
            DebugDefine.POST_URL_FLAG_STAGING => staging,
            DebugDefine.POST_URL_FLAG_RELEASE => release,
            _ => develop,
        };
}
