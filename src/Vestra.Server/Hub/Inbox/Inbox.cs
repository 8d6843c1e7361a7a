using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// The notices inbox of one account: which notices it has received and which present codes it has used. A notice's gift
/// goes out with the reply that receives it, once; the device takes it into the save set it sends next.
/// </summary>
sealed class Inbox
{
    const int ListMessages = 0;
    const int ReceiveMessage = 1;
    const int Pending = 0;

    public HashSet<string> Received { get; set; } = [];

    /// <summary>The codes this account has used, each of which has added a notice of its own.</summary>
    public List<string> UsedCodes { get; set; } = [];

    IEnumerable<Notice> Notices =>
        OperatorNotices.All.Concat(
            UsedCodes.Select(PresentCodes.Find).OfType<PresentCode>().Select(code => code.Notice)
        );

    [Handler("/get_message")]
    internal static void Messages(Call call)
    {
        var inbox = call.Player.Get<Inbox>();
        switch (call.Request.Int("message_type"))
        {
            case ListMessages:
                call.Reply["message"] = new List<Fields>([.. inbox.Notices.Reverse().Select(inbox.Listed)]);
                break;
            case ReceiveMessage:
                inbox.Receive(call, call.Request.Text("message_id"));
                break;
            default:
                throw new Refusal("notices are neither kept nor deleted on request");
        }
    }

    [Handler("/exec_code_input")]
    internal static void UseCode(Call call)
    {
        var text = call.Request.OptionalText("code")?.Trim() ?? "";
        var inbox = call.Player.Get<Inbox>();
        var code = PresentCodes.Find(text);
        if (code == null)
            throw new Refusal($"no present code {text}") { Text = PresentCodes.UnknownText };
        if (code.HasEnded)
            throw new Refusal($"the present code {text} has ended") { Text = PresentCodes.EndedText };
        if (inbox.UsedCodes.Contains(code.Code))
            throw new Refusal($"the present code {text} was used already") { Text = PresentCodes.UsedText };
        inbox.UsedCodes.Add(code.Code);
    }

    /// <summary>A notice received before answers again, without its gift.</summary>
    void Receive(Call call, string id)
    {
        var notice = Notices.FirstOrDefault(notice => notice.Id == id) ?? throw new Refusal($"there is no notice {id}");
        if (!Received.Add(id) || notice.Gift is not { } gift)
            return;
        call.Reply["box_gift"] = new List<Fields>
        {
            new()
            {
                ["index"] = 0,
                ["type"] = (int)gift.Kind,
                ["id"] = gift.Id,
                ["count"] = gift.Count,
                ["flag"] = Pending,
                ["date"] = call.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            },
        };
    }

    /// <summary>The eleven keys that the device reads of a notice.</summary>
    Fields Listed(Notice notice)
    {
        var received = Received.Contains(notice.Id);
        return new()
        {
            ["message_id"] = notice.Id,
            ["msg_title_text"] = notice.Title,
            ["msg_body_text"] = notice.Body,
            ["msg_title_date"] = notice.Date,
            ["msg_past_date"] = notice.Date[..10].Replace('-', '/'),
            ["msg_read_flag"] = received ? 1 : 0,
            ["msg_read_date"] = received ? notice.Date : "",
            ["protect_flag"] = 0,
            ["protect_date"] = "",
            ["gift_get_flag"] = received && notice.Gift != null ? 1 : 0,
            ["gift_get_date"] = "",
        };
    }
}
