namespace Vestra.Game;

/// <summary>A grid of unit tiles, to which they forward the pointer.</summary>
public interface IUnitTileOwner
{
    /// <summary>The press.</summary>
    void onUnitIconClick(UnitSelectIcon icon);

    void onUnitIconDrag(UnitSelectIcon icon, Vector2 delta);

    /// <summary>The release over the pressed tile.</summary>
    void setUnitInfoWindow(UnitSelectIcon icon);
}
