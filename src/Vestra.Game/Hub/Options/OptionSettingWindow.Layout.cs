namespace Vestra.Game;

public sealed partial class OptionSettingWindow
{
    const float RowPitch = 72;
    const float FirstRowY = 232;
    const float FrameY = -24;
    const float FrameHeight = 808;
    const float ControlX = 130;
    const float ControlWidth = 240;
    const float ControlHeight = 56;

    /// <summary>
    /// From the top. The title has no use for the account's rows: the name heads the list and the customer code sits
    /// right under the five rows that come down, so the five close over it and only the top is left to fold away.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("ButtonNameChange", "spriteName", Captions.Name, name => Opener(name, "変更する"), OnTitle.Hidden),
        new("ButtonBgm", "spriteBgm", "BGM音量", Volume, OnTitle.Lowered),
        new("ButtonSe", "spriteSe", "効果音量", Volume, OnTitle.Lowered),
        new("ButtonVib", "spriteVib", Captions.Vibration, name => Switch(name, "ON", "OFF"), OnTitle.Lowered),
        new(
            "ButtonBattleAnimeSkip",
            "spriteBattleAnimeSkip",
            Captions.BattleAnimation,
            name => Switch(name, "ON", "OFF"),
            OnTitle.Lowered
        ),
        // The first face stands for the normal speed, so the switch reads OFF there and lights its lamp at the high one.
        new(
            "ButtonBattleSpeed",
            "spriteBattleSpeed",
            Captions.HighSpeed,
            name => Switch(name, "OFF", "ON", litFace: "TextOffSp"),
            OnTitle.Lowered
        ),
        new(
            "ButtonTransferCode",
            "spriteCode",
            Captions.CustomerCode,
            name => Opener(name, "表示する"),
            OnTitle.Hidden
        ),
        new("ButtonChildLock", "spriteChild", "チャイルドロック", name => Switch(name, "ON", "OFF"), OnTitle.Unchanged),
    ];

    enum OnTitle
    {
        Unchanged,
        Lowered,
        Hidden,
    }

    /// <summary>Fits the window to the title, where there is no account yet. Call it once.</summary>
    public void SetTitleButton()
    {
        foreach (var row in Rows)
        foreach (var part in new[] { Button(row.Button), Node.Child(row.Caption) })
        {
            part.Active = row.OnTitle != OnTitle.Hidden;
            if (row.OnTitle == OnTitle.Lowered)
                part.Y -= RowPitch;
        }
        // The lowered rows fill the customer code's place and the child lock and back button keep theirs,
        // so the top of the frame comes down over the two rows left empty: the name's and the first lowered row's.
        const float Folded = 2 * RowPitch;
        Node.Child("Title").Y -= Folded;
        Node.Child("Frame").At(0, FrameY - Folded / 2).Sized(600, FrameHeight - Folded);
        Node.Child("GearTop").Y -= Folded / 2;
        Node.Child("GearBottom").Y += Folded / 2;
    }

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new OptionSettingWindow(),
            Kit.Window("Frame", 600, FrameHeight).At(0, FrameY),
            Kit.Title("Title", Captions.Options).At(0, FirstRowY + RowPitch + 8),
            new Node("Labels", Rows.Select((row, index) => Caption(row).At(0, FirstRowY - index * RowPitch))),
            new Node(
                "Buttons",
                Rows.Select((row, index) => row.Control(row.Button).At(ControlX, FirstRowY - index * RowPitch))
            ).Containing(Kit.BackButton("ButtonBack").At(0, -354))
        );

    static Node Caption(Row row) =>
        Kit.Frame(row.Caption, 544, RowPitch - 6, Skin.Inset)
            .Containing(Kit.Text("Label", row.Wording, 24, 240, Pivot.Left).At(-250, 0));

    static Node Volume(string name) =>
        new(
            name,
            new Node("Nums", Enumerable.Range(0, LoudestVolume + 1).Select(Level)),
            Kit.RoundButton("Left", Sign.Minus, ControlHeight).With(new Widget()).At(-100, 0),
            Kit.RoundButton("Right", Sign.Plus, ControlHeight).With(new Widget()).At(100, 0)
        );

    /// <summary>The number beside a row of rising bars.</summary>
    static Node Level(int volume) =>
        new Node(
            $"Text{volume}",
            Enumerable
                .Range(0, LoudestVolume)
                .Select(bar =>
                    Kit.Fill("bar", 12, 12 + bar * 6, bar < volume ? Palette.Teal : Palette.Muted.WithAlpha(0.25f))
                        .Pivoted(Pivot.Bottom)
                        .At(-52 + bar * 17, -18)
                )
        ).Containing(Kit.Text("number", $"{volume}", 28, 30).At(48, 0));

    /// <param name="litFace">The face that shows the lit lamp; the other is muted beside an unlit one.</param>
    internal static Node Switch(string name, string on, string off, string litFace = "TextOnSp") =>
        Kit.Button(name, "", ControlWidth, ControlHeight, Enamel.Navy)
            .Containing(Face("TextOnSp", on, litFace), Face("TextOffSp", off, litFace));

    static Node Face(string name, string text, string litFace) =>
        name == litFace
            ? Kit.Text(name, text, 26).Containing(Lamp("Ui/pip_on"))
            : Kit.Text(name, text, 26).Tinted(Palette.Muted).Containing(Lamp("Ui/pip"));

    static Node Lamp(string skin) => Kit.Image("lamp", skin, 24, 24).At(-80, 0);

    static Node Opener(string name, string text) => Kit.Button(name, text, ControlWidth, ControlHeight);

    sealed record Row(string Button, string Caption, string Wording, Func<string, Node> Control, OnTitle OnTitle);
}
