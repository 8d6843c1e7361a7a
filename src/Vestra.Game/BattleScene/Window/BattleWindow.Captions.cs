namespace Vestra.Game;

// The fighters' names and levels, written onto the plates by whoever opens the band.
public sealed partial class BattleWindow
{
    const int CaptionSize = 26;
    const float CaptionFade = 0.3f;

    /// <summary>Where each side's name and level go, and which way the name runs.</summary>
    static readonly (float NameX, float LevelX, float Y, int Anchor)[] CaptionPlaces =
    [
        (NameX: 160, LevelX: 230, Y: -170, Anchor: NGUILabel.ANCHOR_RIGHT),
        (NameX: -180, LevelX: -220, Y: 191, Anchor: NGUILabel.ANCHOR_LEFT),
    ];

    /// <summary>A fighter's name and level, faded in onto the ally's plate on the right or the enemy's on the left.</summary>
    public static (NGUILabel Name, NGUILabel Level) WriteFighter(Node? parent, bool allySide, string name, int level)
    {
        var place = CaptionPlaces[allySide ? 0 : 1];
        return (
            Caption(parent, name, place.NameX, place.Y, place.Anchor, NGUILabel.COLOR_BLACK, outline: 1),
            Caption(parent, $"{level}", place.LevelX, place.Y, NGUILabel.ANCHOR_LEFT, NGUILabel.COLOR_WHITE, outline: 0)
        );
    }

    static NGUILabel Caption(Node? parent, string text, float x, float y, int anchor, int color, float outline)
    {
        var label = NGUILabel.CreateObject(parent, text, x, y, anchor);
        label.setFontSize(CaptionSize);
        label.setFontColor(color);
        label.setEffectOutline(outline, outline, outline, 1);
        label.setAlpha(0);
        label.fadeIn(CaptionFade, CaptionFade);
        return label;
    }
}
