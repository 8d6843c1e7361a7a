namespace Vestra.Game;

/// <summary>The map event opcodes of data version 19.</summary>
public abstract class MapEventDefine_ver19 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver20.paramNumber,
        lastOpcode: END_CON_WIN_ENEMY_ALL_DEAD,
        (UNIT_SET_RANDOM, 7),
        (TRIGGER_SET_DOOR_OPEN, 3)
    );
}
