namespace Vestra.Server;

/// <summary>The latest exceptions that devices have reported.</summary>
sealed class ErrorReports : List<ErrorReports.Report>
{
    const int MostKept = 100;
    const int LongestText = 8000;

    /// <param name="Fingerprint">Of the request, so that a retry is not kept twice, even from a device without an account.</param>
    public sealed record Report(
        DateTimeOffset Received,
        long? AccountId,
        string Scene,
        string Text,
        string Fingerprint = ""
    );

    [Handler("/exec_error_report", Access.Device, IgnoresSaveSet = true)]
    internal static void Take(Call call)
    {
        var request = call.Read<ExecErrorReport>();
        var report = new Report(
            call.Now,
            call.Account?.Id,
            Shortened(request.note),
            Shortened(request.text),
            call.Fingerprint
        );
        var reports = call.Database.World.Get<ErrorReports>();
        if (call.IsRetry || reports.Exists(each => each.Fingerprint == call.Fingerprint))
            return;
        reports.Add(report);
        if (reports.Count > MostKept)
            reports.RemoveAt(0);
        call.Options.Log?.Invoke($"Error report from {report.Scene}: {report.Text}");

        static string Shortened(string text) => string.Concat(text.EnumerateRunes().Take(LongestText));
    }
}
