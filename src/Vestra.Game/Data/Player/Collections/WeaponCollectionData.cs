/*
 * Adds two rules to the shared collection: weapons are admitted by their master record, and a
 * collection found empty at construction or after AllClear gets a placeholder id that is stored at
 * once.
 */
namespace Vestra.Game;

/// <summary>The weapons that the player has obtained. A collection that would load empty holds a placeholder.</summary>
public sealed class WeaponCollectionData : CollectionData
{
    const int PlaceholderId = 0;

    /// <summary>
    /// The base initialisers have read the stored ids before this body runs, so only an empty
    /// result is filled.
    /// </summary>
    WeaponCollectionData()
        : base("collectionWeapon", "newWeaponList") => FillIfEmpty();

    public static WeaponCollectionData Instance => PerRun.Get(() => new WeaponCollectionData());

    public List<int> weaponIdList => Ids;

    public List<int> newWeaponIdList => NewIds;

    public static List<int> GetList() => Instance.weaponIdList;

    public static int GetCollectionNumber() => Instance.weaponIdList.Count;

    public static bool checkWeaponId(int id) => Instance.weaponIdList.Contains(id);

    public static bool checkNewWeaponId(int id) => Instance.newWeaponIdList.Contains(id);

    public static int checkNewWeaponCounter() => Instance.newWeaponIdList.Count;

    public void addNewWeapon(int id) => MarkNew(id);

    public void clearNewWeapon() => newWeaponIdList.Clear();

    public void SaveNewWeapon() => SaveNewMarks();

    public override void AllClear()
    {
        base.AllClear();
        // The base has just emptied the ids but stored only the marks; this writes the collection
        // as the placeholder alone.
        FillIfEmpty();
    }

    protected override bool Admits(int id) => WeaponMasterData.Get(id).collectionInfo != "0";

    void FillIfEmpty()
    {
        if (weaponIdList.Count > 0)
            return;
        // Added directly, so it skips Admits and gets no new mark.
        weaponIdList.Add(PlaceholderId);
        SaveCollection();
    }
}
