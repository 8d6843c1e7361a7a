namespace Vestra.Game;

/// <summary>The map event opcodes of data versions 26 to 40.</summary>
public abstract class MapEventDefine_ver26 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver50.paramNumber,
        lastOpcode: ADV_EVENT_START_MESSAGE_ONLY,
        (TETTAI_SET_ID, 1),
        (TETTAI_SET_ALL_ZIGUN, 0),
        (TETTAI_SET_ALL_YUGUN, 0),
        (TETTAI_SET_ALL_ENEMY, 0),
        (TETTAI_SET_ALL_OTHER, 0)
    );
}
