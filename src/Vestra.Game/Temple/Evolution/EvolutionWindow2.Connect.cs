/*
 * Carries a confirmed evolution from the local change to the cut-scene. EnterConnect alters the
 * unit and sends the request, and StepConnect sorts the outcome: an error leads to the title
 * scene, success saves the player data and goes on through loading and animation to CLOSE, and any
 * other result makes Refused restore the stored data. Chosen links the steps, so evolutionIndex
 * and evolUnitList must stay unchanged until the animation is left.
 */
namespace Vestra.Game;

// The evolution made on the device, its request, and the cut-scene that follows an accepted one.
public sealed partial class EvolutionWindow2
{
    const string ConnectErrorText = "通信エラーが発生したので\nタイトルへ戻ります";
    const string TitleScene = "SceneTitle";

    /// <summary>The beast's name before it evolved, which the cut-scene's result tells.</summary>
    string nameBefore = "";

    static StateActions<EvolutionWindow2, State>[] ConnectStates() =>
        [
            new(State.EVOLUTION_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.EVOLUTION_CONNECT_ERROR, Enter: w => w.EnterConnectError(), Step: w => w.StepConnectError()),
            new(State.EVOLUTION_ASSETBUNDLE_LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad()),
            new(
                State.EVOLUTION_ANIMETION,
                Enter: w => w.EnterAnimation(),
                Step: w => w.StepAnimation(),
                Leave: (w, _) => w.LeaveAnimation()
            ),
        ];

    /// <summary>
    /// Valid only while a candidate is chosen; with evolutionIndex at -1 the lookup throws.
    /// </summary>
    EvolutionMasterData.Data Chosen => evolUnitList[evolutionIndex];

    void EnterConnect()
    {
        var unit = selectUnitData!;
        // Must be read before KeepingLevel changes the unit, or the cut-scene could tell the new
        // name as the old one.
        nameBefore = unit.name;
        UnitEvolution.KeepingLevel(unit, Chosen);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_EVOLUTION, null, null, false);
        // The fields are gathered after the local change, so they are read from the unit as
        // KeepingLevel left it.
        connectObject.dicSendParam = UnitEvolution.Fields(unit, Chosen);
    }

    void StepConnect()
    {
        if (connectObject.IsAlive() && !connectObject!.checkFinish())
            return;
        if (connectObject!.connectResult == ConnectObject.CONNECT_RESULT_ERROR)
        {
            SetState(State.EVOLUTION_CONNECT_ERROR);
            return;
        }
        if (connectObject.Succeeded)
        {
            // Saved only once the request is accepted. Refused relies on the stored data still
            // being from before the evolution, so no save may come between EnterConnect and this
            // point.
            UserVestraData.Get().Save(false);
            SetState(State.EVOLUTION_ASSETBUNDLE_LOAD);
            return;
        }
        Refused();
    }

    /// <summary>
    /// The stored player data comes back, which undoes the evolution; the window then holds the reloaded record of the
    /// same beast, so that a second try changes the unit that is in the roster.
    /// </summary>
    void Refused()
    {
        var user = UserVestraData.Get();
        // Kept across the reload, because the record is looked up again by this id afterwards.
        var dataId = selectUnitData!.dataId;
        user.Load(false);
        selectUnitData = user.getUnitDataDataId(dataId);
        evolutionIndex = -1;
        setActiveWindows(true);
        // SetData needs a unit. If the reload no longer has this one, the panels are left alone
        // and the window closes.
        if (selectUnitData != null)
            SetData();
        userStatusWindow2.IfAlive()?.UpdateText();
        FadeOut();
        SetState(selectUnitData != null ? State.WAIT : State.CLOSE);
    }

    void EnterConnectError() =>
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            ConnectErrorText,
            MessageWindow.getHeight(2),
            true
        );

    void StepConnectError()
    {
        if (messageWindow.IfAlive()?.checkFinish() ?? true)
            SceneTransition.LoadLevel(TitleScene);
    }

    /// <summary>The temple's host stands beside the beast in the cut-scene, and is loaded for it.</summary>
    void EnterLoad()
    {
        var host = UnitMasterData.Get(EvolutionAnimeWindow.CEDLIC_UNIT_MST_ID);
        // The prefab number is padded to four digits, so a template of 12 gives
        // battleUnit_0012.prefab.
        var template = ClassChangeMasterData.Instance.GetClassPrefab(host.classId);
        string[] files =
        [
            $"Sprites/BattleUnit/battleUnitSprite_{host.classId}_{host.charaId}_b.png",
            $"Prefabs/BattleUnit/battleUnit_{template:D4}.prefab",
        ];
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(files, AssetBundleManager.LOADTYPE_QUEST));
    }

    void StepLoad()
    {
        // The task started in EnterLoad is not awaited; this flag is polled on each step instead.
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.EVOLUTION_ANIMETION);
    }

    void EnterAnimation()
    {
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_CEDRIC_THEATER, false);
        var record = Chosen;
        // Candidate 0 uses the weapon fields ending in _1 and candidate 1 those ending in _2.
        var (type, spriteId) =
            evolutionIndex == 0
                ? (newClassWeaponType_1, newClassWeaponSpriteId_1)
                : (newClassWeaponType_2, newClassWeaponSpriteId_2);
        animeWindow.SetWeapon(oldClassWeaponType, oldClassWeaponSpriteId, type, spriteId);
        animeWindow.SetStart(record, nameBefore);
    }

    void StepAnimation()
    {
        if (!animeWindow.isFinish())
            return;
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_TEMPLE, false);
        userStatusWindow2.IfAlive()?.UpdateText();
        FadeOut();
        SetState(State.CLOSE);
    }

    void LeaveAnimation()
    {
        evolutionIndex = -1;
        // Rereads the evolutions for the unit's present unitId and refills the panels. Done
        // earlier, it would replace the list that Chosen indexes during the cut-scene.
        SetData();
    }
}
