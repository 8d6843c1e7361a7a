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
}
