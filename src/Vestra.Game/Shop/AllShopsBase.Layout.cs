namespace Vestra.Game;

public sealed partial class AllShopsBase
{
    const float PictureWidth = 640;
    const float PictureHeight = 1136;
    const float HostScale = 1;

    /// <summary>The backdrop for a scene's layout, behind every window; the host stands right of the middle.</summary>
    /// <param name="hostX">Where the host stands once she has come in.</param>
    /// <param name="hostY">The height of her picture's middle.</param>
    public static Node Layout(float hostX, float hostY) =>
        new Node(
            nameof(AllShopsBase),
            Kit.Sprites.Image("bg", null, PictureWidth, PictureHeight),
            Kit.Sprites.Image("chara").At(hostX, hostY).Scaled(HostScale),
            Kit.Sprites.Fill("cover", Kit.Everywhere, Kit.Everywhere, Color.Black)
        )
            .Sorted(SortingLayer.Default)
            .With<AllShopsBase>();
}
