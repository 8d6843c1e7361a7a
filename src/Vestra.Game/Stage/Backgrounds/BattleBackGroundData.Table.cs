/*
 * Holds the tables from which getData builds a background record. A battle id belongs to the first
 * group whose range holds it, the range running from FirstId for as many ids as the group has
 * grounds; the difference from FirstId picks the ground, while scroll, far and middle layers are
 * shared. Thus 1012 falls in the group at 1010 and takes Pasture[2], "06_C05" at -103, whereas
 * 1005 is past the four ids of group 1000 and gets Fallback. Static fields are initialised in
 * textual order, so the scrolls, layers and ground arrays must stay above the groups that use
 * them.
 */
namespace Vestra.Game;

// The pictures are drawn from content/backgrounds, where each names the height that it is drawn for.
public static partial class BattleBackGroundData
{
    /// <summary>
    /// One row of the background: its picture and its height. IsWide is read for the middle layer
    /// alone, where it doubles the tile width from 512 to 1024 and raises the tile count from 3 to
    /// 5; setting it on a far or ground layer changes nothing.
    /// </summary>
    readonly record struct Layer(string? Picture, float Y, bool IsWide = false)
    {
        /// <summary>
        /// Stays null without a picture, which getImageFileNameList drops from the files it lists.
        /// "06_B05" becomes "battleBg_06_B05".
        /// </summary>
        public string? SpriteName => Picture == null ? null : "battleBg_" + Picture;
    }

    /// <summary>
    /// Copied to bgSpeed_1, bgSpeed_2 and bgSpeed_3 in this order, from the farthest row to the
    /// ground.
    /// </summary>
    readonly record struct Scroll(float Far, float Middle, float Near);

    /// <summary>Consecutive ids that differ only in their ground.</summary>
    sealed record Group(int FirstId, Scroll Scroll, Layer Far, Layer Middle, Layer[] Grounds);

    /// <summary>
    /// Shared by groups of quite different places, so a change here reaches all of them; a place
    /// that needs its own pace gets its own Scroll, as the ones below do.
    /// </summary>
    static readonly Scroll Usual = new(0.2f, 2, 4);
    static readonly Scroll Woods = new(0.5f, 2, 4);
    static readonly Scroll Distant = new(0.2f, 1, 4);
    static readonly Scroll Shore = new(0.2f, 0.7f, 3);
    static readonly Scroll Cave = new(1, 2, 4);
    static readonly Scroll Dunes = new(0.2f, 1.5f, 3);
    /// <summary>
    /// Middle and near are equal here, unlike in the other scrolls, so the stands and the ground
    /// have one speed.
    /// </summary>
    static readonly Scroll Arena = new(0.2f, 4, 4);

    /// <summary>
    /// Stands in for a middle layer that has no picture. The record still counts three layers and
    /// carries this height in bgY_2, but its bgSpriteName_2 is null.
    /// </summary>
    static readonly Layer Nothing = new(null, -106);
    /// <summary>
    /// The dream's ids from 2800 to 2812 all use this sky. They are split into several groups
    /// because the middle layer switches between DreamIsles and Nothing, and a group can hold only
    /// one middle layer.
    /// </summary>
    static readonly Layer DreamSky = new("18_A01", 0);
    static readonly Layer DreamIsles = new("18_B01", 0);

    // A map chip adds its ground to the stage's id: mostly 0 grass, 1 bare earth, 2 bushes and 3 a bridge.
    static readonly Layer[] Field = At(-60, "00_C01", "00_C02", "00_C03", "00_C04");
    /// <summary>
    /// Keeps Field's order, so an offset means the same kind of ground by night. Group 1800 relies
    /// on this when it takes index 3 for its bridge.
    /// </summary>
    static readonly Layer[] NightField = At(-60, "01_C01", "01_C02", "01_C03", "01_C04");
    static readonly Layer[] Pasture = At(-103, "06_C03", "06_C04", "06_C05", "06_C06");
    /// <summary>
    /// The fourth entry repeats the first, so that offset 3 still finds a ground: 1503 looks like
    /// 1500.
    /// </summary>
    static readonly Layer[] CaveFloor = At(90, "11_C01", "11_C02", "11_C03", "11_C01");
    /// <summary>
    /// The groups at 2400, 2450 and 2500 take only entry 0, and the groups one id later take the
    /// rest, because the first ground scrolls as Dunes and the others as Usual. For 2402 the group
    /// is 2401 and the offset 1, which gives Desert[2], "16_C03". The beaches use entry 0 as well.
    /// </summary>
    static readonly Layer[] Desert = At(-137, "12_C01", "16_C02", "16_C03", "16_C02");
    static readonly Layer[] Snow = At(-60, "17_C01", "17_C02", "17_C03", "17_C04");
    static readonly Layer Paving = new("15_C02", -115);
    static readonly Layer NightPaving = new("15_C03", -115);
    static readonly Layer RuinFloor = new("14_C01", -115);
    static readonly Layer Ice = new("17_C05", -60);
    static readonly Layer BoneIce = new("17_C06", -60);
    static readonly Layer Crystal = new("18_C02", -115);
    /// <summary>
    /// Group 2200 lists the sandy ground for its first two ids and this one for 2202 and 2203.
    /// </summary>
    static readonly Layer RuinDepths = new("14_C02", -115);
    static readonly Layer SandyDepths = new("14_C03", -115);
    static readonly Layer TowerFloor = new("21_C01", -115);
    static readonly Layer GearFloor = new("21_C02", -115);
    static readonly Layer DeckPlates = new("23_C01", -115);

    /// <summary>
    /// Used when no group matches. Battle recognises it by reference and clears isCheck, so it must
    /// remain this one instance and stay out of Groups. Only its first ground is ever taken, and
    /// its FirstId is not consulted; the record keeps the id that was asked for.
    /// </summary>
    static readonly Group Fallback = new(0, Usual, new("00_A01", 118), new("00_B01", 5), Field);

    // csharpier-ignore
    static readonly Group[] Groups =
    [
        new(   0, Usual,   new("00_A01", 228), new("00_B01",    5), [.. Field[..3], Field[2]]),           // meadow
        new( 100, Usual,   new("01_A01", 228), new("01_B01",    5), [.. NightField[..3], NightField[2]]),
        new( 200, Woods,   new("02_A01", 200), new("02_B01",  120), At(200, "02_C01", "02_C02", "02_C03", "02_C03")), // forest
        new( 300, Woods,   new("03_A01", 200), new("03_B01",  120), At(200, "03_C01", "03_C02", "03_C03", "03_C03")),
        new( 400, Usual,   new("04_A01", 200), new("04_B01",    5), Field),                               // mountains
        new( 600, Usual,   new("04_A01", 200), new("04_B02",    5), Field),                               // mountain lake
        new( 800, Usual,   new("05_A01", 200), new("05_B01",    5), Field),                               // peaks
        new(1000, Distant, new("06_A02", 223), new("06_B05",   10, IsWide: true), Pasture),               // village
        new(1010, Distant, new("06_A02", 223), new("06_B01",   10), Pasture),                             // plain
        new(1020, Distant, new("06_A02", 223), new("06_B02",   10), Pasture),                             // riverside
        new(1100, Distant, new("01_A01", 228), new("07_B05",   10, IsWide: true), NightField),
        new(1110, Distant, new("01_A01", 228), new("07_B01",   10), NightField),
        new(1120, Distant, new("01_A01", 228), new("07_B02",   10), NightField),
        new(1200, Distant, new("12_A01", 134), new("12_B01", -106, IsWide: true), Four(Paving)),          // harbour
        new(1210, Distant, new("12_A01", 134), new("12_B02", -106, IsWide: true), Four(Paving)),          // port town
        new(1220, Distant, new("12_A01", 134), new("12_B03", -106), Four(Paving)),                        // harbour at low water
        new(1300, Shore,   new("12_A01", 160), new("12_B01",  -65), Four(Desert[0])),                     // beach
        new(1310, Shore,   new("12_A01", 160), new("12_B04",  -65), Four(Desert[0])),                     // becalmed beach
        new(1400, Shore,   new("13_A01", 160), new("13_B01",  -65), Four(new("13_C01", -137))),
        new(1410, Shore,   new("13_A01", 160), new("13_B04",  -65), Four(new("13_C01", -137))),
        new(1500, Cave,    new("11_A01", 120), new("11_B01",  100), CaveFloor),                           // cave
        new(1600, Cave,    new("11_A01", 120), new("11_B02",  100), CaveFloor),                           // cave lake
        new(1700, Distant, new("15_A01", 200), new("15_B01",   10), [Paving, Field[3], Paving, Paving]),  // city
        new(1800, Distant, new("15_A02", 200), new("15_B02",   10), [NightPaving, NightField[3], NightPaving, NightPaving]),
        new(1900, Distant, new("15_A03", 200), new("15_B03",   10), Four(Paving)),                        // the capital at its fixed sunset
        new(2000, Usual,   new("04_A01", 200), new("09_B01",   10), Four(Paving)),                        // fort
        new(2050, Usual,   new("01_A01", 228), new("09_B02",   10), Four(NightPaving)),
        new(2100, Usual,   new("14_A01", 200), new("14_B01",   10), Four(RuinFloor)),                     // ruins
        new(2200, Usual,   new("14_A02", 200), new("14_B02",   10), [SandyDepths, SandyDepths, RuinDepths, RuinDepths]), // ruin depths, sand-strewn
        new(2400, Dunes,   new("16_A01", 200), new("16_B01",   10), Desert[..1]),                         // desert
        new(2401, Usual,   new("16_A01", 200), new("16_B01",   10), Desert[1..]),
        new(2450, Dunes,   new("16_A02", 200), new("16_B01",   10), Desert[..1]),                         // the dunes before the hourglass town
        new(2451, Usual,   new("16_A02", 200), new("16_B01",   10), Desert[1..]),
        new(2500, Dunes,   new("16_A03", 200), new("16_B02",   10), Desert[..1]),                         // desert village
        new(2501, Usual,   new("16_A03", 200), new("16_B02",   10), Desert[1..]),
        new(2600, Usual,   new("17_A01", 200), new("17_B01",   10), Snow),                                // snowfield
        new(2610, Usual,   new("17_A01", 200), new("17_B01",   10), Four(Ice)),
        new(2620, Usual,   new("20_A01", 200), new("20_B01",   10), Four(new("20_C01", -115))),           // barrow
        new(2630, Usual,   new("17_A01", 200), new("17_B03",   10), Snow),                                // field of dragon bones
        new(2640, Usual,   new("17_A01", 200), new("17_B04",   10), Four(BoneIce)),                         // the graves' valley, bones under the ice
        new(2700, Usual,   new("17_A01", 200), new("17_B02",   10), Snow),                                // snow town
        new(2800, Usual,   DreamSky,           DreamIsles,          [Field[0], Field[2], Field[1]]),      // dream
        new(2803, Usual,   DreamSky,           Nothing,             [Paving]),
        new(2804, Usual,   DreamSky,           DreamIsles,          [Desert[0]]),
        new(2805, Usual,   DreamSky,           Nothing,             At(-115, "18_C01")),
        new(2806, Usual,   DreamSky,           DreamIsles,          [CaveFloor[0], CaveFloor[1], Snow[1], Ice, new("18_C03", -115), RuinFloor]),
        new(2812, Usual,   DreamSky,           Nothing,             [Crystal]),
        new(2900, Usual,   new("19_A01",   0), Nothing,             Four(Crystal)),                          // the great clockwork
        new(3000, Usual,   new("17_A02",   0), Nothing,             Snow),                                // snowy summits
        new(3100, Arena,   new("06_A02", 213), new("08_B01",  128), At(-135, "06_C03", "06_C04", "06_C05", "15_C02")), // arena
        new(3200, Usual,   new("21_A01", 200), new("21_B01",   10), [TowerFloor, GearFloor, TowerFloor, TowerFloor]), // inside the Great Clock
        new(3300, Usual,   new("22_A01", 200), new("22_B01",   10), Four(Paving)),                        // the palace's hall at its fixed sunset
        new(3310, Usual,   new("22_A02", 200), new("22_B03",   10), Four(Paving)),                        // the same hall at the first snow
        new(3400, Distant, new("15_A03", 200), new("22_B02",   10), [Paving, Field[3], Paving, Paving]),  // the palace gardens at the same sunset
        new(3600, Distant, new("23_A01", 200), new("23_B01",   10), Four(DeckPlates)),                    // the sky arsenal's decks
        new(3700, Usual,   new("17_A01", 200), new("00_B02",    5), Four(Snow[2])),                       // the meadow under the first snow
        new(3710, Distant, new("17_A01", 200), new("06_B06",   10, IsWide: true), Four(Snow[1])),  // the village under it
        new(3720, Distant, new("17_A01", 200), new("06_B07",   10), Four(Snow[2])),                       // the post road under it
        new(3730, Woods,   new("02_A02", 200), new("02_B02",  120), Four(new("02_C04", 200))),          // the bestia's forest under it
        new(3740, Distant, new("12_A02", 134), new("12_B05", -106, IsWide: true), Four(new("15_C04", -115))), // the harbour under it
        new(3750, Shore,   new("12_A02", 160), new("12_B05",  -65), Four(new("12_C02", -137))),         // the beach under it
        new(3760, Shore,   new("12_A02", 160), new("12_B06",  -65), Four(new("12_C02", -137))),         // the becalmed cape under it
        new(3770, Dunes,   new("16_A04", 200), new("16_B03",   10), Four(new("12_C02", -137))),         // the hourglass town under it
        new(3780, Distant, new("12_A02", 134), new("12_B07", -106, IsWide: true), Four(new("15_C04", -115))), // Lindel's warehouses under it
        new(3790, Usual,   new("17_A01", 200), new("09_B03",   10), Snow),                                // the fort under it
        new(3800, Distant, new("17_A01", 200), new("15_B04",   10), Four(new("15_C04", -115))),         // the capital under it
    ];

    /// <summary>
    /// Indexed by id minus 10000, so the order is part of the data: inserting an entry shifts the
    /// ids after it. "house_bg" appears twice to serve both 10005 and 10006. The last id is 10007;
    /// 10008 matches no group either and gets Fallback.
    /// </summary>
    static readonly string[] Scenes =
    [
        "camp_bg",
        "weapon_bg",
        "class_change_bg",
        "monster_bg",
        "bar_back",
        "house_bg",
        "house_bg",
        "warehouse_bg",
    ];

    /// <summary>
    /// Gives all the pictures one height, in the order of their offsets. Grounds of differing
    /// heights have to be listed as separate layers.
    /// </summary>
    static Layer[] At(float y, params string[] pictures) => [.. pictures.Select(picture => new Layer(picture, y))];

    /// <summary>
    /// Repeats one ground so that four consecutive ids are known and look alike: Four(Paving) at
    /// 1200 covers 1200 to 1203. With a single entry, 1201 would fall through to Fallback.
    /// </summary>
    static Layer[] Four(Layer ground) => [ground, ground, ground, ground];
}
