namespace Vestra.Game;

/// <summary>A count badge of sprites, with a glow behind it.</summary>
public sealed class NumbersIconsObject : CountBadge
{
    Node numberEffectObj => Node.Child("orange_effect");

    public static Node Layout(string name) => Art(name).With<NumbersIconsObject>();

    /// <summary>The badge's sprites alone, for an owner that switches them itself.</summary>
    public static Node Art(string name) =>
        new Node(
            name,
            Kit.Sprites.Image("orange_effect", Skin.Glow, 76, 76).Tinted(Palette.Warning).Pulsing().Hidden()
        ).Containing(Faces(Kit.Sprites.Image, (face, count) => Kit.Sprites.Text(face, count, 20)));

    protected override void ShowBackground(bool show)
    {
        base.ShowBackground(show);
        numberEffectObj.Active = show;
    }
}
