namespace Tovanel.Ad;

public sealed partial class AdResult
{
    /// <summary>Replaces the log with the file's content. A damaged file is deleted, and the log starts empty.</summary>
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
        catch (Exception error) when (error is IOException or EndOfStreamException)
        {
            Log.Warning($"The ad result log \"{path}\" could not be read and is deleted: {error.Message}");
            File.Delete(path);
            Reset();
            if (Device.IsDebugBuild)
                Log.Exception(error);
        }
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
