/*
 * Loads the colour ramps and every drawing before it emits anything, because a drawing may link to
 * one from another file. Sprites then come from drawings whose id is a path, from rows of
 * sprites.csv and from rows of captions.csv. All three go through Emit, which reports a fault in
 * one sprite and lets the rest go on.
 */
namespace Vestra.Content.Drawings;

/// <summary>Makes the sprites that share drawings and colours (the UI kit and the icons), and the captions.</summary>
public sealed class DrawingCompiler : IContentCompiler
{
    public void Compile(BuildContext build)
    {
        var ramps = new Ramps(build.Source("art/colours.csv") is { } colours ? CsvRow.Read(colours) : []);
        var library = new DrawingLibrary(ramps);
        foreach (var file in build.Sources("art", "_*.drawings.svg"))
            library.Add(file);

        foreach (var drawing in library.Finished)
            Emit(build, drawing.Id, drawing.File, () => library.Compose([drawing.Id], [], drawing.Fault));
        foreach (var row in build.Sources("art", "sprites.csv").SelectMany(CsvRow.Read))
            Emit(
                build,
                PathOf(row),
                row.File,
                () => library.Compose(row.Words("drawings"), row.Words("colours"), row.Fault)
            );
        foreach (var row in build.Sources("art", "captions.csv").SelectMany(CsvRow.Read))
            Emit(build, PathOf(row), row.File, () => Caption.ToSvg(row, ramps));
    }

    /// <summary>A row's sprite lies in the folder of its table.</summary>
    static string PathOf(CsvRow row) =>
        row.File.RelativePath[..(row.File.RelativePath.LastIndexOf('/') + 1)] + row["name"];

    /// <summary>
    /// Takes a function rather than finished text, so that faults thrown while composing arise
    /// inside the try. Faults from loading the drawings are not caught here and end Compile.
    /// </summary>
    static void Emit(BuildContext build, string path, SourceFile source, Func<string> svg)
    {
        try
        {
            build.Sprite(path, svg(), source.Path);
        }
        catch (ContentException exception)
        {
            var problem = exception.Problem;
            build.Error(problem.File, problem.Line, problem.Message, problem.Mend);
        }
    }
}
