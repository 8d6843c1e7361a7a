// The reward videos' tables: each row a record, which the content build writes, the server's rules read and the
// device takes in as the video check's reply carries it.
namespace Vestra.Protocol;

/// <summary>A reward video on offer.</summary>
/// <param name="admovie_type">The kind of video.</param>
/// <param name="start_date">Its first and last moments on offer, as "yyyy-MM-dd HH:mm:ss".</param>
/// <param name="open">1 while it is offered.</param>
/// <param name="reward_id">The rewards that it grants: the rows of the reward table that carry this number.</param>
/// <param name="param1">Five values that no video of the tables uses; 0.</param>
[Table("mst_admovie")]
public sealed record MasterAdMovie(
    int id,
    int admovie_type,
    string start_date,
    string end_date,
    int open,
    int reward_id,
    int param1,
    int param2,
    int param3,
    int param4,
    int param5
) : ApiEntry;

/// <summary>One reward of a video: an amount of something, drawn between its two counts.</summary>
/// <param name="reward_id">The number by which a video names its rewards.</param>
/// <param name="rate">Its weight among the rewards of its number.</param>
[Table("mst_admovie_reward")]
public sealed record MasterAdMovieReward(
    int id,
    int reward_id,
    int item_type,
    int item_id,
    int item_count_min,
    int item_count_max,
    int rate
) : ApiEntry;

/// <summary>How long a video plays, which the server pays a view no sooner than; no reply carries it.</summary>
[Table("video_lengths")]
public sealed record VideoLength(int id, int seconds) : ApiEntry;
