namespace Vestra.Game;

public sealed partial class CharaObject
{
    /// <summary>Sized and placed so that a figure stands on the lower edge of the story's band.</summary>
    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node("advChara", Kit.Sprites.Image("chara").At(0, -36).Scaled(0.8f)).With<CharaObject>();
}
