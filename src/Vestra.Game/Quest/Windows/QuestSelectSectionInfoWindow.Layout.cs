namespace Vestra.Game;

public sealed partial class QuestSelectSectionInfoWindow
{
    // The labels hang under "Labels" at the rows of the label table: title on top, then the cost, the conditions on the
    // left beside the rewards on the right, the prompt, the buttons and, at the foot, the best clear turns.
    const float RewardIconSize = 64;
    const float RewardFrameSize = 76;

    // A view of the stage's place on the world map fills the head of the window. The title plate lies across its foot,
    // which ends under the middle of the plate, so that nothing of the map (a place name below the stage's point, say)
    // can peek out in a sliver beneath the plate.
    const float TitleY = 200;
    const float PlaceWidth = 548;
    const float PlaceTop = 319;
    const float PlaceHeight = PlaceTop - TitleY;
    const float PlaceY = (PlaceTop + TitleY) / 2;

    /// <summary>Half the height of the plate's drawn ribbon, inside its frame.</summary>
    const float TitleRibbonHalf = 22;

    /// <summary>How far above the view's middle the stage's point stands, in the middle of the band above the ribbon.</summary>
    const float PointRise = TitleRibbonHalf / 2;

    // The conditions and the rewards stand in two boxes under one top edge, each heading inside its box with one margin
    // all round. The conditions box ends under the last line it shows; the rewards box ends under its icons, and is
    // never the shorter of the two, so that three conditions bring both boxes to one foot.
    const float PanelMargin = 12;
    const float PanelTop = 60 + 15 + PanelMargin;
    const float RewardIconsBottom = -10 - RewardFrameSize / 2;
    const float UnlockX = -126;
    const float RewardX = 152;
    static readonly float[] RewardSlotX = [80, 190];
    static readonly float RewardPairMiddle = (RewardSlotX[0] + RewardSlotX[1]) / 2;

    [Template(TemplatePath)]
    internal static Node Layout() => new Node(
            nameof(QuestSelectSectionInfoWindow),
            [
                // Tall enough that the clear-turn panel at the foot stands clear of the lower trim, and the view of the
                // place above the title clear of the upper.
                Kit.Window("Frame", 600, 780).At(0, -49),
                new Node(
                    "Place",
                    Kit.Fill("edge", PlaceWidth + 6, PlaceHeight + 6, Palette.Ink),
                    Kit.Image("PlaceSp", null, PlaceWidth, PlaceHeight),
                    Kit.Rule("rule", PlaceWidth).At(0, -PlaceHeight / 2 - 3)
                )
                    .At(0, PlaceY)
                    .Hidden(),
                Kit.Title("TitlePlate", "", 480).At(0, TitleY),
                new Node(
                    "Sprites",
                    Kit.Frame("ApBgSp", 280, 44, Skin.PlateDark).At(0, 120),
                    Kit.Frame("LvBgSp", 240, 44, Skin.PlateDark).At(180, 320).Hidden()
                ),
                Kit.Frame("UnlockPanel", 300, 150, Skin.Inset).At(UnlockX, 16),
                Kit.Frame("RewardPanel", 240, 150, Skin.Inset).At(RewardX, 16),
                RewardIcon(1, RewardSlotX[0]),
                RewardIcon(2, RewardSlotX[1]),
                Kit.Rule("Rule", 520).At(0, -72),
                .. Kit.Pair(
                    Kit.BackButton("ButtonBack"),
                    Kit.Button("ButtonExec", Captions.Depart),
                    y: -180,
                    pitch: 260
                ),
                Kit.Button("ButtonDropItemInfo", Captions.DropItems, 240, 56, Enamel.Blue).At(0, -258),
                Kit.Frame("ClearTurnPanel", 556, 92, Skin.Inset).At(0, -356),
                new Node("Labels"),
            ]
        ).With(new Panel { Depth = PanelDepth.Window }, new QuestSelectSectionInfoWindow()).At(0, 0, -5);

    // The frame lies over the icon; the icon's box takes the tap.
    static Node RewardIcon(int number, float x) =>
        new Node(
            $"Reward{number}",
            Kit.Frame($"RewardSlot{number}", RewardFrameSize, RewardFrameSize, Skin.Slot),
            Kit.Icon($"RewardIconSp{number}", null, RewardIconSize).Clickable(RewardFrameSize, RewardFrameSize),
            Kit.Image($"RewardIconFrameSp{number}", null, RewardFrameSize, RewardFrameSize)
        ).At(x, -10);
}
