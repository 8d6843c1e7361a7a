namespace Vestra.Game;

/// <summary>Columns and rows, with the right and bottom ends left out.</summary>
readonly record struct SearchArea(int Left, int Top, int Right, int Bottom)
{
    public static SearchArea Movable(GlobalData global) =>
        new(global.mapMovePossible_x, global.mapMovePossible_y, global.mapMovePossible_w, global.mapMovePossible_h);

    public static SearchArea WholeMap(GlobalData global) => new(0, 0, global.mapChipNumber_w, global.mapChipNumber_h);
}
