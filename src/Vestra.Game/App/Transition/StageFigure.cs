namespace Vestra.Game;

/// <summary>A unit that a stage may show, and the bundles of its pictures.</summary>
/// <param name="Attribute">The stage's index of the unit's side, which decides the colours that a human wears.</param>
public readonly record struct StageFigure(int ClassId, int CharaId, int Attribute)
{
    const int LampClass = 3001;

    public string Portrait => BundleName.Portrait(CharaData.getCharaSpriteString(CharaId, ClassId));

    /// <summary>Empty for an object, which takes no turns.</summary>
    public string Icon => TemplateClass < DefineData.CLASS_OBJECT ? BundleName.UnitIcon(CharaId, ClassId) : "";

    public IEnumerable<string> BattleSprites => Named(BundleName.BattleUnit, blue: Attribute is 1 or 2 or 3 or 5);

    public IEnumerable<string> MapSprites =>
        TemplateClass is < DefineData.CLASS_OBJECT or LampClass or ClassMasterData.CLASS_ID_OBJECT_BIG_ROCK
            ? Named(BundleName.MapUnit, blue: Attribute is 0 or 1 or 2 or 3 or 5)
            : [];

    int TemplateClass => ClassChangeMasterData.Instance.GetClassPrefab(ClassId);

    public static List<StageFigure> AllOf(StageData stage) =>
        [
            .. from i in Enumerable.Range(0, stage.getUnitCount())
            select new StageFigure(stage.getUnitClassId(i), stage.getUnitCharaId(i), stage.getUnitAttributeIndex(i)),
        ];

    IEnumerable<string> Named(Func<int, int, string, string> name, bool blue)
    {
        if (ClassId >= DefineData.CLASS_MONSTER)
        {
            yield return name(ClassId, CharaId, "");
            yield break;
        }
        if (blue)
            yield return name(ClassId, CharaId, BundleName.Blue);
        if (Attribute is 1 or 4)
            yield return name(ClassId, CharaId, BundleName.Red);
    }
}
