namespace Vestra.Game;

/// <summary>The symbol on a round button.</summary>
public enum Sign
{
    Left,
    Right,
    Up,
    Down,
    Plus,
    Minus,
    Close,
    Back,
    Menu,
    Skip,
    Help,
    Info,
    Option,
    Search,
}
