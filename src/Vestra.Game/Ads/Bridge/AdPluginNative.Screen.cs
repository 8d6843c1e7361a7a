/*
 * Works out the screen's shape and the banner's pixel size from its two sides. GetBannerSize asks
 * GetAspectType whether the shape is iPad, picks a base size by that and scales it to the shorter
 * side; Sides makes both independent of orientation. The status bar and iPhone X queries give
 * fixed answers.
 */
using System.Globalization;

namespace Tovanel.Ad;

public abstract partial class AdPluginNative : AdPlugin
{
    public enum AspectType
    {
        Unknown = 0,
        iPad = 1,
        iPhone6p = 2,
        iPhone6 = 3,
        iPhone5 = 4,
        iPhone4 = 5,
    }

    /// <summary>The screen's shape by the ratio of its longer side to its shorter one; the orientation does not matter.</summary>
    public static AspectType GetAspectType() => GetAspectType(Device.ScreenWidth, Device.ScreenHeight);

    public static AspectType GetAspectType(int width, int height)
    {
        var (shorter, longer) = Sides(width, height);
        var ratio = (float)longer / shorter;
        // The first match wins, so the order of the limits matters. 1136 × 640 is 1.775 and gives
        // iPhone5, 1920 × 1080 is about 1.7778 and gives iPhone6p, 1334 × 750 is about 1.7787 and
        // gives iPhone6. A ratio of 1.3 or less falls to iPhone4; 1.8 and above, or a side of
        // zero, ends as Unknown.
        var type =
            ratio > 1.3f && ratio < 1.4166667f ? AspectType.iPad
            : ratio < 1.6375f ? AspectType.iPhone4
            : ratio < 1.7763889f ? AspectType.iPhone5
            : ratio < 1.7782222f ? AspectType.iPhone6p
            : ratio < 1.8f ? AspectType.iPhone6
            : AspectType.Unknown;
        Log.Info(
            "w="
                + shorter
                + ",h="
                + longer
                + ",aspect="
                + ratio.ToString(CultureInfo.InvariantCulture)
                + ",result="
                + type
        );
        return type;
    }

    /// <summary>The banner in pixels: always the screen's shorter side wide, in the proportion of its base size.</summary>
    public static (float Width, float Height) GetBannerSize() => GetBannerSize(Device.ScreenWidth, Device.ScreenHeight);

    public static (float Width, float Height) GetBannerSize(int width, int height)
    {
        var (baseWidth, baseHeight) = GetAspectType(width, height) == AspectType.iPad ? (768f, 90f) : (320f, 50f);
        // For 1536 × 2048 the base is 768 × 90 and the scale 2, giving 1536 × 180; 1080 × 1920
        // scales 320 × 50 by 3.375 to 1080 × 168.75.
        var scale = Sides(width, height).Shorter / baseWidth;
        return (baseWidth * scale, baseHeight * scale);
    }

    public static float GetStatusBarHeight() => 0;

    public static float GetStatusBarHeightNative() => 0;

    public static bool IsIPhoneX() => false;

    static (int Shorter, int Longer) Sides(int width, int height) => (Math.Min(width, height), Math.Max(width, height));
}
