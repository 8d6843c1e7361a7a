/*
 * Checks the tavern's character book, from its plain text helpers to the open window. The helpers
 * for level limits and meeting places are called directly. The window tests first open an account
 * with TavernSample.Open, then use OpenBook to reach the list, and watch the window's state as
 * they tap tiles and the back button. Opening and closing also change the shared
 * UnitCollectionData, which one test prepares and reads back.
 */
using State = Vestra.Game.CharacterCollectionListWindow.State;

namespace Vestra.Tests;

/// <summary>The tavern's book of people: who is listed, who counts as met, where to meet the others, and the panel.</summary>
public sealed class CharacterBookTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Needs an account opened by TavernSample.Open beforehand, since it starts from the main menu.
    /// The extra second lets the list settle before it is tapped.
    /// </summary>
    CharacterCollectionListWindow OpenBook()
    {
        var manager = TavernSample.MainMenu(host);
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_CHARA].buttonSp.Node);
        var window = manager.characterCollectionListWindow;
        host.WaitUntil(() => window.state == State.WAIT, "the character book");
        host.Wait(1);
        return window;
    }

    /// <summary>
    /// The lower of limit and cap is shown, as MAX or CAP, and the text turns red once the level
    /// reaches it. Level 30 with limit 40 and cap 30 gives "30 (CAP30)" in red.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 50, "40 (MAX40)", true)]
    [InlineData(25, 40, 30, "25 (CAP30)", false)]
    [InlineData(25, 40, 50, "25 (MAX40)", false)]
    [InlineData(30, 40, 30, "30 (CAP30)", true)]
    public void TheLevelReadsAgainstTheLimitThatHoldsItBack(int level, int limit, int cap, string text, bool red) =>
        Assert.Equal((text, red), NGUICollectionDetailContainer.LevelLimitText(level, limit, cap));

    [Fact]
    public void WhereToMeetNamesAnOpenSubStoryAndHidesOneNotYetOpen()
    {
        TavernSample.Open(host);
        var open = QuestSubMasterData.Get.GetChapterList(true, true).FirstOrDefault();
        // Text that already names its title passes unchanged. A number that is not open and one
        // that cannot be read, such as "x", both get question marks for a title.
        Assert.Equal("王都の酒場@ふたり", CharacterCollectionListWindow.getGetInfoText("王都の酒場@ふたり"));
        Assert.Equal(
            "サブストーリーNo.999\n？？？",
            CharacterCollectionListWindow.getGetInfoText("サブストーリーNo.999")
        );
        Assert.Equal("サブストーリーNo.x\n？？？", CharacterCollectionListWindow.getGetInfoText("サブストーリーNo.x"));
        // Whether a sub-story is open depends on the tables and the account, so this part is
        // skipped when there is none.
        if (open != null)
            Assert.Equal(
                $"サブストーリーNo.{open.chapter}@{open.title}",
                CharacterCollectionListWindow.getGetInfoText($"サブストーリーNo.{open.chapter}")
            );
    }

    [Fact]
    public void AnOwnedCharacterMissingFromTheBookIsAddedAndClosingClearsOnlyThePeopleSMarks()
    {
        var player = TavernSample.Open(host);
        var collection = UnitCollectionData.Instance;
        var heroine = player.unitList.First(unit => !UnitData.checkMonster(unit.classId));
        // The account keeps the character while the book forgets her. Opening must notice this,
        // add her and mark her as new.
        collection.unitIdList.Remove(heroine.unitId);
        collection.newUnitIdList.Clear();
        var beast = UnitMasterData.GetDataList().First(record => UnitData.checkMonster(record.classId));
        // A beast's mark in the same list shows that closing the book of people leaves the other
        // book's marks alone.
        collection.addNewUnit(beast.id);

        var window = OpenBook();
        Assert.True(UnitCollectionData.checkUnitId(heroine.unitId));
        Assert.Contains(heroine.unitId, collection.newUnitIdList);
        var listed = CharacterCollectionListWindow.ListedCharacters();
        Assert.DoesNotContain(listed, record => UnitData.checkMonster(record.classId) || record.collectionInfo == "0");
        var met = listed.Count(record => UnitCollectionData.checkUnitId(record.id));
        Assert.True(host.Shows($"人物数\u3000{met}/{listed.Count}"));

        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(window.isFinish, "the book to close");
        Assert.Equal([beast.id], collection.newUnitIdList);
    }

    [Fact]
    public void AHiddenCharacterTellsWhereToMeetThemAndAMetOneOpensThePanelWithItsSkills()
    {
        TavernSample.Open(host);
        var window = OpenBook();
        host.Tap(TavernSample.Tile(window, unit => unit.hideFlag).Node.Child("button"));
        host.Wait(0.5f);
        Assert.Equal(State.UNIT_NON_INFO, window.state);
        // A hidden character opens a notice about the meeting place in place of the detail panel.
        Assert.Null(window.nguiCollectionDetail);
        Assert.True(host.Shows("出会える場所"));
        host.Dismiss("出会える場所");
        host.WaitUntil(() => window.state == State.WAIT, "the list again");
        host.Wait(0.5f);

        var met = TavernSample.Tile(window, unit => !unit.hideFlag);
        host.Tap(met.Node.Child("button"));
        host.WaitUntil(
            () => window.nguiCollectionDetail?.state == NGUICollectionDetailContainer.State.WAIT,
            "the panel"
        );
        var panel = window.nguiCollectionDetail!;
        // The first four skill slots should have a button exactly where the skill id is not 0.
        var skills = panel.skillList.Take(4).Select(id => id != 0).ToList();
        Assert.Equal(skills, panel.buttonSkillFlg.Take(skills.Count));
        Assert.Equal(met.unitData!.unitMstData.name, panel.labels[NGUICollectionDetailContainer.LabelEnum.NAME].Text);
        Assert.True(
            host.Shows(NGUICollectionDetailContainer.FiguresNoteText),
            "The figures say that skills are left out."
        );

        // With the panel open, the back button closes just the panel and returns to the list; the
        // book stays open.
        host.Tap(window.backButton!.buttonSp.Node);
        host.Wait(0.2f);
        Assert.Equal(State.WAIT, window.state);
        Assert.False(panel.IsAlive());
    }
}
