using static Vestra.Game.SkillTypeDefine;
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

public sealed class AreaPassiveTests : IDisposable
{
    readonly Arena arena = new("11111111");

    public AreaPassiveTests()
    {
        // Never spawned, so it reads no stage and only answers who stands where.
        var controller = GlobalData.Get().gameManager = new GameManager_2();
        controller.map.AddRange(arena.Map);
    }

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(SKILL_TYPE_AREA_ALLY_UP_POWER, new[] { 0, 0, 3, 0, 0, 0, 0 })]
    [InlineData(SKILL_TYPE_AREA_ENEMY_DOWN_POWER, new[] { 0, -3, 0, 0, -3, 0, 0 })]
    public void AnAuraReachesOneSideWithinItsRange(int type, int[] expected)
    {
        UnitObject[] row =
        [
            Fellow(0),
            Place(1, ATTRIBUTE_ENEMY),
            Fellow(2),
            Fellow(3),
            Place(4, ATTRIBUTE_OTHER),
            Place(5, ATTRIBUTE_FRIEND),
            Place(6, ATTRIBUTE_ENEMY),
        ];

        Grant(row[3], Arena.Skill(type, 2, 3));

        Assert.Equal(expected, row.Select(unit => unit.addParamPower));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 10)]
    public void ALonersSkillNeedsNoAllyInRange(int allyAt, int expected)
    {
        var loner = Fellow(0);
        Fellow(allyAt);

        Grant(loner, Arena.Skill(SKILL_TYPE_AREA_NON_ALLY_SELF_UP_CRITICAL, 2, 10));

        Assert.Equal(expected, loner.addParamCritical);
    }

    [Fact]
    public void SealsAndTauntsPassOverHiddenAndDistantOpponents()
    {
        var holder = Fellow(0);
        UnitObject[] foes = [Place(1, ATTRIBUTE_ENEMY), Place(2, ATTRIBUTE_ENEMY), Place(3, ATTRIBUTE_ENEMY)];
        foes[0].setHpGaugeDraw(false);

        Grant(holder, Arena.Skill(SKILL_TYPE_AREA_ENEMY_UNAVAILABLE, 2), Arena.Skill(SKILL_TYPE_ATTACK_TARGET_SELF, 2));
        holder.setSkillUnavailable();

        Assert.Equal([false, true, false], foes.Select(foe => foe.skillUnavailable));
        Assert.Equal([null, holder, null], foes.Select(foe => foe.skillAttackTargetUnitObject));
    }

    static void Grant(UnitObject holder, params SkillMasterData.Data[] skills)
    {
        holder.extensionSkillList = [.. skills];
        holder.setSkillParam(false);
    }

    UnitObject Place(int x, int side) => arena.Place(x, 0, side);

    UnitObject Fellow(int x)
    {
        var unit = Place(x, ATTRIBUTE_ALLY);
        unit.fellowFlag = true;
        return unit;
    }
}
