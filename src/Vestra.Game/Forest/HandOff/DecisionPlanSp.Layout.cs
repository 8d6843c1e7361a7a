namespace Vestra.Game;

public sealed partial class DecisionPlanSp
{
    const float StampSize = 76;

    /// <summary>A teal ring with the word inside, as the keeper's mark of what he takes.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(DecisionPlanSp),
            Kit.Image("ring", Skin.SealRing, StampSize, StampSize).Tinted(Palette.Teal),
            Kit.Text("word", "渡す", 24).Tinted(Palette.Teal)
        ).With(new Widget(), new DecisionPlanSp());
}
