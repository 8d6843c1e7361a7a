namespace Vestra.Game;

/// <summary>A count badge of sprites, with a glow behind it.</summary>
public sealed class NumbersIconsObject : CountBadge
{
    Node numberEffectObj => Node.Child("orange_effect");

    public static Node Layout(string name) =>
        new Node(name, Kit.Sprites.Image("orange_effect", Skin.Glow, 76, 76).Tinted(Palette.Warning).Pulsing().Hidden())
            .Containing(Faces(Kit.Sprites.Image, (face, count) => Kit.Sprites.Text(face, count, 20)))
            .With<NumbersIconsObject>();

    protected override void ShowBackground(bool show)
    {
        base.ShowBackground(show);
        numberEffectObj.Active = show;
    }
}
