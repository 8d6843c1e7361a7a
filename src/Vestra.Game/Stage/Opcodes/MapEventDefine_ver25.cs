namespace Vestra.Game;

/// <summary>The map event opcodes of data version 25.</summary>
public abstract class MapEventDefine_ver25 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver26.paramNumber,
        lastOpcode: END_LOSE_MESSAGE_SET,
        (ADV_EVENT_PERSUASION, 4),
        (TIRGGER_SET_EVENT_PERSUASION, 6)
    );
}
