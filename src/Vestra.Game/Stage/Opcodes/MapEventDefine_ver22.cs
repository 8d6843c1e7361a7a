namespace Vestra.Game;

/// <summary>The map event opcodes of data versions 22 to 24.</summary>
public abstract class MapEventDefine_ver22 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver25.paramNumber,
        lastOpcode: END_LOSE_MESSAGE_SET,
        (TRIGGER_SET_TETTAI_UNIT, 3)
    );
}
