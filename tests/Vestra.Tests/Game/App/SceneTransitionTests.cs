/*
 * Checks which sprites a figure asks for and what the transition between scenes loads, resets and
 * shows. Tests run either on a blank host with sample data or on a host that signs in first.
 * Global data, stored values, bundles and scenes are reached through statics, so a test makes its
 * host before it touches them and disposes of it at its end. Where loading takes many frames,
 * results are read only after a wait for a task, a scene or a progress value.
 */
using System.Collections;

namespace Vestra.Tests;

public sealed class SceneTransitionTests
{
    /// <summary>
    /// An empty expectation means no sprite at all, while "plain" means one name without a suffix.
    /// Class 1010 follows the attribute: 0 gives only a map sprite ending in _b, 1 gives both
    /// endings and 4 gives _r. Class 2000 stays plain even with attribute 4.
    /// </summary>
    [Theory]
    [InlineData(1010, 0, "", "_b", true)]
    [InlineData(1010, 1, "_b _r", "_b _r", true)]
    [InlineData(1010, 4, "_r", "_r", true)]
    [InlineData(2000, 4, "plain", "plain", true)]
    [InlineData(3004, 0, "plain", "", false)]
    [InlineData(3005, 0, "plain", "plain", false)]
    public void AFiguresSpritesFollowItsClassAndSide(int classId, int attribute, string battle, string map, bool icon)
    {
        using var host = GameHost.Blank();
        SampleData.Load();

        var figure = new StageFigure(classId, CharaId: 7, attribute);

        Assert.Equal(battle, Suffixes(figure.BattleSprites));
        Assert.Equal(map, Suffixes(figure.MapSprites));
        Assert.Equal(icon, figure.Icon != "");

        // Keeps what follows the character id and drops the four letters of ".png", so
        // "..._1010_0007_b.png" becomes "_b". A name without "_0007" has no second piece and
        // throws, which also fails the test.
        static string Suffixes(IEnumerable<string> names) =>
            string.Join(' ', names.Select(name => name.Split("_0007")[1][..^4] is [_, ..] suffix ? suffix : "plain"));
    }

    [Fact]
    public void TheWayIntoABattleForgetsTheHubsFlagsAndUsesUpTheVideoChance()
    {
        using var host = GameHost.Blank();
        SampleData.Load();
        var global = GlobalData.Get();
        // One figure of character 2, class 1010 and attribute 4, so just one battle sprite and one
        // map sprite, both ending in _r, are expected in the log below.
        global.stageData = new()
        {
            useCharaIdList = [2],
            useClassIdList = [1010],
            useAttributeList = [4],
        };
        (global.interruptFlag, global.adMovieStageClearFlag, global.selectStageDataId) = (true, true, "012-4");
        Prefs.SetInt("continueStageFlag", 1);
        SceneTransition.SetFieldMapMoveClearState("STATE_COIN_OVER_ADV", 1);

        SceneTransition_2.LoadLevel(DefineData.SCENE_BATTLE_FIELD);
        var bar = host.WaitFor<ProgressBar>();
        // The flags and the log are read only once the loading has come this far; earlier they
        // could still hold their old values.
        host.WaitUntil(() => bar.targetParcent == 99);

        // The -1 is the fallback handed in by the test, so it cannot be mistaken for the 1 stored
        // above.
        Assert.Equal(-1, SceneTransition.GetFieldMapMoveClearState("STATE_COIN_OVER_ADV", -1));
        Assert.Equal((false, 1, 1), (global.adMovieStageClearFlag, global.continueStageFlag, global.memoryLittleFlag));
        Assert.Equal(
            ["Sprites/BattleUnit/battleUnitSprite_1010_0002_r.png", "Sprites/MapUnit/mapUnitSprite_1010_0002_r.png"],
            File.ReadAllLines(global.MstDataSavePath + "logAAA.txt")
        );
    }

    [Fact]
    public void TheBattleFieldsTransitionHandsOverInTheFrameItIsAskedForAndTheLoadingBeginsAsItsSceneIsMade()
    {
        using var host = new GameHost();
        host.SignIn();
        host.GoTo(DefineData.SCENE_CAMP);

        SceneTransition_2.LoadLevel(DefineData.SCENE_QUEST_SELECT);
        // A single step instead of a wait: a handover that came even one frame later would fail
        // here.
        host.Step();

        Assert.Equal(SceneTransition.SceneName, Scenes.Current);
        Assert.NotEmpty(Scenes.FindAll<Loading>());
    }

    [Fact]
    public void EveryMenuScenesPreloaderFinishesAndFillsItsSlots()
    {
        using var host = new GameHost();
        host.SignIn();
        // The test starts the preloaders itself through this transition, which is added disabled.
        var transition = SampleData.Root.Add(new SceneTransition { Enabled = false });
        var bundles = AssetBundleManager.instance;

        IEnumerator[] preloaders =
        [
            transition.LoadAssetBundleUserActiveIcon(),
            transition.LoadAssetBundleUserItem(),
            transition.LoadAssetBundleQuestSelect(),
            transition.LoadAssetBundleCamp(),
            transition.LoadAssetBundleBar(),
            transition.LoadAssetBundleShop(),
            transition.LoadAssetBundleJemShop(),
            transition.LoadAssetBundleWeaponClaft(),
            transition.LoadAssetBundleClassChange(),
            transition.LoadAssetBundleMonster(),
            transition.LoadAssetBundleDebug(),
        ];
        // Each preloader runs to its end before the next starts. They fill the same bundle
        // manager, so the assertions below look at what all of them left together.
        foreach (var preloader in preloaders)
        {
            var task = transition.StartTask(preloader);
            host.WaitUntil(() => task.IsDone);
        }

        Assert.Contains("Sprites/activeIcon/activeIcon_0000.png", bundles.bundles.Keys);
        Assert.Contains(bundles.bundles.Keys, key => key.StartsWith("Sprites/WeaponIcon/"));
        Assert.Contains("Sprites/advChara/advChara_5005.png", bundles.questBundles.Keys);
        Assert.Contains("Sprites/MapUnit/mapUnitSprite_1000_0000_b.png", bundles.questBundles.Keys);
        Assert.Contains(BundleName.Music(SoundManager.BGM_CEDRIC_THEATER), bundles.bgmBundles.Keys);
        Assert.Single(bundles.tmpBundles);
    }

    [Fact]
    public void TheWayFromTheLastBattleToTheEndingShowsNoLoadingMarkWaitsForNoBannerAndBringsItsStageAndTunes()
    {
        using var host = new GameHost();
        host.SignIn();
        // With no stage data to begin with, the stage read after the arrival must have been made
        // on the way.
        GlobalData.Get().stageData = null;
        // A banner still on its way, which the loading scene waits for on the way to most scenes.
        GlobalData.Get().myAdManager!.loadEndFlag = false;

        // As the won battle leaves: from any scene but the first, the loading scene shows its picture and mark.
        SceneTransition.LoadLevel(DefineData.SCENE_BATTLE_FIELD);
        // The second call comes straight after the first, which makes the battle field the scene
        // that is being left.
        SceneTransition.LoadLevel(DefineData.SCENE_ENDING);
        Assert.Equal(DefineData.SCENE_BATTLE_FIELD, SceneTransition.prevScene);
        var marked = false;
        host.WaitUntil(() =>
        {
            // Gathered at each poll, so a mark that shows only for a moment still counts. A
            // missing title picture, or one with an alpha of 0, does not.
            marked |= Scenes.FindAll<Loading>().Count > 0 || Scenes.Find("TitleImage")?.Get<Picture>()?.Alpha > 0;
            return Scenes.Current == DefineData.SCENE_ENDING;
        });

        Assert.False(marked);
        var stage = GlobalData.Get().stageData!;
        Assert.Equal(24, stage.worldMapEventDataBefor!.Count(token => token[0] == WorldMapEventDefine.ENDING_BMG_STOP));
        Assert.Equal(SoundManager.BGM_ITEMSHOP, SoundManager.Get().comingBgmFieldId);
        int[] tunes =
        [
            SoundManager.BGM_PUB,
            SoundManager.BGM_FOREST_SEARCH,
            SoundManager.BGM_SMITH,
            SoundManager.BGM_GOLD,
            SoundManager.BGM_ENDING,
        ];
        Assert.All(tunes, tune => Assert.Contains(BundleName.Music(tune), AssetBundleManager.instance.bgmBundles.Keys));
    }

    [Fact]
    public void TheCampPreloadsTheHeroinesPlainPictureWhenSheIsGone()
    {
        using var host = new GameHost();
        host.SignIn();
        // With unit 0 out of the roster, the camp has to ask for picture 0000 without finding her
        // there.
        UserVestraData.Get().unitList.RemoveAll(unit => unit.unitId == 0);
        var transition = SampleData.Root.Add(new SceneTransition { Enabled = false });

        var task = transition.StartTask(transition.LoadAssetBundleCamp());
        host.WaitUntil(() => task.IsDone);

        Assert.Contains("Sprites/advChara/advChara_0000.png", AssetBundleManager.instance.questBundles.Keys);
    }
}
