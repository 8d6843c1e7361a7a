namespace Vestra.Game;

/// <summary>What a flood over the grid keeps in one cell. Every cell must be cleared before a search.</summary>
public abstract class CellSearchRecord
{
    public bool searchFlag;

    protected List<List<MapChipObject>> map = [];
    protected int targetPosX;
    protected int targetPosY;

    public void setMapChipObject(List<List<MapChipObject>> map, int targetPosX, int targetPosY) =>
        (this.map, this.targetPosX, this.targetPosY) = (map, targetPosX, targetPosY);

    public MapChipObject getMapChip() => map[targetPosX][targetPosY];

    private protected MapChipObject Neighbour(GridStep step) => map[targetPosX + step.X][targetPosY + step.Y];
}
