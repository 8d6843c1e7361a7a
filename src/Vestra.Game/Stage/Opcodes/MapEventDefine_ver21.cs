namespace Vestra.Game;

/// <summary>The map event opcodes of data version 21.</summary>
public abstract class MapEventDefine_ver21 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver22.paramNumber,
        lastOpcode: TRIGGER_SET_WAIT_TURN,
        (UNIT_SET_MASTER_DATA, 8)
    );
}
