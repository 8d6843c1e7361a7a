/*
 * Ties the shared collection logic to the two store keys for materials. The static checks read the
 * live lists, and marks added or cleared here stay in memory until the marks are next saved.
 */
namespace Vestra.Game;

/// <summary>The materials that the player has obtained.</summary>
public sealed class MaterialCollectionData() : CollectionData("collectionMaterial", "newMaterialList")
{
    public static MaterialCollectionData Instance => PerRun.Get<MaterialCollectionData>();

    public List<int> idList => Ids;

    public List<int> newIdList => NewIds;

    public static List<int> GetList() => Instance.idList;

    public static int GetCollectionNumber() => Instance.idList.Count;

    public static bool checkMaterialId(int id) => Instance.idList.Contains(id);

    public static bool checkNewMaterialId(int id) => Instance.newIdList.Contains(id);

    public static int checkNewMaterialCounter() => Instance.newIdList.Count;

    /// <summary>
    /// Ignores an id already marked and does not ask whether it is collected.
    /// </summary>
    public void addNewMaterial(int id) => MarkNew(id);

    public void clearNewMaterial() => newIdList.Clear();

    public void SaveNewMaterial() => SaveNewMarks();
}
