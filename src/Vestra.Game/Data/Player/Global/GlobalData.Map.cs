namespace Vestra.Game;

// What the battle-map controller shares with the map model.
public sealed partial class GlobalData
{
    /// <summary>True while the battle map is open.</summary>
    public bool fieldFlag;

    // The map's size in cells.
    public int mapChipNumber_w;
    public int mapChipNumber_h;

    // The cells that units may enter.
    public int mapMovePossible_x;
    public int mapMovePossible_y;
    public int mapMovePossible_w;
    public int mapMovePossible_h;

    // The camera's margins in cells: left, top, right and bottom.
    public int cameraMoveArea_x;
    public int cameraMoveArea_y;
    public int cameraMoveArea_w;
    public int cameraMoveArea_h;

    // The world position of the centre of cell (0, 0).
    public float mapBaseX = 1000;
    public float mapBaseY = -2000;

    // The ranges of the unit whose move area is being drawn.
    public int activeUnitAttackRangeMax;
    public int activeUnitAttackRangeMin;
    public int activeUnitHealRangeMax;
    public int activeUnitHealRangeMin;

    /// <summary>How many more of the allies' near-certain attacks are sure to hit, after one has missed.</summary>
    public int battleHitParfectCounter;

    public bool screenShakeFlag;
    public float screenShakeHeight;
    public float screenShakeeTimeEnd;
    public float screenShakeeTimeNow;
    public int screenShakeCounter;

    // The phase of the shake in degrees: its speed, where it is and where it ends.
    public float kakudo_second;
    public float kakudo_now;
    public float kakudo_end;

    /// <summary>Starts a shake of <paramref name="count"/> half waves, which the camera's owner plays.</summary>
    public void screenShake(float height, float time, int count)
    {
        screenShakeHeight = height;
        screenShakeeTimeEnd = time;
        screenShakeCounter = count;
        screenShakeeTimeNow = 0;
        kakudo_now = 0;
        kakudo_end = count * 180;
        kakudo_second = kakudo_end / time;
        screenShakeFlag = true;
    }

    /// <summary>Clamps a camera x to the camera area. On a map narrower than the screen the left edge wins.</summary>
    public float getMapX(float x)
    {
        var inset = (screenWidth - DefineData.MAP_CHIP_SIZE) / 2;
        var left = mapBaseX + DefineData.MAP_CHIP_SIZE * cameraMoveArea_x + inset;
        var right = mapBaseX + DefineData.MAP_CHIP_SIZE * (mapChipNumber_w - 1 - cameraMoveArea_w) - inset;
        return Math.Max(left, Math.Min(right, x));
    }

    /// <summary>Clamps a camera y to the camera area. On a map lower than the screen the bottom edge wins.</summary>
    public float getMapY(float y)
    {
        var inset = (screenHeight - DefineData.MAP_CHIP_SIZE) / 2;
        var strip = BannerAreaObject.checkDraw() ? BannerAreaObject.AREA_HEIGHT : 0;
        var top = mapBaseY - DefineData.MAP_CHIP_SIZE * cameraMoveArea_y - inset + strip;
        var bottom = mapBaseY - DefineData.MAP_CHIP_SIZE * (mapChipNumber_h - 1 - cameraMoveArea_h) + inset;
        return Math.Max(bottom, Math.Min(top, y));
    }

    /// <summary>
    /// Clamps the player's own scrolling, which may go past the map's right edge by the buttons that stand there, so
    /// that the cells under them can be reached. The game's camera moves keep to <see cref="getMapX"/>.
    /// </summary>
    public float getMapScrollX(float x) =>
        Math.Max(getMapX(float.MinValue), Math.Min(getMapX(float.MaxValue) + MapHud.RightRoom, x));

    /// <summary>
    /// Clamps the player's own scrolling, which may take the first and last rows out from under the bars at the top,
    /// with the figures standing on the first row, and the unit card at the bottom, while there is a card. The game's
    /// camera moves keep to <see cref="getMapY"/>.
    /// </summary>
    public float getMapScrollY(float y) => getMapScrollY(y, MapHud.CardShows);

    public float getMapScrollY(float y, bool cardShows) =>
        Math.Max(
            getMapY(float.MinValue) - (cardShows ? MapHud.BottomRoom : 0),
            Math.Min(getMapY(float.MaxValue) + MapHud.TopRoom + MapHud.FigureHeadRoom, y)
        );
}
