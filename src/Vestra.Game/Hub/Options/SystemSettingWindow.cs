using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// Music, sound effects and vibration, each switched on or off. It writes the same settings as the option window, as
/// 0 or 1, so a switched row replaces a volume step: off is silence and on the quietest step.
/// </summary>
public sealed partial class SystemSettingWindow()
    : PhasedWindow<SystemSettingWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/SystemSettingWindow";

    const float EffectTime = 1;

    public enum ButtonPattern
    {
        SOUND_BGM,
        SOUND_SE,
        VIBRATION,
        BACK,
    }

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    static readonly Dictionary<ButtonPattern, string> ButtonNames = new()
    {
        [ButtonPattern.SOUND_BGM] = "ButtonBgm",
        [ButtonPattern.SOUND_SE] = "ButtonSe",
        [ButtonPattern.VIBRATION] = "ButtonVib",
        [ButtonPattern.BACK] = "ButtonBack",
    };

    public readonly Dictionary<ButtonPattern, Node> buttons = [];
    public readonly Dictionary<ButtonPattern, Node> buttonEffects = [];

    /// <summary>For each switch, its "TextOffSp" and then its "TextOnSp".</summary>
    public readonly Dictionary<ButtonPattern, List<Node>> buttonOnOffSp = [];

    static UserSystemData Settings => UserSystemData.Get();

    /// <summary>Under the widget root, parked beside the screen and closed.</summary>
    public static SystemSettingWindow CreateObject(bool selfDestroy = true)
    {
        var window = Templates.Create<SystemSettingWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        foreach (var (pattern, name) in ButtonNames)
        {
            var button = Node.Child("Buttons/" + name);
            buttons[pattern] = button;
            if (pattern == ButtonPattern.BACK)
                continue;
            buttonEffects[pattern] = button.Child(Kit.ButtonEffect);
            buttonOnOffSp[pattern] = [button.Child("TextOffSp"), button.Child("TextOnSp")];
        }
        buttons[ButtonPattern.SOUND_BGM].OnTap(OnEventButtonBgm);
        buttons[ButtonPattern.SOUND_SE].OnTap(OnEventButtonSe);
        buttons[ButtonPattern.VIBRATION].OnTap(OnEventButtonVibration);
        buttons[ButtonPattern.BACK].OnTap(OnEventButtonBack);
        ShowSwitch(ButtonPattern.SOUND_BGM, Settings.soundBgmFlg);
        ShowSwitch(ButtonPattern.SOUND_SE, Settings.soundSeFlg);
        ShowSwitch(ButtonPattern.VIBRATION, Settings.vibrationFlag);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    public void OnEventButtonBgm(Node go)
    {
        var volume = Switch(ButtonPattern.SOUND_BGM, ref Settings.soundBgmFlg);
        GlobalData.Get().soundManager.IfAlive()?.setVolumeBgm(volume);
    }

    public void OnEventButtonSe(Node go)
    {
        var volume = Switch(ButtonPattern.SOUND_SE, ref Settings.soundSeFlg);
        GlobalData.Get().soundManager.IfAlive()?.setVolumeSe(volume);
    }

    /// <summary>Gives no vibration of its own.</summary>
    public void OnEventButtonVibration(Node go) => Switch(ButtonPattern.VIBRATION, ref Settings.vibrationFlag);

    public void OnEventButtonBack(Node go)
    {
        Sfx.Play(SE_CANCEL);
        delayTime = PressDelay;
        Close();
    }

    static readonly StateTable<SystemSettingWindow, State> States = new([
        new StateActions<SystemSettingWindow, State>(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
        new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
    ]);

    protected override void StartState() => States.Enter(this, state);

    /// <summary>Any stored step but 0 counts as on, so the first press from a volume step turns the sound off.</summary>
    int Switch(ButtonPattern pattern, ref int setting)
    {
        Sfx.Play(SE_DECISION_SHORT);
        var effect = buttonEffects[pattern];
        effect.Active = true;
        StartTask(Util.DelaySetActive(effect, false, EffectTime));
        setting = (setting + 1) % 2;
        Settings.Save();
        ShowSwitch(pattern, setting);
        return setting;
    }

    void ShowSwitch(ButtonPattern pattern, int value)
    {
        buttonOnOffSp[pattern][0].Active = value != 1;
        buttonOnOffSp[pattern][1].Active = value == 1;
    }
}
