/*
 * Starts the desktop program as a separate process and checks how it begins play or refuses to
 * start. Display starts a virtual X server and Play starts the game on it, with the test's own
 * profile folder unless the arguments name another. AssertRefused then checks that a start failed
 * with a single line of explanation. The server has to be up before Play, as its display number is
 * known only then.
 */
using System.Runtime.InteropServices;

namespace Vestra.Tests;

/// <summary>The real program, in a real window on a display of its own.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly string Program = Path.Combine(
        AppContext.BaseDirectory.Replace("Vestra.Tests", "Vestra.Desktop"),
        "Vestra.Desktop.dll"
    );

    /// <summary>
    /// The test runner makes a new instance for each test case, so no two cases share a profile.
    /// </summary>
    readonly TempFolder profile = new();

    /// <summary>
    /// Runs before each test case, so one check here skips them all on other systems.
    /// </summary>
    public WindowTests() =>
        Assert.SkipUnless(RuntimeInformation.IsOSPlatform(OSPlatform.Linux), "It needs Xvfb and xdotool.");

    public void Dispose() => profile.Dispose();

    [Fact]
    public void InstantClicksLeadFromTheLogoToANewAccountAndASecondCopyIsRefused()
    {
        // The new-game button lies at this point.
        using var server = Display(out var display);
        // Stays running until the method ends, so the second copy at the end meets a profile in
        // use.
        using var game = Play(display);
        var store = Path.Combine(profile.Path, "release", "prefs.json");

        game.WaitUntil(
            () =>
            {
                // Every poll clicks again, since the button is not there until the game has got
                // past its first screens.
                using var click = new ChildProcess(
                    "xdotool",
                    ["mousemove", "400", "844", "click", "1"],
                    ("DISPLAY", display)
                );
                click.Process.WaitForExit();
                // The file is absent until the game first saves, and reading it then would throw.
                return File.Exists(store) && File.ReadAllText(store).Contains("VestraData");
            },
            "an account is made"
        );

        AssertRefused(Play(display), "another copy of the game");
    }

    /// <summary>
    /// None of these cases has a display, so the bad options must be reported before the lack of
    /// one.
    /// </summary>
    [Theory]
    [InlineData("no display")]
    [InlineData("cannot be written to", "--profile", "/proc/vestra")]
    [InlineData("--env takes development, staging, release, not \"moon\". See --help", "--env", "moon")]
    [InlineData("--seed takes a whole number, not \"abc\". See --help", "--seed", "abc")]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine(string message, params string[] arguments) =>
        AssertRefused(Play(null, arguments), message);

    [Theory]
    [InlineData("device-id", "", "the device id in")]
    [InlineData("device-id", "overlong", "more than 128")]
    [InlineData("prefs.json", "a folder", "the profile cannot be written")]
    public void AProfileFileThatCannotBeUsedIsSaidInOneLineAndKept(string file, string damage, string message)
    {
        var folder = Directory.CreateDirectory(Path.Combine(profile.Path, "release")).FullName;
        var path = Path.Combine(folder, file);
        File.WriteAllText(Path.Combine(folder, "prefs.json.backup"), "{\"kept\": 1}");
        // The inner folder keeps the damaged path from being empty, so a plain delete cannot clear
        // it away.
        if (damage == "a folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else
            File.WriteAllText(path, damage == "" ? "  \n" : new string('f', 4000));

        using var server = Display(out var display);
        AssertRefused(Play(display), message);
        // The blank file is 3 characters long, two spaces and a line break, and the overlong one
        // 4000. Either length shows that the file was not rewritten.
        Assert.True(damage == "a folder" ? Directory.Exists(path) : File.ReadAllText(path).Length is 3 or 4000);
        Assert.Equal("{\"kept\": 1}", File.ReadAllText(Path.Combine(folder, "prefs.json.backup")));
    }

    [Theory]
    [InlineData("a display without it", "-extension GLX", null)]
    [InlineData("a driver that is missing", "", "/nowhere")]
    public void AMachineWithoutOpenGlIsToldSo(string _, string displayOptions, string? drivers)
    {
        // Without RemoveEmptyEntries, empty options would reach Xvfb as one empty argument.
        using var server = Display(out var display, displayOptions.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertRefused(Play(display, [], [("LIBGL_DRIVERS_PATH", drivers)]), "OpenGL is not available");
    }

    [Fact]
    public void AMachineWithoutAJapaneseFontIsToldSo()
    {
        var noFonts = Path.Combine(profile.Path, "fonts.conf");
        // The configuration names only the profile folder, which holds no fonts, and includes no
        // system settings.
        File.WriteAllText(
            noFonts,
            $"<fontconfig><dir>{profile.Path}</dir><cachedir>{profile.Path}</cachedir></fontconfig>"
        );

        AssertRefused(
            new("dotnet", [Program, "--profile", profile.Path], ("FONTCONFIG_FILE", noFonts), ("DISPLAY", null)),
            "no Japanese font"
        );
    }

    [Fact]
    public async Task WithoutASoundDeviceTheGameSaysSoOnceAndPlaysOn()
    {
        Assert.SkipWhen(Directory.Exists("/dev/snd"), "This machine has a sound device.");
        using var server = Display(out var display);
        // Play already sets this variable to "none"; the null entry comes after it in the list, so
        // the order there matters.
        using var game = Play(display, [], [("SDL_AUDIO_DRIVER", null)]);
        var first = await game
            .Process.StandardError.ReadLineAsync(TestContext.Current.CancellationToken)
            .AsTask()
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        Assert.Equal("No sound device was found; the game plays silently.", first);
        // Still running after three seconds counts as playing on.
        Assert.False(game.Process.WaitForExit(TimeSpan.FromSeconds(3)));
    }

    /// <summary>
    /// Takes over the process and disposes of it, so callers pass a fresh one and keep no
    /// reference.
    /// </summary>
    static void AssertRefused(ChildProcess game, string message)
    {
        using (game)
        {
            Assert.True(game.Process.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.NotEqual(0, game.Process.ExitCode);
            // Without TrimEnd the final line break would yield an empty second piece and Single
            // would fail.
            Assert.Contains(message, Assert.Single(game.Process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }
    }

    /// <summary>A virtual screen of its own, on which the window opens in the middle at its full size.</summary>
    static ChildProcess Display(out string display, params string[] options)
    {
        // With -displayfd, Xvfb picks a free display number and writes it to the given descriptor,
        // here standard output, so tests running side by side do not collide.
        var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "800x1200x24", .. options]);
        // Blocks until the server has written its number; "99" becomes ":99".
        display = ":" + server.Process.StandardOutput.ReadLine();
        return server;
    }

    ChildProcess Play(string? display, params string[] arguments) => Play(display, arguments, []);

    /// <summary>
    /// WAYLAND_DISPLAY is given as null so that the window belongs to the X display. The caller's
    /// settings come last.
    /// </summary>
    ChildProcess Play(string? display, string[] arguments, (string Name, string? Value)[] settings) =>
        new(
            "dotnet",
            [Program, .. arguments.Contains("--profile") ? arguments : [.. arguments, "--profile", profile.Path]],
            [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "none"), .. settings]
        );
}
