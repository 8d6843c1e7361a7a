/*
 * Builds the node tree of the window, whose parts Init later finds by name, so a name changed here
 * must change there too. The checks, reward frames and reward icons are numbered from 1, and
 * Labels starts empty for the texts of the Slots table. The window begins at OUT_POS and stays
 * there until it slides in.
 */
namespace Vestra.Game;

// The first design: a tall window with the title bar, the description, the conditions with their checks, the two
// rewards in their rarity frames, and back and start at the foot.
public sealed partial class QuestDetailExecWindow
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDetailExecWindow";

    /// <summary>
    /// One x per reward. Init expects two of each picture, and the counts in Slots stand 25 to the
    /// right of these.
    /// </summary>
    static readonly float[] RewardX = [-60, 60];

    /// <summary>
    /// The checks stand at y -120, -150 and -180, level with the condition lines in Slots; move
    /// both together.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestDetailExecWindow),
            [
                Kit.Window("WindowSp", 580, 800),
                Kit.Frame("TitleSp", 420, 52, Skin.Title).At(0, 316),
                Kit.Frame("DetailSheet", 540, 340, Skin.Inset).At(0, 110),
                new Node(
                    "SpObjects",
                    [
                        .. Enumerable
                            .Range(0, MaxConditions)
                            .Select(i => Kit.Image($"CheckSp{i + 1}", Skin.Check, 24, 24).At(-220, -120 - 30 * i)),
                        .. RewardX.SelectMany(
                            (x, i) =>
                                new[]
                                {
                                    Kit.Icon($"RewardFrameSp{i + 1}", size: 64).At(x, -290),
                                    Kit.Icon($"RewardSp{i + 1}", size: ICON_SIZE.X)
                                        .Clickable(ICON_SIZE.X, ICON_SIZE.Y)
                                        .At(x, -290),
                                }
                        ),
                    ]
                ),
                new Node("Labels"),
                WorkshopConfirmButtons.Layout(Enamel.Teal, MenuButtonBase.ButtonTextType.QUEST, -358),
            ]
        )
            .At(OUT_POS.X, OUT_POS.Y)
            .With(new Panel { Depth = PanelDepth.Window + 1 })
            .With<QuestDetailExecWindow>();
}
