using System.Collections;
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// Two hand-driven tests of how a fighter comes out of the bundles. The first loads a class's sheets, builds a fighter,
// drops the bundle, releases what nothing uses, deletes the fighter and releases again, one press a step, so that
// memory can be watched between them. The second builds the fighter from a template that the game carries with it and
// plays the chosen motion on it. Each step ends by moving the scene on, and the page of the state it reaches offers
// the next.
public sealed partial class SceneDebugManager
{
    public int classId = 1040;
    public int charaId = 1;
    public int actionId;

    /// <summary>The class's sheets, while they count as loaded.</summary>
    public Bundle? sBundle;

    /// <summary>The carried template's bundle, while it counts as loaded.</summary>
    public Bundle? sBundle_p;
    public BattleUnitObject? buo;

    const float AnimationTime = 3;

    // csharpier-ignore
    static readonly (int State, string Label, (string Text, Action<SceneDebugManager> Press)[] Buttons)[] UnitTestPages =
    [
        (STATE_GORV_BATTLEUNIT_TEST_0, "0:まだ特に何もなし",
        [
            ("ギルのアセット読み込み", m => m.StartUnitTest(1040, 1, m.GORVTEST_01)),
            ("オークのアセット読み込み", m => m.StartUnitTest(2000, 2000, m.GORVTEST_01)),
            ("アンのアセット読み込み", m => m.StartUnitTest(1000, 0, m.GORVTEST_01)),
        ]),
        (STATE_GORV_BATTLEUNIT_TEST_1, "1:アセットを読み込み済み", [("バトルユニットの作成", m => m.StartTask(m.GORVTEST_02()))]),
        (STATE_GORV_BATTLEUNIT_TEST_2, "2:バトルユニットを作成済み", [("アセットバンドルのUnloadのみ", m => m.StartTask(m.GORVTEST_03()))]),
        (STATE_GORV_BATTLEUNIT_TEST_3, "3:アセットバンドルのUnload済み", [("リソースの開放", m => m.StartTask(m.GORVTEST_04()))]),
        (STATE_GORV_BATTLEUNIT_TEST_4, "4:リソースの開放済み", [("バトルユニットを削除", m => m.StartTask(m.GORVTEST_05()))]),
        (STATE_GORV_BATTLEUNIT_TEST_5, "5:バトルユニットを削除済み", [("リソースの開放2", m => m.StartTask(m.GORVTEST_06()))]),
        (STATE_GORV_BATTLEUNIT_TEST_END, "6:リソースの開放2済み", []),
        (STATE_GORV_BATTLEUNIT_TEST2_0, "0:まだ特に何もなし",
        [
            ("ラスティのバトルユニット作成", m => m.StartUnitTest(2080, 3, m.GORVTEST2_01)),
            ("アンのバトルユニット作成", m => m.StartUnitTest(1000, 0, m.GORVTEST2_01)),
            ("オークのバトルユニット作成", m => m.StartUnitTest(2000, 2000, m.GORVTEST2_01)),
        ]),
        (STATE_GORV_BATTLEUNIT_TEST2_1, "1:アニメーションを決める",
        [
            ("攻撃１", m => m.StartAnimation(ANIME_ID_ATTACK_1)),
            ("攻撃２", m => m.StartAnimation(ANIME_ID_ATTACK_2)),
            ("ヒール", m => m.StartAnimation(ANIME_ID_HEAL)),
        ]),
    ];

    public void onTestGorvButton(Node _)
    {
        if (state == STATE_WAIT)
            StartTask(GORVTEST_00());
    }

    public void onTestGorvButton2(Node _)
    {
        if (state == STATE_WAIT)
            StartTask(GORVTEST2_00());
    }

    static void AddUnitTestPages(Dictionary<int, Action<SceneDebugManager, Gui>> pages)
    {
        foreach (var (id, label, buttons) in UnitTestPages)
            pages[id] = (m, g) => m.DrawUnitTestPage(g, label, buttons);
    }

    void DrawUnitTestPage(Gui gui, string label, (string Text, Action<SceneDebugManager> Press)[] buttons)
    {
        gui.Space(40);
        gui.Label(label);
        gui.Space(20);
        foreach (var (text, press) in buttons)
            if (gui.Button(text))
                press(this);
        if (gui.Button(BattleBack))
            StartTask(GORVTEST_END());
    }

    void StartUnitTest(int classId, int charaId, Func<IEnumerator> task)
    {
        (this.classId, this.charaId) = (classId, charaId);
        StartTask(task());
    }

    void StartAnimation(int actionId)
    {
        this.actionId = actionId;
        StartTask(GORVTEST2_02());
    }

    /// <summary>Lets a frame end, when the destroyed go, and then frees the pictures that nothing drew.</summary>
    static IEnumerator Release()
    {
        yield return null;
        Assets.ReleaseUnused();
    }

    string SpriteBundlePath =>
        $"{AssetBundleManager.GetAssetResourceSavePath()}Sprites/BattleUnit/BattleUnit_{classId:D4}{Bundle.Extension}";

    string TemplateBundlePath => $"{Files.StreamingAssetsFolder}/battleUnit_{classId:D4}_prefab{Bundle.Extension}";

    /// <summary>The sheet of the character in its class, in the allies' colours for people.</summary>
    List<Sprite> UnitSprites(Bundle bundle)
    {
        var texture = $"battleUnitSprite_{classId:D4}_{charaId:D4}" + (classId <= 1999 ? BundleName.Blue : "");
        return bundle.LoadAll<Sprite>().FindAll(sprite => sprite.Texture.Name == texture);
    }

    /// <summary>Opens a bundle, a frame later as a request would; the error is null when it opened.</summary>
    static IEnumerator Fetch(string path, Action<Bundle?, string?> done)
    {
        yield return null;
        var bundle = Bundle.Open(path, out var error);
        done(bundle, error);
    }

    public IEnumerator GORVTEST_00()
    {
        cameraBattle.setClipHeight(1);
        yield return Release();
        setState(STATE_GORV_BATTLEUNIT_TEST_0);
    }

    public IEnumerator GORVTEST_01()
    {
        (Bundle? Bundle, string? Error) fetched = default;
        yield return Fetch(SpriteBundlePath, (bundle, error) => fetched = (bundle, error));
        if (FailedSprites(fetched))
            yield break;
        sBundle = fetched.Bundle;
        setState(STATE_GORV_BATTLEUNIT_TEST_1);
    }

    /// <summary>Ends the test when the sheets' bundle did not come.</summary>
    bool FailedSprites((Bundle? Bundle, string? Error) fetched)
    {
        if (fetched.Error != null)
            Log.Info("[ERROR A]");
        else if (fetched.Bundle == null || fetched.Bundle.LoadAll<Sprite>().Count == 0)
            Log.Info("[ERROR B]");
        else
            return false;
        StartTask(GORVTEST_END());
        return true;
    }

    public IEnumerator GORVTEST_02()
    {
        var sprites = UnitSprites(sBundle!);
        buo = CreateObjectAttack(battleManager.layerUnit, ATTRIBUTE_ALLY, classId, charaId, 0, 0, 0);
        buo.setCharaSprite(sprites);
        buo.setAnimation(ANIME_ID_WAIT, true);
        yield return null;
        setState(STATE_GORV_BATTLEUNIT_TEST_2);
    }

    /// <summary>A bundle holds no file open, so dropping it is its unloading; what was taken from it stays shown.</summary>
    public IEnumerator GORVTEST_03()
    {
        sBundle = null;
        yield return null;
        setState(STATE_GORV_BATTLEUNIT_TEST_3);
    }

    public IEnumerator GORVTEST_04()
    {
        yield return Release();
        setState(STATE_GORV_BATTLEUNIT_TEST_4);
    }

    public IEnumerator GORVTEST_05()
    {
        yield return null;
        buo.IfAlive()?.Node.Destroy();
        setState(STATE_GORV_BATTLEUNIT_TEST_5);
    }

    public IEnumerator GORVTEST_06()
    {
        yield return Release();
        setState(STATE_GORV_BATTLEUNIT_TEST_END);
    }

    public IEnumerator GORVTEST2_00()
    {
        cameraBattle.setClipHeight(1);
        yield return Release();
        setState(STATE_GORV_BATTLEUNIT_TEST2_0);
    }

    public IEnumerator GORVTEST2_01()
    {
        var path = TemplateBundlePath;
        Log.Info("path=" + path);
        (Bundle? Bundle, string? Error) fetched = default;
        yield return Fetch(path, (bundle, error) => fetched = (bundle, error));
        if (fetched.Error != null || fetched.Bundle == null)
        {
            Log.Info(fetched.Error != null ? "[ERROR C]" + fetched.Error : "[ERROR D]");
            StartTask(GORVTEST_END());
            yield break;
        }
        sBundle_p = fetched.Bundle;
        yield return Fetch(SpriteBundlePath, (bundle, error) => fetched = (bundle, error));
        if (FailedSprites(fetched))
            yield break;
        sBundle = fetched.Bundle;
        var sprites = UnitSprites(sBundle!);
        yield return null;
        if (sBundle_p.Load<TextAsset>($"battleUnit_{classId:D4}") is not { } template)
        {
            Log.Info("[ERROR G]");
            StartTask(GORVTEST_END());
            yield break;
        }
        // Added while the copy is dormant, since the clips' listeners look for the figure when they are created.
        var copy = Templates.Build(template.Text.Trim());
        copy.Add<BattleUnitObject>().setObjectSize(classId);
        copy.Spawn();
        buo = CreateObject(copy, battleManager.layerUnit, ATTRIBUTE_ALLY, classId, classId, charaId, 0, 0);
        buo.setCharaSprite(sprites);
        buo.setAnimation(ANIME_ID_WAIT, true);
        setState(STATE_GORV_BATTLEUNIT_TEST2_1);
    }

    public IEnumerator GORVTEST2_02()
    {
        setState(STATE_GORV_BATTLEUNIT_TEST2_2);
        buo?.setAnimation(actionId, true);
        yield return Wait.Seconds(AnimationTime);
        setState(STATE_GORV_BATTLEUNIT_TEST2_1);
    }

    /// <summary>The end of both tests and their way out after a failure: frees what they loaded and hides the camera.</summary>
    public IEnumerator GORVTEST_END()
    {
        (sBundle, sBundle_p) = (null, null);
        buo.IfAlive()?.Node.Destroy();
        StartTask(Release());
        cameraBattle.setClipHeight_2(0);
        setState(STATE_WAIT);
        yield return null;
    }
}
