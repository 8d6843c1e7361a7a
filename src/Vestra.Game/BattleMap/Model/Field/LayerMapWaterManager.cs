namespace Vestra.Game;

/// <summary>Scrolls a layer of water, stepping back by one period of its pattern so that the jump cannot be seen.</summary>
public sealed class LayerMapWaterManager : Component
{
    public float moveSpeedX;
    public float moveSpeedY;
    public float waterMapSize = 2 * DefineData.MAP_CHIP_IMAGE_SIZE;

    protected override void Step()
    {
        Node.X = Wrap(Node.X + moveSpeedX * Clock.Delta);
        Node.Y = Wrap(Node.Y + moveSpeedY * Clock.Delta);
    }

    float Wrap(float value) =>
        value >= waterMapSize ? value - waterMapSize
        : value <= -waterMapSize ? value + waterMapSize
        : value;
}
