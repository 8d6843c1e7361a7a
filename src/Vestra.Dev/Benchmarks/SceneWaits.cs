namespace Vestra.Dev;

/// <summary>
/// The part of a scene change that the game's own pace fixes at 30 frames a second: its fades and timers, and the
/// loading scene's frames, one for each group of bundles and the progress bar's creep. Worked out from those constants,
/// not measured, so that what a change takes beyond them is what the code costs.
/// </summary>
static class SceneWaits
{
    // The hub: its dimmer and timer before a scene change, and its loading indicator's timer at start-up.
    const float HubSceneOutSeconds = 0.3f;
    const float HubStartupTimerSeconds = 0.1f;

    // The battle: the results window's close, then the field's fade.
    const float ResultsCloseSeconds = 0.3f;
    const float BattleSceneOutSeconds = 0.8f;

    /// <summary>
    /// The second stage's opening script before its story: a wait of 0.8 s and the camera's move of 1.5 s. The hero's
    /// walk that follows has no time of its own in the script, so it counts with what is left.
    /// </summary>
    const float SecondStageOpeningSeconds = 0.8f + 1.5f;

    /// <summary>The loading scene lets go of the old scene's bundles and then waits a frame.</summary>
    const int UnloadFrames = 1;

    /// <summary>Unit icons, map-unit templates, item icons and sound effects, one group each, before every scene.</summary>
    const int CommonGroups = 4;

    /// <summary>The hub's figures, world map and lettering.</summary>
    const int HubGroups = 3;

    /// <summary>The progress bar's target as each of the battle field's groups starts; the bar then runs to 99.</summary>
    static readonly int[] BattleFieldTargets = [0, 10, 20, 20, 40, 50, 60, 60, 60, 70, 70, 70, 80, 90];

    const int BarLast = 99;

    /// <summary>From the start button to the battle.</summary>
    public static double ToBattleMs => Ms(Frames(HubSceneOutSeconds) + LoadingFrames(BattleFieldFrames()));

    /// <summary>From the second stage's start button to its opening story.</summary>
    public static double ToStoryMs => ToBattleMs + Ms(Frames(SecondStageOpeningSeconds));

    /// <summary>From the won battle's last tap to the hub.</summary>
    public static double ToHubMs =>
        Ms(
            Frames(ResultsCloseSeconds)
                + Frames(BattleSceneOutSeconds)
                + LoadingFrames(HubGroups)
                + Frames(HubStartupTimerSeconds)
        );

    static int LoadingFrames(int sceneFrames) => UnloadFrames + CommonGroups + sceneFrames;

    /// <summary>
    /// A frame for each group, while the bar creeps after its target; then the frames until it shows 99. The bar
    /// steps before the loading task in a frame, so a target set by the task moves it from the next frame on.
    /// </summary>
    internal static int BattleFieldFrames()
    {
        var (now, target, frames) = (0, 0, 0);
        foreach (var next in BattleFieldTargets)
        {
            target = next;
            Step();
        }
        target = BarLast;
        while (now < BarLast)
            Step();
        return frames;

        void Step()
        {
            frames++;
            var behind = target - now;
            now += behind switch
            {
                <= 0 => 0,
                > 30 => 5,
                > 10 => 3,
                _ => 1,
            };
        }
    }

    static int Frames(float seconds) => (int)MathF.Ceiling(seconds * Clock.FramesPerSecond - 0.001f);

    static double Ms(int frames) => frames * 1000.0 / Clock.FramesPerSecond;
}
