using System.Globalization;

namespace Tovanel.Ad;

/// <summary>Banner offsets for phones with a notch. Loaded from the built-in resource once, and only read there.</summary>
public sealed class AdSetting
{
    public const string RESOURCE_NAME = "TovanelAdSetting";

    public float bannerOffsetBottomForIPhoneX;
    public bool ignoreStatusBarHeightForIPhoneX;
    public bool enableBannerOffsetTop;

    public static AdSetting instance => PerRun.Get(Load);

    /// <summary>Lines of "name = value"; a missing resource or line keeps the default.</summary>
    static AdSetting Load()
    {
        var setting = new AdSetting();
        var text = Assets.Load<TextAsset>(RESOURCE_NAME)?.Text ?? "";
        foreach (var line in text.Split('\n'))
        {
            var parts = line.Split('=', 2, StringSplitOptions.TrimEntries);
            if (parts.Length < 2)
                continue;
            switch (parts[0])
            {
                case nameof(bannerOffsetBottomForIPhoneX):
                    setting.bannerOffsetBottomForIPhoneX = float.Parse(parts[1], CultureInfo.InvariantCulture);
                    break;
                case nameof(ignoreStatusBarHeightForIPhoneX):
                    setting.ignoreStatusBarHeightForIPhoneX = bool.Parse(parts[1]);
                    break;
                case nameof(enableBannerOffsetTop):
                    setting.enableBannerOffsetTop = bool.Parse(parts[1]);
                    break;
            }
        }
        return setting;
    }
}
