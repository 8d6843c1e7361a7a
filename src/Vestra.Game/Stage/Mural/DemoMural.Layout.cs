namespace Vestra.Game;

public sealed partial class DemoMural
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(DemoMural),
            new Node("fadeObject", Kit.Sprites.Fill("fade", Kit.Everywhere, Kit.Everywhere, Color.Black).Faded(0)),
            // Large enough to fill the screen at the mural's own scale.
            Kit.Sprites.Image("titleBg", StartupArt.Mural).Scaled(1 / PictureScale).Tinted(Unlit).Hidden(),
            new Node(
                "Particles",
                // The first sparks that crackle in the dark while the fire catches, before the mural shows.
                Firelight.Embers("kindling", rate: 8, speed: 200).At(0, -620).Containing(Flames()),
                Firelight.Embers("fireboot", rate: 24, speed: 260).At(0, -620).Containing(Flames()),
                Firelight.Smoke("shadeboot", Color.Hex(0x140a08, 0.5f)).At(0, -600),
                Firelight.Smoke("shade", Color.Hex(0xffc890, 0.16f))
            )
        ).With<DemoMural>();

    /// <summary>The glow of a fire just below the screen.</summary>
    static Node Flames() =>
        new Node("flames").With(
            new ParticleEmitter(Skin.Glow)
            {
                PlayOnActivate = false,
                Rate = 3,
                Area = new(500, 40),
                Lifetime = (1, 1.6f),
                Size = (6, 9),
                FadeIn = 0.4f,
                Color = Color.Hex(0xc85a18, 0.3f),
                Blend = Blend.Add,
            }
        );
}
