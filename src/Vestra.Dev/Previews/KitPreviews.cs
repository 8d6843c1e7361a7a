/*
 * Lays out two sample sheets of UI kit pieces, one built with Kit and one with Kit.Sprites.
 * Previews finds both methods by their Preview attribute, calls the one whose path is asked for on
 * a blank screen, then waits for the attribute's Settle time. Each method builds its node tree
 * first, spawns it, and then reaches into it by child path to switch on or resize parts. Those
 * paths are made of the names given to the pieces, so renaming a piece means changing its path
 * too.
 */
namespace Vestra.Dev;

/// <summary>Sample sheets of the UI kit.</summary>
static class KitPreviews
{
    /// <summary>
    /// The path is a dictionary key in Previews, so a second preview with the same path would throw
    /// when the samples are gathered.
    /// </summary>
    [Preview("Kit#widgets", Settle = 0.1f)]
    internal static void Widgets(GameHost _)
    {
        // The round buttons under "signs" follow the order of the Sign enum at i * 45 - 292: the
        // first stands at -292, the third at -202. At a size of 44 they keep 1 apart, and a new
        // sign lengthens the row to the right.
        var sheet = new Node(
            "Kit",
            Kit.Image("backdrop", Skin.Backdrop),
            Kit.Gear("gear", 150).At(-250, 400),
            Kit.Window("window", 580, 400).At(0, 220),
            Kit.Title("title", "出撃の準備").At(0, 350),
            Kit.Frame("inset", 520, 130, Skin.Inset).At(0, 240),
            Kit.Frame("slot", 92, 92, Skin.Slot).At(-196, 240),
            Kit.Icon("star", Skin.Star).At(-196, 240),
            Kit.Text("name", "時計守の剣", 26, 260, Pivot.Left).At(-130, 276).Tinted(Palette.Heading),
            Kit.Image("new", Skin.New).At(215, 278),
            Kit.Rule("rule", 380).At(55, 254),
            Kit.Text("uses", "耐久度", 18, 80, Pivot.Left).At(-130, 230).Tinted(Palette.Muted),
            Kit.Gauge("gauge", 280).At(95, 230),
            Kit.Gauge("thin", 280, 12, Enamel.Red).At(95, 202),
            Kit.Text("question", "出発しますか？").At(0, 146),
            Kit.Button("yes", "はい").At(-120, 88),
            Kit.BackButton("no", "いいえ").At(120, 88),
            Kit.Tab("tab1", "メイン").At(-200, -34),
            Kit.Tab("tab2", "イベント").At(-48, -34),
            Kit.Frame("row", 580, 76, Skin.Row).At(0, -97),
            Kit.Plate("plate", "Lv 12", 110).At(-210, -95),
            Kit.CheckBox("check").At(-110, -95),
            Kit.Field("field", 320, "名前を入力").At(110, -95),
            Kit.Frame("parchment", 580, 130, Skin.Parchment).At(0, -208),
            Kit.Paragraph(
                    "story",
                    "歯車と火薬の時代。止まった大時計の下で、ひとりの娘が旅立ちの支度をしていた。",
                    510,
                    80
                )
                .At(-255, -172)
                .Inked(),
            Kit.Plate("banner", "武器を選んでください", 600, 44, Skin.Banner).At(0, -305),
            new Node(
                "signs",
                Enum.GetValues<Sign>().Select((sign, i) => Kit.RoundButton($"{sign}", sign, 44).At(i * 45 - 292, 0))
            ).At(0, -360),
            Kit.Button("flashing", "決定").At(-205, -430),
            Kit.Button("disabled", "条件を満たしていません").At(0, -430).Set<ButtonFace>(face => face.Disabled = true),
            Kit.Button("small", "捨てる", 130, 44, Enamel.Red).At(190, -430)
        ).Spawn(Scenes.Find("Panel"));
        // Switches on one part each of a tab, the check box and a button, so that the lit state
        // can be compared with pieces left as built, such as tab2.
        foreach (var lit in new[] { "tab1/Selected", "check/Check", $"flashing/{Kit.ButtonEffect}" })
            sheet.Child(lit).Active = true;
        // Scales the fill to 0.7 across; the gauge named "thin" is left as built.
        sheet.Child("gauge/Fill").Scale.X = 0.7f;
    }

    /// <summary>
    /// Without a Settle the attribute's own 1 second applies, not the 0.3 that Previews keeps for
    /// templates that have no sample.
    /// </summary>
    [Preview("Kit#sprites")]
    internal static void Sprites(GameHost _)
    {
        // The query is lazy, so the buttons are made when the "buttons" node is given its
        // children. They step down by 66, which leaves 6 between buttons 60 high: -20, -86, -152.
        var buttons = Enum.GetValues<Enamel>()
            .Select((enamel, i) => Kit.Sprites.Button($"{enamel}", "攻撃", 260, 60, enamel).At(-150, -20 - i * 66));
        var sheet = new Node(
            "Kit",
            Kit.Sprites.Window("window", 580, 180).At(0, 350),
            Kit.Sprites.Text("text", "追加データをダウンロードします", 26).At(0, 350),
            Kit.Sprites.Frame("ally", 290, 150, Skin.PanelBlue).At(-150, 160),
            Kit.Sprites.Frame("enemy", 290, 150, Skin.PanelRed).At(150, 160),
            Kit.Sprites.Gauge("gauge", 240, 18, Enamel.Green).At(-150, 130),
            Kit.Sprites.Plate("ribbon", "ステージクリア", 400, 56, Skin.Ribbon).At(0, 48),
            new Node("buttons", buttons),
            Kit.Sprites.ButtonBody("body", 260).At(150, -20),
            Kit.Sprites.Image("caption", Skin.Caption(600)).At(150, -19),
            Kit.Sprites.Frame("balloon", 260, 100, Skin.Balloon).At(150, -130),
            Kit.Sprites.Text("speech", "いらっしゃい！").At(150, -130).Inked(),
            Kit.Sprites.Plate("tooltip", "長押しで詳細", 220, 56, Skin.Tooltip).At(150, -240),
            Kit.Sprites.Frame("selected", 260, 80, Skin.RowSelected).At(150, -340),
            Kit.Sprites.Image("clear", Skin.Clear).At(220, -338)
        );
        // Spawns without naming a parent, unlike Widgets, which goes under Panel.
        sheet.Sorted(SortingLayer.MapInfo).Spawn().Child("gauge/Fill").Scale.X = 0.6f;
    }
}
