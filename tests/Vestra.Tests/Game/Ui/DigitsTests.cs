/*
 * Checks that a row of four digits shows a number without leftovers and caps what doesn't fit at
 * 9999.
 */
namespace Vestra.Tests;

public sealed class DigitsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1205, "1205")]
    [InlineData(10000, "9999")]
    public void ARowShowsANumberInPlaceOfTheLast(int value, string shown)
    {
        using var host = GameHost.Blank();
        var row = Digits.Row("wins", "numberWin_", 4, 20).Spawn(SampleData.Root);

        // Three digits go in first, so showing 0 next would leave sevens behind if unused places
        // weren't cleared.
        Digits.Show(row, 777);
        Digits.Show(row, value);

        var digits = row.GetAll<SpriteView>()
            .Where(digit => digit.IsRunning)
            .OrderBy(digit => digit.Node.WorldPosition.X);
        Assert.Equal(shown, string.Concat(digits.Select(digit => digit.Sprite!.Name[^1])));
    }
}
