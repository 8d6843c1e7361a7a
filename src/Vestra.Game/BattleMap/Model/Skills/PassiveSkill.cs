using static Vestra.Game.SkillParam;
using Effect = System.Action<Vestra.Game.UnitObject, Vestra.Game.SkillMasterData.Data>;
using Test = System.Func<Vestra.Game.UnitObject, System.Collections.Generic.List<int>, bool>;

namespace Vestra.Game;

/// <summary>The rule of one passive skill type, and the words in which the table of them is written.</summary>
sealed partial class PassiveSkill(PassiveSkill.Reach reach, params Effect[] effects)
{
    const int HumanGroup = 100;
    const int MonsterGroup = 200;

    public void Apply(UnitObject holder, SkillMasterData.Data skill)
    {
        foreach (var unit in reach.Units(holder, skill.param))
        {
            foreach (var effect in effects)
                effect(unit, skill);
            reach.Icons?.Invoke(holder).Add(unit);
        }
    }

    static SkillParam[] Stats => [Power, Magic, Technique, Speed, Luck, Defence, MagicDefence];

    static int Turn => GlobalData.Get().gameManager!.turn;

    static Reach Self => new((holder, _) => [holder]);

    static Reach Wielding =>
        Self.Where(
            (unit, p) =>
                unit.unitData.equipItemIndex >= 0 && WeaponMasterData.Get(unit.equipWeaponId).weaponType == p[0]
        );

    static Reach WithWeaponType => Self.Where((unit, p) => unit.equipWeaponType == p[0]);

    static Reach WithElement => Self.Where((unit, p) => unit.equipWeaponAttribute == p[0]);

    static Reach Healthy => OnMap((unit, p) => unit.getParamHpNowPercent() >= p[0]);

    static Reach Hurt => OnMap((unit, p) => unit.getParamHpNowPercent() <= p[0]);

    static Reach Allies => new Reach((holder, p) => holder.AlliesWithin(p[0])).MarkedUp;

    static Reach Opponents => new((holder, p) => holder.OpponentsWithin(p[0]), holder => holder.skillParamUnitListDown);

    static Reach Classmates => Allies.Where((unit, p) => IsInGroup(unit.getParamClassId(), p[1]));

    static Reach Companions => Allies.Where((unit, p) => unit.checkUnitId(p[1]));

    static Reach Alone => OnMap((unit, p) => unit.AlliesWithin(p[0]).Count == 0).MarkedUp;

    static Reach NearCompanion => OnMap((unit, p) => Companions.Units(unit, p).Any()).MarkedUp;

    static Effect CutPhysical => (unit, skill) => unit.addDamageCutPowerSkill.Add(skill);

    static Effect CutMagic => (unit, skill) => unit.addDamageCutMagicSkill.Add(skill);

    static Effect CutAny => (unit, skill) => unit.addDamageCutSkill.Add(skill);

    static Reach OnMap(Test condition) =>
        Self.Where((unit, p) => GlobalData.Get().gameManager.IsAlive() && condition(unit, p)) with
        {
            OnField = true,
        };

    /// <summary>
    /// Whether a skill of the type changes its holder's values only on a battle map: by its health, the turn, the
    /// ground or who stands near, none of which there is anywhere else.
    /// </summary>
    public static bool WorksOnlyOnTheField(int type) => ByType.TryGetValue(type, out var rule) && rule.OnField;

    bool OnField => reach.OnField;

    static Effect Up(int amount, params SkillParam[] raised) => Add(p => p[amount], raised);

    static Effect Down(int amount, params SkillParam[] lowered) => Add(p => -p[amount], lowered);

    static Effect Add(Func<List<int>, int> amount, params SkillParam[] changed) =>
        (unit, skill) => Array.ForEach(changed, param => unit.Modifier(param) += amount(skill.param));

    /// <summary>One parameter names what is raised, and the next by how much.</summary>
    static Effect UpByCode(int code) => (unit, skill) => unit.addSkillResult(skill.param[code], skill.param[code + 1]);

    static Effect StrikeAs(int effectType) => (unit, _) => unit.addWeaponAttackType = effectType;

    static bool IsInGroup(int classId, int group) =>
        group switch
        {
            HumanGroup => !VestraUtil.checkClassMonster(classId),
            MonsterGroup => VestraUtil.checkClassMonster(classId),
            _ => classId == group || ClassMasterData.checkHighClass(group, classId),
        };

    /// <param name="Icons">The holder's list in which the units are entered, to get an up or down icon.</param>
    /// <param name="OnField">The holder is reached only on a battle map.</param>
    internal sealed record Reach(
        Func<UnitObject, List<int>, IEnumerable<UnitObject>> Units,
        Func<UnitObject, List<UnitObject>>? Icons = null,
        bool OnField = false
    )
    {
        public Reach MarkedUp => this with { Icons = holder => holder.skillParamUnitListUp };

        public Reach Men => Where((unit, _) => unit.checkSex(DefineData.SEX_TYPE_MAN));

        public Reach Women => Where((unit, _) => unit.checkSex(DefineData.SEX_TYPE_WOMAN));

        public Reach Where(Test test) =>
            this with
            {
                Units = (holder, p) => Units(holder, p).Where(unit => test(unit, p)),
            };
    }
}
