namespace Tovanel.Ad;

/// <summary>The ad server of each environment. Every run talks to the one server that its host names, under "ad".</summary>
public static class AdServerSettings
{
    public const string PathPrefix = "ad";

    public static string DevelopmentUrl => Device.ServerUrl + PathPrefix;

    public static string StagingUrl => Device.ServerUrl + PathPrefix;

    public static string ProductionUrl => Device.ServerUrl + PathPrefix;
}
