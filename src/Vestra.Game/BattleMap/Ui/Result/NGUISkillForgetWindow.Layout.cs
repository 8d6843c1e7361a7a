/*
 * Builds the window's node tree and the places that Init gives the learned skills' buttons. The
 * new skill's button is number 0 and stands in its place from the start; the learned ones, from 1
 * to LearnedMax, stay hidden until Fill shows those that are needed. Init and Fill find the
 * buttons by these names, so a name changed here must change there too.
 */
namespace Vestra.Game;

public sealed partial class NGUISkillForgetWindow
{
    /// <summary>
    /// Six skills stand in two columns 260 apart, too close for this width, so Init narrows their
    /// buttons to 0.8: 310 becomes 248, which leaves a gap of 12.
    /// </summary>
    const float ButtonWidth = 310;

    /// <summary>Where the learned skills' buttons stand, by their number; fewer than three take the first places of three.</summary>
    static readonly Dictionary<int, Vector2[]> Places = new()
    {
        [3] = Rows(top: 30, pitch: 85, count: 3, 0),
        [4] = Rows(top: 50, pitch: 85, count: 4, 0),
        [5] = Rows(top: 60, pitch: 65, count: 5, 0),
        [6] = Rows(top: 30, pitch: 85, count: 3, -130, 130),
    };

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUISkillForgetWindow),
            Kit.ScreenBlocker("collider"),
            Kit.Window("frame", 580, 610).At(0, 35),
            Kit.Text("heading", "忘れるスキルを選んでください", 28, 500).Tinted(Palette.Heading).At(0, 284),
            Kit.Frame("newSheet", 524, 122, Skin.Inset).At(0, 194),
            Kit.Text("newCaption", "新しいスキル", 20).Tinted(Palette.Muted).At(0, 234),
            Kit.Button("skillButton_0", "", ButtonWidth, 62, Enamel.Amber)
                .Containing(Kit.Image("new", Skin.New).At(-150, 26))
                .At(0, 180),
            Kit.Text("learnedCaption", "覚えているスキル", 20).Tinted(Palette.Muted).At(0, 110)
        )
            .Containing(
                Enumerable
                    .Range(1, LearnedMax)
                    .Select(i => Kit.Button($"skillButton_{i}", "", ButtonWidth, 62).Hidden())
            )
            .With(new Panel { Depth = PanelDepth.Window }, new NGUISkillForgetWindow());

    /// <summary>The places of rows a pitch apart, from the left in each row.</summary>
    static Vector2[] Rows(float top, float pitch, int count, params float[] xs) =>
        [.. from row in Enumerable.Range(0, count) from x in xs select new Vector2(x, top - pitch * row)];
}
