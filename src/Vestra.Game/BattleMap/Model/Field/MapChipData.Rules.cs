namespace Vestra.Game;

// Moss, water and snow. The rules go by the selected set, whatever name a caller passes. The same chip ids are pinned
// in content/maps/sets.yaml.
public sealed partial class MapChipData
{
    public const int WATER_NON = 0;
    public const int WATER_DAY = 1;
    public const int WATER_NIGHT = 2;

    const int SplashChip = 241;
    const int SnowTownSet = 10;
    const int SnowedPavingChip = 250;
    const int SweptPavingChip = 203;
    const int SnowDustChip = 17;

    /// <summary>The tracks that are laid over a snowy chip when it is trodden.</summary>
    static readonly Dictionary<(int Set, int Chip), int> Tracks = new()
    {
        [(9, 2)] = 40,
        [(9, 25)] = 155,
        [(9, 26)] = 123,
        [(9, 27)] = 156,
        [(9, 29)] = 136,
        [(9, 32)] = 123,
        [(9, 35)] = 160,
        [(9, 48)] = 123,
        [(11, 270)] = 316,
        [(11, 293)] = 306,
        [(11, 294)] = 305,
        [(11, 295)] = 329,
        [(11, 297)] = 345,
        [(11, 298)] = 346,
        [(11, 369)] = 305,
    };

    public bool checkKokeObject(string mapId) => mapChipImageId == 4;

    public bool checkKokeBigId(int id) => (mapChipImageId, id) is (4, 49 or 74) or (11, 86);

    public bool checkKokeSmallId(int id) => (mapChipImageId, id) is (4, 50 or 73);

    public int getWaterObjectId(string mapId) =>
        mapChipImageId switch
        {
            4 => WATER_NIGHT,
            >= 3 and <= ChipSetCount => WATER_DAY,
            _ => WATER_NON,
        };

    public int getWaterSplashId_1(string mapId) => mapChipImageId is 3 or 4 ? SplashChip : -1;

    public bool checkSnowObject(string mapId) => mapChipImageId is 9 or 10 or 11;

    /// <summary>Whether snow can settle on a cell with this top chip.</summary>
    public bool checkSnowId(int id) =>
        onSnowAfterChipId(id) >= 0 || onSnowAfterChipId_2(id) >= 0 || onSnowAfterChipId_3(id);

    /// <summary>The chip that treading lays on top, or -1.</summary>
    public int onSnowAfterChipId(int onChipId) => Tracks.GetValueOrDefault((mapChipImageId, onChipId), -1);

    /// <summary>The chip that treading puts in this one's place, or -1.</summary>
    public int onSnowAfterChipId_2(int onChipId) =>
        (mapChipImageId, onChipId) is (SnowTownSet, SnowedPavingChip) ? SweptPavingChip : -1;

    /// <summary>Whether treading removes this chip.</summary>
    public bool onSnowAfterChipId_3(int onChipId) => (mapChipImageId, onChipId) is (SnowTownSet, SnowDustChip);
}
