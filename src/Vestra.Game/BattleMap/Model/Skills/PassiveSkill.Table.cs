using static Vestra.Game.SkillParam;
using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

sealed partial class PassiveSkill
{
    /// <summary>Whom each passive type reaches and what it does. A number is the index of the skill's parameter.</summary>
    public static readonly Dictionary<int, PassiveSkill> ByType = new()
    {
        // The holder, always.
        [SKILL_TYPE_SELF_UP_HP] = new(Self, Up(0, HpMax)),
        [SKILL_TYPE_SELF_UP_POWER] = new(Self, Up(0, Power)),
        [SKILL_TYPE_SELF_UP_MAGIC] = new(Self, Up(0, Magic)),
        [SKILL_TYPE_SELF_UP_TECHNIQUE] = new(Self, Up(0, Technique)),
        [SKILL_TYPE_SELF_UP_SPEED] = new(Self, Up(0, Speed)),
        [SKILL_TYPE_SELF_UP_LUCK] = new(Self, Up(0, Luck)),
        [SKILL_TYPE_SELF_UP_DEFENSE] = new(Self, Up(0, Defence)),
        [SKILL_TYPE_SELF_UP_MAGIC_DEFENSE] = new(Self, Up(0, MagicDefence)),
        [SKILL_TYPE_EQUIP_SELF_UP_ALL] = new(Self, Up(0, Stats)),
        [SKILL_TYPE_SELF_UP_HIT] = new(Self, Up(0, Hit)),
        [SKILL_TYPE_SELF_UP_AVOID] = new(Self, Up(0, Avoid)),
        [SKILL_TYPE_SELF_UP_CRITICAL] = new(Self, Up(0, Critical)),
        [SKILL_TYPE_SELF_UP_CRITICAL_AVOID] = new(Self, Up(0, Critical)),
        [SKILL_TYPE_SELF_UP_HIT_AVOID] = new(Self, Up(0, Hit, Avoid)),
        [SKILL_TYPE_SELF_UP_HEAL] = new(Self, Up(0, HealPower)),
        [SKILL_TYPE_SELF_UP_MOVE] = new(Self, Up(0, Move)),
        [SKILL_TYPE_ATTACK_UP] = new(Self, Up(0, Attack)),
        [SKILL_TYPE_SELF_DOWN_HIT_UP_CRITICAL] = new(Self, Down(0, Hit), Up(1, Critical)),
        [SKILL_TYPE_DOWN_MOVE] = new(Self, Down(0, Move)),
        [SKILL_TYPE_DOWN_MOVE_UP_DEFENSE] = new(Self, Down(0, Move), Up(1, Defence)),
        [SKILL_TYPE_DOWN_MOVE_UP_MAGIC_DEFENSE] = new(Self, Down(0, Move), Up(1, MagicDefence)),
        [SKILL_TYPE_DOWN_MOVE_UP_POWER] = new(Self, Down(0, Move), Up(1, Power)),
        [SKILL_TYPE_DOWN_MOVE_UP_MAGIC] = new(Self, Down(0, Move), Up(1, Magic)),
        [SKILL_TYPE_FREE_MOVE_1] = new(Self, (unit, _) => unit.addMoveType = DefineData.MOVE_TYPE_LIGHT),
        [SKILL_TYPE_CHANGE_MOVE_TYPE] = new(Self, (unit, skill) => unit.addMoveType = skill.param[0]),
        [SKILL_TYPE_CHANGE_TYPE_PHYSICS] = new(Self, StrikeAs(DefineData.WEAPON_EFFECT_TYPE_POWER)),
        [SKILL_TYPE_CHANGE_TYPE_MAGIC] = new(Self, StrikeAs(DefineData.WEAPON_EFFECT_TYPE_MAGIC)),
        [SKILL_TYPE_SELF_DAMAGE_POWER] = new(Self, CutPhysical),
        [SKILL_TYPE_SELF_DAMAGE_MAGIC] = new(Self, CutMagic),
        [SKILL_TYPE_SELF_DAMAGE] = new(Self, CutAny),
        [SKILL_TYPE_PERFECT_AVOID_ATTACK] = new(Self, (unit, skill) => unit.addPerfectAvoidAttackSkill = skill),
        [SKILL_TYPE_PERFECT_AVOID_MAGIC] = new(Self, (unit, skill) => unit.addPerfectAvoidMagicSkill = skill),

        // The holder, with the right weapon.
        [SKILL_TYPE_EQUIP_SELF_UP_POWER] = new(Wielding, Up(1, Power)),
        [SKILL_TYPE_EQUIP_SELF_UP_MAGIC] = new(Wielding, Up(1, Magic)),
        [SKILL_TYPE_EQUIP_ALLY_SELF_UP_ATTACK_HIT] = new(WithWeaponType, Up(1, Attack), Up(2, Hit)),
        [SKILL_TYPE_AT_ATTRIBUTE_SELF_PARAM_UP] = new(WithElement, UpByCode(1)),

        // The holder on the map, by its health.
        [SKILL_TYPE_HP_OVER_SELF_UP_POWER] = new(Healthy, Up(1, Power)),
        [SKILL_TYPE_HP_OVER_SELF_UP_MAGIC] = new(Healthy, Up(1, Magic)),
        [SKILL_TYPE_HP_OVER_SELF_UP_POWER_MAGIC] = new(Healthy, Up(1, Power, Magic)),
        [SKILL_TYPE_HP_OVER_SELF_UP_DEFENSE] = new(Healthy, Up(1, Defence)),
        [SKILL_TYPE_HP_OVER_SELF_UP_MAGIC_DEFENSE] = new(Healthy, Up(1, MagicDefence)),
        [SKILL_TYPE_HP_OVER_SELF_UP_DEFENCE_2] = new(Healthy, Up(1, Defence, MagicDefence)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_POWER] = new(Hurt, Up(1, Power)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_MAGIC] = new(Hurt, Up(1, Magic)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_POWER_MAGIC] = new(Hurt, Up(1, Power, Magic)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_DEFENSE] = new(Hurt, Up(1, Defence)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_MAGIC_DEFENSE] = new(Hurt, Up(1, MagicDefence)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_DEFENSE_2] = new(Hurt, Up(1, Defence, MagicDefence)),
        [SKILL_TYPE_HP_UNDER_SELE_UP_CRITICAL] = new(Hurt, Up(1, Critical)),
        [SKILL_TYPE_HP_OVER_SELE_UP_CRITICAL] = new(Healthy.MarkedUp, Up(1, Critical)),
        [SKILL_TYPE_HP_OVER_SELF_UP_PARAM] = new(Healthy.MarkedUp, UpByCode(1)),
        [SKILL_TYPE_HP_UNDER_SELF_UP_PARAM] = new(Hurt.MarkedUp, UpByCode(1)),

        // The holder on the map, by the turn, the ground or its company.
        [SKILL_TYPE_TURN_ODD_SELF_UP_HIT_AVOID] = new(OnMap((_, _) => Turn % 2 == 1), Up(0, Hit, Avoid)),
        [SKILL_TYPE_TURN_EVEN_SELF_UP_HIT_AVOID] = new(OnMap((_, _) => Turn % 2 == 0), Up(0, Hit, Avoid)),
        [SKILL_TYPE_EVERY_TURN_SELF_UP_HIT_AVOID] = new(
            OnMap((_, p) => Turn <= p[1]),
            Add(p => Turn * p[0], Hit, Avoid)
        ),
        [SKILL_TYPE_BATTLE_START_SELF_UP_HIT_AVOID] = new(
            OnMap((_, p) => Turn <= p[0]),
            Add(p => p[0] + 1 - Turn, Hit, Avoid)
        ),
        [SKILL_TYPE_TURN_SELF_UP_HIT_AVOID] = new(OnMap((_, p) => Turn <= p[0]), Up(1, Hit, Avoid)),
        [SKILL_TYPE_TERRAIN_SELF_UP] = new(
            OnMap((unit, p) => unit.getNowMapChip_2()?.terrainEffect == p[0]),
            UpByCode(1)
        ),
        [SKILL_TYPE_FREE_MOVE_2] = new(
            OnMap((_, p) => p[0] == DefineData.TERRIAN_EFFECT_SNOW),
            (unit, _) => unit.onSnowOkFlag = true
        ),
        [SKILL_TYPE_NON_ALLY_UP_ALL] = new(Alone, Up(1, Stats)),
        [SKILL_TYPE_AREA_NON_ALLY_SELF_UP_CRITICAL] = new(Alone, Up(1, Critical)),
        [SKILL_TYPE_AREA_NON_ALLY_SELF_UP_HIT_AVOID] = new(Alone, Up(1, Hit, Avoid)),
        [SKILL_TYPE_THERE_UNIT_SELF_PARAM_UP] = new(NearCompanion, UpByCode(2)),

        // Allies in reach.
        [SKILL_TYPE_AREA_ALLY_UP_POWER] = new(Allies, Up(1, Power)),
        [SKILL_TYPE_AREA_ALLY_UP_MAGIC] = new(Allies, Up(1, Magic)),
        [SKILL_TYPE_AREA_ALLY_UP_TECHNIQUE] = new(Allies, Up(1, Technique)),
        [SKILL_TYPE_AREA_ALLY_UP_SPEED] = new(Allies, Up(1, Speed)),
        [SKILL_TYPE_AREA_ALLY_UP_LUCK] = new(Allies, Up(1, Luck)),
        [SKILL_TYPE_AREA_ALLY_UP_DEFENSE] = new(Allies, Up(1, Defence)),
        [SKILL_TYPE_AREA_ALLY_UP_MAGIC_DEFENSE] = new(Allies, Up(1, MagicDefence)),
        [SKILL_TYPE_AREA_ALLY_UP_ALL] = new(Allies, Up(1, Stats)),
        [SKILL_TYPE_AREA_ALLY_UP_AVOID_2] = new(Allies, Up(1, Avoid)),
        [SKILL_TYPE_AREA_ALLY_UP_MOVE] = new(Allies, Up(1, Move)),
        [SKILL_TYPE_AREA_ALLY_MAN_UP_POWER] = new(Allies.Men, Up(1, Power)),
        [SKILL_TYPE_AREA_ALLY_WOMAN_UP_POWER] = new(Allies.Women, Up(1, Power)),
        [SKILL_TYPE_AREA_ALLY_MAN_UP_MAGIC] = new(Allies.Men, Up(1, Magic)),
        [SKILL_TYPE_AREA_ALLY_WOMAN_UP_MAGIC] = new(Allies.Women, Up(1, Magic)),
        [SKILL_TYPE_AREA_ALLY_MAN_UP_AVOID_2] = new(Allies.Men, Up(1, Avoid)),
        [SKILL_TYPE_AREA_ALLY_WOMAN_UP_AVOID_2] = new(Allies.Women, Up(1, Avoid)),
        [SKILL_TYPE_AREA_ALLY_UP_EXP] = new(Allies, (unit, skill) => unit.addGetExpValue = skill.param[1]),
        [SKILL_TYPE_AREA_ALLY_NOT_SP] = new(Allies, (unit, skill) => unit.addSpUnAvailableSkill = skill),
        [SKILL_TYPE_AREA_PERFECT_AVOID] = new(Allies, (unit, skill) => unit.addPerfectAvoidSkill = skill),
        [SKILL_TYPE_AREA_CUT_DAMAGE_POWER] = new(Allies, CutPhysical),
        [SKILL_TYPE_AREA_CUT_DAMAGE_MAGIC] = new(Allies, CutMagic),
        [SKILL_TYPE_AREA_CUT_DAMAGE] = new(Allies, CutAny),
        [SKILL_TYPE_AREA_CLASS_UP_AVOID] = new(Classmates, Up(2, Avoid)),
        [SKILL_TYPE_AREA_CLASS_UP_ATTACK] = new(Classmates, Up(2, Attack)),
        [SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_POWER] = new(Classmates, CutPhysical),
        [SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_MAGIC] = new(Classmates, CutMagic),
        [SKILL_TYPE_AREA_CLASS_CUT_DAMAGE] = new(Classmates, CutAny),
        [SKILL_TYPE_THERE_UNIT_ALLY_PARAM_UP] = new(Companions, UpByCode(2)),

        // Opponents in reach, whatever some of the names say.
        [SKILL_TYPE_AREA_ENEMY_DOWN_POWER] = new(Opponents, Down(1, Power)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_MAGIC] = new(Opponents, Down(1, Magic)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_TECHNIQUE] = new(Opponents, Down(1, Technique)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_SPEED] = new(Opponents, Down(1, Speed)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_LCUK] = new(Opponents, Down(1, Luck)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_DEFENSE] = new(Opponents, Down(1, Defence)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_MAGIC_DEFENSE] = new(Opponents, Down(1, MagicDefence)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_ATTACK] = new(Opponents, Down(1, Attack)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_HIT] = new(Opponents, Down(1, Hit)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_AVOID] = new(Opponents, Down(1, Avoid)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_AVOID_2] = new(Opponents, Down(1, Avoid)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_MOVE] = new(Opponents, Down(1, Move)),
        [SKILL_TYPE_AREA_ENEMY_DOWN_ALL] = new(Opponents, Down(1, Stats)),
        [SKILL_TYPE_AREA_ENEMY_MAN_DOWN_AVOID] = new(Opponents.Men, Down(1, Avoid)),
        [SKILL_TYPE_AREA_ENEMY_WOMAN_DOWN_AVOID] = new(Opponents.Women, Down(1, Avoid)),
        [SKILL_TYPE_AREA_ALLY_MAN_DOWN_HIT] = new(Opponents.Men, Down(1, Hit)),
        [SKILL_TYPE_AREA_ALLY_WOMAN_DOWN_HIT] = new(Opponents.Women, Down(1, Hit)),
        [SKILL_TYPE_AREA_ALLY_MAN_DOWN_ATTACK] = new(Opponents.Men, Down(1, Attack)),
        [SKILL_TYPE_AREA_ALLY_WOMAN_DOWN_ATTACK] = new(Opponents.Women, Down(1, Attack)),
    };
}
