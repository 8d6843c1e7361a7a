namespace Vestra.Content;

/// <summary>Makes each SVG file under content/art the sprite at the same resource path.</summary>
public sealed class ArtCompiler : IContentCompiler
{
    public void Compile(BuildContext build)
    {
        foreach (var file in build.Sources("art", "*.svg").Where(file => !IsPart(file)))
            build.Sprite(file.Name, file.Text, file.Path);
    }

    /// <summary>A file or folder whose name starts with "_" holds parts for generators, not finished sprites.</summary>
    static bool IsPart(SourceFile file) => file.RelativePath.Split('/').Any(name => name.StartsWith('_'));
}
