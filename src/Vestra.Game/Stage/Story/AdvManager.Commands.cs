using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

// A command is its code followed by its parameters; content/stages/commands/story.txt names them.
public sealed partial class AdvManager
{
    const int SoundKindMusic = 0;
    const float WindowOpenHold = 0.2f;
    const float BackgroundFadeMargin = 0.1f;

    /// <summary>From this game speed on, plain messages are not typed out.</summary>
    const float InstantTextSpeed = 1.5f;

    static readonly Color[] BackgroundTints = [Color.Black, Color.Red, new(0, 1, 0), new(0, 0, 1)];

    public BattleBackGroundObject? bgManager;
    public int bgId = -1;
    public AdvImageObject? advImageObject;

    /// <summary>Runs one command, or in a skip only its lasting effects. True ends the batch.</summary>
    public bool advTokenAnalysis(IReadOnlyList<int> _at, bool _skip) =>
        _skip ? RunSkipped(_at) : RunPortrait(_at) ?? RunTalk(_at) ?? RunScenery(_at) ?? RunSound(_at) ?? RunFlow(_at);

    static float Seconds(int tenths) => tenths / 10f / GameSpeed;

    bool RunFlow(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case WAIT_SET:
                return WaitFor(Seconds(command[1]));
            case END:
                End();
                return true;
            default:
                return command[0] is WAIT_WAIT or START;
        }
    }

    // Each of these four groups answers null for a command of another group.
    bool? RunTalk(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case TALK_SET_POS_NAME:
                namePlateObject.setName(command[1], Text(command[2]));
                namePlateObject.open();
                waitMessage = true;
                return true;
            case TALK_CLEAR_NAME:
                namePlateObject.deleteName();
                return true;
            case TALK_SET_LETTER when GameSpeed >= InstantTextSpeed:
                messageWindow.setMessageNotScroll(Text(command[1]));
                return AwaitMessage(command[1]);
            case TALK_SET_LETTER:
                messageWindow.setMessage(Text(command[1]));
                return AwaitMessage(command[1]);
            case TALK_SET_LETTER_EX:
                messageWindow.setMessage(
                    Text(command[1]),
                    command[2] / 100f,
                    command[3] / 100f,
                    command[4] / 100f,
                    command[5] > 0
                );
                return AwaitMessage(command[1]);
            case TALK_CLEAR:
                messageWindow.clearMessage();
                return false;
            case PLACE_SET_NAME:
                placePlateObject.open(Text(command[1]));
                return false;
            case PLACE_CLEAR:
                placePlateObject.close();
                return false;
            case MESSAGE_WINDOW_OPEN:
                messageWindow.open(0);
                return Hold(WindowOpenHold);
            case MESSAGE_WINDOW_CLOSE:
                CloseMessageWindow();
                return false;
            default:
                return null;
        }
    }

    bool? RunScenery(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case SCREEN_FADE_OUT:
                BeginScreenFade(command[1]).fadeIn(command[2]);
                return true;
            case SCREEN_FADE_IN:
                BeginScreenFade(command[1]).fadeOut();
                return true;
            case BG_SET:
                SetBackground(command[1]);
                return false;
            case BG_FADE_OUT:
                return TintBackground(BackgroundTints[command[2] is >= 0 and <= 3 ? command[2] : 0], command[1]);
            case BG_FADE_IN:
                return TintBackground(Color.White, command[1]);
            case IMAGE_SET:
                CloseImage();
                advImageObject = AdvImageObject.CreateObject(Node, command[1], command[2], command[3]);
                advImageObject.open();
                return false;
            case IMAGE_DELETE:
                CloseImage();
                return false;
            case SCREEN_SHAKE:
                screenShake(command[1], command[2] / 10f, command[3]);
                return false;
            case SCREEN_SHAKE_2:
                screenShake_2(command[1], command[2], command[3] == 1);
                return false;
            default:
                return null;
        }
    }

    bool? RunSound(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case SOUND_START when command[1] == SoundKindMusic:
                Sound?.playBgm(command[2], false);
                advBgmPlayFlag = true;
                break;
            case SOUND_START:
                Sfx.Play(command[2]);
                break;
            case SOUND_STOP:
                ReturnToFieldMusic();
                advBgmPlayFlag = false;
                break;
            case SOUND_SET_FIELD:
                Sound?.playBgmField(command[2], false);
                advBgmPlayFlag = false;
                break;
            case SOUND_STOP_FIELD:
                Sound?.stopDownBgmField(BgmFadeTime);
                break;
            case VIB_ON:
                VibrationManager.vibrationStart(command[1] / 10f);
                break;
            case VIB_OFF:
                VibrationManager.vibrationStart(0);
                break;
            default:
                return null;
        }
        return false;
    }

    bool RunSkipped(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case SOUND_START when command[1] == SoundKindMusic:
                advBgmPlayFlag = true;
                break;
            case SOUND_STOP:
                advBgmPlayFlag = false;
                break;
            case SOUND_SET_FIELD or VIB_OFF:
                RunSound(command);
                break;
            case SOUND_STOP_FIELD:
                Sound?.stopBgmField();
                break;
        }
        return command[0] == WAIT_WAIT;
    }

    /// <summary>Ends the batch and pauses the script in a state of its own.</summary>
    bool WaitFor(float seconds)
    {
        state = STATE_WAIT_TIME;
        return Hold(seconds);
    }

    /// <summary>Ends the batch and delays the next.</summary>
    bool Hold(float seconds)
    {
        waitTime = WaitTimeObject.startTime(seconds);
        return true;
    }

    string Text(int index) => strList.ElementAtOrDefault(index) ?? "";

    bool AwaitMessage(int textIndex)
    {
        RecordHistory(textIndex);
        waitMessage = true;
        return true;
    }

    void CloseMessageWindow()
    {
        placePlateObject.close();
        messageWindow.clearMessage();
        namePlateObject.deleteName();
        messageWindow.close();
        RemoveHistoryButtons();
    }

    AdvFadeObject BeginScreenFade(int tenths)
    {
        advFade.setActive(true);
        advFade.setFadeTime(Seconds(tenths));
        state = STATE_WAIT_FADE;
        return advFade;
    }

    void SetBackground(int id)
    {
        if (id == bgId)
            return;
        bgManager.IfAlive()?.Node.Destroy();
        bgManager = BattleBackGroundObject.CreateObject(layerBackGround, id);
        bgId = id;
    }

    bool TintBackground(Color color, int tenths)
    {
        bgManager.IfAlive()?.myTweenBgColor(color, Seconds(tenths));
        return WaitFor(Seconds(tenths) + BackgroundFadeMargin);
    }

    void CloseImage()
    {
        advImageObject.IfAlive()?.close();
        advImageObject = null;
    }
}
