namespace Vestra.Game;

/// <summary>The colour of a button or gauge. Teal goes ahead, navy goes back or aside, and red cannot be undone.</summary>
public enum Enamel
{
    Teal,
    Navy,
    Red,
    Blue,
    Green,
    Amber,
    Purple,
}
