namespace Vestra.Game;

public partial class MyAdManager : Component
{
    public void InitStart() => throw new NotImplementedException();

    public void destroy() => throw new NotImplementedException();
}
