namespace Vestra.Game;

/// <summary>
/// The lasting sign of poison: a few bubbles that rise from the figure and burst, so that the state reads at a glance
/// beside the figure's tint and does not depend on it.
/// </summary>
public sealed class PoisonMark : Component
{
    const string Bubble = "Map/Effects/poison_bubble";

    /// <param name="width">The figure's width in cells.</param>
    public static PoisonMark Hang(Node unit, int width, int order) =>
        new Node("poisonMark")
            .At(0, 24)
            .With(
                new ParticleEmitter(Assets.Sprite(Bubble))
                {
                    Prewarm = 2,
                    Rate = 4,
                    Area = new(36 * width, 40),
                    Direction = (84, 96),
                    Speed = (16, 28),
                    Lifetime = (1.1f, 1.6f),
                    Size = (0.4f, 0.7f),
                    EndSize = 1.25f,
                    FadeIn = 0.2f,
                    EndColor = Color.White.WithAlpha(0.55f),
                },
                new PoisonMark()
            )
            .Sorted(SortingLayer.MapUnit, order)
            .Spawn(unit)
            .Require<PoisonMark>();

    public void setOrder(int order) => Node.Require<ParticleEmitter>().SortingOrder = order;
}
