namespace Vestra.Game;

public partial class ItemIconObject : Component
{
    public void Init(int type, int id) => throw new NotImplementedException();
}

public partial class UserStatusWindow2 : Component
{
    public void UpdateText() => throw new NotImplementedException();
}
