/*
 * Checks how the video and reward tables take in server rows: a new video reply replaces the old
 * rows, and rewards are looked up by reward_id.
 */
namespace Vestra.Tests;

public class AdMovieTableTests
{
    [Fact]
    public void EachReplyReplacesTheVideos()
    {
        using var run = new TestRun();
        var video = Sections.Zeros(
            "admovie_type start_date end_date open reward_id param1 param2 param3 param4 param5"
        );

        // Sections.Zeros fills the columns that do not matter here, and the rows keep the order of
        // the reply.
        AdMovieData.Get().LoadServerData(Sections.Of(video + "id=7", video + "id=3"));
        Assert.Equal([7, 3], AdMovieData.GetDataList().Select(movie => movie.id));

        AdMovieData.Get().LoadServerData([]);
        Assert.Equal(0, AdMovieData.Length);
        Assert.Throws<KeyNotFoundException>(() => AdMovieData.Get().GetData(7));
    }

    [Fact]
    public void RewardsAreAbsentUntilAReplyBringsThem()
    {
        using var run = new TestRun();
        Assert.Null(AdMovieRewardData.GetRewardList(1));

        AdMovieRewardData
            .Get()
            .LoadServerData(
                Sections.Of("id=1 reward_id=2 item_type=7 item_id=0 item_count_min=10 item_count_max=20 rate=100")
            );

        // The row has id 1 but reward_id 2, so asking for 1 finds nothing. Once the table is
        // loaded that gives an empty list, where before it gave null.
        Assert.True(AdMovieRewardData.GetRewardList(1) is []);
        Assert.True(AdMovieRewardData.GetRewardList(2) is [{ number_min: 10, number_max: 20 }]);
    }
}
