namespace Vestra.Content;

/// <summary>A kind of background picture: where it is filed and which part of the screen it spans, y up.</summary>
sealed record BackgroundFrame(string Prefix, int Width, int Top, int Bottom, bool Repeats);
