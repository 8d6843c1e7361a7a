/*
 * Takes a unit that has just levelled up through learning that level's skill, and returns to
 * STATE_CHECK when done. CheckForSkill looks the skill up after the level-up line; for a new one,
 * the states from SkillStates announce it and write it into the unit if there is room. With full
 * slots they open the forget window, ask for a yes or no and tell the outcome; a no leads back to
 * the forget window. skillLearning, selectSkillForgetIndex and the dark screen in nguiFade are
 * carried from state to state.
 */
namespace Vestra.Game;

// Learning the skill of a new level, and making room for it.
public sealed partial class UiBattleResultWindow
{
    const float DimAlpha = 0.7f;
    const int NoticeHeight = 220;

    /// <summary>The skill of the level just reached, or 0.</summary>
    int skillLearning;

    /// <summary>The slot to overwrite, or <see cref="NGUISkillForgetWindow.NewSkill"/> to give the new skill up.</summary>
    int selectSkillForgetIndex;
    NGUIFadeObject? nguiFade;
    MessageWindow? messageWindow;
    SelectWindow? selectWindow;
    SkillDetailWindow? skillDetailWindow;
    NGUISkillForgetWindow? skillForgetWindow;

    static Node WidgetRoot => GlobalData.Get().uiPanel!.Node;

    /// <summary>
    /// ConfirmChoice, TakeAnswer and AnnounceOutcome each read this anew, so the index must stay as
    /// chosen until the outcome is told.
    /// </summary>
    bool GivesUp => selectSkillForgetIndex == NGUISkillForgetWindow.NewSkill;

    /// <summary>The state that follows a level-up.</summary>
    int CheckForSkill()
    {
        skillLearning = SkillLearningMasterData.Instance.getSkillId(
            unit.getParamUnitId(),
            unit.getParamClassId(),
            unit.getParamLevel()
        );
        if (skillLearning > 0 && !unit.checkSkillLearningSame(skillLearning))
            return STATE_LEVELUP_6;
        // nowExp is 0 straight after a level-up, so this asks whether the remaining experience
        // more than fills the new level: 30 left against a level of 20 waits for a tap first, 10
        // left goes straight on to the gauge.
        return getExp + nowExp > nextExp ? STATE_WAIT_LEVELUP : STATE_CHECK;
    }

    static StateActions<UiBattleResultWindow, int>[] SkillStates() =>
        [
            new(
                STATE_SKILL_LEARNING,
                Enter: w => w.AnnounceSkill(),
                Step: w => w.StepSkillLearning(),
                Leave: (w, next) => w.LeaveSkillLearning(next)
            ),
            new(STATE_SKILL_LEARNING_OVER_1, Enter: w => w.AnnounceFullSlots(), Step: w => w.StepFullSlots()),
            new(STATE_SKILL_LEARNING_OVER_2, Enter: w => w.OpenForgetWindow(), Step: w => w.StepForgetWindow()),
            new(STATE_SKILL_LEARNING_OVER_3, Enter: w => w.ConfirmChoice(), Step: w => w.StepChoice()),
            new(
                STATE_SKILL_LEARNING_OVER_4,
                Enter: w => w.AnnounceOutcome(),
                Step: w => w.StepOutcome(),
                Leave: (w, _) => w.LiftDarkScreen()
            ),
        ];

    void StepSkillLearning()
    {
        if (messageWindow!.checkFinish())
            LearnIfThereIsRoom();
    }

    // The screen stays dark when the full slots are announced next.
    void LeaveSkillLearning(int next)
    {
        if (next != STATE_SKILL_LEARNING_OVER_1)
            LiftDarkScreen();
    }

    void StepFullSlots()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_SKILL_LEARNING_OVER_2);
    }

    void StepForgetWindow()
    {
        if (!skillForgetWindow!.checkFinish())
            return;
        // The choice must be read before the window is destroyed; a no to the question that
        // follows makes a new window.
        selectSkillForgetIndex = skillForgetWindow.getSelectSkillIndex();
        skillForgetWindow.destory();
        setState(STATE_SKILL_LEARNING_OVER_3);
    }

    void StepChoice()
    {
        if (selectWindow!.checkFinish())
            TakeAnswer(selectWindow.select == SelectWindow.SELECT_YES);
    }

    void StepOutcome()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_CHECK);
    }

    void Tell(string text, int height) => messageWindow = MessageWindow.CreateObject(WidgetRoot, text, height, false);

    void AnnounceSkill()
    {
        Sound?.playJingle(SoundManager.JINGLE_PARTY, true);
        nguiFade = NGUIFadeObject.CreateObject(WidgetRoot);
        nguiFade.fadeIn(0.3f, 0, DimAlpha);
        Tell($"スキル\n「{SkillMasterData.Get(skillLearning).name}」を\n覚えた", MessageWindow.getHeight(3));
        // Paced divides by the game speed, so the guard is 0.6 at speed 1 and 0.3 at speed 2; the
        // fade above is not paced.
        messageWindow!.setTouchGuardTime(Paced(0.6f));
    }

    /// <summary>
    /// Runs once the message has finished, so the unit gains the skill only then. With full slots
    /// nothing is written here, and TakeAnswer does it after a yes.
    /// </summary>
    void LearnIfThereIsRoom()
    {
        var full = unit.checkSkillLearningOver();
        if (!full)
            unit.skillLearning(skillLearning);
        setState(full ? STATE_SKILL_LEARNING_OVER_1 : STATE_CHECK);
    }

    void AnnounceFullSlots() => Tell("これ以上スキルを\n覚えることができません", NoticeHeight);

    void OpenForgetWindow() => skillForgetWindow = NGUISkillForgetWindow.CreateObject(WidgetRoot, unit, skillLearning);

    void ConfirmChoice()
    {
        skillDetailWindow = SkillDetailWindow.CreateObject(true);
        // Shows the skill that a yes would lose: the new one when giving up, otherwise the one in
        // the chosen slot, which is still in the list because only TakeAnswer overwrites it.
        skillDetailWindow.SetData(
            GivesUp ? skillLearning : unit.getUnitData().skillLearningList[selectSkillForgetIndex],
            -1
        );
        skillDetailWindow.SetTouchScreen(false);
        skillDetailWindow.setY(180);
        skillDetailWindow.SetStart();

        var question = GivesUp ? "上記のスキルを覚えるのをあきらめますか？" : "上記のスキルを忘れますか？";
        selectWindow = SelectWindow.CreateObject(WidgetRoot, question, SelectWindow.getHeight(1), false);
        selectWindow.setY(-120);
    }

    void TakeAnswer(bool yes)
    {
        skillDetailWindow!.SetEnd();
        // The new id replaces the old one in its slot, so the list keeps its length; giving up
        // leaves the list untouched.
        if (yes && !GivesUp)
            unit.getUnitData().skillLearningList[selectSkillForgetIndex] = skillLearning;
        setState(yes ? STATE_SKILL_LEARNING_OVER_4 : STATE_SKILL_LEARNING_OVER_2);
    }

    void AnnounceOutcome() =>
        Tell(GivesUp ? "新しいスキルを覚えるのをあきらめた" : "新しいスキルを覚えた", NoticeHeight);

    /// <summary>
    /// Fades from DimAlpha, where AnnounceSkill's fade ended, back to 0, and drops the reference so
    /// that a second call does nothing.
    /// </summary>
    void LiftDarkScreen()
    {
        nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
        nguiFade = null;
    }
}
