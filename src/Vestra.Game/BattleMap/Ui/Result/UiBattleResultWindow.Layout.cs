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

    /// <summary>The left panels reach over the action-point bar, so that none of it shows beside them.</summary>
    const float ColumnX = -155;
    const float GainTagX = -54;
    const float ColumnWidth = 326;
    const float InfoX = 165;
    const float InfoWidth = 302;
    const float NamePanelY = 104;
    const float NamePanelHeight = 82;

    /// <summary>Names the faint slot behind a stat's gain tag, after the tag.</summary>
    const string GainSlotSuffix = "Slot";

    // The portrait stands on a card that runs from the top of the screen down behind the level panel, and the map
    // behind the whole window is shaded, so that the portrait no longer floats over the field.
    const float CardTop = 462;
    const float CardBottom = -150;
    const float ShadeAlpha = 0.55f;

    /// <summary>Behind everything else of the window, which all draws at one sorting order.</summary>
    const int BehindOrder = -2;

    /// <summary>From the top of a stat's label to the middle of its row.</summary>
    const float HalfRow = 15;

    static readonly LabelSlot NameSlot = new(null, 50, 132, 26, Width: 254);

    // A long class name shrinks before it reaches the panel's edge or the "Lv" beside it.
    static readonly LabelSlot ClassSlot = new(null, 96, 102, 20, Anchor.Center, Width: 150, Height: 26);
    static readonly LabelSlot BaseLevelSlot = new(null, 180, 102, 20, Text: "Lv");
    static readonly LabelSlot BaseLevelValueSlot = new(null, 210, 102, 20, Width: 100);
    static readonly LabelSlot ExpSlot = new(null, 200, -187, 22, Anchor.Center, Width: 300);
    static readonly LabelSlot LevelSlot = new(null, 62, -146, 30);
    static readonly LabelSlot NextLevelSlot = new(null, 224, -146, 32);

    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node(
            nameof(UiBattleResultWindow),
            CombatKit.ScreenBox("collider", -70),
            Sprites.Dimmer("shade", 1).Sorted(SortingLayer.Other, BehindOrder - 1).Hidden(),
            Sprites.Image("chara").Scaled(PortraitScale).At(PortraitAt.X, PortraitAt.Y).Hidden(),
            new Node(
                "leftObject",
                StatPanel("status", 390, -34),
                Record(),
                StatPanel("battleStatus", -82, -250)
            ).Hidden(),
            new Node("rightObject", PortraitCard(), NamePanel(), LevelPanel(), LearningItem()).Hidden(),
            Sprites.Image("levelup").At(162, -84),
            Fanfare(),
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
            Sprites.Frame("ground", ColumnWidth, top - bottom, Skin.PanelBlue).At(ColumnX, (top + bottom) / 2)
        );
        foreach (var stat in Stats.Where(stat => stat.Icon.StartsWith(name + "/")))
            panel.Containing(
                Row(stat.Caption, stat.Y),
                Sprites
                    .Frame(stat.Icon[(name.Length + 1)..] + GainSlotSuffix, 86, 33, Skin.Inset)
                    .Faded(0.45f)
                    .At(GainTagX, stat.Y - HalfRow)
                    .Hidden(),
                GainTag(stat.Icon[(name.Length + 1)..]).At(GainTagX, stat.Y - HalfRow)
            );
        return panel.Containing(MoveY > bottom && MoveY < top ? Row(Captions.Move, MoveY) : null);

        static Node Row(string caption, float y) =>
            CombatKit.Cell(caption, StatsWidth - 22, 33).At(StatsX, y - HalfRow);
    }

    static Node GainTag(string name) =>
        Sprites
            .Frame(name, 86, 33, "Ui/plate_teal")
            .Containing(Sprites.Icon("arrow", "Ui/arrow_rise", 26).At(-22, -1).Swaying(Channel.Y, 3))
            .Hidden();

    /// <summary>The wins on the left half, the losses on the right; each number's ones stand at the half's right.</summary>
    static Node Record() =>
        new Node(
            "logWinLose",
            Sprites.Frame("ground", ColumnWidth, 44, Skin.Panel),
            CombatKit.Caption(Captions.Wins).At(-ColumnWidth / 2 + 16, 0),
            CombatKit.Caption(Captions.Losses).At(16, 0)
        )
            .Containing(RecordDigits("numberWin_", -34, Digits.Gold))
            .Containing(RecordDigits("numberLose_", ColumnWidth / 2 - 34, Digits.White))
            .At(ColumnX, -58);

    static IEnumerable<Node> RecordDigits(string placePrefix, float onesX, string style) =>
        Enumerable
            .Range(1, RecordPlaces)
            .Select(place => Digits.Place(placePrefix + place, style).Scaled(0.48f).At(onesX - 14.4f * (place - 1), 0));

    static Node PortraitCard() =>
        new Node(
            "portraitCard",
            Sprites.Frame("ground", InfoWidth, CardTop - CardBottom, Skin.Panel),
            Sprites.Icon("light", Skin.Glow, 340).Tinted(Palette.Ally.WithAlpha(0.3f)).At(-20, 150),
            Works().At(0, WorksY - (CardTop + CardBottom) / 2)
        )
            .Sorted(SortingLayer.Other, BehindOrder)
            .At(InfoX, (CardTop + CardBottom) / 2);

    /// <summary>Between the name panel and the level panel, where a bust runs down behind them.</summary>
    const float WorksY = (NamePanelY - NamePanelHeight / 2 + LevelPanelTop) / 2;

    const float LevelPanelTop = -126;

    /// <summary>
    /// A figure that stands on the name panel leaves the card below it bare, so there the card opens on its clockwork:
    /// three meshed wheels turning under a lamp behind glass. A bust covers the place and the works stay hidden.
    /// </summary>
    static Node Works() =>
        new Node(
            "works",
            Sprites.Frame("glass", InfoWidth - 28, NamePanelY - NamePanelHeight / 2 - LevelPanelTop - 20, Skin.Inset),
            Sprites.Icon("lamp", Skin.Glow, 230).Tinted(Palette.Heading.WithAlpha(0.22f)).At(-40, 30),
            Wheel("wheelLarge", 136, -66, -8, 12),
            Wheel("wheelMiddle", 92, 34, 22, -12 * 136 / 92f),
            Wheel("wheelSmall", 62, 88, -26, 12 * 136 / 62f),
            Sprites.Icon("glint", Skin.Glow, 120).Tinted(Palette.Ally.WithAlpha(0.18f)).At(70, 40)
        ).Hidden();

    /// <summary>Meshed wheels turn at speeds inverse to their sizes, each the other way to its neighbour.</summary>
    static Node Wheel(string name, float size, float x, float y, float degreesPerSecond) =>
        Sprites.Gear(name, size, degreesPerSecond).Tinted(Color.White.WithAlpha(0.8f)).At(x, y);

    static Node NamePanel() =>
        new Node(
            "namePanel",
            Sprites.Frame("ground", InfoWidth, NamePanelHeight, Skin.PanelBlue),
            Sprites.Gear("cog", 28, 20, Skin.GearSmall).At(-136, 14),
            Sprites.Rule("rule", InfoWidth - 24).At(0, -4)
        ).At(InfoX, NamePanelY);

    static Node LevelPanel() =>
        new(
            "unitInfo",
            Sprites.Frame("ground", InfoWidth, 104, Skin.PanelBlue).At(InfoX, LevelPanelTop - 52),
            CombatKit.Caption("Lv", 24).At(24, -161),
            new Node(
                "levelupWindow",
                Sprites.Frame("plate", 132, 44, "Ui/plate_teal").At(106, 0),
                Sprites.Icon("arrow", Skin.ArrowRight, 30).At(14, 0).Swaying(Channel.X),
                CombatKit.Caption("Lv", 24).At(56, -1)
            )
                .At(128, -160)
                .Hidden(),
            CombatKit.Caption("EXP", 22).At(24, -201),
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
            .Animate("banner", Channel.Scale, (0, 0), (0.18f, 1.25f, Ease.Out), (0.35f, 1))
            .Animate("light", Channel.Scale, (0, 0), (0.25f, 1.6f, Ease.Out), (0.8f, 1));
        var end = new Clip("end", 0.15f)
            .Animate("banner", Channel.Scale, (0, 1), (0.15f, 0))
            .Animate("light", Channel.Scale, (0, 1), (0.15f, 0));
        return new Node(
            "levelUpAnimation",
            new Node(
                "light",
                Sprites.Icon("rays", Skin.Rays, 260).Tinted(Palette.Heading.WithAlpha(0.6f)).Glowing().Spinning(30)
            ),
            new Node(
                "banner",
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
