namespace Tovanel.Ad;

public sealed partial class AdManager
{
    /// <summary>How long a network may take to answer that it is ready.</summary>
    public const float READY_TIME_LIMIT = 10;

    /// <summary>Asks the video networks in priority order until one is ready.</summary>
    public GameTask ReadyMovie() => StartTask(ReadyMovieSteps());

    public bool IsReadyMovie() => movies.Any(movie => movie.IsReady());

    /// <summary>Plays the first ready video with the banner hidden and the sound off.</summary>
    /// <param name="onFinish">Gets whether the video was watched to the end.</param>
    public GameTask ShowMovie(Action<bool> onFinish) => StartTask(ShowMovieSteps(onFinish));

    /// <summary>Readies one interstitial network drawn by weight.</summary>
    /// <param name="onFinish">Gets <see cref="IsReadyInterstitial"/> at the end.</param>
    public GameTask ReadyInterstitial(Action<bool> onFinish) => StartTask(ReadyInterstitialSteps(onFinish));

    public bool IsReadyInterstitial() => interstitials.Any(interstitial => interstitial.IsReady());

    public GameTask ShowInterstitial(Action onFinish) => StartTask(ShowInterstitialSteps(onFinish));

    IEnumerator ReadyMovieSteps()
    {
        foreach (var movie in movies.ToList())
        {
            yield return AwaitReady(movie.Ready);
            if (movie.IsReady())
                yield break;
        }
    }

    IEnumerator ShowMovieSteps(Action<bool> onFinish)
    {
        var result = false;
        showingMovie = true;
        var (wasVisible, volume) = Quiet();
        var movie = movies.FirstOrDefault(entry => entry.IsReady());
        if (movie != null)
        {
            AdResult.instance.OnShowMovie(movie.id);
            yield return movie.Show();
            result = movie.IsComplete();
            if (movie.IsError())
                movies.Remove(movie);
            AdResult.instance.OnFinishMovie(movie.id, result);
        }
        else
            yield return null;
        Restore(wasVisible, volume);
        showingMovie = false;
        onFinish(result);
    }

    IEnumerator ReadyInterstitialSteps(Action<bool> onFinish)
    {
        var interstitial = ChoiceRandom(interstitials);
        if (interstitial != null)
        {
            yield return AwaitReady(interstitial.Ready);
            // A network that stays silent is dropped until the next fetch names it again.
            if (!interstitial.IsReady())
                interstitials.Remove(interstitial);
        }
        onFinish(IsReadyInterstitial());
    }

    IEnumerator ShowInterstitialSteps(Action onFinish)
    {
        var (wasVisible, volume) = Quiet();
        var interstitial = interstitials.FirstOrDefault(entry => entry.IsReady());
        if (interstitial != null)
        {
            yield return interstitial.Show();
            if (interstitial.IsClick())
                AdResult.instance.OnClickInterstitial(interstitial.id);
            var error = interstitial.IsError();
            if (error)
                interstitials.Remove(interstitial);
            AdResult.instance.OnFinishShowInterstitial(interstitial.id, !error);
        }
        else
            yield return null;
        Restore(wasVisible, volume);
        onFinish();
    }

    /// <summary>Starts a network's loading and waits for its answer, at most <see cref="READY_TIME_LIMIT"/> seconds.</summary>
    static IEnumerator AwaitReady(Action<Action> ready)
    {
        var answered = false;
        var deadline = Clock.Time + READY_TIME_LIMIT;
        ready(() => answered = true);
        while (!answered && Clock.Time < deadline)
            yield return null;
    }

    (bool WasVisible, float Volume) Quiet()
    {
        var wasVisible = visible;
        if (wasVisible)
            SetVisible(false);
        var volume = Mixer.Current.MasterVolume;
        Mixer.Current.MasterVolume = 0;
        return (wasVisible, volume);
    }

    void Restore(bool wasVisible, float volume)
    {
        if (wasVisible)
            SetVisible(true);
        Mixer.Current.MasterVolume = volume;
    }
}
