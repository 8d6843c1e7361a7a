namespace Vestra.Content;

/// <summary>Copies the server's web pages as they are.</summary>
public sealed class WebCompiler : IContentCompiler
{
    public void Compile(BuildContext build)
    {
        foreach (var file in build.Sources("web"))
            build.Emit($"web/{file.RelativePath}", file.Bytes);
    }
}
