using MoveVec = Vestra.Game.ClassChangeJobWindow.MoveVec;

namespace Vestra.Game;

public sealed partial class ClassChangeWindow2
{
    const float ColumnX = 160;
    const float CharacterY = 170;
    const float ClassY = 185;
    const float CandidateY = -200;
    const string ChooseCaption = "くわしく見る";
    const int DimDepth = 100;

    /// <summary>
    /// The unit beside its present class at the top, the two candidates below, the fork between; a candidate's detail
    /// takes the top row's places, with the class's description under it.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(ClassChangeWindow2),
            Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
            // Over the panels' labels; the dialogs have panels of their own in front.
            Kit.Fill("nguiFade", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0).Raised(DimDepth),
            ClassChangeCharacterWindow.Layout("ClassChangeCharacterWindow").At(-ColumnX, CharacterY),
            ClassChangeJobWindow.Layout("ChangePrevWindow", MoveVec.RIGHT_IN).At(ColumnX, ClassY),
            ClassChangeInfo.Layout(ColumnX, ColumnX, ClassY - ClassChangeJobWindow.Height / 2, -20, -38),
            ClassChangeJobWindow.Layout("ChangeNext1Window", MoveVec.LEFT_IN, ChooseCaption).At(-ColumnX, CandidateY),
            ClassChangeJobWindow.Layout("ChangeNext2Window", MoveVec.RIGHT_IN, ChooseCaption).At(ColumnX, CandidateY),
            ClassChangeCharacterWindow.Layout("ClassChangeCharacterWindow_2").At(-ColumnX, CharacterY),
            ClassChangeJobWindow.Layout("ClassChangeJobDetailWindow", MoveVec.RIGHT_IN).At(ColumnX, ClassY),
            ClassInfoWindow.Layout().At(0, 5),
            ClassChangeAnimeWindow.Layout()
        ).With<ClassChangeWindow2>();
}
