namespace Vestra.Game;

/// <summary>The map event opcodes of data versions 41 to 50.</summary>
public abstract class MapEventDefine_ver50 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine.paramNumber,
        lastOpcode: END_LOSE_MESSAGE_SET_2,
        (BATTLE_START, 6)
    );
}
