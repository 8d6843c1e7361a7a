/*
 * Runs the settings page: two volume rows and three switches, whose values live in UserSystemData.
 * AddSettings builds the buttons and must run first, because the button fields are null until
 * then. A volume tap passes through StepVolume, which checks the range, and on to bgmSet or seSet.
 * A switch tap flips its flag and ends in SaveSwitches. Both paths save first and then redraw from
 * the stored value, so the page shows what was saved.
 */
using static Vestra.Game.UiOptionButton;
using static Vestra.Game.UiOptionButtonRange;

namespace Vestra.Game;

// The settings page. Every change acts, and is stored, at once.
public sealed partial class UiOptionWindow
{
    UiOptionButton[] settingsPage = [];
    UiOptionButtonRange soundBgmButton = null!;
    UiOptionButtonRange soundSeButton = null!;
    UiOptionButton vibrationButton = null!;
    UiOptionButton animeSkipButton = null!;
    UiOptionButton highSpeedButton = null!;

    static UserSystemData Settings => UserSystemData.Get();

    /// <summary>Shows the volume, and fades an arrow out at the end it has reached, or back in once it leaves it.</summary>
    static void ShowVolume(UiOptionButtonRange button, int value, int step)
    {
        button.setValue(value);
        // The sign of step tells how the value got here. Going from 1 to 0 (step -1) sets only
        // hideMin, and going back to 1 (step 1) sets only showMin. Step 0 means that nothing
        // moved, so isMin or isMax reports an end that the value already stands at.
        button.checkButton(
            hideMin: step < 0 && value == 0,
            hideMax: step > 0 && value == ValueMax,
            showMin: step > 0 && value == 1,
            showMax: step < 0 && value == ValueMax - 1,
            isMin: step == 0 && value == 0,
            isMax: step == 0 && value == ValueMax
        );
    }

    /// <summary>
    /// Any value but 0 turns into 0, so after one tap the stored flag is 0 or 1.
    /// </summary>
    static int Toggled(int flag) => flag == 0 ? 1 : 0;

    void AddSettings()
    {
        // Each button goes both into its field, for redrawing it alone, and into the array, for
        // handling the page as a whole. The second argument is the row, counted from 0.
        settingsPage =
        [
            soundBgmButton = AddVolume(BUTTON_ID_BGM, 0, onSoundBgmMain, onSoundBgmLeft, onSoundBgmRight),
            soundSeButton = AddVolume(BUTTON_ID_SE, 1, onSoundSeMain, onSoundSeLeft, onSoundSeRight),
            vibrationButton = AddButton(BUTTON_ID_VIBRATION_ON, 2, onVibrationButton),
            animeSkipButton = AddButton(BUTTON_ID_ANIME_SKIP_ON, 3, onAnimeSkipButton),
            highSpeedButton = AddButton(BUTTON_ID_HIGH_SPEED_ON, 4, onHighSpeedButton),
        ];
        Array.ForEach(settingsPage, button => button.setActive(false));
        // The buttons have to exist by now. Step 0 draws the stored volume as a starting position,
        // not as a change.
        updateSoundBgmButtonText(0);
        updateSoundSeButtonText(0);
        ShowSwitches();
    }

    UiOptionButtonRange AddVolume(int id, int row, Action main, Action left, Action right)
    {
        var button = UiOptionButtonRange.CreateObject(windowObject, id, 0, RowY(row));
        (button.mainAction, button.leftAction, button.rightAction) = (main, left, right);
        // setActive resets the buttons that it finds in this list, so the volume buttons must be
        // entered here too.
        objectList.Add(button);
        return button;
    }

    /// <summary>
    /// The middle of the button steps up just as the right arrow does, but flashes its own part. At
    /// the maximum it stops and does not wrap round to 0.
    /// </summary>
    void onSoundBgmMain() => StepVolume(Settings.soundBgmFlg, 1, soundBgmButton.decisionMain, bgmSet);

    void onSoundBgmLeft() => StepVolume(Settings.soundBgmFlg, -1, soundBgmButton.decisionLeft, bgmSet);

    void onSoundBgmRight() => StepVolume(Settings.soundBgmFlg, 1, soundBgmButton.decisionRight, bgmSet);

    void onSoundSeMain() => StepVolume(Settings.soundSeFlg, 1, soundSeButton.decisionMain, seSet);

    void onSoundSeLeft() => StepVolume(Settings.soundSeFlg, -1, soundSeButton.decisionLeft, seSet);

    void onSoundSeRight() => StepVolume(Settings.soundSeFlg, 1, soundSeButton.decisionRight, seSet);

    /// <summary>A tap beyond either end does nothing, and makes no sound.</summary>
    static void StepVolume(int value, int step, Action flash, Action<int> set)
    {
        // The setters add the step unchecked, so this test is what keeps the stored volume from 0
        // to ValueMax. With value 0 and step -1 the sum is -1, and the method returns before
        // flashing, saving or playing anything.
        if (value + step is < 0 or > ValueMax)
            return;
        flash();
        set(step);

        // After the change, so that a step of the effects is heard at its new volume.
        Sfx.Decision();
    }

    void bgmSet(int step)
    {
        Settings.soundBgmFlg += step;
        Settings.Save();
        updateSoundBgmButtonText(step);
        // The volume is already saved and shown, so the setting is kept even when no sound manager
        // is alive.
        Global.soundManager.IfAlive()?.setVolumeBgm(Settings.soundBgmFlg);
    }

    void seSet(int step)
    {
        Settings.soundSeFlg += step;
        Settings.Save();
        updateSoundSeButtonText(step);
        Global.soundManager.IfAlive()?.setVolumeSe(Settings.soundSeFlg);
    }

    void updateSoundBgmButtonText(int step) => ShowVolume(soundBgmButton, Settings.soundBgmFlg, step);

    void updateSoundSeButtonText(int step) => ShowVolume(soundSeButton, Settings.soundSeFlg, step);

    void onVibrationButton()
    {
        Settings.vibrationFlag = Toggled(Settings.vibrationFlag);
        // The flag holds its new value here, so the device buzzes as a sample when vibration is
        // switched on and stays still when it is switched off.
        if (Settings.vibrationFlag != 0)
            VibrationManager.vibrationStart(0.3f);
        SaveSwitches();
    }

    void onAnimeSkipButton()
    {
        Settings.battleAnimeSkipFlag = Toggled(Settings.battleAnimeSkipFlag);
        SaveSwitches();
    }

    void onHighSpeedButton()
    {
        Settings.gameSpeed = Toggled(Settings.gameSpeed);
        SaveSwitches();
        // The setting is a flag of 0 or 1, but the global value is a factor that window times are
        // divided by, so "off" has to become 1 and not 0.
        Global.gameSpeed = Settings.gameSpeed != 0 ? DefineData.GAME_SPEED_HIGH : 1;
        MapHud.Controller?.setAnimeSpeedAllUnit();
    }

    void SaveSwitches()
    {
        Settings.Save();
        ShowSwitches();
    }

    // The caption is about the animation, so it reads "on" while nothing is skipped.
    void ShowSwitches()
    {
        vibrationButton.setLabel(Settings.vibrationFlag != 0 ? BUTTON_ID_VIBRATION_ON : BUTTON_ID_VIBRATION_OFF);
        animeSkipButton.setLabel(
            Settings.battleAnimeSkipFlag == 0 ? BUTTON_ID_ANIME_SKIP_ON : BUTTON_ID_ANIME_SKIP_OFF
        );
        highSpeedButton.setLabel(Settings.gameSpeed != 0 ? BUTTON_ID_HIGH_SPEED_ON : BUTTON_ID_HIGH_SPEED_OFF);
    }
}
