/*
 * Answers the taps on the menu's buttons and carries out the two decisions that end the
 * preparation. Exchange, victory condition, map set and giving up go through Choose, which plays a
 * flash and waits before the next state. Starting goes through a check for an empty sortie, then a
 * question from Warning, then AnswerStart and EnterClose, which counts, saves and loads the units.
 * The questions share selectWindow, which the state table's steps poll for the answer.
 */
namespace Vestra.Game;

// The menu's buttons, and the two ways out: starting the stage and giving it up.
public sealed partial class UiSortiePrepareWindow
{
    const string CheckAdvice = "\n※ユニット詳細で確認しましょう";

    SelectWindow? selectWindow;
    MessageWindow? messageWindow;

    /// <summary>
    /// Without a controller this is true, because null differs from false. LoadUnits starts nothing
    /// in that case, so StepClose is not left waiting.
    /// </summary>
    static bool UnitsAreLoaded => MapHud.Controller?.assetbundleLoadFlg != false;

    public void onGroomingButton(Node go) => Choose(groomingDicrision, STATE_GROOMING_SELECT, hide: true);

    public void onLeaderButton(Node go) => Choose(leaderDicrision, STATE_VICTORY_CONDITION, hide: true);

    public void onMapSetButton(Node go) => Choose(mapSetDicrision, STATE_MAP_SET, hide: true);

    public void onGameoutButton(Node go) => Choose(backDicrision, STATE_GAMEOUT_CONFIRM, hide: false);

    public void onStartButton(Node go)
    {
        if (state != STATE_MENU)
            return;
        // The message's state leads back to the menu once the message is finished.
        if (uiSortieUnitSelect.sortieNumber == 0)
        {
            Sfx.Play(SoundManager.SE_NG);
            messageWindow = MapHud.Tell("出撃ユニットがいません");
            setState(STATE_WAIT_MESSAGE);
            return;
        }
        Sfx.Play(SoundManager.SE_DECISION_3);
        var warning = Warning();
        // The flash is kept for a start without objections; a warning replaces the usual question
        // and plays none.
        if (warning == null)
            startDicrision.Replay();
        selectWindow = MapHud.Ask(warning ?? "出撃します！\n準備はよろしいですか？");
        // This state has no enter action, so the question must exist before the change:
        // StepStartAnswer reads selectWindow on its next step.
        setState(STATE_SHORTAGE_HANDITEM_CONFIRM);
    }

    public void onUnitSort(Node go)
    {
        // By then the sortie has been counted and saved.
        if (state == STATE_CLOSE)
            return;
        Sfx.Decision();
        setState(STATE_SORT_SELECT_WINDOW);
    }

    public void unitSortSelect(int id)
    {
        // An answer that comes after the state has moved on is dropped, so it cannot pull the
        // window back to the menu.
        if (state != STATE_SORT_SELECT_WINDOW)
            return;
        uiSortieUnitSelect.unitSort(id);
        setState(STATE_MENU);
    }

    /// <summary>
    /// Goes over the whole roster, not just the sortie: a unit taking part gains a sortie and has
    /// its waiting count cleared, any other gains one wait. It must run before SaveUncapped, or the
    /// new counts would miss the save.
    /// </summary>
    static void CountSortie()
    {
        foreach (var unit in User.unitList)
        {
            if (unit.sortieFlag)
            {
                unit.addLogSortieCount();
                unit.clearLogSortieWaitCount();
            }
            else
            {
                unit.addLogSortieWaitCount();
            }
        }
    }

    /// <summary>What is stored is always each unit's own level, never a versus match's cap.</summary>
    static void SaveUncapped()
    {
        // Read before the release, since the same value is set again after the save. With 0 or
        // less there is no cap to lift or restore.
        var cap = User.getVsUnitLevelCap();
        if (cap > 0)
            User.releaseVsUnitLevelCap();
        User.Save(true);
        if (cap > 0)
            User.setVsUnitLevelCap(cap);
    }

    /// <summary>
    /// The numbers follow the entries of MenuButtons, so reordering those would bind these handlers
    /// to the wrong buttons.
    /// </summary>
    Node groomingButton => buttonParent.Child("button_0");

    Node leaderButton => buttonParent.Child("button_1");

    Node mapSetButton => buttonParent.Child("button_2");

    Node startButton => buttonParent.Child("button_3");

    Node gameoutButton => buttonParent.Child("button_4");

    Node unitSortButton => buttonParent.Child("buttonUnitSort");

    // The flashes over the five buttons, in the same order.
    Node groomingDicrision => buttonParent.Child("dicrision_0");

    Node leaderDicrision => buttonParent.Child("dicrision_1");

    Node mapSetDicrision => buttonParent.Child("dicrision_2");

    Node startDicrision => buttonParent.Child("dicrision_3");

    Node backDicrision => buttonParent.Child("dicrision_4");

    void BindButtons()
    {
        groomingButton.OnTap(onGroomingButton);
        leaderButton.OnTap(onLeaderButton);
        mapSetButton.OnTap(onMapSetButton);
        startButton.OnTap(onStartButton);
        gameoutButton.OnTap(onGameoutButton);
        unitSortButton.OnTap(onUnitSort);
    }

    void HideFlashes()
    {
        foreach (
            var flash in new[] { groomingDicrision, leaderDicrision, mapSetDicrision, startDicrision, backDicrision }
        )
            flash.Active = false;
    }

    /// <summary>
    /// The first tap moves the state to STATE_WAIT_TIME, so further taps during the flash fail the
    /// check. EndPause reads hideFlag when the pause is over.
    /// </summary>
    void Choose(Node flash, int next, bool hide)
    {
        if (state != STATE_MENU)
            return;
        flash.Replay();
        Sfx.Decision();
        hideFlag = hide;
        setWaitState(next);
    }

    /// <summary>
    /// Returns the first objection found, or null for none, so the player sees one warning even if
    /// several apply. The order is nothing equipped, then worn-out weapons, then the level gap.
    /// </summary>
    string? Warning()
    {
        if (uiSortieUnitSelect.checkSortieUnitHandItemNoEquip() is { } unarmed)
            return $"{unarmed.name}は\n何も装備していません。\n出撃しますか？{CheckAdvice}";
        if (uiSortieUnitSelect.checkSortieUnitHandItemNumber() is { } worn)
            return $"{worn.name}の\n所持している武器の耐久度が０です\nこのまま出撃しますか？{CheckAdvice}";
        // The positional pattern fails on null, so a sortie without a level gap falls through.
        if (uiSortieUnitSelect.checkSortieUnitLevelGap(Foes()) is var (low, foes))
            return $"{low.name}はLv{low.level}です。\n敵はLv{foes}前後で、一撃で\n倒されるおそれがあります。\n出撃しますか？";
        return null;
    }

    /// <summary>The enemies standing on the map as the sortie is prepared.</summary>
    static IEnumerable<UnitObject> Foes() =>
        MapHud.Controller?.unitList.Where(unit =>
            unit.attribute == UnitObject.ATTRIBUTE_ENEMY && !unit.checkObject() && !unit.checkDead()
        )
        ?? [];

    void AnswerStart(bool yes)
    {
        // A negative id skips the restart. The id is taken before the stop, so the same tune is
        // played again.
        if (yes && Global.soundManager.IfAlive() is { playBgmFieldId: >= 0 and var tune } sound)
        {
            sound.stopBgmField();
            sound.playBgmField(tune, false);
        }
        setState(yes ? STATE_CLOSE : STATE_MENU);
    }

    /// <summary>
    /// setState has already lifted the question's dimming, and with it dragArea, so the area
    /// switched on here stays on until StepClose takes the menu down.
    /// </summary>
    void EnterClose()
    {
        CountSortie();
        MapHud.Controller?.unitList.ForEach(unit => unit.nowStageFellowFlag = false);
        SaveUncapped();
        titleWindow.close();
        titleSubWindow.layerDown();

        // The choice that has just been counted must not change while the units load.
        dragArea.Active = true;
        LoadUnits();
    }

    void LoadUnits()
    {
        if (MapHud.Controller is not { } game)
            return;
        // Cleared before the task starts; otherwise StepMapSet and StepClose could take the flag
        // of an earlier load for this one.
        game.assetbundleLoadFlg = false;
        StartTask(game.LoadAssetBundleMapAllyUnit());
    }

    void AskToQuit() =>
        selectWindow = MapHud.Ask(
            Global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB
                ? "ゲームを終了し\nクエスト選択へ戻りますか？"
                : "ゲームを終了し\nワールドマップへ戻りますか？"
        );

    /// <summary>
    /// Either answer returns to the menu. A yes also leaves backGameFlag set, which the caller
    /// learns through checkBackGame.
    /// </summary>
    void AnswerQuit(bool yes)
    {
        if (yes)
        {
            // Undoes the exchanges made here.
            User.Load(false);
            backGameFlag = true;
        }
        setState(STATE_MENU);
    }
}
