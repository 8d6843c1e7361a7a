using MoveVec = Vestra.Game.ClassChangeJobWindow.MoveVec;

namespace Vestra.Game;

public sealed partial class EvolutionWindow2
{
    public const string TemplatePath = "Prefabs/SceneClassChange/EvolutionWindow2";

    const float ColumnX = 160;
    const float CharacterY = 170;
    const float FormY = 185;
    const float CandidateY = -200;
    const string ChooseCaption = "くわしく見る";
    const int DimDepth = 100;

    /// <summary>
    /// As the class-change window stands: the beast beside its present form at the top, the two forms below, the fork
    /// between; a form's detail takes the top row's places, with its class's description under it.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(EvolutionWindow2),
            Kit.Blocker("TouchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
            // Over the panels' labels; the dialogs have panels of their own in front.
            Kit.Fill("NguiFade", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0).Raised(DimDepth),
            ClassChangeCharacterWindow.Layout("ClassChangeCharacterWindow").At(-ColumnX, CharacterY),
            ClassChangeJobWindow.Layout("ChangePrevWindow", MoveVec.RIGHT_IN).At(ColumnX, FormY),
            ClassChangeInfo.Layout(ColumnX, ColumnX, FormY - ClassChangeJobWindow.Height / 2, -20, -38),
            ClassChangeJobWindow.Layout("ChangeNext1Window", MoveVec.LEFT_IN, ChooseCaption).At(-ColumnX, CandidateY),
            ClassChangeJobWindow.Layout("ChangeNext2Window", MoveVec.RIGHT_IN, ChooseCaption).At(ColumnX, CandidateY),
            ClassChangeCharacterWindow.Layout("ClassChangeCharacterWindow_2").At(-ColumnX, CharacterY),
            ClassChangeJobWindow.Layout("ClassChangeJobDetailWindow", MoveVec.RIGHT_IN).At(ColumnX, FormY),
            ClassInfoWindow.Layout().At(0, 5),
            TempleAnimeWindow.Layout<EvolutionAnimeWindow>(nameof(EvolutionAnimeWindow))
        ).With<EvolutionWindow2>();

    /// <summary>The window alone on a screen, for looking at it and for trying it.</summary>
    [Template(TemplatePath)]
    internal static Node Template() => Layout();
}
