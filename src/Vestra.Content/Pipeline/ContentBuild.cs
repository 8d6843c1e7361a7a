/*
 * Runs the compilers in parallel to collect declared outputs by path, then has the store write
 * those whose fingerprint is out of date. If nothing failed, the checks run, then the queued
 * follow-up steps one at a time, with another round of producing after each stage. Stale files are
 * swept only at the end of a run without errors. The compilers' threads share the concurrent
 * collections here, and Guard turns exceptions into problems so that one failure does not stop the
 * rest.
 */
using System.Collections.Concurrent;

namespace Vestra.Content;

/// <summary>One run of the compilers: declare, produce what changed, check, and sweep up.</summary>
public sealed class ContentBuild
{
    readonly string codeFolder;
    /// <summary>
    /// Keyed by output path. The first declaration of a path stays and a second becomes an error.
    /// </summary>
    readonly ConcurrentDictionary<string, Output> outputs = [];
    readonly ConcurrentDictionary<Type, Fingerprint> codeHashes = [];
    readonly ConcurrentBag<Problem> problems = [];
    readonly ConcurrentQueue<Action<BuiltFiles>> followUps = [];
    int produced;

    ContentBuild(string root)
    {
        ContentFolder = Path.Combine(root, "content");
        codeFolder = Path.Combine(root, "src", "Vestra.Content");
    }

    internal string ContentFolder { get; }

    bool HasErrors => problems.Any(problem => !problem.IsWarning);

    /// <summary>Builds the content of the checkout at <paramref name="root"/>, by default with every compiler.</summary>
    public static BuildResult Run(string root, string outputFolder, params IContentCompiler[] compilers)
    {
        // Holds the folder's lock for the whole run; disposing it rewrites the record of
        // fingerprints.
        using var store = new OutputStore(outputFolder);
        return new ContentBuild(root).Run(store, compilers.Length > 0 ? compilers : AllCompilers());
    }

    internal void Report(Problem problem) => problems.Add(problem);

    internal void FollowUp(Action<BuiltFiles> step) => followUps.Enqueue(step);

    internal void Add(Output output)
    {
        if (!outputs.TryAdd(output.Path, output))
            Report(new(output.Path, 1, "Two sources make this file", "rename or remove one of them"));
    }

    /// <summary>A hash of the C# files in and under the folder that declares a type.</summary>
    internal Fingerprint CodeOf(Type type) => codeHashes.GetOrAdd(type, HashCode);

    /// <summary>
    /// Each compiler needs a constructor without parameters, which need not be public.
    /// </summary>
    static IContentCompiler[] AllCompilers() =>
        [
            .. typeof(ContentBuild)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false })
                .Where(type => type.IsAssignableTo(typeof(IContentCompiler)))
                .Select(type => (IContentCompiler)Activator.CreateInstance(type, nonPublic: true)!),
        ];

    BuildResult Run(OutputStore store, IContentCompiler[] compilers)
    {
        ForEach(compilers, (compiler, context) => compiler.Compile(context));
        Produce(store);

        // After an error outputs are missing: checks would only echo it, and the sweep would throw good files away.
        var removed = 0;
        if (!HasErrors)
        {
            // The paths are copied here, so files emitted during the checks are not in this view;
            // the Produce below writes them.
            var built = new BuiltFiles(store, outputs.Keys);
            ForEach(compilers, (compiler, context) => compiler.Check(context, built));
            Produce(store);
        }
        // Each step gets a fresh view that includes what earlier steps emitted, and may queue
        // further steps. The first error leaves the rest of the queue unrun.
        while (!HasErrors && followUps.TryDequeue(out var step))
        {
            Guard("content", () => step(new(store, outputs.Keys)));
            Produce(store);
        }
        // Asked again, since a check or a follow-up may have failed since the last test.
        if (!HasErrors)
            removed = store.RemoveAllBut(outputs.Keys.ToHashSet());

        // Problems arrive in thread order, so they are sorted for a steady report; equal ones are
        // merged by record equality.
        var sorted = problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line);
        return new([.. sorted], outputs.Count, produced, removed);
    }

    void ForEach(IContentCompiler[] compilers, Action<IContentCompiler, BuildContext> step) =>
        Parallel.ForEach(
            compilers,
            compiler => Guard(compiler.GetType().Name, () => step(compiler, new(this, compiler.GetType())))
        );

    /// <summary>
    /// Can be called repeatedly: what an earlier round wrote is current by now and is skipped. An
    /// output whose producer throws never reaches Write, so its old record stays and the next build
    /// tries again.
    /// </summary>
    void Produce(OutputStore store)
    {
        var changed = outputs.Values.Where(output => !store.IsCurrent(output));
        Parallel.ForEach(
            Partitioner.Create(changed, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            output =>
                Guard(
                    output.Path,
                    () =>
                    {
                        store.Write(output, output.Produce());
                        Interlocked.Increment(ref produced);
                    }
                )
        );
    }

    /// <summary>
    /// A ContentException brings its own file and line; the subject names the place only for other
    /// exceptions.
    /// </summary>
    void Guard(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            Report(exception.Problem);
        }
        catch (Exception exception)
        {
            // Flattened so that the problem prints as one line.
            var trace = exception.ToString().ReplaceLineEndings(" ");
            Report(new(subject, 1, trace, "make the compiler handle or report this case"));
        }
    }

    /// <summary>
    /// Looks for a source file named after the type and hashes the C# files in and under its
    /// folder: for SvgSprite, those of Raster. When no such file is found, the module's version id
    /// stands in, so a change to the assembly makes all its outputs stale.
    /// </summary>
    Fingerprint HashCode(Type type)
    {
        var file = Directory.Exists(codeFolder) ? CodeFiles(codeFolder, type.Name + ".cs").FirstOrDefault() : null;
        if (file == null)
            return Fingerprint.Of(type.Module.ModuleVersionId.ToString());
        return Fingerprint.Of(CodeFiles(Path.GetDirectoryName(file)!, "*.cs").Select(File.ReadAllText));
    }

    /// <summary>
    /// Sorted, because the order of enumeration is not guaranteed and would change the hash.
    /// </summary>
    static IEnumerable<string> CodeFiles(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
