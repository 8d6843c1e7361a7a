using System.Globalization;

namespace Vestra.Game;

/// <summary>
/// Progress values that live on the server only. A reply replaces them all; after a change, the next request carries
/// them all.
/// </summary>
public sealed class GeneralParamData
{
    public const int DEFAULT_PARAM = -1;

    const string SectionName = "general_param";

    /// <summary>The names are the keys on the wire, and are sent in this order.</summary>
    public enum ParamKey
    {
        /// <summary>1 once the first stage is cleared; until then the title goes straight into it.</summary>
        FIRST_STAGE_STATE,
        FIRST_WEAPON_COME,
        FIRST_WEAPON_COMP_STATE,
        HUNT_EXEC_COUNT,

        // The state of the managed lottery that draws the forest's monsters.
        HUNT_MONSTER_RANDOM_POINT,
        HUNT_MONSTER_RANDOM_LEFT,
        HUNT_GET_MONSTER_CNT,

        /// <summary>The version of the terms of use that the player accepted.</summary>
        AGREE_RULE_CHECK_VER,

        // Menu notices: -1 not yet open, 0 open and marked as new, 1 visited.
        MENU_UNLOCK_CAMP,
        MENU_UNLOCK_CLASS_CHANGE,
        MENU_UNLOCK_SHOP,
        MENU_UNLOCK_WEAPON,
        MENU_UNLOCK_BAR,
        MENU_UNLOCK_MONSTER,
        MENU_UNLOCK_JEM_SHOP,
        MENU_UNLOCK_SUB_QUEST,
        MENU_UNLOCK_WEAPON_STRENGTH,

        // The counters of the item logs.
        ITEM_GET_INDEX,
        ITEM_DELETE_INDEX,

        /// <summary>The most bone crystals that the player has held at once.</summary>
        BONE_CRYSTAL,
        POOT_LV,
        MONSTER_POINT,

        // 1 once the hub has played that introduction.
        ADV_CLASSCHANGE,
        ADV_EVOLUTION,
        ADV_WEAPON_STRENGTH,

        /// <summary>1 while data taken over from the older edition still has to be converted.</summary>
        OLD_DATA_FLG,
    }

    static readonly ParamKey[] Keys = Enum.GetValues<ParamKey>();

    readonly Dictionary<ParamKey, int> dicParam = [];
    bool sendParamFlg;

    GeneralParamData() => InitParam();

    public static GeneralParamData Get => PerRun.Get(() => new GeneralParamData());

    public int GetParam(ParamKey key) => dicParam[key];

    /// <summary>Marks the values for sending, even when this one does not change.</summary>
    public void SetParam(ParamKey key, int value)
    {
        dicParam[key] = value;
        sendParamFlg = true;
    }

    public void InitParam()
    {
        foreach (var key in Keys)
            dicParam[key] = DEFAULT_PARAM;
    }

    /// <summary>Replaces every value, unsent ones too. One that is missing or unreadable becomes -1.</summary>
    public void LoadServerData(Dictionary<string, object?> section)
    {
        foreach (var key in Keys)
        {
            var text = section.GetValueOrDefault(key.ToString()) as string;
            dicParam[key] = int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : DEFAULT_PARAM;
        }
    }

    /// <summary>Adds the values to a request that is being built, if any was set since the last one.</summary>
    public void SetFormData(Dictionary<string, object?> request)
    {
        if (!sendParamFlg)
            return;
        sendParamFlg = false;
        request[SectionName] = Keys.ToDictionary(
            key => key.ToString(),
            object? (key) => dicParam[key].ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Call when a request ends in an error: values that it carried go out again with the next one.</summary>
    public void OnRequestFailed(Dictionary<string, object?> request) =>
        sendParamFlg |= request.ContainsKey(SectionName);
}
