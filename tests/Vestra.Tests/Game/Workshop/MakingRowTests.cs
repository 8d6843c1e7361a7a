/*
 * Builds single rows of the making list, without the list window, and checks what SetData makes of
 * a recipe or of null. The constructor gives the user an empty storage and 5000 silver, so a test
 * decides by the materials it adds whether a recipe can be made. Taps reach the shared chosen list
 * through Listener, which writes down the index that Row gave to the plate.
 */
using static Vestra.Game.DefineData;
using TextIndex = Vestra.Game.WeaponCompositionListContainer2.TextIndex;

namespace Vestra.Tests;

/// <summary>The making list's second row design: its blinking verdict, its grey plate and its empty plate.</summary>
public sealed class MakingRowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    readonly List<int> chosen = [];

    public MakingRowTests()
    {
        SampleData.Load(units: 1, items: 0);
        UserVestraData.Get().setMoneyHand(5000);
    }

    public void Dispose() => host.Dispose();

    sealed class Listener(List<int> chosen) : WeaponCompositionListContainer2.EventListner
    {
        public void SelectComposition(int index) => chosen.Add(index);
    }

    /// <summary>
    /// Single throws unless exactly one recipe has the id, so missing or doubled master data stops
    /// the test here.
    /// </summary>
    static WeaponCompMasterData.Data Recipe(int id) =>
        WeaponCompMasterData.Get.GetList(-1).Single(recipe => recipe.id == id);

    WeaponCompositionListContainer2 Row(int index) =>
        WeaponCompositionListContainer2.CreateObject(SampleData.Root, new Listener(chosen), index);

    [Fact]
    public void ARecipeThatCanBeMadeBlinksItsVerdictAndOneThatCannotStaysRedOnAGreyPlate()
    {
        var row = Row(0);
        // The materials go into the storage before SetData, so that the row finds them when it is
        // given the recipe.
        foreach (var material in Recipe(1).Materials.Where(material => !material.IsEmpty))
            for (var i = 0; i < material.Num; i++)
                UserVestraData.Get().addStorageItem(material.Type, material.Id);
        row.SetData(Recipe(1));
        var verdict = row.dicText[TextIndex.EXEC];
        Assert.Equal(WeaponCompositionListContainer2.CAN_TEXT, verdict.uiLabel.Text);
        Assert.Equal("成功率:100％", row.dicText[TextIndex.SUCCESS_RATE].uiLabel.Text);
        // The blink is sampled twice: 2.6 s in, the text must have faded to 0.9 or less, and at
        // 3.8 s it must be back at full.
        host.Wait(2.6f);
        Assert.InRange(verdict.uiLabel.Alpha, 0, 0.9f);
        host.Wait(1.2f);
        Assert.Equal(1, verdict.uiLabel.Alpha, 0.01f);

        // The same row takes the second recipe, so its colour and alpha must replace what the
        // blinking verdict left behind.
        row.SetData(Recipe(9));
        host.Wait(3);
        Assert.Equal(
            (WeaponCompositionListContainer2.CANNOT_TEXT, FONT_RED, 1f),
            (verdict.uiLabel.Text, verdict.uiLabel.Color, verdict.uiLabel.Alpha)
        );
        Assert.NotEqual(Color.White, row.Node.Child<Picture>("WindowSp").Color);
    }

    [Fact]
    public void OnlyAPlateWithARecipeReportsItsRow()
    {
        var filled = Row(1);
        filled.SetData(Recipe(1));
        var empty = Row(2);
        empty.SetData(null);
        Assert.False(empty.Node.Child("WeaponSpParent").Active);

        host.Tap(empty.Node.Child("WindowSp"));
        host.Tap(filled.Node.Child("WindowSp"));
        host.Step();
        // The empty plate was tapped as well, so a list of just 1 proves that row 2 stayed silent.
        Assert.Equal([1], chosen);
    }
}
