/*
 * Turns stage, story and tutorial sources into resource files, then checks the compiled stages
 * against the rest of the content. Compile must run before Check on the same instance, because it
 * fills the compiled list that Check reads. Each stage gets its own scope over one vocabulary and
 * one list of shared sections, and a stage whose scope has errors after construction is neither
 * emitted nor listed.
 */
namespace Vestra.Content;

/// <summary>Compiles content/stages and content/stories into the "Data" resources. docs/stages.md has the language.</summary>
public sealed class StageCompiler : IContentCompiler
{
    const string Output = "resources/Data/";

    readonly List<CompiledStage> compiled = [];

    public void Compile(BuildContext build)
    {
        var vocabulary = new Vocabulary(build);
        var shared = ReadShared(build);
        foreach (var source in Sources(build, "*.stage").Concat(Sources(build, "*.story")))
        {
            var stage = new CompiledStage(source, new(build, vocabulary, shared));
            if (!stage.Scope.HasErrors)
                stage.Scope.Try(() => LintAndEmit(build, stage));
        }
        foreach (var source in Sources(build, "*.tutorial"))
        {
            var text = TutorialWriter.Write(new(build, vocabulary, shared), ScriptLine.Parse(source));
            build.Emit($"{Output}TutorialText_{Path.GetFileName(source.Name)}.txt", text);
        }
        EmitVersion(build);
        // Comes after the loop because the bounds of a stage take in the other stages that it
        // leads to, which must already be in the list.
        StageBounds.Emit(build, compiled);
    }

    public void Check(BuildContext build, BuiltFiles built)
    {
        var references = new ReferenceCheck(build, built);
        compiled.ForEach(references.Check);
        // Reads the maps once for all stages; the ownership check below uses the same ones.
        var placement = new PlacementCheck(build);
        compiled.ForEach(placement.Check);
        new MapOwnershipCheck(build, placement.Maps).Check(compiled);
        compiled.ForEach(new CastingCheck(build, built).Check);
        new JoiningCheck(build).Check(compiled);
    }

    static IEnumerable<SourceFile> Sources(BuildContext build, string pattern) =>
        build.Sources("stages", pattern).Concat(build.Sources("stories", pattern));

    /// <summary>
    /// Throws at the first fault, which ends Compile before any stage is compiled. Names need only
    /// differ within one kind of section, as the set holds head and name together.
    /// </summary>
    static List<ScriptLine> ReadShared(BuildContext build)
    {
        var sections = Sources(build, "*.shared").SelectMany(source => ScriptLine.Parse(source).Children).ToList();
        var names = new HashSet<(string, string)>();
        foreach (var section in sections)
        {
            if (!StageScope.IsNamedSection(section))
                throw section.Fault($"A \"{section.Head}\" section cannot be shared", "move it into a stage");
            if (!names.Add((section.Head, section.Name)))
                throw section.Fault($"There is already a shared {section.Head} \"{section.Name}\"", "rename one");
        }
        return sections;
    }

    /// <summary>
    /// Lint faults are reported but do not stop the stage from being listed and written. It is
    /// listed before the writing, so it stays in the list for the bounds and checks even if a
    /// writer throws. The header decides the prefix: a stage "a1" gives stageData_a1.bytes and
    /// stageDataText_a1.txt, and its first tutorial TutorialText_a1-1.txt.
    /// </summary>
    void LintAndEmit(BuildContext build, CompiledStage stage)
    {
        foreach (var fault in StageLint.Faults(stage))
            stage.Scope.Report(fault);
        compiled.Add(stage);

        var (prefix, bytes) =
            stage.Header != null
                ? ("stageData", StageFileWriter.StageFile(stage))
                : ("advData", StageFileWriter.StoryFile(stage));
        build.Emit($"{Output}{prefix}_{stage.Name}.bytes", bytes);
        build.Emit($"{Output}{prefix}Text_{stage.Name}.txt", StageFileWriter.Texts(stage.Scope.Texts));
        foreach (var (index, tutorial) in stage.Tutorials.Index())
            build.Emit($"{Output}TutorialText_{stage.Name}-{index + 1}.txt", tutorial);
    }

    static void EmitVersion(BuildContext build)
    {
        const string path = "stages/version.txt";
        // A missing file parses as null and so ends in the same error as text that is not a
        // number. The parsed number is written, not the text, so " 07" comes out as "7".
        if (int.TryParse(build.Source(path)?.Text, out var version))
            build.Emit($"{Output}stageDataVersion.txt", $"{version}");
        else
            build.Error("content/" + path, 1, "There is no stage data version", "write one whole number in this file");
    }
}
