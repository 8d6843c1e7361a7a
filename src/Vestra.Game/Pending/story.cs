namespace Vestra.Game;

public partial class ItemIconObject : Component
{
    public void Init(int type, int id) => throw new NotImplementedException();
}
