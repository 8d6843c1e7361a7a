namespace Vestra.Game;

/// <summary>Numbers drawn in sprites. Each place is a node whose ten children are the digits 0 to 9.</summary>
public static class Digits
{
    public const string White = "Ui/digit_";
    public const string Gold = "Ui/digit_gold_";
    public const string Red = "Ui/digit_red_";
    public const string Teal = "Ui/digit_teal_";

    /// <summary>The digits that the battle map draws over its units.</summary>
    public const string Map = "Map/Marks/digit_";

    /// <summary>The digits of a number's magnitude, ones first.</summary>
    public static List<int> Of(int value) => [.. $"{Math.Abs((long)value)}".Reverse().Select(digit => digit - '0')];

    /// <summary>One place, with its digits hidden and named <paramref name="digitPrefix"/> and 0 to 9.</summary>
    public static Node Place(string name, string style = White, string digitPrefix = "_", float scale = 1) =>
        new(
            name,
            Enumerable.Range(0, 10).Select(d => Kit.Sprites.Image(digitPrefix + d, style + d).Scaled(scale).Hidden())
        );

    /// <summary>Places named <paramref name="placePrefix"/> and 1, 2, …: the ones at the origin, the others to its left.</summary>
    public static Node Row(string name, string placePrefix, int places, float pitch, string style = White) =>
        new(name, Enumerable.Range(0, places).Select(i => Place(placePrefix + (i + 1), style).At(-pitch * i, 0)));

    /// <summary>Shows a number in a row without leading zeros; one that is too long shows as all nines.</summary>
    public static void Show(Node row, int value) => Show(row.Children, value);

    /// <param name="places">Ones first.</param>
    /// <param name="value">Its sign is not drawn.</param>
    public static void Show(IReadOnlyList<Node> places, int value)
    {
        var digits = Of(value);
        for (var i = 0; i < places.Count; i++)
            ShowDigit(
                places[i],
                digits.Count > places.Count ? 9
                    : i < digits.Count ? digits[i]
                    : null
            );
    }

    /// <summary>Shows one digit of a place, or none.</summary>
    public static void ShowDigit(Node place, int? digit)
    {
        for (var i = 0; i < place.Children.Count; i++)
            place.Children[i].Active = i == digit;
    }
}
