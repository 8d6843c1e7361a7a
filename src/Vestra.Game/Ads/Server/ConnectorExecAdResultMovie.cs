/*
 * Posts video outcomes through the inherited request task, taking each network code from movieId;
 * the answer is read only for its common keys and decides the success flag.
 */
namespace Tovanel.Ad;

/// <summary>Reports a batch of video results, oldest first.</summary>
public sealed class ConnectorExecAdResultMovie : Connector
{
    public const string PATH = "/index.php/exec_ad_result_movie";

    public IEnumerator Connect(List<AdResult.ResultMovie> results) =>
        _Connect(
            AdConfig.AD_SERVER_URL + PATH,
            post =>
                post["result"] = ConnectorExecAdResult.Batch(
                    results.Select(result => ((int)result.resultType, AdConfig.Id2Code(result.movieId)))
                ),
            null
        );
}
