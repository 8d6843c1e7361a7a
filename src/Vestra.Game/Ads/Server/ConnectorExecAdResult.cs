namespace Tovanel.Ad;

/// <summary>Reports a batch of banner results, oldest first.</summary>
public sealed class ConnectorExecAdResult : Connector
{
    public const string PATH = "/index.php/exec_ad_result";

    public IEnumerator Connect(List<AdResult.Result> results) =>
        _Connect(
            AdConfig.AD_SERVER_URL + PATH,
            post =>
                post["result"] = Batch(
                    results.Select(result => ((int)result.resultType, AdConfig.Id2Code(result.adNetworkId)))
                ),
            null
        );

    /// <summary>Each result as a map of "result_type" then "ad_code".</summary>
    public static List<object?> Batch(IEnumerable<(int Type, string Code)> results) =>
        [
            .. results.Select(result => new Dictionary<string, object?>
            {
                ["result_type"] = result.Type,
                ["ad_code"] = result.Code,
            }),
        ];
}
