namespace Vestra.Game;

/// <summary>Where a class stands, as an ally: (X, Y) when it acts, and (X2, Y2) when the other side comes at it.</summary>
public readonly record struct Place(float X, float Y, float X2, float Y2);
