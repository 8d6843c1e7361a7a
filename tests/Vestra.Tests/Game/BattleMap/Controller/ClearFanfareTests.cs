/*
 * Signs a host in, asks the controller for the jingle of a list of quest and section pairs, and
 * compares the answers as text. Chapters differ in length, so section 403 closes its chapter while
 * 103 does not. A section number of 999999 and the sub quests get the stage jingle.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Tests;

/// <summary>Which fanfare a clear plays, against the quest tables that the server hands out.</summary>
public sealed class ClearFanfareTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AChaptersLastMainSectionPlaysTheChapterFanfareTheStorysLastAGranderOneAndEveryOtherClearTheStageFanfare()
    {
        host.Launch();
        host.SignIn();
        (int Quest, int Section, int Jingle)[] cases =
        [
            (GlobalData.QUEST_TYPE_MAIN, 101, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 103, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 104, JINGLE_CHAPTERCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 403, JINGLE_CHAPTERCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 502, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 503, JINGLE_CHAPTERCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 603, JINGLE_CHAPTERCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 703, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 704, JINGLE_CHAPTERCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 1204, JINGLE_LASTCLEAR),
            (GlobalData.QUEST_TYPE_MAIN, 999999, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_SUB, 104, JINGLE_STAGECLEAR),
            (GlobalData.QUEST_TYPE_SUB, 1204, JINGLE_STAGECLEAR),
        ];

        // ToArray makes the lookups run inside the Read; a lazy query would run them later,
        // outside it.
        var played = host.Read(() =>
            cases
                .Select(c => Named(c.Quest, c.Section, BattleMapController.ClearJingleOf(c.Quest, c.Section)))
                .ToArray()
        );

        // The lists are compared whole, and the quest and section in each entry tell which case
        // failed.
        Assert.Equal(cases.Select(c => Named(c.Quest, c.Section, c.Jingle)), played);
    }

    static string Named(int quest, int section, int jingle) => $"{quest}/{section}: {JINGLE_FILE_NAMES[jingle]}";
}
