using System.Runtime.InteropServices;

namespace Vestra.Engine;

/// <summary>The device and the build, as the game sees them.</summary>
public static class Device
{
    public const string AppVersion = "1.0.0";

    public const string EngineVersion = "1.0";

    /// <summary>The virtual screen in pixels; it is fixed for the run.</summary>
    public static int ScreenWidth => Options.ScreenWidth;

    public static int ScreenHeight => Options.ScreenHeight;

    public static bool IsDebugBuild => Options.IsDebugBuild;

    public static ServerEnvironment Environment => Options.Environment;

    /// <summary>The one server that the game talks to, ending in a slash.</summary>
    public static string ServerUrl => Options.ServerUrl;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string GraphicsDevice => Options.Platform.GraphicsDevice;

    public static string Clipboard
    {
        get => Options.Platform.Clipboard;
        set => Options.Platform.Clipboard = value;
    }

    /// <summary>The longest device id that a server takes.</summary>
    public const int LongestId = 128;

    /// <summary>A random id, made at first use and kept in the profile; read once a run.</summary>
    /// <exception cref="InvalidDataException">The stored id is empty or damaged; it is left as it is.</exception>
    public static string Id => PerRun.Get(() => new DeviceId(ReadId())).Value;

    /// <summary>What keeps the device id from being read or made, in a line for the terminal; null when nothing does.</summary>
    public static string? IdProblem()
    {
        try
        {
            _ = Id;
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{WriteFaults.Describe(WriteFaults.Of(error))}: the device id cannot be made ({error.Message}).";
        }
    }

    static string IdPath => Path.Combine(Options.ProfileFolder, "device-id");

    static string ReadId()
    {
        var path = IdPath;
        if (!File.Exists(path))
            Files.WriteSecret(path, Guid.NewGuid().ToString("N"));
        Files.KeepSecret(path);
        var id = File.ReadAllText(path).Trim();
        var fault = id switch
        {
            "" => "empty",
            { Length: > LongestId } => $"{id.Length} characters long, more than {LongestId}",
            _ when !id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') => "damaged",
            _ => null,
        };
        if (fault != null)
            throw new InvalidDataException(
                $"the device id in {path} is {fault}. It names this device's account to the server: put back a copy "
                    + "of the file, or delete it to play as a new device."
            );
        return id;
    }

    public static bool QuitRequested => PerRun.Find<QuitRequest>() != null;

    static RuntimeOptions Options => Runtime.Current.Options;

    /// <summary>
    /// Opens a web or mail address, and answers whether it was opened. Any other kind, which could start a program, is
    /// refused.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (IsOpenable(url))
            return Options.Platform.OpenUrl(url);
        Log.Warning($"Refused to open \"{url}\": only http, https and mailto addresses are opened.");
        return false;
    }

    /// <summary>Whether the address is of a kind that <see cref="OpenUrl"/> hands to the machine: web or mail.</summary>
    public static bool IsOpenable(string url)
    {
        string[] allowed = ["http://", "https://", "mailto:"];
        return allowed.Any(scheme => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase));
    }

    public static void KeepAwake(bool awake) => Options.Platform.KeepAwake(awake);

    public static void Vibrate(long milliseconds) => Options.Platform.Vibrate(milliseconds);

    public static object? CallPlugin(string method, params object[] arguments) =>
        Options.Platform.CallPlugin(method, arguments);

    /// <summary>Ends the app once the current frame is over.</summary>
    public static void Quit() => PerRun.Get<QuitRequest>();

    sealed class QuitRequest;

    sealed record DeviceId(string Value);
}
