/*
 * Poses the map's combat windows: the weapon, cane and persuasion choices, results, deaths, skill
 * forgetting and unit cards. Most previews call Show, which has Field load the sample data, lay
 * the first map and spawn a holder node, then creates the window's template under that node. Only
 * then are units built and handed to the window's opening call, so the sample data is in place
 * before any unit is asked for. A unit's flags, name and figures are likewise changed before the
 * window receives it.
 */
using static Vestra.Dev.SampleUnits;
using static Vestra.Game.UnitObject;

namespace Vestra.Dev;

static class CombatWindowPreviews
{
    /// <summary>As long as the longest short name of the unit table.</summary>
    const string LongestName = "ウィッチメディック";

    /// <summary>Units of the table whose character is their class: they wear the class's nameless faces.</summary>
    const int NamelessKnight = 1011,
        NamelessWolf = 500041,
        NamelessDragon = 500111;

    /// <summary>The unit whose portrait wears the tallest hat.</summary>
    const int Mage = 2;

    /// <summary>The company's first beast.</summary>
    const int Rusty = 4;

    [Preview(UiWeaponChangeWindow.TemplatePath)]
    internal static void Attack(GameHost _)
    {
        // Show runs before the units are built because it also loads the sample data.
        var window = Show<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        var enemy = Plain(5, ATTRIBUTE_ENEMY);
        enemy.attackFlag = false;
        window.open(Plain(Fencer), enemy, 1, false);
    }

    /// <summary>A blow that no weapon of the unit can answer: the place of the counter button says why.</summary>
    [Preview(UiWeaponChangeWindow.TemplatePath + "#no-counter")]
    internal static void NoCounter(GameHost _)
    {
        // The roles of Attack are turned round: the enemy carries the attack flag and the last
        // argument of open is true. The range is 2 here, whereas Counter passes the ally weapon's
        // own minimum range so that an answer is possible.
        var window = Show<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        var (ally, enemy) = (Plain(Fencer), Plain(5, ATTRIBUTE_ENEMY));
        (ally.attackFlag, enemy.attackFlag) = (false, true);
        window.open(ally, enemy, 2, true);
    }

    /// <summary>A nameless soldier against a beast, whose portraits are drawn for their kinds.</summary>
    [Preview(UiWeaponChangeWindow.TemplatePath + "#nameless")]
    internal static void Nameless(GameHost _)
    {
        var window = Show<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        var enemy = Plain(NamelessWolf, ATTRIBUTE_ENEMY);
        enemy.attackFlag = false;
        window.open(Plain(NamelessKnight), enemy, 1, false);
    }

    /// <summary>
    /// A knight against each beast of the unit table, by class and character (<c>#beast_2240</c>, or
    /// <c>#beast_2200_0043</c> for a named one), and against the bound frost dragon of the barrow, whose portrait is its
    /// own.
    /// </summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> AgainstEachBeast() =>
        ShippedTables
            .Rows<MasterUnit>()
            .Values.Select(record => (Unit: record.id, Character: record._chara, Class: record._class))
            .Append((Unit: FrostDragon, Character: BoundFrostDragon, Class: ClassMasterData.CLASS_ID_FROST_DRAGON))
            .Where(beast => UnitMasterData.checkMonster(beast.Class))
            .DistinctBy(beast => (beast.Character, beast.Class))
            .Select(beast =>
                (
                    UiWeaponChangeWindow.TemplatePath
                        + $"#beast_{beast.Class:D4}"
                        + (beast.Character == beast.Class ? "" : $"_{beast.Character:D4}"),
                    (Action<GameHost>)(_ => AgainstBeast(beast.Unit, beast.Character))
                )
            );

    /// <summary>
    /// A unit id and a character id that AgainstEachBeast appends to the table's rows. DistinctBy
    /// keeps the first of equal pairs of character and class, so the appended entry adds a preview
    /// only because its character differs from those in the table.
    /// </summary>
    const int FrostDragon = 500112,
        BoundFrostDragon = 5018;

    /// <summary>
    /// Draws one member of the beast family. The nameless knight, the range and the flags stay the
    /// same throughout, so the pictures differ only by the beast.
    /// </summary>
    static void AgainstBeast(int unitId, int character)
    {
        var window = Show<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        var beast = SampleData.Unit(unitId, 12);
        // For a table row this writes the character listed in that row. It matters for the bound
        // frost dragon, where unit 500112 must wear character 5018, and it is done before Of wraps
        // the data.
        beast.charaId = character;
        var enemy = Of(beast, ATTRIBUTE_ENEMY);
        enemy.attackFlag = false;
        window.open(Plain(NamelessKnight), enemy, 1, false);
    }

    /// <summary>
    /// The enemy strikes a unit that can answer. Both sides come from Extreme and the enemy bears
    /// the longest name, which tests the room for text.
    /// </summary>
    [Preview(UiWeaponChangeWindow.TemplatePath + "#counter")]
    internal static void Counter(GameHost _)
    {
        var window = Show<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        var (ally, enemy) = (Extreme(ATTRIBUTE_ALLY), Extreme(ATTRIBUTE_ENEMY));
        enemy.setParamName(LongestName, 0);
        ally.getUnitData().paramSpeed = 500;
        ally.getUnitData().paramDefense = ally.getUnitData().paramMagicDefense = 100;
        // Taking the range from the equipped weapon keeps the blow within its reach, whichever
        // weapon Extreme hands out.
        window.open(ally, enemy, ally.getEquipWeapon().rangeMin, true);
    }

    [Preview(UiCaneChangeWindow.TemplatePath)]
    internal static void Heal(GameHost _)
    {
        var window = Show<UiCaneChangeWindow>(UiCaneChangeWindow.TemplatePath);
        var patient = Plain(Fencer);
        // The hit points are lowered before open, so the window starts its forecast from 20.
        patient.setUnitHp(20);
        window.open(Healer(), patient, 1, UiCaneChangeWindow.CANE_TYPE_HEAL);
    }

    /// <summary>
    /// The same window as Heal with another cane type. Show is evaluated before the arguments of
    /// open, so the units are still built after the data is loaded.
    /// </summary>
    [Preview(UiCaneChangeWindow.TemplatePath + "#cure")]
    internal static void Cure(GameHost _) =>
        Show<UiCaneChangeWindow>(UiCaneChangeWindow.TemplatePath)
            .open(Healer(), Extreme(ATTRIBUTE_ALLY), 1, UiCaneChangeWindow.CANE_TYPE_MEDICAL_POISON);

    /// <summary>
    /// The last argument is the price: 0 here, and 300 in PaidPersuasion, with the other number
    /// kept at 45 in both.
    /// </summary>
    [Preview(UiPersuasionWindow.TemplatePath)]
    internal static void Persuasion(GameHost _) =>
        Show<UiPersuasionWindow>(UiPersuasionWindow.TemplatePath).open(Plain(0), Plain(5, ATTRIBUTE_ENEMY), 45, 0);

    [Preview(UiPersuasionWindow.TemplatePath + "#paid")]
    internal static void PaidPersuasion(GameHost _)
    {
        var window = Show<UiPersuasionWindow>(UiPersuasionWindow.TemplatePath);
        var enemy = Extreme(ATTRIBUTE_ENEMY);
        enemy.setParamName(LongestName, 0);
        window.open(Plain(0), enemy, 45, 300);
    }

    [Preview(UiStatusInfoButton.TemplatePath)]
    internal static void StatusButton(GameHost _)
    {
        var button = Show<UiStatusInfoButton>(UiStatusInfoButton.TemplatePath);
        button.Init();
        button.open();
    }

    /// <summary>
    /// The second argument of setActive is the experience gained, here 40. No state is awaited as
    /// in LevelUp; the settling time alone lets the window play on.
    /// </summary>
    [Preview(UiBattleResultWindow.TemplatePath, Settle = 2.5f)]
    internal static void Result(GameHost _)
    {
        var window = Show<UiBattleResultWindow>(UiBattleResultWindow.TemplatePath);
        var unit = Extreme(ATTRIBUTE_ALLY);
        unit.getUnitData().level = 18;
        window.setActive(unit, 40, 0, true);
    }

    [Preview(UiBattleResultWindow.TemplatePath + "#levelup")]
    internal static void LevelUp(GameHost host) => LevelUp(host, 0);

    /// <summary>A portrait whose hat rises past the top of the usual picture.</summary>
    [Preview(UiBattleResultWindow.TemplatePath + "#hat")]
    internal static void LevelUpInHat(GameHost host) => LevelUp(host, Mage);

    /// <summary>A beast, whose figure stands on the name panel instead of running down behind it as a bust does.</summary>
    [Preview(UiBattleResultWindow.TemplatePath + "#beast", Settle = 2.5f)]
    internal static void BeastResult(GameHost _) =>
        Show<UiBattleResultWindow>(UiBattleResultWindow.TemplatePath).setActive(Plain(Rusty), 40, 0, false);

    [Preview(UiBattleResultWindow.TemplatePath + "#beast-levelup")]
    internal static void BeastLevelUp(GameHost host) => LevelUp(host, Rusty);

    /// <summary>
    /// Shared by the level-up previews, which differ only in the unit. It waits on the window's
    /// state instead of a fixed time, so the picture does not depend on how long the earlier steps
    /// take.
    /// </summary>
    static void LevelUp(GameHost host, int unitId)
    {
        var window = Show<UiBattleResultWindow>(UiBattleResultWindow.TemplatePath);
        var unit = Plain(unitId);
        // The gain is what the next level needs plus 20, so the level is passed whatever the unit:
        // one that needs 60 would receive 80.
        window.setActive(unit, unit.getNextLevelExt() + 20, 0, false);
        // The comparison is >= and not ==, so the wait also ends if the window has already gone
        // past this state when it is checked.
        host.WaitUntil(() => window.state >= UiBattleResultWindow.STATE_LEVELUP_5);
    }

    [Preview(NGUISkillForgetWindow.TemplatePath)]
    internal static void Forget(GameHost _) => Forget(4);

    [Preview(NGUISkillForgetWindow.TemplatePath + "#six")]
    internal static void ForgetOneOfSix(GameHost _) => Forget(6);

    [Preview(UiBattleDeadWindow.TemplatePath, Settle = 3)]
    internal static void Fallen(GameHost _) =>
        Show<UiBattleDeadWindow>(UiBattleDeadWindow.TemplatePath).open(Plain(Fencer));

    /// <summary>
    /// The popup makes its own object, so this preview skips Show and has no map behind it. The
    /// state is set before SetStart sets the popup going.
    /// </summary>
    [Preview(NGUIAbnormalStateDetailWindow.TemplatePath)]
    internal static void StatePopup(GameHost _)
    {
        var popup = NGUIAbnormalStateDetailWindow.CreateObject(true, false);
        popup.SetData(DefineData.ABNORMAL_STATE_SLEEP);
        popup.SetStart();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so Field loads the data before Plain builds the
    /// unit. Moving the unit into an earlier statement would undo that order.
    /// </summary>
    [Preview(UiUnitInfoWindow.TemplatePath)]
    internal static void OwnCard(GameHost _) =>
        UiUnitInfoWindow.CreateObject(Field(), Plain(0), true, false, true).layerUp();

    [Preview(UiUnitInfoWindow.TemplatePath + "#enemy")]
    internal static void EnemyCard(GameHost _) =>
        UiUnitInfoWindow.CreateObject(Field(), Extreme(ATTRIBUTE_ENEMY), false, true, true).layerUp();

    [Preview(UiUnitInfoWindow.TemplatePath + "#beast")]
    internal static void BeastCard(GameHost _) =>
        UiUnitInfoWindow.CreateObject(Field(), Plain(NamelessDragon, ATTRIBUTE_ENEMY), false, true, true).layerUp();

    /// <summary>
    /// Asks which skill to give up for the one with the longest name. The first slots are
    /// overwritten with the skill ids 1 to learned, so Forget(4) writes 1, 2, 3 and 4; slots after
    /// those keep what the unit came with.
    /// </summary>
    static void Forget(int learned)
    {
        Field();
        var unit = Plain(Fencer);
        for (var i = 0; i < learned; i++)
            unit.getUnitData().skillLearningList[i] = i + 1;
        NGUISkillForgetWindow.CreateObject(SampleData.Root, unit, SampleData.LongestSkill.id);
    }

    /// <summary>
    /// A sample unit at level 12, wrapped for the given side; callers that name no side get an
    /// ally.
    /// </summary>
    static UnitObject Plain(int unitId, int side = ATTRIBUTE_ALLY) => Of(SampleData.Unit(unitId, 12), side);

    /// <summary>The first map behind the window, and a node in the middle of the screen to hold it.</summary>
    static Node Field()
    {
        // The node that Meadow returns is dropped on purpose: it is shifted to bring the map's
        // middle into view, and a window hung on it would be shifted too. The window gets a fresh
        // node at the origin instead.
        SampleData.Load();
        FieldPreviews.Meadow();
        return new Node("field").Spawn();
    }

    /// <summary>
    /// Each call loads the sample data and lays the map again, so call it once, before building
    /// units.
    /// </summary>
    static T Show<T>(string path)
        where T : Component => Templates.Create<T>(path, Field());
}
