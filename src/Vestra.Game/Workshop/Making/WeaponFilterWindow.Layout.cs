/*
 * Builds the filter window's node tree, with one button for all types and a grid of single types.
 * Each button is named "Type" and its number under "Buttons", the path by which Init looks it up,
 * so the two must change together.
 */
namespace Vestra.Game;

public sealed partial class WeaponFilterWindow
{
    const float Width = 580;
    const float Height = 560;
    const float TypeWidth = 124;
    const float TypeHeight = 56;
    /// <summary>
    /// Columns are centred on x 0 with a pitch of TypeWidth + 8 = 132, and rows step down by 66
    /// from y 78. The sixth type (i = 5) falls in column 1 of row 1, at x (1 - 1.5) * 132 = -66 and
    /// y 12.
    /// </summary>
    const int Columns = 4;

    /// <summary>The weapon types that recipes can make: every one but the technique.</summary>
    static IEnumerable<int> Types =>
        Enumerable
            .Range(1, DefineData.WEAPN_TYPE_NAMES.Length - 1)
            .Where(type => type != DefineData.WEAPON_TYPE_TECHNIQUE);

    /// <summary>"全て" above a grid of the types, four to a row, and back below.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new WeaponFilterWindow(),
            Kit.Window("Frame", Width, Height),
            Kit.Title("Title", "武器種で絞り込む").At(0, Height / 2 - 50),
            new Node(
                "Buttons",
                [
                    Kit.Button("Type0", "全て", 300, TypeHeight, Enamel.Amber).At(0, 150),
                    .. Types.Select(
                        (type, i) =>
                            Kit.Button(
                                    $"Type{type}",
                                    DefineData.WEAPN_TYPE_NAMES[type],
                                    TypeWidth,
                                    TypeHeight,
                                    Enamel.Navy
                                )
                                .At((i % Columns - (Columns - 1) / 2f) * (TypeWidth + 8), 78 - i / Columns * 66)
                    ),
                ]
            ),
            Kit.BackButton("ButtonBack").At(0, -Height / 2 + 60)
        );
}
