/*
 * Describes a step of an event as a type and the values that type needs. Each factory method sets
 * the type and its own values and leaves the other fields at their defaults.
 */
namespace Vestra.Game;

/// <summary>One step of a map event that is built in code instead of read from a stage file.</summary>
public sealed class MapEventToken
{
    /// <summary>
    /// These types are not MapEventDefine opcodes. As 0 is also the default, a token made without a
    /// factory reads as a camera move to (0, 0).
    /// </summary>
    public const int TYPE_MOVE_CAMERA = 0;
    public const int TYPE_ADV_START = 1;
    public const int TYPE_STAGE_START = 2;
    public const int TYPE_STAGE_END = 3;
    public const int TYPE_WAIT_TIME = 4;
    public const int TYPE_WAIT_STAGE = 5;

    public int type;
    public bool flag;
    public int id;
    public float time;
    public int posX;
    public int posY;

    public static MapEventToken moveCamera(int posX, int posY) =>
        new()
        {
            type = TYPE_MOVE_CAMERA,
            posX = posX,
            posY = posY,
        };

    public static MapEventToken advStart(int id) => new() { type = TYPE_ADV_START, id = id };

    public static MapEventToken stageStart() => new() { type = TYPE_STAGE_START };

    public static MapEventToken stageEnd() => new() { type = TYPE_STAGE_END };

    public static MapEventToken waitTime(float time) => new() { type = TYPE_WAIT_TIME, time = time };

    public static MapEventToken waitStage() => new() { type = TYPE_WAIT_STAGE };
}
