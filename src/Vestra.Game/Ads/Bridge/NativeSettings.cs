namespace Tovanel.Ad;

/// <summary>Build settings of the native side.</summary>
public static class NativeSettings
{
    /// <summary>The package that holds the maker's native ad classes.</summary>
    public const string AdPackage = "jp.vestra.adplugin";
}
