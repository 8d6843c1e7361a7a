namespace Vestra.Tests;

/// <summary>The debug scene's teaching of the skill that a unit's class gives at its level, on Anne of the shipped tables.</summary>
public sealed class LevelSkillTests : IDisposable
{
    // A commander learns it at level 3.
    const int RallySkill = 20;

    readonly GameHost host = GameHost.Blank();

    public LevelSkillTests() => ShippedTables.Load();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3, new int[0], new[] { RallySkill })]
    // Known already, or more than three held: nothing changes.
    [InlineData(3, new[] { RallySkill }, new[] { RallySkill })]
    [InlineData(3, new[] { 1, 2, 3, 4 }, new[] { 1, 2, 3, 4 })]
    // Three held leave room for a fourth.
    [InlineData(3, new[] { 1, 2, 3 }, new[] { 1, 2, 3, RallySkill })]
    // No skill at this very level.
    [InlineData(4, new int[0], new int[0])]
    public void AUnitLearnsItsLevelsSkillOnlyWhenItIsNewAndRoomIsLeft(int level, int[] known, int[] learned)
    {
        var unit = new UnitData();
        unit.createUnitData(DefineData.ANNE_UNIT_MST_ID);
        unit.level = level;
        unit.skillAllForget();
        foreach (var skill in known)
            unit.skillLearning(skill);

        SceneDebugManager.skillLearning(unit);

        Assert.Equal(learned, unit.skillLearningList.Where(id => id > 0));
    }
}
