namespace Vestra.Game;

// Level and experience.
public partial class UnitObject
{
    int ExpForNextLevel => ExpTableMasterData.Instance.getExpTable(getParamExpTableId(), unitData.level);

    /// <summary>Looked up afresh, since an evolution changes the unit id. A unit of the stage has no row.</summary>
    UnitMasterData.Data MasterRow => unitData.unitId >= 0 ? UnitMasterData.Get(unitData.unitId) : unitMasterData;

    public int getParamExpTableId() => MasterRow.expTable;

    public int getParamGrowTypeId() => MasterRow.growTable;

    public int getParamLevel() => unitData.level;

    public bool checkLevelMax() => unitData.CheckLevelMax();

    public int getParamExp() => unitData.exp;

    public void setParamExp(int exp) => unitData.exp = exp;

    public bool checkLevelUp(int getExp) => unitData.exp + getExp >= ExpForNextLevel;

    public void unitLevelUp()
    {
        unitData.levelUp();

        // A monster's own weapons change with its level.
        if (unitData.checkMonster())
            reloadEquipWeaponIndex();
    }

    /// <summary>Whether the unit can still gain experience, so that there is a figure to show.</summary>
    public bool checkExpText() => unitData.checkExpText();

    /// <summary>"30/100" for type 0, else "30"; "-" when there is nothing to gain.</summary>
    public string getExpText(int type) => unitData.getExpText(type);

    public string getNextExpText() => ExpForNextLevel.ToString();

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float getExpParcent() => unitData.unitId < 0 ? 0 : (float)unitData.exp / ExpForNextLevel;

    public int getNextLevelExt() => checkLevelMax() ? 0 : ExpForNextLevel;

    public int getLevelupParamHpMax() => unitData.levelupHpMax;

    public int getLevelupParamPower() => unitData.levelupPower;

    public int getLevelupParamMagic() => unitData.levelupMagic;

    public int getLevelupParamTechnique() => unitData.levelupTechnique;

    public int getLevelupParamSpeed() => unitData.levelupSpeed;

    public int getLevelupParamLuck() => unitData.levelupLuck;

    public int getLevelupParamCharm() => unitData.levelupCharm;

    public int getLevelupParamDefense() => unitData.levelupDefense;

    public int getLevelupParamMagicDefense() => unitData.levelupMagicDefense;

    public string getLevelupMessage() => unitData.levelupMessage;

    public string getDeadMessage() => unitData.deadMessage;
}
