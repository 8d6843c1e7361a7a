namespace Vestra.Dev;

public sealed partial class GameHost
{
    /// <summary>It outlives <see cref="Kill"/> and <see cref="Restart"/>.</summary>
    public HostedServer Server { get; }

    /// <summary>Sends a request through the game's client and steps until it has finished.</summary>
    /// <param name="fields">For <see cref="ConnectObject.dicSendParam"/>.</param>
    public ConnectObject Request(int connectId, ApiRequest? fields = null)
    {
        Runtime.MakeCurrent();
        var request = ConnectObject.createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        request.getGeneralParamFlg = connectId == ConnectObject.CONNECT_ID_STATUS_GET;
        WaitUntil(request.checkFinish, $"request {connectId} to finish");
        return request;
    }
}
