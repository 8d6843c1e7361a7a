namespace Vestra.Dev;

/// <summary>Owns a story player on the blank screen, and opens and closes its band as the game's scenes do.</summary>
public sealed class StoryStage : Component
{
    const float BandSpeed = 16;

    float height;

    public AdvManager Player => Node.Child<AdvManager>(nameof(AdvManager));

    /// <summary>From <see cref="Play"/> until the player has been deactivated again.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A stage whose player knows the stories of content/stories/rehearsal.story, or those of a shipped stage.
    /// </summary>
    public static StoryStage Create(string? stage = null)
    {
        var created = AdvManager.Layout().With<StoryStage>().Spawn().Require<StoryStage>();
        var stories = new StageData();
        if (stage == null)
            stories.loadAdvData("rehearsal");
        else
            stories.Load(stage);
        created.Player.setStageData(stories);
        return created;
    }

    /// <param name="start">Calls one of the player's start operations.</param>
    public void Play(Action<AdvManager> start, bool band = true)
    {
        IsPlaying = true;
        Player.setActive(true, band);
        start(Player);
        StartTask(Run(band));
    }

    System.Collections.IEnumerator Run(bool band)
    {
        yield return Wait.Until(Player.checkStart);
        if (band)
            yield return MoveBand(AdvManager.BandHeight);
        yield return Wait.Until(Player.checkEnd);
        if (band)
            yield return MoveBand(0);
        Player.setBarFadeOut();
        yield return Wait.Seconds(0.3f);
        Player.setActive(false, band);
        IsPlaying = false;
    }

    System.Collections.IEnumerator MoveBand(float target)
    {
        while (height != target)
        {
            height = Math.Abs(target - height) < 1 ? target : float.Lerp(height, target, BandSpeed * Clock.Delta);
            Player.cameraBattle.setClipHeight_2(height);
            Player.setBarHeight(height);
            yield return null;
        }
    }
}
