namespace Vestra.Game;

// Filling the panels for the beast and its candidates.
public sealed partial class EvolutionWindow2
{
    const string NeedLevelText = "必要Lv         ";
    const string LevelAfterText = "進化後Lv       ";

    /// <summary>How a candidate's panel draws it: plainly, hidden as one of two, or hidden with its stats.</summary>
    const int DrawReachable = 0;
    const int DrawOtherReachable = 1;
    const int DrawNoneReachable = 2;

    /// <summary>Reads the beast's evolutions and fills every panel, then opens them.</summary>
    public void SetData()
    {
        var unit = selectUnitData!;
        evolUnitList = EvolutionMasterData.Instance.GetEvolutionUnitList(unit.unitId);
        for (var i = 0; i < availables.Length; i++)
            availables[i] = i < evolUnitList.Count && EvolutionMasterData.IsAvailableClassChange(evolUnitList[i], unit);

        charWindow.SetData(unit, true);
        SetCurrentPanel(unit);
        var user = UserVestraData.Get();
        foreach (var (i, panel) in Candidates.Index())
            SetCandidatePanel(i, panel, unit, user);

        changeInfo.SetData(
            availables[0],
            availables[1],
            RecordAt(0)?.itemType ?? 0,
            RecordAt(1)?.itemType ?? 0,
            RecordAt(0)?.itemId ?? 0,
            RecordAt(1)?.itemId ?? 0,
            ClassChangeInfo.DRAW_TYPE_EVOLUTION
        );
        charWindow.Open();
        foreach (var panel in JobWindows)
            panel.Open();
        changeInfo.Open();
    }

    /// <summary>The beast as it stands now, with the level its next steps need.</summary>
    void SetCurrentPanel(UnitData unit)
    {
        var (needLevel, levelMet) = ClassChangeJobWindow.NeedLevel(
            unit.level,
            [.. evolUnitList.Select(step => step.needLevel)]
        );
        nowJobWindow.SetEvolutionData(
            unit,
            unit.unitId,
            false,
            NeedLevelText + needLevel,
            levelMet,
            "-",
            true,
            "",
            true,
            0
        );
        nowJobWindow.SetNeedMoneyTextActive(false);
    }

    /// <summary>One evolved form as it would stand at the beast's level, or an empty panel where there is none.</summary>
    void SetCandidatePanel(int i, ClassChangeJobWindow panel, UnitData unit, UserVestraData user)
    {
        if (i >= evolUnitList.Count)
        {
            panel.SetEvolutionData(null, -1, false, "", false, "", false, "", false, i == 0 ? DrawNoneReachable : 0);
            return;
        }
        var record = evolUnitList[i];
        var shown = new UnitData();
        shown.createUnitData(record.evolUnitId);
        shown.initParam(unit.level, false);
        panel.SetEvolutionData(
            shown,
            record.evolUnitId,
            availables[i],
            LevelAfterText + unit.level,
            true,
            ItemName(record.itemType, record.itemId),
            EvolutionMasterData.CheckHasItemStorage(record.itemType, record.itemId),
            $"{record.price}",
            user.getMoneyHand() >= record.price,
            DrawMode(i)
        );
    }

    int DrawMode(int index) =>
        availables[index] ? DrawReachable
        : availables[1 - index] ? DrawOtherReachable
        : DrawNoneReachable;

    EvolutionMasterData.Data? RecordAt(int index) => index < evolUnitList.Count ? evolUnitList[index] : null;

    /// <summary>The name of what a record consumes: an item, a weapon or a material.</summary>
    static string ItemName(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(itemId).name,
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(itemId).name,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(itemId).name,
            _ => "",
        };
}
