namespace Vestra.Game;

public sealed partial class PremiumToggle
{
    const float Width = 236;
    const float Height = 64;
    const float IconX = -82;
    const float CaptionX = 24;
    const string GoldIcon = "Sprites/ItemIcon/gold_icon";

    /// <summary>The form of the add-skill and tier-up windows, with its three captions.</summary>
    public static Node Layout() =>
        Button(
            new PremiumToggle(),
            Caption("LabelUseSp", "金塊を使う"),
            Caption("LabelNoneUseSp", "金塊を使わない").Hidden(),
            Caption("LabelBuySp", "金塊を購入").Hidden()
        );

    /// <summary>The making form, whose one caption says whether the gold bar is used.</summary>
    public static Node MixLayout() => Button(new PremiumToggle { mixFlg = true }, Caption("Label", NONE_USE_TEXT));

    static Node Button(PremiumToggle toggle, params Node[] captions) =>
        Kit.ImageButton(
                "ButtonGold",
                Skin.Button(Enamel.Amber),
                Width,
                Height,
                [Kit.Icon("GoldIcon", GoldIcon, 44).At(IconX, 0), .. captions]
            )
            .With(toggle);

    static Node Caption(string name, string text) => Kit.Text(name, text, 22, Width - 80).At(CaptionX, 1);
}
