/*
 * Defines the fixed choices of the fight test and turns them into the lists that its pages and
 * lookups use. The GUI returns only a row's position, so the labels and the data behind them have
 * to come from the same table in the same order: selAttackType_2 indexes Outcomes, selAttackType_1
 * indexes CounterOutcomes, and battleBgSelect indexes both background lists. The class table works
 * by id instead: BuildBattleLists filters the master classes with drawClassIdList, and
 * RefreshColumn looks up a class's characters in unitClass2CharaList. Adding a row to a table is
 * therefore enough to offer a new choice.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// What the fight test offers: the classes with the characters that may appear in each, the outcomes of each side and
// the backgrounds. Classes and characters that the tables lack are left out when the lists are built.
public sealed partial class SceneDebugManager
{
    /// <summary>One outcome of a side's blow: its flags and the share of the other side's gauge that it takes.</summary>
    public readonly record struct BattleOutcome(
        string Label,
        bool Critical = false,
        bool Guard = false,
        bool Miss = false,
        bool Dead = false,
        int Abnormal = ABNORMAL_STATE_NON,
        float Damage = 0.5f,
        bool Heal = false
    );

    // csharpier-ignore
    static readonly (int ClassId, int[] Characters)[] ClassCharacters =
    [
        (1000, [0]), (1001, [0]), (1002, [0]),
        (1010, [2, 1010, 28, 5003, 5005, 5006]), (1011, [2, 1011, 7, 28, 31, 34]), (1012, [2, 1012, 28, 31, 34]),
        (1020, [8, 5010, 12, 14, 20, 26]), (1021, [8, 1021, 14, 15, 21, 26, 32]), (1022, [8, 1022, 12, 14, 26, 32]),
        (1030, [9, 1030, 25, 29]), (1031, [9, 1031, 25, 29, 37, 44]), (1032, [9, 1032, 16, 25, 29, 37, 44]),
        (1040, [1, 1040, 17, 18, 17, 1050, 1051, 1052, 5004, 5012]), (1041, [1, 1041, 5, 17, 18, 33, 5004]),
        (1042, [1, 1042, 17, 18, 33, 5004]),
        (1050, [10, 1050, 4, 39, 43]), (1051, [10, 1051, 4, 39, 43, 5011]), (1052, [10, 1052, 39, 43]),
        (1060, [11, 1060, 30, 5005]), (1061, [11, 1061, 30]), (1062, [11, 1062, 30]),
        (1070, [6, 1070, 35, 36, 42]), (1071, [6, 1071, 35, 36, 42]), (1072, [6, 1072, 35, 36, 42]),
        (1080, [13, 1080, 38]), (1081, [13, 1081, 27, 38, 40]), (1082, [13, 1082, 27, 38, 40]),
        (1090, [1090, 5000]),
        (2000, [2000, 3000, 3001, 3002, 5009]), (2001, [2001]), (2002, [2002]),
        (2020, [2020, 3060, 3061, 3062]), (2021, [2021]), (2022, [2022]),
        (2040, [2040, 3120, 3121, 3122, 3123, 3124]), (2041, [2041]), (2042, [2042]),
        (2060, [2060]), (2061, [2061]), (2062, [2062]),
        (2080, [3, 2080, 3240, 3241, 3242]), (2081, [3, 2081]), (2082, [3, 2082]),
        (2100, [2100]), (2101, [2101]), (2102, [2102]),
        (2120, [2120]), (2121, [2121]), (2122, [2122]),
        (2140, [2140]), (2141, [2141]), (2142, [2142]),
        (2160, [2160, 2161, 2162, 2163, 2164]),
    ];

    /// <summary>The attacker's outcomes; the defender's counter has all but the heal.</summary>
    static readonly BattleOutcome[] Outcomes =
    [
        new("通常攻撃"),
        new("クリティカル", Critical: true),
        new("ガードされる", Guard: true, Damage: 0),
        new("ミスする", Miss: true, Damage: 0),
        new("回復", Heal: true),
        new("クリティガード", Critical: true, Guard: true, Damage: 0),
        new("毒攻撃", Abnormal: ABNORMAL_STATE_POISON),
        new("毒クリ", Critical: true, Abnormal: ABNORMAL_STATE_POISON),
        new("気絶攻撃", Abnormal: ABNORMAL_STATE_STAN),
        new("気絶クリ", Critical: true, Abnormal: ABNORMAL_STATE_STAN),
        new("暗闇攻撃", Abnormal: ABNORMAL_STATE_DARK),
        new("暗闇クリ", Critical: true, Abnormal: ABNORMAL_STATE_DARK),
        new("倒す", Dead: true, Damage: 1),
        new("クリ倒す", Critical: true, Dead: true, Damage: 1),
    ];

    /// <summary>
    /// Leaving out the heal moves the later entries up by one: index 4 is the heal in Outcomes but
    /// the guarded critical here, so an index is valid only for the array it was chosen from. This
    /// field must stay below Outcomes, because static initializers run in textual order and Where
    /// would otherwise receive null.
    /// </summary>
    static readonly BattleOutcome[] CounterOutcomes = [.. Outcomes.Where(outcome => !outcome.Heal)];

    // csharpier-ignore
    static readonly (int Id, string Label)[] Backgrounds =
    [
        (0, "000:草原・昼・草地"), (1, "000:草原・昼・荒地"), (2, "000:草原・昼・ブッシュ"),
        (100, "100:草原・夜・草地"), (101, "100:草原・夜・荒地"), (102, "100:草原・夜・ブッシュ"),
        (200, "200:森・昼・草地"), (201, "200:森・昼・荒地"), (202, "200:森・昼・ブッシュ"),
        (300, "300:森・夜・草地"), (301, "300:森・夜・荒地"), (302, "300:森・夜・ブッシュ"),
        (400, "400:山・昼・草地"), (401, "400:山・昼・荒地"), (402, "400:山・昼・ブッシュ"), (403, "400:山・昼・橋"),
        (600, "600:山・昼・水辺"), (601, "600:山・昼・水辺"), (602, "600:山・昼・ブッシュ"), (603, "600:山・昼・橋"),
        (800, "800:高山・昼・草地"), (801, "800:高山・昼・荒地"), (802, "800:高山・昼・ブッシュ"), (803, "800:高山・昼・橋"),
        (1000, "1000:村・昼・草地"), (1001, "1000:村・昼・荒地"), (1002, "1000:村・昼・ブッシュ"),
        (1010, "1010：草原2・昼・草地"), (1011, "1011：草原2・昼・荒地"), (1012, "1012：草原2・昼・ブッシュ"),
        (1013, "1013：草原2・昼・橋"),
        (1020, "1020：草原3・昼・水辺・草地"), (1021, "1021：草原3・昼・水辺・荒地"),
        (1022, "1022：草原3・昼・水辺・ブッシュ"), (1023, "1023：草原3・昼・水辺・橋"),
        (1100, "1100:村・夜・草地"), (1101, "1100:村・夜・荒地"), (1102, "1100:村・夜・ブッシュ"),
        (1110, "1110:平原・夜・草地"), (1111, "1110:平原・夜・荒地"), (1112, "1110:平原・夜・ブッシュ"),
        (1113, "1110:平原・夜・橋"),
        (1120, "1120:水辺・夜・草地"), (1121, "1120:水辺・夜・荒地"), (1122, "1120:水辺・夜・ブッシュ"),
        (1123, "1120:水辺・夜・橋"),
        (1200, "1200:港・石畳"), (1210, "1210:港町・石畳"), (1220, "1220:港・干潟"), (1300, "1300:海岸・昼"), (1310, "1310:海岸・凪"), (1400, "1400:海岸・夜"), (1410, "1410:海岸・凪・夜"),
        (1500, "1500:洞窟・平地"), (1501, "1500:洞窟・沼地"), (1502, "1500:洞窟・橋"),
        (1600, "1600:洞窟・水辺"), (1601, "1600:洞窟・沼地"), (1602, "1600:洞窟・橋"),
        (1700, "1700：都市・昼・地面"), (1701, "1700：都市・昼・橋"), (1800, "1800：都市・夜・地面"), (1801, "1800：都市・夜・橋"), (1900, "1900：都市・夕暮れ"),
        (2000, "2000:砦"), (2100, "2100:遺跡"), (2200, "2200:遺跡最深部"),
        (2400, "2400:砂漠だけ・砂"), (2401, "2400:砂漠だけ・地面"), (2402, "2400:砂漠だけ・ブッシュ"),
        (2500, "2500:砂漠村・砂"), (2501, "2500:砂漠村・地面"), (2502, "2500:砂漠村・ブッシュ"),
        (2600, "2600：雪原・地面"), (2601, "2600：雪原・雪"), (2602, "2600：雪原・荒地"), (2603, "2600：雪原・橋"),
        (2700, "2700：雪街・地面"), (2701, "2700：雪街・雪"), (2702, "2700：雪街・荒地"), (2703, "2700：雪街・橋"),
        (2800, "2800：夢の世界・草地"), (2801, "2800：夢の世界・ブッシュ"), (2802, "2800：夢の世界・土"),
        (2803, "2800：夢の世界・石畳"), (2804, "2800：夢の世界・砂地"), (2805, "2800：夢の世界・白い大地"),
        (2806, "2800：夢の世界・洞窟の地面"), (2807, "2800：夢の世界・洞窟の沼"), (2808, "2800：夢の世界・雪"),
        (2809, "2800：夢の世界・氷"), (2810, "2800：夢の世界・屋内"), (2811, "2800：夢の世界・遺跡"),
        (2812, "2800：夢の世界・クリスタル"),
        (3000, "3000：背景雪山"),
        (3100, "3100：闘技場・草地"), (3101, "3100：闘技場・荒地"), (3102, "3100：闘技場・ブッシュ"), (3103, "3100：闘技場・石畳"),
        (3300, "3300：王宮・謁見の間"), (3310, "3310：王宮・謁見の間・初雪"), (3400, "3400：王宮・庭園"), (3401, "3400：王宮・庭園・草地"), (3600, "3600：空の工廠"),
    ];

    /// <summary>
    /// Used only to test membership, so the order of the table does not set the order on the page;
    /// that comes from ClassMasterData.
    /// </summary>
    public readonly int[] drawClassIdList = [.. ClassCharacters.Select(entry => entry.ClassId)];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a class id listed twice would stop the manager
    /// from being constructed. A character repeated within one class does no harm: 17 stands twice
    /// under 1040, but RefreshColumn only asks whether an id is contained and shows the character
    /// once. The order of the characters likewise comes from the master data.
    /// </summary>
    public readonly Dictionary<int, List<int>> unitClass2CharaList = ClassCharacters.ToDictionary(
        entry => entry.ClassId,
        entry => entry.Characters.ToList()
    );

    /// <summary>
    /// Labels for the left column, the defender. They must come from CounterOutcomes, because
    /// DefenderOutcome reads that array with the row chosen here.
    /// </summary>
    public readonly string[] attackType_1 = [.. CounterOutcomes.Select(outcome => outcome.Label)];
    /// <summary>
    /// Labels for the right column, the attacker, in step with AttackerOutcome, which reads
    /// Outcomes by the same row.
    /// </summary>
    public readonly string[] attackType_2 = [.. Outcomes.Select(outcome => outcome.Label)];
    /// <summary>
    /// Shown on the background page. The number in a label is not a reliable id: the entry with id
    /// 1 is labelled "000:", so the id has to be taken from battleBgIdList.
    /// </summary>
    public readonly string[] battleBgStringList = [.. Backgrounds.Select(entry => entry.Label)];
    /// <summary>
    /// Runs parallel to battleBgStringList. Row 4 shows the second "100:" label and gives id 101.
    /// </summary>
    public readonly int[] battleBgIdList = [.. Backgrounds.Select(entry => entry.Id)];
}
