/*
 * Checks the debug scene's fight page, background page and effect check, and that the lists behind
 * them have their pictures. The tests tap the scene's buttons but set the choices directly in its
 * fields, then step a frame so that the page can react. Those fields hold positions in the scene's
 * lists, not ids, so a class or an outcome is looked up with an index search first.
 */
namespace Vestra.Tests;

/// <summary>The debug scene's fight test, driven by taps on the blank screen with the sample tables.</summary>
public sealed class DebugBattleTestTests : IDisposable
{
    readonly GameHost host = GameHost.Blank(new() { Debug = true });
    readonly SceneDebugManager scene;

    public DebugBattleTestTests()
    {
        SampleData.Load();
        host.LoadScene(DefineData.SCENE_DEBUG);
        scene = host.WaitFor<SceneDebugManager>();
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstFrameBuildsBothColumnsForTheFirstClassAndAnotherClassRebuildsOnlyItsColumn()
    {
        host.Tap("バトルテスト");
        host.Step(2);
        // Both columns start at position 0, so the characters and weapons offered must be those of
        // the list's first class.
        var first = scene.classList[0];
        Assert.Equal([0], scene.selectEnemyList.Select(each => each.id));
        Assert.Equal(scene.selectEnemyList, scene.selectCharaList);
        Assert.All(scene.weaponCharaList, weapon => Assert.Equal(first.equipWeaponType_1, weapon.weaponType));

        // selClassId_2 belongs to the column of selectCharaList and weaponCharaList. The other
        // column has its own choice and must still offer character 0 at the end.
        var fencer = scene.classList.FindIndex(each => each.id == ClassMasterData.CLASS_ID_FENCER);
        scene.selClassId_2 = fencer;
        host.Step();
        // Only the characters that the table has are offered, in the table's order.
        var offered = scene.unitClass2CharaList[ClassMasterData.CLASS_ID_FENCER];
        // The expected list is filtered from charaDataList, so its order is that table's, not the
        // one in unitClass2CharaList.
        Assert.Equal(
            scene.charaDataList.Where(each => offered.Contains(each.id)).Select(each => each.id),
            scene.selectCharaList.Select(each => each.id)
        );
        // A class can name two weapon types, and a weapon of either one may be offered.
        var types = new[] { scene.classList[fencer].equipWeaponType_1, scene.classList[fencer].equipWeaponType_2 };
        Assert.All(scene.weaponCharaList, weapon => Assert.Contains(weapon.weaponType, types));
        Assert.Equal([0], scene.selectEnemyList.Select(each => each.id));
    }

    [Theory]
    [InlineData("通常攻撃", false, SoundManager.BGM_BATTLE)]
    [InlineData("回復", true, SoundManager.BGM_BATTLE_HEAL)]
    public void AFightPlaysIsSkippedAndReturnsUndimmedWithTheChoicesKept(string outcome, bool heal, int music)
    {
        host.Tap("バトルテスト");
        host.Step(2);
        // The fencer's position is looked up and checked again after the fight, to show that the
        // choice was kept.
        scene.selClassId_1 = scene.classList.FindIndex(each => each.id == ClassMasterData.CLASS_ID_FENCER);
        scene.selAttackType_2 = Array.IndexOf(scene.attackType_2, outcome);
        // The page needs a frame with the new choices before the weapon page and the start are
        // tapped.
        host.Step();
        host.Tap("武器選択");
        host.Tap("バトルテスト開始");
        host.WaitUntil(() => scene.state == SceneDebugManager.STATE_BATTLE, "the fight");
        // The chosen outcome has to reach the fight: healing sets the flag and brings its own
        // music.
        Assert.Equal(heal, scene.battleManager.healFlag);
        Assert.Equal(music, scene.soundManager!.playBgmId);
        // The cover is up during the fight, which gives the check that it is gone afterwards its
        // meaning.
        Assert.True(scene.fade.Node.Active);

        host.Wait(1);
        // A tap on an empty spot skips the fight; the wait before it lets the fight run for a
        // moment.
        host.Tap(0, 0);
        host.WaitUntil(() => scene.state == SceneDebugManager.STATE_BATTLE_SELECT, "the fighters' page", 10);
        // The state turns to the fighters' page before the cover is surely gone, so it gets half a
        // second more.
        host.Wait(0.5f);
        Assert.False(scene.fade.Node.Active);
        Assert.Equal(0, scene.cameraBattle.clipSizeNow);
        Assert.Equal(Array.IndexOf(scene.attackType_2, outcome), scene.selAttackType_2);
        Assert.Equal(ClassMasterData.CLASS_ID_FENCER, scene.classList[scene.selClassId_1].id);
        Assert.Contains("武器選択", host.Texts);
    }

    [Fact]
    public void ABackgroundIsTakenOnlyWhenItsPageIsLeft()
    {
        Assert.Equal(0, scene.battleBgId);
        host.Tap("背景変更");
        host.Step(2);
        // This is a position in battleBgIdList, so the list needs at least 21 entries. After the
        // frame battleBgId must still be 0, as it is taken over when the page is left.
        scene.battleBgSelect = 20;
        host.Step();
        Assert.Equal(0, scene.battleBgId);
        host.Tap("戻る");
        Assert.Equal(scene.battleBgIdList[20], scene.battleBgId);
        host.WaitUntil(() => scene.state == SceneDebugManager.STATE_WAIT, "the menu");
    }

    [Fact]
    public void TheEffectCheckShowsEachEffectInTurnFromTheFirstEachTimeAndBackHidesThem()
    {
        host.Tap("エフェクト確認");
        host.Step();
        // One effect stands at a time. After 1.6 seconds the second must have replaced the first,
        // not joined it.
        var effects = scene.checkEffect.GetAll<BattleEffectObject>();
        Assert.Equal([0], effects.Select(effect => effect.effectId));
        host.Wait(1.6f);
        Assert.Equal([1], scene.checkEffect.GetAll<BattleEffectObject>().Select(effect => effect.effectId));
        Assert.Contains("1: " + BattleEffectObject.prefabName[1], host.Texts);

        host.Tap("戻る");
        Assert.False(scene.checkEffect.Active);
        host.WaitUntil(() => scene.state == SceneDebugManager.STATE_WAIT, "the menu");
        // The check is opened again after effect 1 was reached, so a counter that was not reset
        // would show here.
        host.Tap("エフェクト確認");
        host.Step();
        Assert.Equal([0], scene.checkEffect.GetAll<BattleEffectObject>().Select(effect => effect.effectId));
    }

    /// <summary>
    /// Collects every gap before the one assertion at the end, so that a failure names all missing
    /// pictures at once.
    /// </summary>
    [Fact]
    public void EveryListedPairHasItsFiguresAndEveryBackgroundItsPictures()
    {
        Assert.NotEmpty(scene.battleBgIdList);
        Assert.Equal(scene.battleBgIdList.Length, scene.battleBgIdList.Distinct().Count());
        var missing = new List<string>();
        foreach (var id in scene.battleBgIdList)
        {
            var background = BattleBackGroundData.getData(id);
            // A background that is not in the table is noted, and its picture names are still gone
            // through.
            if (!background.isCheck)
                missing.Add($"background {id}: not in the table");
            foreach (var picture in background.getImageFileNameList())
                if (Assets.LoadAll<Sprite>(background.Folder + picture).Count == 0)
                    missing.Add($"background {id}: {picture}");
        }
        // Goes through each class with the characters allowed for it, on both sides. A sheet is
        // named by class and character in four digits: class 1040 with character 1 gives
        // battleUnitSprite_1040_0001 and the side's suffix.
        foreach (var chosen in scene.classList)
        foreach (var chara in scene.charaDataList.Where(each => scene.unitClass2CharaList[chosen.id].Contains(each.id)))
        foreach (var enemy in new[] { false, true })
        {
            var sheet = $"battleUnitSprite_{chosen.id:D4}_{chara.id:D4}{Suffix(chosen.id, enemy)}";
            if (Assets.LoadAll<Sprite>("Sprites/BattleUnit/" + sheet).Count == 0)
                missing.Add(sheet);
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Classes from CLASS_MONSTER on have one sheet for both sides, so a missing one is listed
    /// twice.
    /// </summary>
    static string Suffix(int classId, bool enemy) =>
        classId >= DefineData.CLASS_MONSTER ? ""
        : enemy ? BundleName.Red
        : BundleName.Blue;
}
