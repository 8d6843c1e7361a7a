using System.Numerics;

namespace Vestra.Content.Maps;

/// <summary>A pattern that repeats with every cell. What its drawing spills over one side comes in at the other.</summary>
sealed class Tile(string fill, string pattern)
{
    const int Density = 3;
    const int Side = ChipCanvas.Cell * Density;

    readonly Vector4[] pixels = ChipCanvas.Render(
        Side,
        canvas =>
        {
            canvas.Scale(Density);
            ChipCanvas.Draw(canvas, fill, (0, 0));
            ChipCanvas.Draw(
                canvas,
                pattern,
                from y in Enumerable.Range(-1, 3)
                from x in Enumerable.Range(-1, 3)
                select (x, y)
            );
        }
    );

    public Vector4 this[float x, float y] => pixels[Wrap(y) * Side + Wrap(x)];

    static int Wrap(float units) => (int)(units * Density + Side * 2) % Side;
}
