namespace Vestra.Game;

public sealed partial class SellPlanSp
{
    const float StampSize = 76;
    static readonly Color Ink = new(0.78f, 0.12f, 0.1f);

    /// <summary>A red ring with the word inside, as a merchant's seal.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(SellPlanSp),
            Kit.Image("ring", Skin.SealRing, StampSize, StampSize).Tinted(Ink),
            Kit.Text("word", "売却", 24).Tinted(Ink)
        ).With(new Widget(), new SellPlanSp());
}
