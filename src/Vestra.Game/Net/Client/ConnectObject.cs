using System.Collections;

namespace Vestra.Game;

/// <summary>
/// One request to the game server, with its retries and dialogs. A caller creates it, fills in its arguments in the same
/// frame, and polls <see cref="checkFinish"/>, then <see cref="Succeeded"/>. It destroys itself a second after it ends.
/// </summary>
public sealed partial class ConnectObject : Component
{
    public const int CONNECT_RESULT_SUCCESS = 0;
    public const int CONNECT_RESULT_ERROR = 1;

    /// <summary>The account has moved to another device.</summary>
    public const int CONNECT_RESULT_ERROR_INHERIT = 2;

    // The "status" of a reply's "error" section.
    public const int CONNECT_ERROR_STATUS_NONE_ERROR = 1;
    public const int CONNECT_ERROR_STATUS_ERROR = 2;
    public const int CONNECT_ERROR_STATUS_MAINTENANCE = 3;
    public const int CONNECT_ERROR_STATUS_INHERIT = 6;

    /// <summary>The <see cref="result_status"/> of a request that the server has carried out.</summary>
    public const int RESULT_STATUS_OK = 1;

    public const string DEFAULT_ERROR_MESSAGE = "通信に失敗しました。";
    public const string DEFAULT_ERROR_RETRY_MESSAGE = "再通信を行いますか？";

    const string TemplatePath = "Prefabs/Common/ConnectObject";

    /// <summary>How many failures a request may have behind it and still be tried again without the player's say.</summary>
    const int RetryLimit = 2;

    [Flags]
    public enum ExecSaveOptions
    {
        NONE = 0,
        GAME = 1,
        UNIT_DATA = 2,
        BOX_ITEM = 4,
    }

    public int connectId;
    public string postUrl = "";

    /// <summary>The caller's fields, a request of the connect id's path.</summary>
    public ApiRequest? dicSendParam;

    /// <summary>Asks the server to send the general parameters back.</summary>
    public bool getGeneralParamFlg;

    /// <summary>Marks the title's first status request, the only one that outlives a transfer of the account.</summary>
    public bool firstConnectFlag;

    /// <summary>The request retries by itself and fails without a dialog.</summary>
    public bool backgroundFlag;

    /// <summary>What the caller has changed. The save set is sent whole whatever this says.</summary>
    public ExecSaveOptions execSaveOptions;

    public FadeObject? fadeObject;
    public Loading? loadingObject;

    /// <summary>The request creates and destroys a loading indicator of its own.</summary>
    public bool drawLoadingFlag;

    public Action? onStartRetry;
    public Action? onEndRetry;

    public int connectResult;

    /// <summary>The server's verdict: 0 until a reply sets it.</summary>
    public int result_status;

    /// <summary>The failures so far.</summary>
    public int connectCounter;

    Transfer? transfer;

    /// <summary>Once the request has finished: whether it got through and the server carried it out.</summary>
    public bool Succeeded => connectResult == CONNECT_RESULT_SUCCESS && result_status == RESULT_STATUS_OK;

    /// <summary>Once the request has finished: whether the server answered it and turned it down.</summary>
    public bool Refused => connectResult == CONNECT_RESULT_SUCCESS && result_status != RESULT_STATUS_OK;

    /// <summary>
    /// Once the request has finished: the server refused its save set as holding more than play gave, and the device
    /// kept its own aside, took the server's copy in its place and told the player so.
    /// </summary>
    public bool TookServersSave { get; private set; }

    bool MustUpdateApp => versionUpFlag is not (null or "0");

    /// <param name="parent">Not used: a request outlives the window that made it, and ends with the scene.</param>
    /// <param name="loading">The caller's indicator, or null for one of the request's own.</param>
    public static ConnectObject createObject(
        Node? parent,
        int connectId,
        FadeObject? fadeObject,
        Loading? loading,
        bool backgroundFlag
    )
    {
        if (!Templates.Exists(TemplatePath))
            throw new InvalidOperationException("ConnectObject: Error_4:Prefabs Null");
        var node =
            Templates.Create(TemplatePath, position: new(0, 0, -1)).IfAlive()
            ?? throw new InvalidOperationException("ConnectObject: Error_5:Prefabs Null");
        var request =
            node.Get<ConnectObject>() ?? throw new InvalidOperationException("ConnectObject: Error_6:Component Null");
        request.Init(connectId, fadeObject, loading, backgroundFlag);
        return request;
    }

    /// <summary>Opens the app's page in the store.</summary>
    public static void ReviewGuide() => Util.OpenUrl(DefineData.STORE_URL);

    public void Init(int connectId, FadeObject? fadeObject, Loading? loading, bool backgroundFlag)
    {
        try
        {
            execSaveOptions = ExecSaveOptions.NONE;
            this.connectId = connectId;
            this.fadeObject = fadeObject;
            this.backgroundFlag = backgroundFlag;
            loadingObject = loading;
            drawLoadingFlag = !loading.IsAlive();
            parseMsg = [];
            var server =
                connectId == CONNECT_ID_EXEC_INHERIT_NEXT
                    ? DefineData.GetPostOldUrlBase()
                    : DefineData.GetPostUrlBase();
            postUrl = server + DefineData.POST_URL_CONNECT;
            setState(STATE_START);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(
                $"ConnectObject:Init Error:{error.Message} connectId = {connectId}",
                error
            );
        }
    }

    public bool checkFinish() => state is STATE_NON or STATE_DESTROY;

    public int getConnectResult() => connectResult;

    public int getResultState() => result_status;

    public void setdDrawLoadingFlag(bool flg, bool deleteLoadingObjFlg)
    {
        drawLoadingFlag = flg;
        if (deleteLoadingObjFlg)
            DestroyIndicator();
        else
            ShowIndicator(flg);
    }

    /// <summary>Shows a message, after which the request ends as a success.</summary>
    public void callMessage(string message)
    {
        text = message;
        setState(STATE_SUCCESS_MESSAGE);
    }

    public void retryConnectStart() => setState(STATE_START);

    /// <summary>Counts a failed attempt, and tries again or asks the player.</summary>
    public void callError(string? errorMessage)
    {
        if (MustUpdateApp)
        {
            HideCallersIndicator();
            setState(STATE_FORCING_VERSION_UP);
            return;
        }
        if (backgroundFlag)
        {
            setState(connectCounter < RetryLimit ? STATE_START : STATE_ERROR_END);
        }
        else
        {
            var reason = string.IsNullOrEmpty(errorMessage) ? DEFAULT_ERROR_MESSAGE : errorMessage;
            text = $"{reason}\n\n{DEFAULT_ERROR_RETRY_MESSAGE}";
            ShowIndicator(false);
            setState(STATE_ERROR_RETRY);
        }
        connectCounter++;
    }

    IEnumerator connectStart()
    {
        // The body is built once: the server knows a retry by its bytes.
        paramData ??= getParamData();
        var sent = transfer = Transfer.Post(
            postUrl + DefineData.postScoreURL_option[connectId],
            paramData,
            headers: postHeader
        );
        yield return sent;

        // After a time-out the attempt is over, whatever comes: only the retry's reply counts.
        if (transfer != sent)
            yield break;
        transfer = null;
        TakeOutcome(sent);
    }

    void TakeOutcome(Transfer finished)
    {
        if (finished.Error != null)
        {
            // After a time-out the attempt has failed already, and the player is being asked about it.
            if (state == STATE_WAIT)
                callError(null);
        }
        else if (finished.Bytes.Length == 0 && connectCounter <= 0)
        {
            connectCounter++;
            setState(STATE_RETRY_WAIT);
        }
        else if (!parseResposeData(finished.Bytes))
        {
            if (!MustUpdateApp && connectCounter > RetryLimit)
                setState(STATE_ERROR_END);
            else
                callError(null);
        }
    }

    void ShowIndicator(bool shown)
    {
        if (loadingObject.IsAlive())
            loadingObject.Node.Active = shown;
    }

    void HideCallersIndicator()
    {
        if (!drawLoadingFlag)
            ShowIndicator(false);
    }

    void DestroyIndicator()
    {
        loadingObject.IfAlive()?.Node.Destroy();
        loadingObject = null;
    }
}
