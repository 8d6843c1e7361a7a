using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Dev;

/// <summary>What one of the player's units does on its turn: where it ends its move, and what it does there.</summary>
/// <param name="Target">The unit that it attacks, heals or persuades; null when it only waits or drinks.</param>
/// <param name="Potion">The hand slot of the potion that it drinks there, or null.</param>
public sealed record UnitPlan(
    MapChipObject Cell,
    UnitObject? Target,
    bool Heals,
    double Score,
    bool Persuades = false,
    int? Potion = null
)
{
    public override string ToString() =>
        (
            Potion != null ? "drink its potion"
            : Target == null ? "wait"
            : Persuades ? $"persuade {Target.getParamName()}"
            : Heals ? $"heal {Target.getParamName()}"
            : $"attack {Target.getParamName()}"
        ) + $" from ({Cell.posX}, {Cell.posY})";
}

/// <summary>
/// Scores the cells that a unit can reach as a careful player would: win over the foes that the stage lets it persuade
/// rather than strike them, attack what it can hurt most and best kill, heal allies that need it, keep the units that
/// the stage must not lose out of harm's way, and otherwise close in on the enemy or on the goal. A heedless player
/// weighs no danger: it strikes and closes in whatever the foes would do back, as a journey that shows a lost stage needs.
/// </summary>
/// <param name="standoff">Whether no blow has landed on a foe for some turns; see <see cref="GoalMap.For"/>.</param>
public sealed class FieldTactics(BattleMapController game, bool heedless = false, bool standoff = false)
{
    const double KillBonus = 60;

    /// <summary>Each so many levels that a unit lags behind the company's strongest add a kill bonus more, up to the most below.</summary>
    const double LagPerWant = 4;

    const int MostLagWanted = 12;

    /// <summary>A foe won over is a foe fewer and a friend more: better than any blow.</summary>
    const double PersuasionScore = 150;
    const double StepWeight = 3;
    const double GoalStepWeight = 6;

    /// <summary>
    /// Standing next to a foe that the unit cannot strike from there: it only takes blows, and in a doorway it keeps out
    /// those who could strike.
    /// </summary>
    const double CloseWithoutReach = 40;

    /// <summary>
    /// Standing beside the foe whose fall wins the stage without the reach to strike it: where the way to it is a single
    /// file, the unit holds the one place from which another could, turn after turn.
    /// </summary>
    const double BesideTheGoalWithoutReach = 150;

    /// <summary>A heal is not worth an action below this share of missing health, in percent.</summary>
    const int WorthHealing = 25;

    /// <summary>A plan for each cell that the acting unit can end on, as the map shows them now, the best first.</summary>
    public IEnumerable<UnitPlan> Plans(UnitObject actor)
    {
        var goals = GoalMap.For(game, actor, standoff);
        return Standable(actor)
            .Select(cell =>
                Best(actor, cell) is var best
                    ? best with
                    {
                        Score = best.Score + Position(actor, cell, goals, Healed(actor, best.Potion)),
                    }
                    : null
            )
            .OrderByDescending(plan => plan.Score);
    }

    /// <summary>The best thing to do from a cell, without regard to where the cell lies.</summary>
    public UnitPlan Best(UnitObject actor, MapChipObject cell)
    {
        if (Foes(actor).FirstOrDefault(foe => Distance(cell, actor, foe) == 1 && Persuades(actor, foe)) is { } listener)
            return new UnitPlan(cell, listener, false, PersuasionScore, Persuades: true);
        // What a potion buys is the unit's life there, which the cell's safety weighs with the health it gives back: a
        // cell where the unit is safe without it is better still.
        if (PotionToDrink(actor, cell) is { } potion)
            return new UnitPlan(cell, null, false, 0, Potion: potion);
        var plans = Foes(actor)
            .Where(foe => actor.checkAttackRange(Distance(cell, actor, foe)))
            .Select(foe => new UnitPlan(cell, foe, false, AttackScore(actor, cell, foe)))
            .Concat(
                Friends(actor)
                    .Where(friend => actor.checkHealRange(Distance(cell, actor, friend)))
                    .Select(friend => new UnitPlan(cell, friend, true, HealScore(friend)))
            )
            .Where(plan => plan.Score > 0);
        return plans.MaxBy(plan => plan.Score) ?? new UnitPlan(cell, null, false, 0);
    }

    /// <summary>How much striking that foe from that cell is worth; below 0 when it is folly.</summary>
    public double AttackScore(UnitObject actor, MapChipObject cell, UnitObject foe) =>
        StandingOn(actor, cell, () => AttackScoreHere(actor, cell, foe));

    double AttackScoreHere(UnitObject actor, MapChipObject cell, UnitObject foe)
    {
        if (IsToBeWonOver(foe))
            return -1000;
        var blow = StrikeForecast.Of(actor, foe, startsFight: true);
        var blows = StrikeForecast.StrikesTwice(actor, foe) ? 2 : 1;
        var dealt = blow.Damage * blows;
        var score = 10 + dealt * blow.Hit / 50.0 + (100 - foe.getParamHpNowPercent()) / 4.0;
        if (dealt >= foe.hpNow)
            return score + KillBonus * Want(actor, cell, foe) * blow.Hit / 100;
        if (game.winConditionsTarget.Contains(foe.mapUnitId))
            score += 20;
        var distance = Distance(cell, actor, foe);
        if (heedless || !foe.checkAttackRange(distance) || foe.stanFlag)
            return score;
        var counter = StrikeForecast.Of(foe, actor, startsFight: false);
        var taken = counter.Damage * (StrikeForecast.StrikesTwice(foe, actor) ? 2 : 1);
        if (taken >= actor.hpNow && counter.Hit > 0)
            return IsVital(actor) ? -1000 : score - 80;
        return score - taken * counter.Hit / 100.0;
    }

    /// <summary>
    /// How much the experience of a kill is worth to the unit, as a player who wants the whole company to grow weighs
    /// it: more the further the unit lags behind the strongest of the company on the map, so that the last blow goes to
    /// the weak where they can deal it, but only from a cell where it would live through the foes left standing. One at
    /// its level cap, which keeps none of it, kills as anyone would, since a foe left standing strikes back; so do a
    /// guest of the stage and a unit whose fall loses the stage, which takes no risk for experience.
    /// </summary>
    double Want(UnitObject actor, MapChipObject cell, UnitObject felled)
    {
        if (!actor.growFlag || IsVital(actor) || actor.checkLevelMax())
            return 1;
        if (!heedless && ThreatHere(actor, cell, everyBlowLands: false, felled) >= actor.hpNow)
            return 1;
        var top = game
            .unitList.Where(unit => unit.growFlag && unit.nowMapChip != null && !unit.checkDead())
            .Select(unit => unit.getParamLevel())
            .DefaultIfEmpty(actor.getParamLevel())
            .Max();
        return 1 + Math.Clamp(top - actor.getParamLevel(), 0, MostLagWanted) / LagPerWant;
    }

    /// <summary>
    /// The hand slot of the potion that a unit whose fall loses the stage drinks on that cell, or null: only where the
    /// foes that could reach it there would likely fell it, as they would a guest cut off from the company's healers,
    /// and only once it lacks as much as a heal is worth, so that none is spent on a scratch. No blow of its own is worth
    /// the stage: a foe that it does not fell strikes back, and the others come on. Where only every blow landing would
    /// fell it, it keeps the potion and stands where it is safest, as before.
    /// </summary>
    public int? PotionToDrink(UnitObject actor, MapChipObject cell)
    {
        if (heedless || !IsVital(actor) || 100 - actor.getParamHpNowPercent() < WorthHealing)
            return null;
        var missing = actor.getParamHpMax() - actor.hpNow;
        var potions = Enumerable
            .Range(0, DefineData.ITEM_MAX_HAVE)
            .Where(slot =>
                actor.getHandItemType(slot) == DefineData.ITEM_TYPE_ITEM
                && actor.getHandItemCounter(slot) > 0
                && PotionHeal(actor, slot) > 0
            )
            .ToList();
        if (potions.Count == 0 || Threat(actor, cell) < actor.hpNow)
            return null;
        return potions.MaxBy(slot => Math.Min(PotionHeal(actor, slot), missing));
    }

    /// <summary>
    /// A foe within the unit's reach from where it stands that its blow fells for sure, and whose fall leaves it where
    /// the others would not fell it with every blow landing: better struck than a potion drunk, which it keeps.
    /// </summary>
    public UnitObject? DangerToFell(UnitObject actor) =>
        Foes(actor)
            .Where(foe => actor.checkAttackRange(Distance(actor.Cell, actor, foe)) && !IsToBeWonOver(foe))
            .FirstOrDefault(foe =>
                StrikeForecast.Of(actor, foe, startsFight: true) is { Hit: >= 100 } blow
                && blow.Damage * (StrikeForecast.StrikesTwice(actor, foe) ? 2 : 1) >= foe.hpNow
                && ThreatHere(actor, actor.Cell, everyBlowLands: true, felled: foe) < actor.hpNow
            );

    /// <summary>The health that the item in the slot gives back when drunk; 0 for one that gives none.</summary>
    static int PotionHeal(UnitObject unit, int slot) =>
        unit.getHandItem(slot) is { type: DefineData.ITEM_TYPE_ITEM } item
        && ItemMasterData.Get(item.id) is { resultType: DefineData.ITEM_RESULT_USE_HEAL_1 } record
            ? record.resultValue
            : 0;

    /// <summary>The unit's health once it has drunk the potion in that slot, if any.</summary>
    static int Healed(UnitObject unit, int? potion) =>
        potion is { } slot ? Math.Min(unit.getParamHpMax(), unit.hpNow + PotionHeal(unit, slot)) : unit.hpNow;

    public double HealScore(UnitObject friend)
    {
        var missing = 100 - friend.getParamHpNowPercent();
        return missing < WorthHealing ? 0 : 15 + missing * (IsVital(friend) ? 1.5 : 1);
    }

    /// <summary>
    /// Whether the unit would hear the foe's plea: one meant for it, or one open to anyone, which people hear from
    /// people and monsters from monsters, as the command menu has it.
    /// </summary>
    public static bool Persuades(UnitObject actor, UnitObject foe) =>
        foe.getPersuasionEvent(actor.getParamUnitId()) is { } plea
        && (plea.persuasionEventTargetUnitId >= 0 || actor.checkMonster() == foe.checkMonster());

    /// <summary>Whether one of the player's units on the map could still win the foe over, so that no one strikes it.</summary>
    public bool IsToBeWonOver(UnitObject foe) => IsToBeWonOver(game, foe);

    public static bool IsToBeWonOver(BattleMapController game, UnitObject foe) =>
        game.unitList.Exists(ally =>
            ally.attribute == UnitObject.ATTRIBUTE_ALLY
            && ally.nowMapChip != null
            && !ally.checkDead()
            && Persuades(ally, foe)
        );

    /// <summary>Whether losing the unit loses the stage.</summary>
    public bool IsVital(UnitObject unit) =>
        game.loseConditionsTarget.Contains(unit.mapUnitId) || game.loseConditionsTarget_2.Exists(unit.checkUnitId);

    /// <summary>The cells on which the acting unit may end its move: its own, and the empty ones lit for moving.</summary>
    public IEnumerable<MapChipObject> Standable(UnitObject actor) =>
        game
            .map.SelectMany(column => column)
            .Where(cell =>
                cell == actor.nowMapChip
                || cell.getActiveFlashType() is FLASH_TYPE_MOVE or FLASH_TYPE_ADD_MOVE
                    && cell.unitObject == null
                    && cell.checkCollider()
            );

    /// <summary>The enemies on the map that can be struck.</summary>
    public IEnumerable<UnitObject> Foes(UnitObject actor) =>
        game.unitList.Where(unit =>
            unit.attribute == UnitObject.ATTRIBUTE_ENEMY
            && unit.attribute != actor.attribute
            && unit.nowMapChip != null
            && unit.checkAttackTarget()
            && !unit.checkObject()
        );

    IEnumerable<UnitObject> Friends(UnitObject actor) =>
        game.unitList.Where(unit =>
            unit != actor
            && unit.attribute == actor.attribute
            && unit.nowMapChip != null
            && unit.checkAttackTarget()
            && unit.hpNow < unit.getParamHpMax()
        );

    /// <summary>
    /// Closer to the goal is better, a safe cell is better, a cell beside a foe out of the unit's reach is worse, and for
    /// the vital units safety comes first.
    /// </summary>
    /// <param name="health">What the unit will have once it has done what it plans there.</param>
    double Position(UnitObject actor, MapChipObject cell, GoalMap goals, int health)
    {
        var steps = goals.StepsFrom(cell);
        var score = steps is { } known ? -known * (goals.IsArrival ? GoalStepWeight : StepWeight) : -200;
        var flies = actor.getParamMoveType() == DefineData.MOVE_TYPE_FLIGHT;
        score += (cell.getTerrainDefence(flies) + cell.getTerrainAvoid(flies)) / 10.0;
        var beside = Foes(actor)
            .Where(foe => Distance(cell, actor, foe) == 1 && !IsToBeWonOver(foe) && IsOutOfReach(actor, cell, foe))
            .ToList();
        if (beside.Exists(foe => game.winConditionsTarget.Contains(foe.mapUnitId)))
            score -= BesideTheGoalWithoutReach;
        else if (beside.Count > 0)
            score -= CloseWithoutReach;
        if (heedless)
            return score;
        var threat = Threat(actor, cell);
        // The stage is lost with a vital unit, so it stands only where it would live through every blow landing.
        if (IsVital(actor) ? Threat(actor, cell, everyBlowLands: true) >= health : threat >= health)
            score -= IsVital(actor) ? 400 : 40;
        return score - threat / (IsVital(actor) ? 1.0 : 4.0);
    }

    /// <summary>
    /// Whether the foe beside the unit is out of its reach there: the unit cannot strike at one cell, or the foe never
    /// attacks on its own turn and a blow would be folly, as for a unit too wounded to take the blow back. Nothing else
    /// ends that standoff, so the unit would hold the cell beside the foe for good and keep out those who could strike.
    /// </summary>
    bool IsOutOfReach(UnitObject actor, MapChipObject cell, UnitObject foe) =>
        !actor.checkAttackRange(1)
        || foe.aiNearAttack == UnitObject.AI_NEAR_ATTACK_OFF && AttackScore(actor, cell, foe) <= 0;

    /// <summary>
    /// What the foes that could reach the cell on their next turn would do to the unit, all told, or at worst when every
    /// blow lands. One that is to be won
    /// over strikes like any other, unless the unit pleads with it from this very cell and so has won it over by then;
    /// it is no gentler with the one who should talk to it while that one is still on the way.
    /// </summary>
    public double Threat(UnitObject actor, MapChipObject cell, bool everyBlowLands = false) =>
        StandingOn(actor, cell, () => ThreatHere(actor, cell, everyBlowLands));

    double ThreatHere(UnitObject actor, MapChipObject cell, bool everyBlowLands, UnitObject? felled = null) =>
        Foes(actor)
            .Where(foe => foe != felled && !foe.stanFlag && foe.attackRangeMax >= 1)
            .Where(foe => !(Distance(cell, actor, foe) == 1 && Persuades(actor, foe)))
            .Where(foe => Threatens(foe, Distance(cell, actor, foe), IsToBeWonOver(foe)))
            .Sum(foe =>
            {
                var blow = StrikeForecast.Of(foe, actor, startsFight: true);
                var lands = everyBlowLands ? (blow.Hit > 0 ? 100 : 0) : Math.Max(blow.Hit, 50);
                return blow.Damage * (StrikeForecast.StrikesTwice(foe, actor) ? 2 : 1) * lands / 100.0;
            });

    /// <summary>
    /// Whether a foe can strike a unit so far away on its next turn. Any foe may be roused and come on, all but one that
    /// never leaves its cell and that no group can rouse, or one that is to be won over and is rooted to its cell: those
    /// strike only what stands within their weapon's range, so that a gun that cannot answer a foe beside it is no
    /// danger there, and the one who pleads with a foe that strikes only those beside it may walk up to it.
    /// </summary>
    static bool Threatens(UnitObject foe, int distance, bool toBeWonOver) =>
        foe.aiMoveState == UnitObject.AI_MOVE_STATE_STOP && (toBeWonOver || foe.aiLinkId == 0)
            ? foe.checkAttackRange(distance)
            : distance <= foe.getParamMove() + foe.attackRangeMax;

    /// <summary>
    /// Reads a forecast as though the unit already stood on the cell, so that the blows given and taken there count its
    /// cover rather than that of the cell the unit has yet to leave.
    /// </summary>
    static T StandingOn<T>(UnitObject actor, MapChipObject cell, Func<T> read)
    {
        var standing = actor.nowMapChip;
        actor.setNowMapChip(cell);
        try
        {
            return read();
        }
        finally
        {
            actor.setNowMapChip(standing);
        }
    }

    static int Distance(MapChipObject cell, UnitObject standing, UnitObject other) =>
        MapUtil.getMapChipDistance(
            cell,
            standing.sizeWidth,
            standing.sizeHeight,
            other.Cell,
            other.sizeWidth,
            other.sizeHeight
        );
}
