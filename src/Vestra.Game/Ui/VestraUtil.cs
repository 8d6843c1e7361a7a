namespace Vestra.Game;

/// <summary>The three bands of class ids: humans, monsters and map objects.</summary>
public static class VestraUtil
{
    public static bool checkClassHuman(int classId) => classId < DefineData.CLASS_MONSTER;

    public static bool checkClassMonster(int classId) => !checkClassHuman(classId) && !checkClassObject(classId);

    public static bool checkClassObject(int classId) => classId >= DefineData.CLASS_OBJECT;
}
