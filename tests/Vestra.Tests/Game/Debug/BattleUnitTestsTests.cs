/*
 * Plays both battle-unit tests of the debug scene through their buttons and checks the scene's
 * state, bundle and figure after the presses. The constructor brings the scene up, Download puts a
 * class's bundle in place before the button that loads it is pressed, and Press taps a caption and
 * waits for the state it should lead to. The order of the presses matters, since a page's buttons
 * belong to the state reached before.
 */
using static Vestra.Game.SceneDebugManager;

namespace Vestra.Tests;

/// <summary>The debug scene's two battle-unit tests, pressed through step by step on the blank screen.</summary>
public sealed class BattleUnitTestsTests : IDisposable
{
    readonly GameHost host = GameHost.Blank(new() { Debug = true });
    readonly SceneDebugManager scene;

    public BattleUnitTestsTests()
    {
        SampleData.Load();
        host.LoadScene(DefineData.SCENE_DEBUG);
        scene = host.WaitFor<SceneDebugManager>();
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    /// <summary>Puts a class's bundle of sheets where the downloads go.</summary>
    void Download(int classId)
    {
        // The key is the same path below both folders; class 1040 gives
        // Sprites/BattleUnit/BattleUnit_1040 and the extension.
        var key = $"Sprites/BattleUnit/BattleUnit_{classId:D4}{Bundle.Extension}";
        var target = AssetBundleManager.GetAssetResourceSavePath() + key;
        // File.Copy creates no folders, so this comes first; it does nothing when the folder
        // exists. Overwriting lets a copy already there be replaced instead of throwing.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(BuiltContent.Folder, "bundles", key), target, overwrite: true);
    }

    /// <summary>
    /// Waits for the state instead of comparing it at once, because a step may need several frames,
    /// for example to load a bundle.
    /// </summary>
    void Press(string button, int expected)
    {
        host.Tap(button);
        host.WaitUntil(() => scene.state == expected, $"state {expected}", 5);
    }

    [Fact]
    public void TheFirstTestBuildsAFighterFromTheDownloadedSheetsAndTakesItDownStepByStep()
    {
        Download(1040);
        host.Tap(scene.testGorvButton!.Node);
        host.WaitUntil(() => scene.state == STATE_GORV_BATTLEUNIT_TEST_0, "the first page", 5);
        Press("ギルのアセット読み込み", STATE_GORV_BATTLEUNIT_TEST_1);
        Assert.NotNull(scene.sBundle);
        Press("バトルユニットの作成", STATE_GORV_BATTLEUNIT_TEST_2);
        // Kept in a local so that its life can be checked after the scene has taken it down.
        var figure = scene.buo!;
        Assert.Equal((1040, 1), (figure.classId, figure.charaId));
        // A part without a sprite counts as an empty name and passes.
        Assert.All(figure.spriteRendererList, part => Assert.DoesNotContain("_r", part.Sprite?.Texture.Name ?? ""));
        // Unloading the bundle alone must leave the figure standing; it goes two presses later,
        // with the button that deletes it.
        Press("アセットバンドルのUnloadのみ", STATE_GORV_BATTLEUNIT_TEST_3);
        Assert.Null(scene.sBundle);
        Assert.True(figure.IsAlive());
        Press("リソースの開放", STATE_GORV_BATTLEUNIT_TEST_4);
        Press("バトルユニットを削除", STATE_GORV_BATTLEUNIT_TEST_5);
        Assert.False(figure.IsAlive());
        Press("リソースの開放2", STATE_GORV_BATTLEUNIT_TEST_END);

        // Back at the menu, the camera's clip size must be 0 again and the test's button still
        // there for another run.
        Press("戻る", STATE_WAIT);
        Assert.Equal(0, scene.cameraBattle.clipSizeNow);
        Assert.True(scene.testGorvButton.IsAlive());
    }

    [Fact]
    public void AMissingBundleEndsTheTestWithItsLineAndFreesNothingElse()
    {
        host.Tap(scene.testGorvButton!.Node);
        host.WaitUntil(() => scene.state == STATE_GORV_BATTLEUNIT_TEST_0, "the first page", 5);
        // No bundle was downloaded here, so the press leads straight back to STATE_WAIT instead of
        // to the next page.
        Press("オークのアセット読み込み", STATE_WAIT);
        Assert.Contains(host.Logged, entry => entry.Text == "[ERROR A]");
        Assert.Null(scene.buo);
        Assert.Equal(0, scene.cameraBattle.clipSizeNow);
    }

    [Fact]
    public void TheSecondTestBuildsTheFighterFromTheCarriedTemplateAndPlaysEachMotionOnIt()
    {
        Download(2080);
        host.Tap(scene.testGorv2Button!.Node);
        host.WaitUntil(() => scene.state == STATE_GORV_BATTLEUNIT_TEST2_0, "the first page", 5);
        Press("ラスティのバトルユニット作成", STATE_GORV_BATTLEUNIT_TEST2_1);
        var figure = scene.buo!;
        Assert.Equal((2080, 3), (figure.classId, figure.charaId));
        Assert.NotNull(scene.sBundle_p);

        // Tapped without Press, because the state must change at once and turns back by itself
        // when the motion ends. In between, the other motions' captions are off the screen.
        host.Tap("攻撃１");
        Assert.Equal(STATE_GORV_BATTLEUNIT_TEST2_2, scene.state);
        host.Step();
        Assert.DoesNotContain("攻撃２", host.Texts);
        host.WaitUntil(() => scene.state == STATE_GORV_BATTLEUNIT_TEST2_1, "the motions' page", 5);
        Press("ヒール", STATE_GORV_BATTLEUNIT_TEST2_2);
        host.Wait(1);
        host.WaitUntil(() => scene.state == STATE_GORV_BATTLEUNIT_TEST2_1, "the motions' page", 5);
        // The motions play on the figure built at the start; none of them builds a new one.
        Assert.Same(figure, scene.buo);

        // Leaving takes down both the figure and the template it was made from.
        Press("戻る", STATE_WAIT);
        Assert.False(figure.IsAlive());
        Assert.Null(scene.sBundle_p);
    }
}
