/*
 * Posts interstitial outcomes through the inherited request task, in the same entry layout as the
 * banner report; with no reply handler given, only the common keys of the answer are applied.
 */
namespace Tovanel.Ad;

/// <summary>Reports a batch of interstitial results, oldest first.</summary>
public sealed class ConnectorExecAdResultInterstitial : Connector
{
    public const string PATH = "/index.php/exec_ad_result_interstitial";

    public IEnumerator Connect(List<AdResult.ResultInterstitial> results) =>
        _Connect(
            AdConfig.AD_SERVER_URL + PATH,
            post =>
                post["result"] = ConnectorExecAdResult.Batch(
                    results.Select(result => ((int)result.resultType, AdConfig.Id2Code(result.adNetworkId)))
                ),
            null
        );
}
