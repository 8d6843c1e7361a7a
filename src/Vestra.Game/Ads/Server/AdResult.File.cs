namespace Tovanel.Ad;

public sealed partial class AdResult
{
    /// <summary>
    /// Replaces the log with the file's content. A damaged file is moved whole to a dated name beside it, and the log
    /// starts empty; it holds nothing of the player's, so the log line is all that is said.
    /// </summary>
    public void Load()
    {
        Reset();
        if (!File.Exists(path))
            return;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(path)));
            Read(reader);
        }
        catch (Exception error) when (error is IOException or EndOfStreamException or FormatException)
        {
            Reset();
            SetAside(error);
        }
    }

    static void SetAside(Exception error)
    {
        try
        {
            var aside = Files.FreeName(path, "damaged", Clock.Now);
            File.Move(path, aside);
            Log.Warning($"The ad result log \"{path}\" could not be read and was moved to {aside}: {error.Message}");
        }
        catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
        {
            // Left where it is: the next write of the log replaces it.
            Log.Error($"The ad result log \"{path}\" could not be read ({error.Message}) nor moved: {moving.Message}");
        }
        if (Device.IsDebugBuild)
            Log.Exception(error);
    }

    /// <summary>Writes the whole log over the old file in one go. A failed write leaves the log in memory as it was.</summary>
    public void Save()
    {
        try
        {
            var bytes = new MemoryStream();
            using (var writer = new BinaryWriter(bytes))
                Write(writer);
            Files.WriteBytes(path, bytes.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The ad result log \"{path}\" could not be written: {error.Message}");
            // Not thrown, so that the video or banner that recorded the result goes on.
            if (Device.IsDebugBuild)
                Log.Exception(error);
        }
    }

    // Counts are little-endian 32-bit; the interstitial block comes after the two setting bytes.
    public void Read(BinaryReader reader)
    {
        results = ReadAll(reader, () => new Result(reader));
        resultsMovie = ReadAll(reader, () => new ResultMovie(reader));
        resultSendMode = (AdConfig.ResultSendMode)reader.ReadByte();
        enableAnalytics = reader.ReadByte() != 0;
        resultsInterstitial = ReadAll(reader, () => new ResultInterstitial(reader));
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(results.Count);
        results.ForEach(result => result.Write(writer));
        writer.Write(resultsMovie.Count);
        resultsMovie.ForEach(result => result.Write(writer));
        writer.Write((byte)resultSendMode);
        writer.Write((byte)(enableAnalytics ? 1 : 0));
        writer.Write(resultsInterstitial.Count);
        resultsInterstitial.ForEach(result => result.Write(writer));
    }

    void Reset()
    {
        (results, resultsMovie, resultsInterstitial) = ([], [], []);
        (resultSendMode, enableAnalytics) = (AdConfig.ResultSendMode.EveryTime, false);
    }

    /// <summary>A count of 0 or less reads no records.</summary>
    static List<T> ReadAll<T>(BinaryReader reader, Func<T> read)
    {
        var count = reader.ReadInt32();
        var list = new List<T>();
        for (var index = 0; index < count; index++)
            list.Add(read());
        return list;
    }
}
