namespace Vestra.Game;

/// <summary>The server environment that this run talks to.</summary>
public static class DebugDefine
{
    public const int POST_URL_FLAG_DEVELOP = 10;
    public const int POST_URL_FLAG_STAGING = 11;
    public const int POST_URL_FLAG_RELEASE = 12;

    /// <summary>Chooses the base addresses. Debug buttons and texts appear only outside the release environment.</summary>
    public static int postUrlFlag =>
        Device.Environment switch
        {
            ServerEnvironment.Development => POST_URL_FLAG_DEVELOP,
            ServerEnvironment.Staging => POST_URL_FLAG_STAGING,
            _ => POST_URL_FLAG_RELEASE,
        };

    /// <summary>When false, stages start without asking the server and purchases count as declined.</summary>
    public static bool connectFlag
    {
        get => PerRun.Get<Shared>().connectFlag;
        set => PerRun.Get<Shared>().connectFlag = value;
    }

    sealed class Shared
    {
        public bool connectFlag = true;
    }
}
