namespace Vestra.Server;

/// <summary>The latest exceptions that devices have reported.</summary>
sealed class ErrorReports : List<ErrorReports.Report>
{
    const int MostKept = 100;
    const int LongestText = 8000;

    public sealed record Report(DateTimeOffset Received, long? AccountId, string Scene, string Text);

    [Handler("/exec_error_report", Access.Device, IgnoresSaveSet = true)]
    static void Take(Call call)
    {
        var report = new Report(call.Now, call.Account?.Id, Shortened("note"), Shortened("text"));
        if (call.IsRetry)
            return;
        var reports = call.Database.World.Get<ErrorReports>();
        reports.Add(report);
        if (reports.Count > MostKept)
            reports.RemoveAt(0);
        call.Options.Log?.Invoke($"Error report from {report.Scene}: {report.Text}");

        string Shortened(string field) => string.Concat(call.Request.Text(field).EnumerateRunes().Take(LongestText));
    }
}
