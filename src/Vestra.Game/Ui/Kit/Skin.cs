/*
 * Gives sprite paths in two ways: constants for pieces with a fixed name, and methods that build a
 * path from an enum member or a number. Kit passes either kind on to be loaded, so a path must
 * match its sprite's name exactly. The constants have to stay compile-time ones, because Kit uses
 * several, such as Window, Plate and Gear, as default arguments. All the enum methods go through
 * Variant, which holds the naming rule.
 */
namespace Vestra.Game;

/// <summary>The paths of the kit's most used sprites; content/art/Ui holds them and their further variants.</summary>
public static class Skin
{
    // Nine-slice frames. A window's trim takes 16 units on each side, the others' about 6.
    public const string Window = "Ui/window";
    public const string WindowBlue = "Ui/window_blue";
    public const string WindowRed = "Ui/window_red";
    public const string Panel = "Ui/panel";
    public const string PanelBlue = "Ui/panel_blue";
    public const string PanelRed = "Ui/panel_red";
    public const string Parchment = "Ui/parchment";
    public const string Inset = "Ui/inset";
    public const string Field = "Ui/field";
    public const string Slot = "Ui/slot";
    public const string Vacant = "Ui/vacant";
    public const string VacantRing = "Ui/vacant_ring";
    public const string SealRing = "Ui/seal_ring";
    public const string Row = "Ui/row";
    public const string RowSelected = "Ui/row_selected";
    public const string RowDisabled = "Ui/row_disabled";
    public const string Tab = "Ui/tab";
    public const string TabSelected = "Ui/tab_selected";
    public const string Plate = "Ui/plate";
    public const string PlateDark = "Ui/plate_dark";
    public const string Tooltip = "Ui/tooltip";
    public const string Balloon = "Ui/balloon";
    public const string Highlight = "Ui/highlight";
    public const string Cursor = "Ui/cursor";

    // Strips, which stretch sideways.
    public const string Title = "Ui/title";
    public const string Ribbon = "Ui/ribbon_teal";
    public const string Banner = "Ui/banner";
    public const string Bar = "Ui/bar";
    /// <summary>
    /// Kit.Rule draws it 4 units high at whatever width it is given.
    /// </summary>
    public const string Rule = "Ui/rule";
    /// <summary>
    /// The trough under a bar from Gauge. Kit insets the bar by 3 units on each side, so a 200 by
    /// 20 trough holds a 194 by 14 bar.
    /// </summary>
    public const string GaugeBack = "Ui/gauge_back";

    // Ornaments and marks.
    public const string Backdrop = "Ui/backdrop";
    /// <summary>
    /// Kit.Window places it twice, centred 7 units inside the top and bottom edges: at y 143 and
    /// -143 for a window 300 high.
    /// </summary>
    public const string Crest = "Ui/crest";
    public const string Divider = "Ui/divider";
    public const string Gear = "Ui/gear";
    public const string GearSmall = "Ui/gear_small";
    public const string ArrowLeft = "Ui/arrow_left";
    public const string ArrowRight = "Ui/arrow_right";
    public const string ArrowUp = "Ui/arrow_up";
    public const string ArrowDown = "Ui/arrow_down";
    public const string Badge = "Ui/badge";
    public const string New = "Ui/badge_new";
    public const string Clear = "Ui/badge_clear";
    public const string Equipped = "Ui/badge_equip";
    public const string Barred = "Ui/badge_barred";
    public const string Check = "Ui/check";
    public const string Lock = "Ui/lock";
    public const string Star = "Ui/star";

    // White shapes and lights, to be tinted.
    public const string White = "Ui/white";
    public const string Rounded = "Ui/rounded";
    public const string Circle = "Ui/circle";
    public const string Glow = "Ui/glow";
    public const string Ripple = "Ui/ripple";
    public const string Flash = "Ui/flash";
    public const string Sparkle = "Ui/sparkle";
    public const string Streak = "Ui/streak";
    public const string Rays = "Ui/rays";
    public const string Vignette = "Ui/vignette";

    public const string DisabledButton = "Ui/button_disabled";
    public const string DisabledRoundButton = "Ui/round_disabled";

    public static string Button(Enamel enamel) => Variant("button", enamel);

    public static string Round(Enamel enamel) => Variant("round", enamel);

    /// <summary>
    /// Shares the "round" prefix with the Enamel overload, so a member name found in both enums
    /// would lead to the same picture. Sign.Close gives "Ui/round_close".
    /// </summary>
    public static string Round(Sign sign) => Variant("round", sign);

    public static string Gauge(Enamel enamel) => Variant("gauge", enamel);

    /// <summary>The picture of a button's wording, by its number in content/art/Sprites/Text/captions.csv.</summary>
    public static string Caption(int number) => $"Sprites/Text/{number:D3}";

    static string Variant(string family, Enum variant) => $"Ui/{family}_{variant.ToString().ToLowerInvariant()}";
}
