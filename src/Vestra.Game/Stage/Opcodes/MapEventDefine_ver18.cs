namespace Vestra.Game;

/// <summary>The map event opcodes of data versions 17 and 18.</summary>
public abstract class MapEventDefine_ver18 : MapEventDefine
{
    public static new readonly int[] paramNumber = Older(
        MapEventDefine_ver19.paramNumber,
        lastOpcode: TRIGGER_SET_SOUND_STOP,
        (ADV_EVENT_PERSUASION, 3),
        (TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP, 6),
        (TRIGGER_CALL_EVENT_EXAMINE_OBJECT, 3),
        (TRIGGER_SET_MAP_OBJECT_SET, 6)
    );
}
