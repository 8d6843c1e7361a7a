namespace Vestra.Desktop;

/// <summary>The machine lacks something that the game needs. The message is for the player.</summary>
sealed class StartFailure(string message) : Exception(message);
