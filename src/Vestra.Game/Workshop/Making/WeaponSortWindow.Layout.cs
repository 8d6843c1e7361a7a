/*
 * Builds the sort window's node tree, with one button per SortType, named after the enum value
 * because Init looks it up by that name.
 */
namespace Vestra.Game;

public sealed partial class WeaponSortWindow
{
    const float Width = 480;
    const float Height = 520;

    /// <summary>
    /// Indexed by the SortType value, so the order must follow the enum: VALUE_DESC is 2 and takes
    /// the third caption.
    /// </summary>
    static readonly string[] Captions = ["No.の大きい順", "No.の小さい順", "攻撃/回復の高い順", "攻撃/回復の低い順"];

    /// <summary>The four orders in a column, and back below.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new WeaponSortWindow(),
            Kit.Window("Frame", Width, Height),
            Kit.Title("Title", "並び替え", 320).At(0, Height / 2 - 50),
            new Node(
                "Buttons",
                Enum.GetValues<SortType>()
                    .Select(sort => Kit.Button($"{sort}", Captions[(int)sort], 340, 58).At(0, 120 - (int)sort * 74))
            ),
            Kit.BackButton("ButtonBack").At(0, -Height / 2 + 60)
        );
}
