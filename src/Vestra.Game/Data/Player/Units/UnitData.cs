namespace Vestra.Game;

/// <summary>The lasting record of one unit, owned by the player or placed by a stage.</summary>
public sealed partial class UnitData
{
    public const int SkillSlotMax = 6;

    /// <summary>Values of <see cref="equipItemIndex"/>; either makes the map unit pick a weapon when it is placed.</summary>
    public const int EquipNone = -1,
        EquipNotChosen = -2;

    /// <summary>Values of <see cref="sortieType"/>.</summary>
    public const int SortieFree = 0,
        SortieForced = 1,
        SortieBarred = 2;

    /// <summary>The class that a unit left, and the level at which it did.</summary>
    public record struct ClassChangeData(int beforClassId, int changeLevel);

    /// <summary>The unit's number in the roster, by which the server and the save data know it.</summary>
    public int dataId;

    // The server keeps these two; the device only carries them.
    public int state;
    public int recoveryTime;

    public int leaderFlag;

    /// <summary>Negative for a unit that a stage defines; it has no master record and is never recomputed.</summary>
    public int unitId;
    public int classId;
    public int level = 1;

    /// <summary>The unit's own level, kept while a versus cap lowers <see cref="level"/>.</summary>
    public int levelCapSave = 1;
    public int exp;

    /// <summary>Always six skill ids; 0 is an empty slot.</summary>
    public List<int> skillLearningList = [.. new int[SkillSlotMax]];
    public int equipItemIndex;

    /// <summary>Always five hand items; type 0 is an empty slot.</summary>
    public List<ItemData> equipItem = [.. Enumerable.Range(0, DefineData.ITEM_MAX_HAVE).Select(_ => new ItemData())];

    public string levelupMessage = "";
    public string deadMessage = "";
    public string name = "";
    public string shortName = "";
    public int charaId;

    // Where a stage-given name stands in the stage's string list.
    public int nameStrIndex;
    public int shortNameStrIndex;

    public int enemyAiId = -1;
    public int dropItemParcent;
    public int dropItemTreasureId;

    /// <summary>Oldest first.</summary>
    public List<ClassChangeData>? classChangeHistory;

    public bool sortieFlag;
    public int sortieType;

    // Display marks that list windows set.
    public bool equipState;
    public bool hideFlag;
    public bool newFlag;

    public int getUnitId() => unitId;

    public void setUnitId(int unitId) => this.unitId = unitId;

    public int getClassId() => classId;

    public void setClassId(int classId) => this.classId = classId;

    public int getLevel() => level;

    public void setLevel(int level) => this.level = level;

    public int getLevelCapSave() => levelCapSave;

    public void setLevelCapSave(int level) => levelCapSave = level;

    public void setSaveLevel() => levelCapSave = level;

    public int getSaveLevel() => levelCapSave;

    public int getExp() => exp;

    public void setExp(int exp) => this.exp = exp;

    public void setSortieType(int sortieType) => this.sortieType = sortieType;

    public static bool checkMonster(int classId) => VestraUtil.checkClassMonster(classId);

    public bool checkMonster() => checkMonster(classId);

    public bool checkHealClass() => classId is (>= 1050 and <= 1052) or (>= 2080 and <= 2082);
}
