/*
 * Checks the shared GlobalData: its random generator, screen measurements, camera limits and
 * resource version, and the user ids kept for each server environment. Each test opens its own
 * run, some with altered options, and sets the fields it needs before querying. The camera test
 * also depends on the banner state, which it switches off midway.
 */
namespace Vestra.Tests;

public sealed class GlobalDataTests
{
    [Fact]
    public void GeneratorGivesTheKnownSequence()
    {
        using var run = new TestRun();
        var global = GlobalData.Get();
        (global.randomA, global.randomB, global.randomC, global.randomD) = (123456789, 362436069, 521288629, 88675123);

        // Equal bounds return that bound without using up a draw, so the next call still gives the
        // first value of the seeded sequence.
        Assert.Equal(5, global.getRandom(5, 5));
        // The upper bound is exclusive. The third draw, 1779455562, leaves 42 when divided by 90,
        // so the range from 10 to 100 gives 52.
        Assert.Equal(
            (597902826, 458295558, 10 + 1779455562 % 90),
            (global.getRandom(), global.getRandom(), global.getRandom(10, 100))
        );
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(global.getRandom(0, 100), 0, 99));
    }

    [Theory]
    [InlineData(1080, 1620, 640, 960, false, false)]
    [InlineData(1000, 1900, 640, 1216, false, false)]
    [InlineData(1125, 2436, 640, 1135.81f, false, true)]
    [InlineData(1536, 2048, 720, 960, true, false)]
    public void MeasuresTheScreen(int pixelsX, int pixelsY, float width, float height, bool tablet, bool tall)
    {
        using var run = new TestRun(options => options with { ScreenWidth = pixelsX, ScreenHeight = pixelsY });
        var global = GlobalData.Get();

        // Width is fixed at 640, or 720 on a tablet, and height follows the pixel ratio: 1000 by
        // 1900 gives 640 * 1.9 = 1216. A tall screen then loses 250, so 1125 by 2436 gives 1385.81
        // - 250 = 1135.81.
        Assert.Equal((width, tablet, tall), (global.screenWidth, global.iPadFlag, global.iPhoneX));
        Assert.Equal(height, global.screenHeight, 0.01f);
    }

    [Fact]
    public void CameraStaysOverTheMap()
    {
        using var run = new TestRun();
        var global = GlobalData.Get();
        (global.mapChipNumber_w, global.mapChipNumber_h, global.cameraMoveArea_w, global.cameraMoveArea_y) = (
            20,
            20,
            1,
            2
        );
        // Positions beyond the map are pulled back to its nearest edge, and 1500 lies inside and
        // is unchanged. Y runs downwards into negative numbers, so the top is the larger value.
        Assert.Equal((1280, 1500, 2160), (global.getMapX(0), global.getMapX(1500), global.getMapX(9999)));
        // The banner strip is drawn until a battle says otherwise, and the top leaves room for it.
        Assert.Equal((-2500, -3080), (global.getMapY(0), global.getMapY(-9999)));
        BannerAreaObject.setActive(false);
        Assert.Equal((-2600, -3080), (global.getMapY(0), global.getMapY(-9999)));

        // The player's own scrolling may go past the edges by what the buttons, the bars and the unit card cover there,
        // at the top also by the height of a figure over its cell; past the bottom only while there is a card.
        Assert.Equal((1280, 2160 + 88), (global.getMapScrollX(0), global.getMapScrollX(9999)));
        Assert.Equal(
            (-2600 + 144 + 72, -3080 - 192),
            (global.getMapScrollY(0, true), global.getMapScrollY(-9999, true))
        );
        Assert.Equal(-3080, global.getMapScrollY(-9999));

        (global.mapChipNumber_w, global.mapChipNumber_h) = (4, 4);
        // On a map of 4 by 4 cells, far positions stop at x 1280, which is also the left edge of
        // the larger map. The scrolling margins of 88 and 192 are still added on top.
        Assert.Equal((1280, -1800), (global.getMapX(9999), global.getMapY(-9999)));
        Assert.Equal((1280 + 88, -1800 - 192), (global.getMapScrollX(9999), global.getMapScrollY(-9999, true)));
    }

    [Fact]
    public void ResourcesAreCurrentOnlyWithTheirVersionAndTheirList()
    {
        using var run = new TestRun();
        var global = GlobalData.Get();
        global.res_data_version = "7";
        global.saveResourceDataVersion();
        // A saved version is not enough while no bundle list is stored. Once the list is saved the
        // check passes, until the wanted version moves to 8 while 7 is the one saved.
        Assert.False(global.checkResourceDataVersion());

        global.saveAssetBundleList("_0|1name|1Data.vbundle|1time|17|1size|140|1");
        Assert.True(global.checkResourceDataVersion());
        Assert.Equal(["_0"], global.dicAssetbundle!.Keys);

        global.res_data_version = "8";
        Assert.False(global.checkResourceDataVersion());
    }

    [Fact]
    public void UserIdsAreKeptByEnvironmentOnceLoaded()
    {
        using var run = new TestRun(options => options with { Environment = ServerEnvironment.Staging });
        Prefs.SetString("UserIdList", """{"userId_11":"a","userId_12":"b"}""");
        var ids = UserDebugUserIdData.Get();
        // The stored ids are not read until LoadUserIdList runs, so the default "0" comes back
        // first.
        Assert.Equal("0", ids.getUserId());

        ids.LoadUserIdList();
        Assert.Equal("a", UserVestraData.Get().userId);
        // Staging uses `userId_11`, so just that entry changes. Entry 12 survives, and the entries
        // missing from the stored text are written as "0".
        ids.setUserIdList("c");
        Assert.Equal(
            """{"userId_1":"0","userId_2":"0","userId_10":"0","userId_11":"c","userId_12":"b"}""",
            Prefs.GetString("UserIdList")
        );
    }
}
