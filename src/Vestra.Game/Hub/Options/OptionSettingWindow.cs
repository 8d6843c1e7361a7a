/*
 * Shows the stored settings and writes each change straight back. Init draws the rows from
 * UserSystemData. After that a tap goes through StepVolume or Toggle, which lead to changing the
 * setting, saving it by Commit and redrawing the row from the stored value, so no copy is kept
 * here. The name and customer code rows open a child window instead: StandAside queues the opening
 * and moves to TMP_CLOSE, and the child's onFinish sets TMP_OEPN to bring this window back.
 */
namespace Vestra.Game;

/// <summary>The player's settings. Each change is stored the moment it is made.</summary>
public sealed partial class OptionSettingWindow()
    : PhasedWindow<OptionSettingWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/OptionSettingWindow";

    /// <summary>
    /// Taken from the music's maximum but used for the sound effects too. Layout makes a number for
    /// each volume from 0 up to and including this.
    /// </summary>
    const int LoudestVolume = SoundManager.BGM_MAX;
    const float ArrowFadeTime = 0.2f;

    UserStatusWindow2? userStatusWindow2;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,

        /// <summary>Coming back after a child window.</summary>
        TMP_OEPN,

        /// <summary>Away while a child window is open.</summary>
        TMP_CLOSE,
        CLOSE,
    }

    static UserSystemData Settings => UserSystemData.Get();

    /// <param name="userStatusWindow2">The header that shows the player's name, if the scene has one.</param>
    public static OptionSettingWindow CreateObject(UserStatusWindow2? userStatusWindow2, bool selfDestroy)
    {
        var window = Templates.Create<OptionSettingWindow>(TemplatePath, UiRoot);
        window.Init(userStatusWindow2, selfDestroy);
        return window;
    }

    public void Init(UserStatusWindow2? userStatusWindow2, bool selfDestroy)
    {
        (this.userStatusWindow2, this.selfDestroy) = (userStatusWindow2, selfDestroy);
        Button("ButtonBgm/Left").OnTap(OnEventButtonBgmLeft);
        Button("ButtonBgm/Right").OnTap(OnEventButtonBgmRight);
        Button("ButtonSe/Left").OnTap(OnEventButtonSeLeft);
        Button("ButtonSe/Right").OnTap(OnEventButtonSeRight);
        Button("ButtonVib").OnTap(OnEventButtonVibration);
        Button("ButtonBattleAnimeSkip").OnTap(OnEventButtonBattleAnimeSkip);
        Button("ButtonBattleSpeed").OnTap(OnEventButtonBattleSpeed);
        Button("ButtonChildLock").OnTap(OnEventButtonChildLock);
        Button("ButtonNameChange").OnTap(OnEventButtonNameChange);
        Button("ButtonTransferCode").OnTap(OnEventButtonTransferCode);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        // A step of 0 draws the rows without any fading, as no arrow has just reached or left its
        // end.
        SetSoundBgmButtonLabel(0);
        SetSoundSeButtonLabel(0);
        SetVibrationButtonLabel();
        SetBattleAnimeSkipButtonLabel();
        SetBattleSpeedButtonLabel();
        SetChildLockButtonLabel();
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    /// <param name="addValue">The step just taken, or 0.</param>
    public void SetSoundBgmButtonLabel(int addValue) => ShowVolume(Button("ButtonBgm"), Settings.soundBgmFlg, addValue);

    public void SetSoundSeButtonLabel(int addValue) => ShowVolume(Button("ButtonSe"), Settings.soundSeFlg, addValue);

    public void SetVibrationButtonLabel() => ShowSwitch("ButtonVib", Settings.vibrationFlag == 1);

    public void SetChildLockButtonLabel() => ShowSwitch("ButtonChildLock", Settings.childLockFlg == 1);

    /// <summary>"On" means that the fights are shown.</summary>
    public void SetBattleAnimeSkipButtonLabel() =>
        ShowSwitch("ButtonBattleAnimeSkip", Settings.battleAnimeSkipFlag == 0);

    /// <summary>"On" is the normal speed.</summary>
    public void SetBattleSpeedButtonLabel() => ShowSwitch("ButtonBattleSpeed", Settings.gameSpeed == 0);

    /// <summary>
    /// Does not check the range, which StepVolume has done before it calls. Another caller must
    /// keep the sum within 0 and LoudestVolume, or ShowVolume finds no number to show.
    /// </summary>
    public void bgmSet(int add)
    {
        // Changed first, since the label and the sound manager are both given the value read back
        // from Settings. Without a live sound manager the setting is still saved.
        Settings.soundBgmFlg += add;
        SetSoundBgmButtonLabel(add);
        GlobalData.Get().soundManager.IfAlive()?.setVolumeBgm(Settings.soundBgmFlg);
        Commit();
    }

    public void seSet(int add)
    {
        Settings.soundSeFlg += add;
        SetSoundSeButtonLabel(add);
        // Set before Commit plays its sound, so that the player hears the effect at the volume
        // just chosen.
        GlobalData.Get().soundManager.IfAlive()?.setVolumeSe(Settings.soundSeFlg);
        Commit();
    }

    static readonly StateTable<OptionSettingWindow, State> States = new(
        AsideStates<OptionSettingWindow>(State.TMP_CLOSE, State.TMP_OEPN, State.WAIT),
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))]
    );

    protected override void StartState() => States.Enter(this, state);

    static void Commit()
    {
        Settings.Save();
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
    }

    static void ShowVolume(Node row, int volume, int step)
    {
        for (var digit = 0; digit <= LoudestVolume; digit++)
            row.Child($"Nums/Text{digit}").Active = digit == volume;
        // Each arrow sees the step from its own end. After a step of +1 the left one gets -1, away
        // from its end at 0, and the right one +1, towards LoudestVolume.
        ShowArrow(row.Child("Left"), stepsLeft: volume, towardsEnd: -step);
        ShowArrow(row.Child("Right"), stepsLeft: LoudestVolume - volume, towardsEnd: step);
    }

    /// <summary>An arrow fades away as the volume reaches its end, and comes back as the volume leaves it.</summary>
    static void ShowArrow(Node arrow, int stepsLeft, int towardsEnd)
    {
        // An arrow at its end is hidden at once only if no step was taken; after a step it stays
        // active so that the fade can be seen. Going from 1 to 0 gives the left arrow stepsLeft 0
        // and towardsEnd 1, so it fades out; going from 0 to 1 gives 1 and -1, so it fades in.
        arrow.Active = towardsEnd != 0 || stepsLeft != 0;
        if (stepsLeft == 0 && towardsEnd > 0)
            MyTween.Add(arrow.Faded(1), ArrowFadeTime, ArrowFadeTime).FadeOutUIWidget();
        else if (stepsLeft == 1 && towardsEnd < 0)
            MyTween.Add(arrow.Faded(0), ArrowFadeTime).FadeInUIWidget();
    }

    /// <summary>
    /// Exactly one face is active. What "on" means is up to the caller: battle speed passes true at
    /// 0, where the face called TextOnSp reads OFF.
    /// </summary>
    void ShowSwitch(string name, bool on)
    {
        Button(name).Child("TextOnSp").Active = on;
        Button(name).Child("TextOffSp").Active = !on;
    }

    static void StepVolume(Node arrow, int volume, int step, Action<int> apply)
    {
        // A faded arrow is still an active node, so the ends are held here: no effect, no sound
        // and no save.
        if (step < 0 ? volume <= 0 : volume >= LoudestVolume)
            return;
        arrow.Child(Kit.ButtonEffect).Replay();
        apply(step);
    }

    void Toggle(Node button, ref int setting, Action redraw)
    {
        this.FlashButton(button);
        // Any value but 0 turns to 0. The ref writes into the settings themselves, so Commit saves
        // the new value and redraw, which reads Settings again, shows it.
        setting = setting == 0 ? 1 : 0;
        Commit();
        redraw();
    }

    void StandAside(Node button, Action openChild)
    {
        Acknowledge(button, SoundManager.SE_DECISION_SHORT);
        onTmpClose += openChild;
        SetState(State.TMP_CLOSE);
    }

    void OnEventButtonBgmLeft(Node button) => StepVolume(button, Settings.soundBgmFlg, -1, bgmSet);

    void OnEventButtonBgmRight(Node button) => StepVolume(button, Settings.soundBgmFlg, 1, bgmSet);

    void OnEventButtonSeLeft(Node button) => StepVolume(button, Settings.soundSeFlg, -1, seSet);

    void OnEventButtonSeRight(Node button) => StepVolume(button, Settings.soundSeFlg, 1, seSet);

    void OnEventButtonVibration(Node button)
    {
        Toggle(button, ref Settings.vibrationFlag, SetVibrationButtonLabel);
        VibrationManager.vibrationStart(0.3f);
    }

    void OnEventButtonBattleAnimeSkip(Node button) =>
        Toggle(button, ref Settings.battleAnimeSkipFlag, SetBattleAnimeSkipButtonLabel);

    void OnEventButtonBattleSpeed(Node button) => Toggle(button, ref Settings.gameSpeed, SetBattleSpeedButtonLabel);

    void OnEventButtonChildLock(Node button) => Toggle(button, ref Settings.childLockFlg, SetChildLockButtonLabel);

    void OnEventButtonNameChange(Node button) => StandAside(button, OpenNameChange);

    void OnEventButtonTransferCode(Node button) => StandAside(button, OpenTransferCode);

    void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }

    void OpenNameChange()
    {
        var child = NameChangeInputWindow.CreateObject(true);
        // Runs also when the player left without a new name. If the header is absent or destroyed,
        // only the return below happens.
        child.onFinish += () => userStatusWindow2.IfAlive()?.UpdateText();
        child.onFinish += () => SetState(State.TMP_OEPN);
        child.Open();
    }

    void OpenTransferCode()
    {
        var child = InheritWindow.CreateObject(true);
        child.onFinish += () => SetState(State.TMP_OEPN);
        child.Open();
    }
}
