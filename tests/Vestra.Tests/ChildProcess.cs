using System.Diagnostics;

namespace Vestra.Tests;

/// <summary>Another process, which is killed when the test is over.</summary>
sealed class ChildProcess : IDisposable
{
    const string ProfileVariable = "VESTRA_TEST_PROFILE";

    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
    }

    /// <summary>In a test started by <see cref="OfTest"/>, the profile that it was given.</summary>
    public static string Profile => Environment.GetEnvironmentVariable(ProfileVariable)!;

    public Process Process { get; }

    /// <summary>Runs an explicit test in a process of its own.</summary>
    public static ChildProcess OfTest<T>(string method, string profile) =>
        new(
            "dotnet",
            [typeof(T).Assembly.Location, "-explicit", "only", "-method", $"{typeof(T).FullName}.{method}"],
            (ProfileVariable, profile)
        );

    /// <summary>Polls until something that the other process does has happened.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (Process.HasExited)
                Assert.Fail($"The process ended before {what}:\n{Process.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), $"Gave up waiting until {what}.");
        }
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}
