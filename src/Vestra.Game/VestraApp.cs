using System.Reflection;

namespace Vestra.Game;

/// <summary>What a host needs to know to run the game.</summary>
public static class VestraApp
{
    public const string FirstScene = "SceneLogo";

    /// <summary>The assembly that holds the game's templates and scenes.</summary>
    public static Assembly Layouts => typeof(VestraApp).Assembly;
}
