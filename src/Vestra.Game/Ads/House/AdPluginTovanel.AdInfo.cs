namespace Tovanel.Ad;

public partial class AdPluginTovanel
{
    /// <summary>One house ad of the ad server's list.</summary>
    public sealed class AdInfo
    {
        /// <summary>The address of the bundle that holds the banner's picture.</summary>
        public string bannerUrl = "";

        /// <summary>Opened when the banner is tapped.</summary>
        public string clickUrl = "";

        /// <summary>The advertised app's scheme, by which an installed app is told.</summary>
        public string urlScheme = "";

        public int priority;
    }
}
