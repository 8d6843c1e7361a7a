/*
 * Checks that general parameters outlive the device and that certain counts never fall on the
 * server. Each test sets a value, sends it with the general save, wipes the local values with
 * InitParam, and fetches them again, so what is asserted last comes from the server.
 */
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
        // Preferences are deleted and the game is killed and shown anew, so nothing kept on the
        // device can supply the value of 1 checked below.
        Prefs.DeleteAll();
        host.Step();
        host.Kill();
        host.ShowBlank();
        Params.InitParam();
        host.OpenAccount();

        Assert.Equal(1, Params.GetParam(ParamKey.FIRST_WEAPON_COME));
        // A parameter that was not set still reads as the default after the round trip.
        Assert.Equal(DEFAULT_PARAM, Params.GetParam(ParamKey.FIRST_WEAPON_COMP_STATE));
    }

    /// <summary>A save that sets a count back, as one winning the free hunt again would, leaves it where it stood.</summary>
    [Theory]
    [InlineData(ParamKey.HUNT_EXEC_COUNT, 0)]
    [InlineData(ParamKey.BONE_CRYSTAL, -1)]
    [InlineData(ParamKey.FIRST_STAGE_STATE, -1)]
    [InlineData(ParamKey.MENU_UNLOCK_SHOP, 0)]
    public void ACountThatOnlyRisesIsNotSetBackByASave(ParamKey key, int back)
    {
        host.OpenAccount();
        Params.SetParam(key, 1);
        Assert.True(host.RequestSetUp(CONEECT_ID_EXEC_SAVE_GENERAL).Succeeded);
        // The lower value is saved without error; the server accepts the request but keeps the 1
        // it already holds.
        Params.SetParam(key, back);
        Assert.True(host.Request(CONEECT_ID_EXEC_SAVE_GENERAL).Succeeded);

        Params.InitParam();
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        Assert.Equal(1, Params.GetParam(key));
    }
}
