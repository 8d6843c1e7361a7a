namespace Vestra.Dev;

public sealed partial class GameHost
{
    /// <summary>It outlives <see cref="Kill"/> and <see cref="Restart"/>.</summary>
    public HostedServer Server { get; }

    /// <summary>Sends a request through the game's client and steps until it has finished.</summary>
    /// <param name="fields">For <see cref="ConnectObject.dicSendParam"/>.</param>
    public ConnectObject Request(int connectId, Dictionary<string, object?>? fields = null)
    {
        Runtime.MakeCurrent();
        var request = ConnectObject.createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        request.getGeneralParamFlg = connectId == ConnectObject.CONNECT_ID_STATUS_GET;
        WaitUntil(request.checkFinish, $"request {connectId} to finish");
        return request;
    }

    /// <summary>
    /// Does the title's work without its screens: the tables, a named account, and its save or else the first unit. A
    /// scene must be open, such as the blank one.
    /// </summary>
    public void SignIn(string name = "テスト")
    {
        Runtime.MakeCurrent();
        ShippedTables.Load();
        var user = UserVestraData.Get();
        Require(ConnectObject.CONNECT_ID_STATUS_GET);
        Require(ConnectObject.CONNECT_ID_UNIT_INFO_GET);
        user.LoadUnitData(true);
        if (!string.IsNullOrEmpty(user.userName))
            return;
        ConnectObject.exec_check_word_name = name;
        Require(ConnectObject.CONNECT_ID_CHECK_NAME);
        user.initializeState = 1;
        user.firstUnit();
        user.Save(false);
        Require(ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);

        void Require(int connectId)
        {
            if (!Request(connectId).Succeeded)
                throw new HostFailure($"Request {connectId} was refused: {string.Join('\n', Server.Logged)}");
        }
    }
}
