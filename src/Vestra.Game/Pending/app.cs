namespace Vestra.Game;

// What lies on the road to the first stage does nothing rather than throw, so that the title can be played.

public partial class MyAdManager
{
    public bool loadEndFlag = true;

    public void SetVisible(bool _active) { }
}

public partial class MyAdMovieManager : Component
{
    public void open(int _adMovieRewardType) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}
