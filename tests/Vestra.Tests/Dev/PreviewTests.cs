/*
 * Opens templates outside the game's flow, to prove that each one draws and that a script's tap
 * respects what lies on top.
 */
namespace Vestra.Tests;

[RunsLong(30)]
public sealed class PreviewTests
{
    [Fact]
    public void EveryTemplateOpensAndDrawsWithoutAFault()
    {
        // Failure gives null for a template that drew, and OfType drops the nulls, so one run
        // lists all the broken templates.
        var failures = Previews
            .Paths()
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .Select(Failure)
            .OfType<string>()
            .ToList();

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void AScriptCannotTapACoveredButtonAndSaysWhereItFailed()
    {
        using var pictures = new TempFolder();
        using var host = Previews.Open(SelectWindow.TemplatePath);
        // Created after the previewed window, this one covers its ButtonYes.
        MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, "上", 180, false);

        var failure = Assert.Throws<HostFailure>(() =>
            new ScriptRunner(host, pictures.Path, TextWriter.Null).Run(["wait-text 上", "tap ButtonYes"])
        );

        Assert.StartsWith("script:2: tap ButtonYes", failure.Message);
        Assert.True(File.Exists(Path.Combine(pictures.Path, "failure.png")));
    }

    static string? Failure(string path)
    {
        try
        {
            using var host = Previews.Open(path);
            SceneRenderer.Capture(0.25f).Dispose();
            return null;
        }
        catch (Exception error)
        {
            return $"{path}: {error.Message}";
        }
    }
}
