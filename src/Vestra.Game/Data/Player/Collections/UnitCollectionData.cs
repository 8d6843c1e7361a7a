/*
 * Keeps characters and monsters together in one list of ids and one list of new marks, and tells
 * them apart only when asked. Counts are worked out from the lists at each read, so no counter has
 * to be kept in step. Changes to the marks here need SaveNewUnit to reach the store.
 */
namespace Vestra.Game;

/// <summary>The characters and monsters that the player has obtained. Its counts always follow from its lists.</summary>
public sealed class UnitCollectionData() : CollectionData("collectionUnit", "newUnitList")
{
    public static UnitCollectionData Instance => PerRun.Get<UnitCollectionData>();

    public List<int> unitIdList => Ids;

    public List<int> newUnitIdList => NewIds;

    /// <summary>
    /// A unit whose collectionInfo is "0" falls out of this count and of monsterNumber, so the two
    /// can add up to less than unitIdList.Count.
    /// </summary>
    public int charaNumber => CountCollection(monsters: false);

    public int monsterNumber => CountCollection(monsters: true);

    /// <summary>
    /// What the monsters leave over: 5 marks with 2 monsters give 3. collectionInfo plays no part
    /// here.
    /// </summary>
    public int charaNewNumber => newUnitIdList.Count - monsterNewNumber;

    public int monsterNewNumber => newUnitIdList.Count(UnitMasterData.checkMonsterUnitId);

    public static List<int> GetList() => Instance.unitIdList;

    public static int GetCollectionNumberChara() => Instance.charaNumber;

    public static int GetCollectionNumberMonster() => Instance.monsterNumber;

    public static bool checkUnitId(int id) => Instance.unitIdList.Contains(id);

    public static bool checkNewUnitId(int id) => Instance.newUnitIdList.Contains(id);

    public bool checkNewCollectionHuman() => charaNewNumber > 0;

    public bool checkNewCollectionMonster() => monsterNewNumber > 0;

    public int getNewCollectionHuman() => charaNewNumber;

    public int getNewCollectionMonster() => monsterNewNumber;

    public void addNewUnit(int id) => MarkNew(id);

    public void clearNewUnit() => newUnitIdList.Clear();

    /// <summary>
    /// Monsters keep their marks.
    /// </summary>
    public void clearNewHuman() => newUnitIdList.RemoveAll(id => !UnitMasterData.checkMonsterUnitId(id));

    public void clearNewMonster() => newUnitIdList.RemoveAll(UnitMasterData.checkMonsterUnitId);

    public void SaveNewUnit() => SaveNewMarks();

    /// <summary>Units without a collection text are listed but do not count.</summary>
    int CountCollection(bool monsters) =>
        unitIdList
            .Select(UnitMasterData.Get)
            .Count(unit => unit.collectionInfo != "0" && UnitData.checkMonster(unit.classId) == monsters);
}
