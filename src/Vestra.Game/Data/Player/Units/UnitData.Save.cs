/*
 * Turns a unit into a JSON record and back, and packs sortie counts and class changes into a
 * shorter text for the server. getSaveData and setSaveData are mirror images that must agree on
 * each key. The sign of unitId picks the branch in both: a negative id carries its own stats and
 * charaId, any other id its class changes, from which Regrow rebuilds the stats through initParam.
 * Reading therefore depends on order: ids and class first, then history, then growth, and the
 * names last.
 */
namespace Vestra.Game;

// The unit's stored forms. A unit with a master record stores no stats: reading grows them again.
public sealed partial class UnitData
{
    /// <summary>
    /// Paired by position with Stats, so "pHM" holds paramHpMax and "pMD" paramMagicDefense.
    /// Reordering either side would load old saves into the wrong stats.
    /// </summary>
    static readonly string[] StatKeys = ["pHM", "pP", "pM", "pT", "pS", "pL", "pC", "pD", "pMD"];

    public JsonRecord getSaveData()
    {
        var json = new JsonRecord
        {
            { "dId", dataId },
            { "uId", unitId },
            { "cId", classId },
            { "level", level },
            { "exp", exp },
            { "eIIndex", equipItemIndex },
        };
        WriteSlots(json);
        if (unitId < 0)
            WriteStats(json);
        else
            WriteClassChanges(json);
        json.Add("enemyAiId", enemyAiId);
        json.Add("dropIPa", dropItemParcent);
        json.Add("dropITId", dropItemTreasureId);
        json.Add("nameStrIndex", nameStrIndex);
        json.Add("shortNameStrIndex", shortNameStrIndex);
        json.Add("logBC", logBattleCounter);
        json.Add("logSortieCount", logSortieCount);
        json.Add("logSortieWaitCount", logSortieWaitCount);
        json.Add("logWin", logWin);
        json.Add("logLose", logLose);
        // Left out at 1, because setSaveData falls back to 1 when the key is missing.
        if (levelCapSave > 1)
            json.Add("lvCap", levelCapSave);
        return json;
    }

    /// <summary>Fills a newly constructed unit.</summary>
    public void setSaveData(JsonRecord json)
    {
        dataId = json.GetInt("dId");
        unitId = json.GetInt("uId");
        // Has to come before Regrow, which grows the stats with the growth values of classMstData.
        SetClassData(json.GetInt("cId"));
        exp = json.GetInt("exp");
        equipItemIndex = json.GetInt("eIIndex");
        ReadSlots(json);
        enemyAiId = json.GetInt("enemyAiId");
        dropItemParcent = json.GetInt("dropIPa");
        dropItemTreasureId = json.GetInt("dropITId");
        nameStrIndex = json.GetInt("nameStrIndex");
        shortNameStrIndex = json.GetInt("shortNameStrIndex");
        if (unitId < 0)
            ReadStats(json);
        else
            Regrow(json);
        logBattleCounter = json.GetInt("logBC");
        logSortieCount = json.GetInt("logSortieCount");
        logSortieWaitCount = json.GetInt("logSortieWaitCount");
        logWin = json.GetInt("logWin");
        logLose = json.GetInt("logLose");
        levelCapSave = json.GetInt("lvCap", 1);
        // Runs last because it reads unitMstData, which Regrow sets. For a negative id it leaves
        // charaId alone, so the value from ReadStats survives.
        setUnitMasterData();
    }

    /// <summary>The text that the server keeps for the unit: its sortie counts and class changes.</summary>
    public string getConnectClassChangeData()
    {
        // The count comes first, then level and former class for each change: one change at level
        // 20 from class 1050 gives "1,20,1050". Without a history the text is "0".
        var history = classChangeHistory ?? [];
        int[] numbers =
        [
            history.Count,
            .. history.SelectMany(change => new[] { change.changeLevel, change.beforClassId }),
        ];
        return new JsonRecord
        {
            { "logSortieC", logSortieCount },
            { "logSortieWC", logSortieWaitCount },
            { "ssHistory", string.Join(',', numbers) },
        }.ToString();
    }

    /// <summary>A history that is cut short gives the entries that are whole.</summary>
    public void setConnectClassChangeData(string? data)
    {
        var json = JsonRecord.Parse(data);
        logSortieCount = json.GetInt("logSortieC");
        setLogSortieWaitCount(json.GetInt("logSortieWC"));
        // Stops at the first part that is not a number, so that later numbers cannot slip into the
        // wrong half of a pair.
        var numbers = json.GetString("ssHistory")
            .Split(',')
            .TakeWhile(part => int.TryParse(part, out _))
            .Select(int.Parse)
            .ToArray();
        // "2,10,1050,20" gives one entry, since the lone 20 forms no pair. "0" gives an empty
        // history, but text without a leading number leaves the present history untouched. Pairs
        // hold the level first, while ClassChangeData takes the class first, hence the swapped
        // indexes.
        if (numbers is [var count, .. var pairs])
            classChangeHistory =
            [
                .. pairs
                    .Chunk(2)
                    .Where(pair => pair.Length == 2)
                    .Take(count)
                    .Select(pair => new ClassChangeData(pair[1], pair[0])),
            ];
    }

    void WriteSlots(JsonRecord json)
    {
        foreach (var (i, item) in equipItem.Index())
        {
            json.Add($"eIT{i}", item.type);
            json.Add($"eIId{i}", item.id);
            json.Add($"eIN{i}", item.number);
            item.WriteAddSkills(json, $"eISk{i}");
        }
        foreach (var (n, skillId) in skillLearningList.Index())
            json.Add($"skill{n}", skillId);
    }

    void ReadSlots(JsonRecord json)
    {
        foreach (var (i, item) in equipItem.Index())
        {
            setEquipItem(i, json.GetInt($"eIT{i}"), json.GetInt($"eIId{i}"), json.GetInt($"eIN{i}"));
            item.ReadAddSkills(json, $"eISk{i}");
        }
        for (var n = 0; n < SkillSlotMax; n++)
            skillLearningList[n] = json.GetInt($"skill{n}");
    }

    /// <summary>
    /// Stores the raw tenths, so no fraction is lost. charaId is stored too, because a unit with a
    /// negative id does not take it from a master record.
    /// </summary>
    void WriteStats(JsonRecord json)
    {
        json.Add("charaId", charaId);
        foreach (var (key, stat) in StatKeys.Zip(Stats))
            json.Add(key, stat);
    }

    void ReadStats(JsonRecord json)
    {
        level = json.GetInt("level");
        charaId = json.GetInt("charaId");
        Stats = [.. StatKeys.Select(key => json.GetInt(key))];
    }

    /// <summary>
    /// A null or empty history writes no keys, not even the count.
    /// </summary>
    void WriteClassChanges(JsonRecord json)
    {
        if (classChangeHistory is not { Count: > 0 })
            return;
        json.Add("classChangeHC", classChangeHistory.Count);
        foreach (var (j, change) in classChangeHistory.Index())
        {
            json.Add($"classChangeHLv_{j}", change.changeLevel);
            json.Add($"classChangeHId_{j}", change.beforClassId);
        }
    }

    /// <summary>
    /// initParam adds a tenth of the stats reached in the last class left, so the history must be
    /// complete before it runs. It gets false for skillLeading because ReadSlots has already
    /// restored the skills. Entries are appended, so calling this on a unit that already has a
    /// history would double it.
    /// </summary>
    void Regrow(JsonRecord json)
    {
        unitMstData = UnitMasterData.Get(unitId);
        for (var j = 0; j < json.GetCount("classChangeHC"); j++)
            addClassChangeHistory(json.GetInt($"classChangeHLv_{j}"), json.GetInt($"classChangeHId_{j}"));
        initParam(json.GetInt("level"), false);
    }
}
