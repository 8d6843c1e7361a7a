namespace Vestra.Game;

/// <summary>Saves a picture of the screen where the player can find it. The caller polls <see cref="result"/>.</summary>
public static class MyCaptureScreen
{
    public const int RESULT_RUNNING = 0;
    public const int RESULT_SAVED = 1;
    public const int RESULT_TIME_OUT = 2;
    public const int RESULT_MOVE_FAILED = 3;

    /// <summary>The player refused the use of storage; a desktop never asks.</summary>
    public const int RESULT_NO_PERMISSION = 4;

    public const string FileName = "vestraZunei_screenshot.png";

    const float Patience = 3;
    const float RetryTime = 0.3f;

    public static int result
    {
        get => PerRun.Get<Shared>().result;
        private set => PerRun.Get<Shared>().result = value;
    }

    public static string GalleryFolder => Path.Combine(Files.ExternalFolder, "tovanel", "VestraZunei");

    public static void CaptureScreen(Component owner)
    {
        result = RESULT_RUNNING;
        owner.StartTask(Capture());
    }

    /// <summary>Moves a file of the app's data folder into the gallery, over any earlier one of that name.</summary>
    public static bool ScanMedia(string fileName) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(GalleryFolder);
            File.Move(
                Path.Combine(Files.PersistentFolder, fileName),
                Path.Combine(GalleryFolder, fileName),
                overwrite: true
            );
        });

    public static bool checkFile(string fileName) => Assets.Load<Asset>(fileName) != null;

    static IEnumerator Capture()
    {
        // Lets the pressed button spring back first.
        yield return null;
        var picture = SceneRenderer.CapturePng();
        var start = Clock.Time;
        while (!Attempt(() => Files.WriteBytes(Path.Combine(Files.PersistentFolder, FileName), picture)))
        {
            if (Clock.Time - start > Patience)
            {
                result = RESULT_TIME_OUT;
                yield break;
            }
            yield return Wait.Seconds(RetryTime);
        }
        result = ScanMedia(FileName) ? RESULT_SAVED : RESULT_MOVE_FAILED;
    }

    static bool Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot was not saved: {error.Message}");
            return false;
        }
    }

    sealed class Shared
    {
        public int result;
    }
}
