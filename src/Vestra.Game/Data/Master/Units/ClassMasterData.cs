namespace Vestra.Game;

/// <summary>The unit classes, their families and their growth ranks.</summary>
public sealed partial class ClassMasterData()
    : ValueTable<ClassMasterData, ClassMasterData.Data>(MasterDataFileName.MASTER_CLASS)
{
    const int HumanFamilyStep = 10;
    const int MonsterFamilyStep = 20;
    const int HigherClassesPerFamily = 2;

    public static ClassMasterData Get() => Instance;

    public override bool LoadStorageData()
    {
        if (!base.LoadStorageData())
            return false;
        createGrowRank();
        return true;
    }

    /// <summary>The higher-class mark: 1 or 2 for a human's two higher classes, 3 or 4 for a monster's, else 0.</summary>
    public static int getHighClassIconValue(int classId)
    {
        // The dragons carry the marks, though no other rule treats them as a family.
        var tier = TierOf(classId, lastMonsterBase: CLASS_ID_DORAGON);
        return tier > 0 && classId >= DefineData.CLASS_MONSTER ? tier + HigherClassesPerFamily : tier;
    }

    /// <summary>Whether the second class is the first or one of its two higher classes.</summary>
    public static bool checkHighClass(int classId_1, int classId_2) =>
        classId_1 == classId_2 || classId_1 == BaseOf(classId_2);

    /// <summary>The base class of a higher class; any other class is its own.</summary>
    internal static int BaseOf(int classId) => classId - TierOf(classId, lastMonsterBase: CLASS_ID_ARMORED_SOLDIER);

    /// <summary>1 or 2 for a family's higher classes, else 0.</summary>
    static int TierOf(int classId, int lastMonsterBase)
    {
        var (first, last, step) =
            classId < DefineData.CLASS_MONSTER
                ? (CLASS_ID_COMMANDER, CLASS_ID_HEAVY_ARMOR, HumanFamilyStep)
                : (CLASS_ID_ORC, lastMonsterBase, MonsterFamilyStep);
        var tier = classId % step;
        return classId >= first && classId - tier <= last && tier <= HigherClassesPerFamily ? tier : 0;
    }
}
