namespace Vestra.Content.Figures;

/// <summary>Something worn, such as "hat/witch": shapes for one or more of a figure's sprites.</summary>
sealed record Piece(string Name, Fingerprint Source, Lazy<Piece.Layer[]> Layers)
{
    /// <summary>The part of the name before the slash.</summary>
    public string Kind => Name[..Name.IndexOf('/')];

    public sealed record Layer(string[] Sprites, int Order, Shape[] Shapes);
}
