namespace Vestra.Game;

public sealed partial class WeaponCompositionListWindow
{
    const float ChoiceWidth = 128;
    const float ChoiceHeight = 58;

    /// <summary>
    /// The filter and sort buttons over the rows, the rows' list and page bar, and the confirmation in front, parked off
    /// to the right. The scene puts the list's dimming and the smith's scene beside it.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(WeaponCompositionListWindow),
            [
                .. WorkshopPagedList.Layout(),
                ChoiceButton("SortButton", "並び替え", WeaponCompositionSortButton.LabelPosition)
                    .With<WeaponCompositionSortButton>(),
                ChoiceButton("FilterButton", "絞り込み", WeaponCompositionFilterButton.LabelPosition)
                    .With<WeaponCompositionFilterButton>(),
                WeaponCompositionExecWindow.Layout(),
            ]
        ).With<WeaponCompositionListWindow>();

    /// <summary>A plate that names what it changes above the choice, which its label shows in the middle.</summary>
    static Node ChoiceButton(string name, string caption, Vector2 at) =>
        Kit.ImageButton(
                name,
                Skin.Button(Enamel.Navy),
                ChoiceWidth,
                ChoiceHeight,
                Kit.Flash(ButtonFlash, ChoiceWidth, ChoiceHeight),
                Kit.Plate("Caption", caption, 96, 24, Skin.PlateDark).At(0, ChoiceHeight / 2 + 6)
            )
            .At(at.X, at.Y)
            .Hidden();
}
