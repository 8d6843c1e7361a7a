namespace Vestra.Dev;

// The settings of a player who means to play for long: fights at the higher speed, and in most runs not shown. The
// monkey opens the options to set them whenever they are otherwise, as its random taps may leave them.
public sealed partial class MonkeyPurpose
{
    /// <summary>The share of runs whose player skips the fights' scenes; the others watch them, fast.</summary>
    const double SkipsFights = 0.75;

    readonly bool skipsFights = random.NextDouble() < SkipsFights;

    static UserSystemData Set => UserSystemData.Get();

    bool Settled => Set.gameSpeed != 0 && Set.battleAnimeSkipFlag == (skipsFights ? 1 : 0);

    /// <summary>The next tap towards those settings, and out of the options once they stand.</summary>
    AutoplayMove? Settings()
    {
        if (Settled)
            return TapOn("OptionSettingWindow/Buttons/ButtonBack", "leaves the settings")
                ?? TapOn("OtherWindow/Buttons/ButtonBack", "leaves the other menu");
        if (ScreenReader.Locate("ButtonBattleSpeed") is { } speed)
        {
            if (Set.gameSpeed == 0)
                return AutoplayMove.Tap("has the fights go faster", speed);
            return TapOn("ButtonBattleAnimeSkip", skipsFights ? "skips the fights' scenes" : "watches the fights");
        }
        return TapOn("ButtonOption", "opens the settings") ?? TapOn("その他", "opens the other menu");
    }

    /// <summary>
    /// The same settings on the battle map, through its pause menu at the player's turn, so that even the first stage
    /// plays fast; and out of that menu, whoever opened it.
    /// </summary>
    AutoplayMove? BattleSettings()
    {
        if (GlobalData.Get().gameManager.IfAlive() is not { } game || !game.uiOptionWindow.IsAlive())
            return null;
        var menu = game.uiOptionWindow;
        return menu.state switch
        {
            UiOptionWindow.STATE_WAIT_2 when Settled => TapOn("UiOptionButton_2", "goes back from the settings"),
            UiOptionWindow.STATE_WAIT_2 when Set.gameSpeed == 0 => TapOn("高速モード", "has the battle go faster"),
            UiOptionWindow.STATE_WAIT_2 => TapOn(
                "戦闘アニメ",
                skipsFights ? "skips the fights' scenes" : "watches the fights"
            ),
            UiOptionWindow.STATE_WAIT when Settled => TapOn("UiOptionButton_2", "closes the battle's menu"),
            UiOptionWindow.STATE_WAIT => TapOn("設定", "opens the battle's settings"),
            UiOptionWindow.STATE_NON
                when !Settled
                    && game.state == BattleMapController.STATE_INPUT_UNIT
                    && game.actionUnit.IfAlive() is { autoFlag: false } => TapOn(
                game.uiActiveBattleWindow.Node.Child("AT_1B"),
                "opens the battle's menu"
            ),
            _ => null,
        };
    }
}
