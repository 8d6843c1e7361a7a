/*
 * Takes a tap on one of two candidates through to a decision. ChooseCandidate opens the detail,
 * the character and the class description, then branches: a reachable form gets a yes/no dialog,
 * an unreachable one a message with the reason. Yes leads to EVOLUTION_CONNECT and any other
 * answer back to WAIT. evolutionIndex holds the choice from the dialog onwards and is set back to
 * -1 when it is declined.
 */
namespace Vestra.Game;

// Choosing a candidate: its detail, and the confirmation or the reason it cannot be taken.
public sealed partial class EvolutionWindow2
{
    const string UnknownInfo = "？？？";
    const string ConfirmNote = "\n\n※レベルは下がりません\n光⇔闇は進化できません。";
    const string ShortOfSilver = "転職するための\n銀貨が足りません";
    const string ShortOfItem = "進化するための\nアイテムがありません";
    const string ShortOfLevel = "進化するための\nレベルが足りません";
    const string NoEvolution = "進化できません";
    const float ConfirmY = -310;
    const int ConfirmFontSize = 24;
    const float MessageY = -280;
    const int DebugMessageHeight = 180;

    /// <summary>
    /// EVOLUTION_DETAIL_INFO has no Step, so nothing in its own actions ends it.
    /// EVOLUTION_DETAIL_INFO_BACK then waits DetailBackTime before the windows become active again.
    /// </summary>
    static StateActions<EvolutionWindow2, State>[] ChoiceStates() =>
        [
            new(State.EVOLUTION_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.EVOLUTION_MESSAGE, Step: w => w.StepMessage()),
            new(State.EVOLUTION_DETAIL_INFO, Enter: w => w.EnterDetailInfo(), Leave: (w, _) => w.LeaveDetailInfo()),
            new(
                State.EVOLUTION_DETAIL_INFO_BACK,
                Enter: w => w.waitTime = WaitTimeObject.startTime(DetailBackTime),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.setActiveWindows(true)
            ),
        ];

    public void OnWindowEvolutionA() => ChooseCandidate(0);

    public void OnWindowEvolutionB() => ChooseCandidate(1);

    /// <summary>Plays the first candidate's cut-scene, changing nothing and sending nothing.</summary>
    public void OnButtonEventDebugAnimetion()
    {
        // The dimming is undone by StepMessage when there is no candidate, or by StepAnimation
        // after the cut-scene.
        FadeIn();
        if (evolUnitList.Count == 0)
        {
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                NoEvolution,
                DebugMessageHeight,
                true
            );
            SetState(State.EVOLUTION_MESSAGE);
            return;
        }
        evolutionIndex = 0;
        // EnterConnect, which normally records the name, is bypassed here, so it has to be set for
        // the cut-scene.
        nameBefore = selectUnitData!.name;
        SetState(State.EVOLUTION_ASSETBUNDLE_LOAD);
    }

    void ChooseCandidate(int index)
    {
        // Ignores taps outside WAIT, such as a second tap while a dialog is up, and taps on a
        // panel that has no candidate.
        if (state != State.WAIT || index >= evolUnitList.Count)
            return;
        Sfx.Decision();
        var unit = selectUnitData!;
        var record = evolUnitList[index];
        var panel = Candidates[index];
        var drawMode = DrawMode(index);
        // Repeats what the small panel holds instead of working it out again, so both show the
        // same needs. This call takes ten arguments and Open takes no height, unlike the methods
        // of the same names in ClassChangeJobDetailWindow.
        detailWindow.SetEvolutionData(
            panel.getUnitData(),
            panel.getUnitId(),
            availables[index],
            LevelAfterText + unit.level,
            true,
            panel.getItemName(),
            panel.getOkItemFlg(),
            panel.getNeedMoney(),
            panel.getOkMoneyFlg(),
            drawMode
        );
        detailWindow.Open();

        var evolved = UnitMasterData.Get(record.evolUnitId);
        charWindow_2.SetData(evolved.charaId, evolved.classId, evolved.name, $"Lv {unit.level}", "", availables[index]);
        charWindow_2.Open();
        classInfoWindow.setData(
            drawMode == DrawNoneReachable ? UnknownInfo : ClassMasterData.Get(evolved.classId).info.Replace('@', '\n')
        );

        if (availables[index])
        {
            FadeIn();
            // Must be set before the state changes, because Chosen reads it once the player says
            // yes.
            evolutionIndex = index;
            selectWindow = SelectWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                ConfirmText(record, panel.getItemName()),
                SelectWindow.getHeight(3),
                true
            );
            selectWindow.setY(ConfirmY);
            selectWindow.setFontSize(ConfirmFontSize);
            SetState(State.EVOLUTION_CONFIRM);
        }
        else
        {
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                ShortOf(panel),
                MessageWindow.getHeight(1),
                false
            );
            // The message stays up with the detail instead of closing on a tap; LeaveDetailInfo
            // closes it.
            messageWindow.DisableOnTap();
            messageWindow.setY(MessageY);
            SetState(State.EVOLUTION_DETAIL_INFO);
        }
        classInfoWindow.Open();
    }

    /// <summary>
    /// The count is of the record's own kind of item, so that a weapon or a material needed shows how many of it are
    /// held, not how many items share its id.
    /// </summary>
    static string ConfirmText(EvolutionMasterData.Data record, string itemName)
    {
        // Counts by type and id together, as the same id can occur in more than one kind of item.
        var held = UserVestraData.Get().getBothAllItemCounter(record.itemType, record.itemId);
        var evolvedClass = ClassMasterData.Get(UnitMasterData.Get(record.evolUnitId).classId);
        return $"{evolvedClass.name}に進化しますか？\n{itemName}を1個消費します。（{held}個所持）{ConfirmNote}";
    }

    /// <summary>
    /// The first need that the candidate misses, in the order silver, item, level. A record that needs no item has its
    /// item need met, so a beast short only of level is told so.
    /// </summary>
    string ShortOf(ClassChangeJobWindow panel)
    {
        // The panel must be one of Candidates, since its index there is also its record's index in
        // evolUnitList.
        var record = evolUnitList[Array.IndexOf(Candidates, panel)];
        if (!panel.getOkMoneyFlg())
            return ShortOfSilver;
        // Level is not tested: it is the answer left once silver and item are ruled out.
        return !panel.getOkItemFlg() && record.itemType != DefineData.ITEM_TYPE_NON ? ShortOfItem : ShortOfLevel;
    }

    void EnterConfirm()
    {
        // Arms the single CloseDetail call in StepConfirm.
        selectWindowCloseFlag = true;
        setActiveWindows(false);
    }

    void StepConfirm()
    {
        if (selectWindow == null)
            return;
        // The detail starts to close as soon as the dialog does, not after it has gone. Clearing
        // the flag stops CloseDetail from being repeated on later steps.
        if (selectWindowCloseFlag && (selectWindow.checkClose() || selectWindow.checkFinish()))
        {
            selectWindowCloseFlag = false;
            CloseDetail();
        }
        if (!selectWindow.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            // The screen stays dimmed and evolutionIndex is kept, as the request and the cut-scene
            // still need both.
            SetState(State.EVOLUTION_CONNECT);
            return;
        }
        setActiveWindows(true);
        evolutionIndex = -1;
        FadeOut();
        SetState(State.WAIT);
    }

    void StepMessage()
    {
        // A message window that is gone counts as finished, so the state cannot wait on it for
        // ever.
        if (messageWindow.IfAlive()?.checkFinish() ?? true)
        {
            FadeOut();
            SetState(State.WAIT);
        }
    }

    void EnterDetailInfo()
    {
        AddBackButton();
        setActiveWindows(false);
    }

    void LeaveDetailInfo()
    {
        CloseDetail();
        CancelButtons();
        // The message could not be tapped away, so it is told to close here and its reference
        // dropped.
        messageWindow.IfAlive()?.setState(MessageWindow.STATE_CLOSE);
        messageWindow = null;
    }

    void CloseDetail()
    {
        detailWindow.Close();
        charWindow_2.Close();
        classInfoWindow.Close();
    }
}
