namespace Vestra.Game;

// The window with the title bar, the description on a parchment sheet, the action-point plate, the conditions at the
// left and the rewards at the right, the drop-list button, back and start, and the clear turns at the foot. The labels
// are made by the window under "Labels".
public sealed partial class QuestDetailExecWindow2
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDetailExecWindow2";

    const float WindowWidth = 580;
    const float WindowHeight = 860;
    const float WindowY = -90;
    const float RewardY = -186;
    static readonly float[] RewardX = [90, 180];
    static readonly float RewardPairMiddle = (RewardX[0] + RewardX[1]) / 2;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestDetailExecWindow2),
            [
                Kit.Window("WindowSp", WindowWidth, WindowHeight).At(0, WindowY),
                Kit.Frame("TitleSp", 420, 48, Skin.Title).At(0, 285),
                Kit.Frame("DetailSheet", WindowWidth - 40, 290, Skin.Inset).At(0, 108),
                Kit.Frame("UseApBg", 220, 44, Skin.PlateDark).At(0, -73),
                Kit.Frame("RecommendLvBg", 220, 44, Skin.PlateDark).At(210, 410).Hidden(),
                Kit.Frame("UnlockSheet", 260, 170, Skin.Inset).At(-120, -192),
                Kit.Frame("RewardSheet", 240, 170, Skin.Inset).At(135, -192),
                .. RewardX.SelectMany(
                    (x, i) =>
                        new[]
                        {
                            Kit.Icon($"RewardBgSp{i + 1}", size: ICON_SIZE.X).At(x, RewardY),
                            Kit.Icon($"RewardSp{i + 1}", size: ICON_SIZE.X - 8)
                                .Clickable(ICON_SIZE.X, ICON_SIZE.Y)
                                .At(x, RewardY),
                        }
                ),
                Kit.Button("ButtonDropItemInfo", "ドロップ情報", 240, 52, Enamel.Amber).At(0, -318),
                WorkshopConfirmButtons.Layout(Enamel.Teal, MenuButtonBase.ButtonTextType.QUEST, -385),
                Kit.Rule("ClearRule", 420).At(0, -452),
                new Node("Labels"),
            ]
        )
            .At(OUT_POS.X, OUT_POS.Y)
            .With(new Panel { Depth = PanelDepth.Window + 1 })
            .With<QuestDetailExecWindow2>();
}
