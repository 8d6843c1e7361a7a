namespace Vestra.Content;

/// <summary>
/// Turns one kind of source into built files. Every implementation in this assembly is found and run, each on its
/// own thread. The C# files in and under a compiler's folder count as inputs of whatever it emits.
/// </summary>
public interface IContentCompiler
{
    /// <summary>Declares the outputs. This runs on every build, so costly work belongs in the producers.</summary>
    void Compile(BuildContext build);

    /// <summary>Runs once every output exists, for checks that cross compilers.</summary>
    void Check(BuildContext build, BuiltFiles built) { }
}
