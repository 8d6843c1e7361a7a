/*
 * Names the startup pictures in one place, as paths under "Title/" that layouts pass on when they
 * make sprites. Fixed pictures are constants, while numbered and named families are composed by
 * the two methods, which do not check that such a picture exists.
 */
namespace Vestra.Game;

/// <summary>The pictures of the logo, title and loading scenes. They are built in, since they show before any download.</summary>
public static class StartupArt
{
    public const string MakerMark = "Title/maker_mark";
    public const string MakerName = "Title/maker_name";
    public const string Logo = "Title/logo";
    public const string Edition = "Title/edition";
    public const string Mural = "Title/mural";
    public const string Landscape = "Title/landscape";
    public const string Heroine = "Title/heroine";
    public const string Leaf = "Title/leaf";
    public const string Dial = "Title/dial";
    public const string Wheel = "Title/wheel";
    public const string LoadingBackdrop = "Title/loading";
    public const string TouchPrompt = "Title/touch";
    public const string PrologueShadow = "Title/prologue_shadow";
    public const string Downloading = "Title/download_start";
    public const string ReadingIn = "Title/download_load";
    public const string DownloadDone = "Title/download_done";

    /// <summary>
    /// The index goes in unpadded: 3 gives "Title/prologue_3".
    /// </summary>
    public static string PrologueLine(int index) => $"Title/prologue_{index}";

    /// <summary>
    /// The name is the part after "button_", so "x" gives "Title/button_x".
    /// </summary>
    public static string SideButton(string name) => $"Title/button_{name}";
}
