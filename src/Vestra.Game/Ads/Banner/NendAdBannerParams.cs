namespace Tovanel.Ad;

/// <summary>What a nend banner is made from, beside the banner on its own node.</summary>
public sealed class NendAdBannerParams : Component
{
    public string apiKey = "";
    public int spotID;
    public AdPlugin.Position position;

    /// <summary>Gravity bits: left 1, top 2, right 4, bottom 8, centred across 32.</summary>
    public static int PositionToGravity(AdPlugin.Position position) =>
        position switch
        {
            AdPlugin.Position.Top => 34,
            AdPlugin.Position.Bottom => 40,
            AdPlugin.Position.TopLeft => 3,
            AdPlugin.Position.TopRight => 6,
            AdPlugin.Position.BottomLeft => 9,
            AdPlugin.Position.BottomRight => 12,
            _ => throw new ArgumentOutOfRangeException(nameof(position), "position=" + (int)position),
        };

    /// <summary>The settings asset must exist, though no position takes a margin from it.</summary>
    public static int GetMarginTop(AdPlugin.Position position)
    {
        _ = AdSetting.instance;
        return 0;
    }

    /// <summary>
    /// Fourteen fields joined by colons: the node's name, the key, the spot, fit to the screen, the standard size, the
    /// gravity, the four margins and a clear background.
    /// </summary>
    public string MakeParams() =>
        string.Join(
            ":",
            [
                Node.Name,
                apiKey,
                spotID.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "true",
                "0",
                PositionToGravity(position).ToString(System.Globalization.CultureInfo.InvariantCulture),
                "0",
                GetMarginTop(position).ToString(System.Globalization.CultureInfo.InvariantCulture),
                "0",
                "0",
                "0",
                "0",
                "0",
                "0",
            ]
        );
}
