/*
 * Carries out the commands of a story script one at a time. advTokenAnalysis offers a command to
 * the portrait, talk, scenery and sound groups in turn, and the first that does not answer null
 * decides; RunFlow takes what is left. False lets the caller go on with the next command, true
 * ends the batch. Commands that take time also set state, waitTime or waitMessage to make the
 * script wait for the fade, pause or page. In a skip RunSkipped stands in for all the groups.
 */
using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

// A command is its code followed by its parameters; content/stages/commands/story.txt names them.
public sealed partial class AdvManager
{
    /// <summary>The kind of a sound_start that plays music; any other plays an effect.</summary>
    internal const int SoundKindMusic = 0;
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

    /// <summary>
    /// 15 tenths last 1.5 seconds at game speed 1 and one second at speed 1.5.
    /// </summary>
    static float Seconds(int tenths) => tenths / 10f / GameSpeed;

    bool RunFlow(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case WAIT_SET:
                return WaitFor(Seconds(new Timed(command).Time));
            case END:
                End();
                return true;
            default:
                // WAIT_WAIT and START do no more than end the batch; a code that no group knows is
                // passed over.
                return command[0] is WAIT_WAIT or START;
        }
    }

    // Each of these four groups answers null for a command of another group.
    bool? RunTalk(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case TALK_SET_POS_NAME:
                var name = new TalkSetPosName(command);
                namePlateObject.setName(name.Slot, Text(name.Text));
                namePlateObject.open();
                waitMessage = true;
                return true;
            case TALK_CLEAR_NAME:
                namePlateObject.deleteName();
                return true;
            // Has to stand above the plain label, which would otherwise take the fast case too.
            case TALK_SET_LETTER when GameSpeed >= InstantTextSpeed:
                return Say(new(command), messageWindow.setMessageNotScroll);
            case TALK_SET_LETTER:
                return Say(new(command), text => messageWindow.setMessage(text));
            case TALK_SET_LETTER_EX:
                var typing = new TalkSetLetterEx(command);
                // Two operand structs wrap the same command: OfText finds the page,
                // TalkSetLetterEx the timings, which are in hundredths, so 50 becomes 0.5.
                return Say(
                    new(command),
                    text =>
                        messageWindow.setMessage(
                            text,
                            typing.Start / 100f,
                            typing.Letter / 100f,
                            typing.Line / 100f,
                            typing.TapEnds > 0
                        )
                );
            case TALK_CLEAR:
                messageWindow.clearMessage();
                return false;
            case PLACE_SET_NAME:
                placePlateObject.open(Text(new OfText(command).Text));
                return false;
            case PLACE_CLEAR:
                placePlateObject.close();
                return false;
            case MESSAGE_WINDOW_OPEN:
                messageWindow.open(0);
                // Delays the next batch by a fixed 0.2 seconds, whatever the game speed, and
                // leaves state as it is.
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
                var cover = new FadeOut(command);
                // The names cross over: the script fades the screen out, while for AdvFadeObject
                // the covered picture is "in".
                BeginScreenFade(cover.Time).fadeIn(cover.Color);
                return true;
            case SCREEN_FADE_IN:
                BeginScreenFade(new FadeIn(command).Time).fadeOut();
                return true;
            case BG_SET:
                SetBackground(new BgSet(command).Background);
                return false;
            case BG_FADE_OUT:
                var tint = new FadeOut(command);
                // An index outside 0 to 3 falls back to black, the first tint.
                return TintBackground(
                    BackgroundTints[tint.Color >= 0 && tint.Color < BackgroundTints.Length ? tint.Color : 0],
                    tint.Time
                );
            case BG_FADE_IN:
                // White is the neutral tint and brings back the background's own colours.
                return TintBackground(Color.White, new FadeIn(command).Time);
            case IMAGE_SET:
                // The picture on show shrinks away by itself while the new one opens.
                CloseImage();
                var image = new ImageSet(command);
                advImageObject = AdvImageObject.CreateObject(Node, image.Weapon, image.X, image.Y);
                advImageObject.open();
                return false;
            case IMAGE_DELETE:
                CloseImage();
                return false;
            case SCREEN_SHAKE:
                var shake = new ScreenShake(command);
                screenShake(shake.Height, shake.Time / 10f, shake.Swings);
                // The batch goes on, so later commands run during the shake.
                return false;
            case SCREEN_SHAKE_2:
                var bob = new ScreenShake2(command);
                screenShake_2(bob.Height, bob.Period, bob.On == 1);
                return false;
            default:
                return null;
        }
    }

    bool? RunSound(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case SOUND_START when new SoundStart(command).Kind == SoundKindMusic:
                Sound?.playBgm(new SoundStart(command).Sound, false);
                // Notes that the story's own music is on; SOUND_STOP and a new field tune clear
                // the flag.
                advBgmPlayFlag = true;
                break;
            case SOUND_START:
                Sfx.Play(new SoundStart(command).Sound);
                break;
            case SOUND_STOP:
                ReturnToFieldMusic();
                advBgmPlayFlag = false;
                break;
            case SOUND_SET_FIELD:
                Sound?.playBgmField(new SoundStart(command).Sound, false);
                advBgmPlayFlag = false;
                break;
            case SOUND_STOP_FIELD:
                Sound?.stopDownBgmField(BgmFadeTime);
                break;
            case VIB_ON:
                VibrationManager.vibrationStart(new Timed(command).Time / 10f);
                break;
            case VIB_OFF:
                VibrationManager.vibrationStart(0);
                break;
            default:
                return null;
        }
        return false;
    }

    /// <summary>
    /// Skipped story music is not played; only its flag is kept up to date. A new field tune and
    /// the end of a vibration go through RunSound as usual, because they still matter after the
    /// skipped part.
    /// </summary>
    bool RunSkipped(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case SOUND_START when new SoundStart(command).Kind == SoundKindMusic:
                advBgmPlayFlag = true;
                break;
            case SOUND_STOP:
                advBgmPlayFlag = false;
                break;
            case SOUND_SET_FIELD or VIB_OFF:
                RunSound(command);
                break;
            case SOUND_STOP_FIELD:
                // Takes no fade time here, unlike the same command in RunSound.
                Sound?.stopBgmField();
                break;
        }
        // Timed waits, pages and fades pass by; only WAIT_WAIT still ends a batch.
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

    /// <summary>
    /// An index that is negative or past the end gives an empty text, not an exception.
    /// </summary>
    string Text(int index) => strList.ElementAtOrDefault(index) ?? "";

    /// <summary>Shows a page and waits for it to be read.</summary>
    bool Say(OfText page, Action<string> show)
    {
        show(Text(page.Text));
        // The history is given the text's index, not the string.
        RecordHistory(page.Text);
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
        // Needed for fadeOut, which does not activate the overlay itself. The time too has to be
        // set before the caller starts the fade on the returned object.
        advFade.setActive(true);
        advFade.setFadeTime(Seconds(tenths));
        state = STATE_WAIT_FADE;
        return advFade;
    }

    void SetBackground(int id)
    {
        // Setting the same background again keeps the present object, with the tint it has.
        if (id == bgId)
            return;
        bgManager.IfAlive()?.Node.Destroy();
        bgManager = BattleBackGroundObject.CreateObject(layerBackGround, id);
        ShowScenery(id);
        bgId = id;
    }

    bool TintBackground(Color color, int tenths)
    {
        bgManager.IfAlive()?.myTweenBgColor(color, Seconds(tenths));
        TintScenery(color, Seconds(tenths));
        // The wait outlasts the tween by 0.1 seconds at any game speed: 20 tenths at speed 2 wait
        // 1.1 seconds.
        return WaitFor(Seconds(tenths) + BackgroundFadeMargin);
    }

    void CloseImage()
    {
        advImageObject.IfAlive()?.close();
        // Let go of at once, since the picture destroys itself after shrinking.
        advImageObject = null;
    }
}
