/*
 * Tests the debug window in which a unit's skills are chosen again from the lessons of its present
 * and past classes. The constructor builds a record that knows one skill and two overlapping
 * lesson tables, and Open shows the window and hands back its rows. The tests tap rows by index,
 * then press a button and read what the record holds, so the order of the lessons decides what
 * each index means.
 */
namespace Vestra.Tests;

public sealed class SkillRelearningTests : IDisposable
{
    const int PastClass = 1011;
    const int SharedSkill = 23;

    readonly GameHost host = GameHost.Blank();
    readonly UnitData record;

    // A class with four slots, and a past one that teaches one of its skills too.
    public SkillRelearningTests()
    {
        SampleData.Load();
        record = SampleData.Unit(BareBattle.Fencer);
        // Gives six rows in this order: 20, 23, 21 from the past class, then 23, 24, 25 from the
        // present one. The shared skill is therefore at indexes 1 and 3.
        SkillLearningMasterData.Instance.LoadServerData(
            new()
            {
                ["1"] = Lessons(PastClass, 20, SharedSkill, 21),
                ["2"] = Lessons(record.classId, SharedSkill, 24, 25),
            }
        );
        Assert.True(SkillLearningMasterData.Instance.LoadStorageData());
        // The past class enters the history twice, yet its lessons must be listed once.
        foreach (var classId in (int[])[PastClass, record.classId, PastClass])
            record.addClassChangeHistory(10, classId);
        record.skillAllForget();
        record.skillLearning(SharedSkill);
    }

    IEnumerable<int> Learned => record.skillLearningList.Where(id => id > 0);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASkillInTwoRowsIsChosenCountedAndStoredOnce()
    {
        var rows = Open();
        Assert.Contains("（1/4）", host.Texts);
        host.Tap(rows[3]);
        Assert.DoesNotContain(rows, row => row.Child("Learning").Active);
        host.Tap(rows[1]);
        Assert.Equal([false, true, false, true, false, false], rows.Select(row => row.Child("Learning").Active));

        host.Tap("決定");
        Assert.Equal([SharedSkill], Learned);
    }

    [Theory]
    [InlineData("決定", new[] { 20, SharedSkill, 24, 25 })]
    [InlineData("戻る", new[] { SharedSkill })]
    public void NoMoreAreChosenThanTheClassHoldsAndOnlyDecidingKeepsThem(string button, int[] learned)
    {
        var rows = Open();
        // The known skill fills one slot, so 25, 24 and 20 fill the other three and the tap on 21
        // is refused.
        foreach (var row in (int[])[5, 4, 0, 2])
            host.Tap(rows[row]);
        Assert.Contains("（4/4）", host.Texts);

        host.Tap(button);
        host.Wait(0.5f);
        Assert.Empty(host.Texts);
        Assert.Equal(learned, Learned);
    }

    [Fact]
    public void AUnitThatNoClassTeachesGetsNoRowsAndDecidingEmptiesItsSkills()
    {
        SkillLearningMasterData.Instance.LoadServerData(new() { ["1"] = Lessons(PastClass, 20) });
        Assert.True(SkillLearningMasterData.Instance.LoadStorageData());
        record.clearClassChangeHistory();

        var rows = Open();
        // An empty list still has one child, which is hidden.
        Assert.False(Assert.Single(rows).Active);
        Assert.Contains("（0/4）", host.Texts);
        host.Tap("決定");
        Assert.Empty(Learned);
    }

    static Dictionary<string, object?> Lessons(int classId, params int[] skills)
    {
        var row = new Dictionary<string, object?>
        {
            ["_unit_id"] = $"{BareBattle.Fencer}",
            ["_class_id"] = $"{classId}",
        };
        // Slots past the given skills get "0": three skills leave slots 4 and 5 so.
        for (var slot = 1; slot <= 5; slot++)
            (row[$"_skill_id_{slot}"], row[$"_learning_level_{slot}"]) = (
                $"{skills.ElementAtOrDefault(slot - 1)}",
                "50"
            );
        return row;
    }

    IReadOnlyList<Node> Open()
    {
        var window = DebugSkillLearningWindow.CreateObject(UnitObject.CreateObjectSimple(SampleData.Root, record));
        host.Wait(0.5f);
        return window.Node.Child("SkillList").Children;
    }
}
