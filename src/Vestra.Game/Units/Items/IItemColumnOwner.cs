namespace Vestra.Game;

/// <summary>The window that holds item columns, and carries out every move between them.</summary>
public interface IItemColumnOwner
{
    void itemIconSelect(NGUIItemIcon _itemIcon, int _type, int _index);

    void itemIconSelectCancel(NGUIItemIcon _itemIcon);

    /// <summary>A slot of that side and row was dropped; the drag surface knows where.</summary>
    void itemIconMoveFinish(int _type, int _index);

    void closeDetailItemWeaponWindow();

    void allItemIconSelectCancel();
}
