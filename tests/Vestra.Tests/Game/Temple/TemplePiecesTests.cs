/*
 * Builds the fork, the backdrop and a job panel one at a time under the sample root, without
 * loading the temple scene, and checks what they show. xUnit makes a new instance for each test
 * case, so `host` is a fresh blank game every time and `Dispose` ends it. A test loads the sample
 * data, spawns a layout and calls `Init` before it feeds, opens or moves the piece. The timed
 * tests read state between calls to `host.Wait`, so their waits add up.
 */
using static Vestra.Game.DefineData;
using Marks = Vestra.Game.ClassChangeInfo.SpriteIndex;

namespace Vestra.Tests;

/// <summary>The pieces of the temple's windows on their own: the fork's marks, the backdrop and a panel's ranks.</summary>
public sealed class TemplePiecesTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMarksShowOnceTheForkStandsOneOfEachPairAndNoIconForNoItem()
    {
        SampleData.Load();
        var info = ClassChangeInfo.Layout(160, 160, 40, -20, -38).Spawn(SampleData.Root).Require<ClassChangeInfo>();
        info.Init();
        // The first flag and the first item belong to pair 1, the second ones to pair 2. Here pair
        // 1 can change and has an item, while pair 2 can't and has none.
        info.SetData(
            true,
            false,
            ITEM_TYPE_ITEM,
            ITEM_TYPE_NON,
            TempleSample.LightMedal,
            0,
            ClassChangeInfo.DRAW_TYPE_CLASSCHANGE
        );
        info.Open();
        // The arrow is clear while its fade waits to start, not drawn whole and then blanked.
        host.Wait(0.1f);
        Assert.All(ArrowPieces(), piece => Assert.Equal(0, piece.Alpha));
        host.Wait(0.2f);
        // 0.3 seconds after opening, the marks still have to be hidden. `Skip(1)` leaves out the
        // mark with the lowest enum value.
        Assert.All(Enum.GetValues<Marks>().Skip(1), mark => Assert.False(Shown(mark)));

        host.Wait(0.3f);
        Assert.Equal(ClassChangeInfo.State.WAIT, info.state);
        Assert.Equal(
            [true, false, false, true],
            new[] { Marks.CAN_CHANGE_1, Marks.CANT_CHANGE_1, Marks.CAN_CHANGE_2, Marks.CANT_CHANGE_2 }.Select(Shown)
        );
        Assert.NotNull(info.dicSpriteRenderer[Marks.ITEM_ICON_1].Sprite);
        Assert.Null(info.dicSpriteRenderer[Marks.ITEM_ICON_2].Sprite);

        // New data changes the icons at once, and the marks only at the next opening.
        info.SetData(
            false,
            true,
            ITEM_TYPE_NON,
            ITEM_TYPE_ITEM,
            0,
            TempleSample.DarkMedal,
            ClassChangeInfo.DRAW_TYPE_CLASSCHANGE
        );
        Assert.Null(info.dicSpriteRenderer[Marks.ITEM_ICON_1].Sprite);
        // The first flag is false by now, yet its mark from the last opening still stands.
        Assert.True(Shown(Marks.CAN_CHANGE_1));

        bool Shown(Marks mark) => info.dicSpriteRenderer[mark].Node.Active;

        IEnumerable<SpriteView> ArrowPieces() => info.dicSpriteRenderer[Marks.ARROW].Node.GetAll<SpriteView>();
    }

    [Fact]
    public void TheBackdropIgnoresAnOpeningDuringItsSwitchAndFlipsAtTheNext()
    {
        SampleData.Load();
        var backdrop = AllCassChangeBase.Layout().Spawn(SampleData.Root).Require<AllCassChangeBase>();
        backdrop.Init();
        Assert.Equal(AllCassChangeBase.CHAR_MOVE_POS[0], backdrop.charSp.Node.Position);
        backdrop.open();
        host.Wait(0.7f);
        Assert.Equal((AllCassChangeBase.State.WAIT, true), (backdrop.state, backdrop.waitObject.Active));
        Assert.Equal(0, backdrop.nguiFade.Alpha);

        backdrop.move();
        host.Wait(0.1f);
        // This call comes 0.1 seconds into the switch. It must neither reopen the backdrop nor
        // stop the switch, which still ends on the second wait object with `mainMenuFlg` false.
        backdrop.open();
        host.Wait(0.5f);
        Assert.Equal((false, true), (backdrop.mainMenuFlg, backdrop.waitObject_2.Active));
        backdrop.move();
        host.Wait(0.5f);
        Assert.Equal((true, true), (backdrop.mainMenuFlg, backdrop.waitObject.Active));
        // Two moves bring back the main menu side, but the figure rests at position 1, not at
        // position 0 where `Init` put it. The tolerance of one unit allows for a move that ends
        // slightly short.
        Assert.Equal(AllCassChangeBase.CHAR_MOVE_POS[1].X, backdrop.charSp.Node.X, 1f);

        backdrop.end();
        host.Wait(0.5f);
        Assert.Equal((AllCassChangeBase.State.NONE, 1f), (backdrop.state, backdrop.nguiFade.Alpha));
    }

    /// <summary>
    /// Ranks 0 to 4 map to S, A, B, C and D. A rank above that range, such as 9, still reads as D,
    /// and -1 reads as a question mark.
    /// </summary>
    [Theory]
    [InlineData(-1, "？")]
    [InlineData(0, "S")]
    [InlineData(1, "A")]
    [InlineData(2, "B")]
    [InlineData(3, "C")]
    [InlineData(4, "D")]
    [InlineData(9, "D")]
    public void AGrowthRankReadsAsItsLetter(int rank, string letter)
    {
        SampleData.Load();
        var panel = ClassChangeJobWindow
            .Layout("ChangeNext1Window", ClassChangeJobWindow.MoveVec.LEFT_IN, "くわしく見る")
            .Spawn(SampleData.Root)
            .Require<ClassChangeJobWindow>();
        panel.Init();
        panel.SetChangeRankText(ClassChangeJobWindow.TextIndex.HP_CANGE_RANK, rank);
        Assert.Equal(letter, panel.dicText[ClassChangeJobWindow.TextIndex.HP_CANGE_RANK].uiLabel.Text);
    }
}
