/*
 * Checks state that comes from the server and must outlast a request, a restart or a day: general
 * parameters, data versions, notices, big news and story events. Tests load a reply, act on it,
 * and often call run.Restart before fetching the instance again, so that what remains must come
 * from saved data. Restart can also move the clock, on which the notice rules depend.
 */
using static Vestra.Game.DataVersionUpdateMasterData.ID_PATTERN;
using static Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Tests;

public sealed class ServerStateTableTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ReplyReplacesEveryGeneralParameter()
    {
        var values = GeneralParamData.Get;
        values.SetParam(POOT_LV, 4);
        values.SetParam(BONE_CRYSTAL, 2);
        // POOT_LV is absent from the reply and "abc" is not a number; both read as -1, so neither
        // earlier value survives.
        values.LoadServerData(Sections.Fields("BONE_CRYSTAL=abc MONSTER_POINT=12"));

        Assert.Equal(
            (-1, -1, 12),
            (values.GetParam(POOT_LV), values.GetParam(BONE_CRYSTAL), values.GetParam(MONSTER_POINT))
        );
    }

    [Fact]
    public void ChangedParametersAreSentOnceAndAgainAfterAFailure()
    {
        var values = GeneralParamData.Get;
        values.SetParam(MENU_UNLOCK_CAMP, 1);

        // One change sends the complete set of 26 values, as text, and clears the pending mark.
        var first = Request();
        var sent = Assert.IsType<Dictionary<string, object?>>(first["general_param"]);
        Assert.Equal(26, sent.Count);
        Assert.Equal(new("MENU_UNLOCK_CAMP", "1"), sent.ElementAt(8));

        // This request is empty, and its failure must not cause a resend. Failing the first
        // request, which carried the parameters, makes the next one send the same set again.
        values.OnRequestFailed(Request());
        Assert.Empty(Request());
        values.OnRequestFailed(first);
        Assert.Equal(sent, Request()["general_param"]);

        // Returns an empty dictionary when nothing is pending, because SetFormData then adds no
        // general_param.
        Dictionary<string, object?> Request()
        {
            var request = new Dictionary<string, object?>();
            values.SetFormData(request);
            return request;
        }
    }

    [Fact]
    public void VersionUpLastsUntilAcknowledgedEvenAcrossASuspend()
    {
        var versions = DataVersionUpdateMasterData.Get;
        // The first version seen is not a version up; the step from 5 to 6 in the next reply is.
        // That reply leaves out id 4, whose version 2 and timing 1 must stay.
        versions.LoadServerData(Sections.Rows<DataVersion>("id=1 version=5 access_url=0", "id=4 version=2 timing=1"));
        Assert.False(versions.CheckVersionUp(MASTER_DATA_ID));
        versions.LoadServerData(Sections.Rows<DataVersion>("id=1 version=6"));

        // The state is turned into JSON text before the restart and parsed afterwards, so the new
        // instance gets nothing but what the text holds.
        var suspended = versions.getInterruptData().ToString();
        run.Restart();
        versions = DataVersionUpdateMasterData.Get;
        versions.setInterruptData(JsonRecord.Parse(suspended));

        Assert.Equal((true, false), (versions.CheckVersionUp(MASTER_DATA_ID), versions.CheckVersionUp(AGREEMENT_ID)));
        Assert.Equal((2, 1), (versions.GetVersionValue(AGREEMENT_ID), versions.GetTiming(AGREEMENT_ID)));
        Assert.False(versions.CheckVersionUp(STAGE_DATA_ID, -1));
        // Acknowledges the new version, which ends the version up.
        versions.SetVersionUp(MASTER_DATA_ID);
        Assert.False(versions.CheckVersionUp(MASTER_DATA_ID));
    }

    [Fact]
    public void NoticeShowsOnceADay()
    {
        // The saved date can't be read, so notice 1 counts as not shown.
        Prefs.SetString("NEWS_MASTER_SAVE_DATA_1", """{"num":1,"id_0":1,"dateTime_0":"damaged"}""");
        Assert.Equal([1], Show(1));
        run.Restart(TimeSpan.FromHours(11));
        Assert.Equal([2], Show(1, 2));
        // Notice 2 returns after two hours because the calendar day has changed; a span of 24
        // hours is not needed.
        run.Restart(TimeSpan.FromHours(2));
        Assert.Equal([2, 1], Show(2, 1));
        // With the clock three days back, notice 2 stays hidden. Notice 1 shows again after a
        // reply that left it out.
        run.Restart(TimeSpan.FromDays(-3));
        Assert.Empty(Show(2));
        Assert.Equal([1], Show(1));

        static List<int> Show(params int[] ids)
        {
            var news = NewsMasterData.Get;
            news.LoadServerData(
                Sections.Of([.. ids.Select(id => $"id={id} view_type=1 view_string=x sort_order={id}")])
            );
            var shown = news.GetViewList().ConvertAll(notice => notice.id);
            // Saves what was shown, and must follow GetViewList, since the next call hides these
            // notices for the day.
            news.ViewEnd();
            return shown;
        }
    }

    [Fact]
    public void BigNewsIsOpenBetweenItsDatesAndStaysRead()
    {
        string Page(int id, int opens, int closes, int gacha) =>
            $"id={id} view_url=x sort_order=0 gacha_index={gacha} open_date={Clock.Now.AddSeconds(opens):s} close_date={Clock.Now.AddSeconds(closes):s}";
        var pages = BigNewsMasterData.Get;
        // Page 1 closed a second ago and page 3 opens in a second. Page 2 opens and closes at this
        // moment, so both limits belong to the open time.
        pages.LoadServerData(Sections.Of(Page(1, -9, -1, 2), Page(2, 0, 0, 1), Page(3, 1, 9, 2)));

        Assert.Equal(2, Assert.Single(pages.GetOpenBigNewsList()).id);
        // The index list also covers pages that are not open, names each index once and keeps the
        // order of the pages.
        Assert.Equal([2, 1], pages.getGachaIndexList());
        pages.SaveReadFlg(2);
        run.Restart();
        Assert.Equal((false, true), (BigNewsMasterData.Get.CheckReadFlg(1), BigNewsMasterData.Get.CheckReadFlg(2)));
    }

    [Fact]
    public void UnreadStoryEventIsParsedAndPrepared()
    {
        // Data version 26, then a story block of one script without commands.
        var script = Convert.ToBase64String([26, 0, 0, 0, 1, 0, 0, 0]);
        // A line holding just "@" splits the text into two pages.
        var unread = Sections.Fields($"read_flag=0 file_script={script} file_text=朝\n@\n夜");
        unread["read_param"] = Sections.Fields("quest_type=1 quest_id=203");

        var story = Assert.Single(
            EventInfoData.ParseDataList(new() { ["1"] = Sections.Fields("read_flag=1"), ["2"] = unread })
        );
        // Prepare comes before the text and script are read. The script has no commands, so
        // getAdvBinary is empty.
        story.Prepare();

        Assert.Equal((1, 203), (story.questType, story.questId));
        Assert.Equal(["朝", "夜"], story.getAdvText());
        Assert.Empty(story.getAdvBinary());
    }

    [Fact]
    public void PreloadListNamesEachSoundOnce()
    {
        // Track 3 is listed twice but yields one path, and music comes before sound effects.
        var story = new StageData { useSoundBgmList = [3, 3], useSoundSeList = [9] };

        Assert.Equal(
            [$"Sounds/{SoundManager.BGM_FILE_NAMES[3]}.wav", $"Sounds/{SoundManager.SE_FILE_NAMES[9].fileName}.wav"],
            EventInfoData.getPrepareLoadData(story)
        );
    }
}
