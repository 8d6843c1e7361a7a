namespace Vestra.Game;

/// <summary>The map event opcodes of data version 20.</summary>
public abstract class MapEventDefine_ver20 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver21.paramNumber,
        lastOpcode: TRIGGER_SET_WAIT_TURN,
        (UNIT_MOVE, 5)
    );
}
