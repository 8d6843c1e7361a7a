namespace Vestra.Dev;

/// <summary>
/// The part of a scene change that the game's own pace fixes at 30 frames a second: its fades, timers and tweens, the
/// loading scene's frames, one for each group of bundles and the progress bar's creep, and the frames of the game's
/// machines that take one state a frame, a server request's among them. Worked out from those constants and machines,
/// not measured, so that what a change takes beyond them is what the code costs.
/// </summary>
public static class SceneWaits
{
    // The hub: its dimmer and timer before a scene change, and its loading indicator's timer at start-up. Its timers
    // count their polls as the game does, ten for 0.3 s.
    const float HubSceneOutSeconds = 0.3f;
    const float HubStartupTimerSeconds = 0.1f;

    // The battle: the results window's close, then the field's fade.
    const float ResultsCloseSeconds = 0.3f;
    const float BattleSceneOutSeconds = 0.8f;

    /// <summary>
    /// The second stage's opening script before its story: a wait of 0.8 s, the camera's move of 1.5 s and the
    /// heroine's walk of six cells up the lane to the square, at a unit's default pace of six cells a second.
    /// </summary>
    static readonly float[] SecondStageOpeningSeconds = [0.8f, 1.5f, 6 / UnitCellsPerSecond];

    const float UnitCellsPerSecond = 6;

    /// <summary>
    /// The loading scene is made in the frame in which the old scene's timer runs out, and lets go of the old bundles
    /// in it. A timer set on entering a state that another state's step chose is first polled in the next frame, so
    /// its change has one frame more than its polls, the entry's own: so it is with the hub's dimmer before a battle
    /// (entered as the stage-start reply is read) and the field's fade (entered by the clear check). A tap's handler
    /// runs before the frame's steps, so the side menu's and the back button's timers are polled in the frame of the
    /// release, and their changes have no such frame.
    /// </summary>
    const int EntryFrames = 1;

    /// <summary>Unit icons, map-unit templates, item icons and sound effects, one group each, before every scene.</summary>
    const int CommonGroups = 4;

    /// <summary>The hub's figures, world map and lettering.</summary>
    const int HubGroups = 3;

    /// <summary>The progress bar's target as each of the battle field's groups starts; the bar then runs to 99.</summary>
    static readonly int[] BattleFieldTargets = [0, 10, 20, 20, 40, 50, 60, 60, 60, 70, 70, 70, 80, 90];

    const int BarLast = 99;

    /// <summary>From the start button to the battle: the stage-start request, the hub's dimmer and the loading.</summary>
    public static double ToBattleMs =>
        Ms(RequestFrames + TimerFrames(HubSceneOutSeconds) + LoadingFrames(BattleFieldFrames()));

    /// <summary>
    /// The battle's script machine runs the script once a frame: a waiting state that sees its wait over goes back to
    /// the script, which runs on in the next frame. The second stage's opening comes back to it after its first pause,
    /// the camera's move and the heroine's walk.
    /// </summary>
    const int SecondStageScriptReturns = 3;

    /// <summary>
    /// A tween adds the frame time in single precision and ends once its sum has reached its length, clamped: 45 steps
    /// of a thirtieth come to a little under 1.5 s, so the camera's move ends in its 46th.
    /// </summary>
    public static int TweenFrames(float seconds)
    {
        var (time, frames) = (0f, 0);
        while (time < seconds)
            (time, frames) = (Math.Min(time + Clock.Delta, seconds), frames + 1);
        return frames;
    }

    /// <summary>
    /// A scene's story state starts the story player's load of the story's pictures on entry; the player looks for
    /// that load ended a frame at a time and begins the story in its next frame, even when the load ended at once.
    /// </summary>
    const int StoryStartFrames = 1;

    /// <summary>From the second stage's start button to its opening story.</summary>
    public static double ToStoryMs =>
        ToBattleMs
        + Ms(
            Frames(SecondStageOpeningSeconds[0])
                + TweenFrames(SecondStageOpeningSeconds[1])
                + Frames(SecondStageOpeningSeconds[2])
                + SecondStageScriptReturns
                + StoryStartFrames
        );

    /// <summary>
    /// Once the results window has closed, the battle's clear sequence looks at what is still to tell a frame at a time:
    /// the check finds the clear-turn record due and goes to its window, the window's state finds no window to wait for
    /// and goes back, and the check then ends the scene.
    /// </summary>
    const int ClearCheckFrames = 3;

    /// <summary>The hub's start-up requests: the status, the messages and the news.</summary>
    const int HubStartupRequests = 3;

    /// <summary>
    /// A request starts its transfer in its own first frame, the one after it is made, and its reply is read at the
    /// start of a later frame, at the soonest the next.
    /// </summary>
    const int RequestFrames = 2;

    /// <summary>
    /// The hub's reward icons: one state starts their load in its frame and the next sees it end in the frame after.
    /// </summary>
    const int RewardLoadFrames = 2;

    /// <summary>From the won battle's last tap to the hub.</summary>
    public static double ToHubMs =>
        Ms(
            Frames(ResultsCloseSeconds)
                + ClearCheckFrames
                + Frames(BattleSceneOutSeconds)
                + LoadingFrames(HubGroups)
                + Frames(HubStartupTimerSeconds)
                + HubStartupRequests * RequestFrames
                + RewardLoadFrames
                + StoryStartFrames
        );

    /// <summary>The hub's dimmer and timer when the side menu leads to a place of the town.</summary>
    const float SideMenuSceneOutSeconds = 0.3f;

    /// <summary>The host's portrait, the backdrop and the music.</summary>
    const int PlaceGroups = 3;

    /// <summary>The back button waits 0.3 s and then slides in over 0.3 s.</summary>
    static readonly float[] BackButtonSeconds = [0.3f, 0.3f];

    /// <summary>
    /// Each place's waits from its first frame until its menu is up: the camp starts at once and waits 0.2 s; the
    /// tavern, the shop, the workshop and the temple wait 0.3 s and then 0.2 s; the gold shop waits 0.2 s and builds
    /// its menu a frame later. The workshop, on the account's first visit, first tells the server so by a request.
    /// </summary>
    static readonly Dictionary<string, (float[] Seconds, int Frames)> PlaceOpenings = new()
    {
        ["camp"] = ([0.2f], 0),
        ["tavern"] = ([0.3f, 0.2f], 0),
        ["shop"] = ([0.3f, 0.2f], 0),
        ["workshop"] = ([0.3f, 0.2f], RequestFrames),
        ["temple"] = ([0.3f, 0.2f], 0),
        ["gold_shop"] = ([0.2f], 1),
    };

    /// <summary>Every place waits 0.3 s after its back button before it loads the hub, on a timer counted as the game does.</summary>
    const float PlaceHomeBackSeconds = 0.3f;

    /// <summary>The hub, come back from a place, waits 0.3 s before its arrival's notices and the browsing.</summary>
    const float HubArrivalSeconds = 0.3f;

    /// <summary>
    /// After the notices, the bone-crystal check and the advisory check each take their frame of the hub's machine,
    /// which then browses its plates.
    /// </summary>
    const int HubArrivalChecks = 2;

    /// <summary>From the side menu's button to the place's back button at rest.</summary>
    public static double ToPlaceMs(string place) =>
        Ms(
            TimerFrames(SideMenuSceneOutSeconds)
                + CommonGroups
                + PlaceGroups
                + PlaceOpenings[place].Seconds.Sum(Frames)
                + PlaceOpenings[place].Frames
                + BackButtonSeconds.Sum(Frames)
        );

    /// <summary>From the place's back button to the hub browsing its plates.</summary>
    public static double FromPlaceMs =>
        Ms(
            TimerFrames(PlaceHomeBackSeconds)
                + CommonGroups
                + HubGroups
                + RewardLoadFrames
                + Frames(HubArrivalSeconds)
                + HubArrivalChecks
        );

    static int LoadingFrames(int sceneFrames) => EntryFrames + CommonGroups + sceneFrames;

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

    /// <summary>
    /// The polls, one a frame, of a state's timer until it has run out: it adds the frame time in single precision and
    /// runs out once the sum is past its wait, not at it, so that 0.3 s takes ten frames, not nine.
    /// </summary>
    public static int TimerFrames(float seconds)
    {
        var (counted, frames) = (0f, 0);
        while (counted <= seconds)
            (counted, frames) = (counted + Clock.Delta, frames + 1);
        return frames;
    }

    static double Ms(int frames) => frames * 1000.0 / Clock.FramesPerSecond;
}
