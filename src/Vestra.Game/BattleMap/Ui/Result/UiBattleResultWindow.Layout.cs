using Sprites = Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public sealed partial class UiBattleResultWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiBattleResultWindow";

    const float ValueX = -140;
    const float GainX = -38;
    const float MoveY = 5;
    const float SpeechY = -324;
    const float StatsX = -207;
    const float StatsWidth = 218;

    /// <summary>From the top of a stat's label to the middle of its row.</summary>
    const float HalfRow = 15;

    static readonly LabelSlot[] Slots =
    [
        new(Text.Name, 50, 132, 26, Width: 254),
        new(Text.ClassName, 96, 98, 20, Anchor.Center, Width: 150, Height: 26),
        new(null, 180, 98, 20, Text: "Lv"),
        new(Text.LevelAndLimit, 208, 86, 20, Anchor.LeftMid, Width: 100),
        new(Text.Exp, 200, -187, 22, Anchor.Center, Width: 200),
        new(Text.Level, 62, -143, 30),
        new(Text.NextLevel, 224, -141, 32),
        new(Text.Move, ValueX, MoveY, 26, Anchor.Center, Width: 60),
    ];

    enum Text
    {
        Name,
        ClassName,
        LevelAndLimit,
        Exp,
        Level,
        NextLevel,
        Move,
    }

    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node(
            nameof(UiBattleResultWindow),
            CombatKit.ScreenBox("collider", -70),
            Sprites.Image("chara").Scaled(0.92f).At(160, 158).Hidden(),
            new Node(
                "leftObject",
                StatPanel("status", 372, -34),
                Record(),
                StatPanel("battleStatus", -82, -250)
            ).Hidden(),
            new Node("rightObject", NamePanel(), LevelPanel(), LearningItem()).Hidden(),
            Fanfare().At(162, -84),
            CombatKit.SpeechFrame(SpeechY - 6),
            TapObject.Layout("tapObject", sprites: true).At(270, -400),
            Sprites.Flash("tapDecisionEffect", 60, 60).At(270, -400)
        )
            .Sorted(SortingLayer.Other, SortingLayer.WindowStep)
            .With<UiBattleResultWindow>()
            .Hidden();

    static Node StatPanel(string name, float top, float bottom)
    {
        var panel = new Node(
            name,
            Sprites.Frame("ground", StatsWidth, top - bottom, Skin.PanelBlue).At(StatsX, (top + bottom) / 2)
        );
        foreach (var stat in Stats.Where(stat => stat.Icon.StartsWith(name + "/")))
            panel.Containing(
                Row(stat.Caption, stat.Y),
                GainTag(stat.Icon[(name.Length + 1)..]).At(-54, stat.Y - HalfRow)
            );
        return panel.Containing(MoveY > bottom && MoveY < top ? Row("移動", MoveY) : null);

        static Node Row(string caption, float y) =>
            CombatKit.Cell(caption, StatsWidth - 22, 33).At(StatsX, y - HalfRow);
    }

    static Node GainTag(string name) =>
        Sprites
            .Frame(name, 86, 33, "Ui/plate_teal")
            .Containing(Sprites.Icon("arrow", "Ui/arrow_rise", 26).At(-22, -1).Swaying(Channel.Y, 3))
            .Hidden();

    static Node Record() =>
        new Node(
            "logWinLose",
            Sprites.Frame("ground", StatsWidth, 44, Skin.Panel),
            CombatKit.Caption("勝").At(-96, 0),
            Digits.Row("wins", "numberWin_", 4, 30, Digits.Gold).Scaled(0.48f).At(-20, 0),
            CombatKit.Caption("敗").At(10, 0),
            Digits.Row("losses", "numberLose_", 4, 30).Scaled(0.48f).At(86, 0)
        ).At(StatsX, -58);

    static Node NamePanel() =>
        new Node(
            "namePanel",
            Sprites.Frame("ground", 314, 82, Skin.PanelBlue),
            Sprites.Gear("cog", 28, 20, Skin.GearSmall).At(-130, 14),
            Sprites.Rule("rule", 290).At(0, -4)
        ).At(159, 104);

    static Node LevelPanel() =>
        new(
            "unitInfo",
            Sprites.Frame("ground", 314, 104, Skin.PanelBlue).At(159, -178),
            CombatKit.Caption("Lv", 24).At(22, -161),
            new Node(
                "levelupWindow",
                Sprites.Frame("plate", 132, 44, "Ui/plate_teal").At(106, 0),
                Sprites.Icon("arrow", Skin.ArrowRight, 30).At(14, 0).Swaying(Channel.X),
                CombatKit.Caption("Lv", 24).At(56, -1)
            )
                .At(128, -160)
                .Hidden(),
            CombatKit.Caption("EXP", 22).At(22, -201),
            Sprites.Gauge("expGauge", 222, 28, Enamel.Blue, "gauge").With<LevelupExpGauge>().At(192, -201)
        );

    static Node LearningItem() =>
        new Node(
            "learningItemIcon",
            Sprites.Frame("slot", 64, 64, Skin.Slot),
            Sprites.Icon("icon", DefineData.ITEM_ICON_EXP_FILE_NAME, 52),
            new Node("iconSpAdd", Sprites.Icon("sprite", DefineData.ITEM_ICON_EXP_FILE_NAME, 52).Glowing())
        )
            .At(280, 26)
            .Hidden();

    static Node Fanfare()
    {
        var start = new Clip("start", 0.8f)
            .Animate("levelup", Channel.Scale, (0, 0), (0.18f, 1.25f, Ease.Out), (0.35f, 1))
            .Animate("light", Channel.Scale, (0, 0), (0.25f, 1.6f, Ease.Out), (0.8f, 1));
        var end = new Clip("end", 0.15f)
            .Animate("levelup", Channel.Scale, (0, 1), (0.15f, 0))
            .Animate("light", Channel.Scale, (0, 1), (0.15f, 0));
        return new Node(
            "levelUpAnimation",
            new Node(
                "light",
                Sprites.Icon("rays", Skin.Rays, 260).Tinted(Palette.Heading.WithAlpha(0.6f)).Glowing().Spinning(30)
            ),
            new Node(
                "levelup",
                Sprites.Frame("ribbon", 310, 64, Skin.Ribbon),
                Sprites.Text("text", "LEVEL UP!", 34, 220).Tinted(Palette.Heading).At(0, 5),
                Sprites.Icon("glintLeft", Skin.Sparkle, 44).Glowing().Pulsing(0.1f, 0.9f).At(-108, 28),
                Sprites.Icon("glintRight", Skin.Sparkle, 32).Glowing().Pulsing(0.1f, 1.3f).At(112, -12)
            )
        )
            .With(new Animator(start, end).OnTrigger("Restart", "start").OnTrigger("End", "end"))
            .Hidden();
    }
}
