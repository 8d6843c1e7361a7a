using static Vestra.Game.ConnectObject;
using static Vestra.Game.GeneralParamData;

namespace Vestra.Tests;

public sealed class GeneralParamSaveTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    static GeneralParamData Params => GeneralParamData.Get;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheWorkshopsFirstVisitIsUnsetForANewAccountAndKeptOnceSent()
    {
        host.OpenAccount();
        Assert.Equal(DEFAULT_PARAM, Params.GetParam(ParamKey.FIRST_WEAPON_COME));

        Params.SetParam(ParamKey.FIRST_WEAPON_COME, 1);
        Assert.True(host.Request(CONEECT_ID_EXEC_SAVE_GENERAL).Succeeded);
        Prefs.DeleteAll();
        host.Step();
        host.Kill();
        host.ShowBlank();
        Params.InitParam();
        host.OpenAccount();

        Assert.Equal(1, Params.GetParam(ParamKey.FIRST_WEAPON_COME));
        Assert.Equal(DEFAULT_PARAM, Params.GetParam(ParamKey.FIRST_WEAPON_COMP_STATE));
    }
}
