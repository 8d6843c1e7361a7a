namespace Vestra.Game;

/// <summary>What one blow would do, leaving aside the skills that trigger by chance.</summary>
public readonly record struct StrikeForecast(int Damage, int Hit, int Critical)
{
    /// <param name="startsFight">Whether the attacker is the unit whose turn it is.</param>
    public static StrikeForecast Of(UnitObject attacker, UnitObject defender, bool startsFight) =>
        new(
            Math.Max(0, MapUtil.getAttackDamage(attacker, defender, 0, 0, startsFight)),
            MapUtil.getParcentBattleHit(attacker, defender, defender.getTerrainAvoid(), startsFight),
            MapUtil.getParcentBattleCritical(attacker, defender, startsFight)
        );

    public static bool StrikesTwice(UnitObject attacker, UnitObject defender) =>
        (attacker.getParamSpeed() >= 2 * defender.getParamSpeed() || attacker.checkSkillDoubleAttack(false).id != 0)
        && !defender.checkSkillPreventDoubleAttack();
}
