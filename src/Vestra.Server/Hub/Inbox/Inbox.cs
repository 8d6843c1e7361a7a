using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// The notices inbox of one account: which notices it has received, which present codes it has used, and the gifts that
/// it is owed. A notice's gift is owed from its receipt until a save set lists it as received: a reply lost on the way,
/// or a game ended before it stored the gift, must not lose it.
/// </summary>
sealed class Inbox
{
    const int ListMessages = 0;
    const int ReceiveMessage = 1;
    const int Pending = 0;

    /// <summary>The gift box's flag of a gift that the device has taken into its save.</summary>
    const int GiftTaken = 1;

    public HashSet<string> Received { get; set; } = [];

    /// <summary>The gifts sent and not yet confirmed, oldest first.</summary>
    public List<OwedGift> Owed { get; set; } = [];

    /// <summary>The index of the last gift that the account was sent.</summary>
    public int LastGiftIndex { get; set; }

    /// <summary>The codes this account has used, each of which has added a notice of its own.</summary>
    public List<string> UsedCodes { get; set; } = [];

    /// <summary>When each code was used, which dates the notice it adds; an account that used one before keeps its date.</summary>
    public Dictionary<string, string> CodeDates { get; set; } = [];

    IEnumerable<Notice> Notices =>
        OperatorNotices.All.Concat(
            UsedCodes
                .Select(PresentCodes.Find)
                .OfType<PresentCode>()
                .Select(code =>
                    CodeDates.TryGetValue(code.Code, out var date) ? code.Notice with { Date = date } : code.Notice
                )
        );

    [Handler("/get_message")]
    internal static void Messages(Call call)
    {
        var request = call.Read<GetMessage>();
        var inbox = call.Player.Get<Inbox>();
        switch (request.message_type.AsNumber(nameof(request.message_type)))
        {
            case ListMessages:
                call.Reply.Put(new InboxSections(ApiEntry.Keyed(inbox.Notices.Reverse().Select(inbox.Listed))));
                break;
            case ReceiveMessage:
                inbox.Receive(call, request.message_id.Required(nameof(request.message_id)));
                break;
            default:
                throw new Refusal("notices are neither kept nor deleted on request");
        }
    }

    [Handler("/exec_code_input")]
    internal static void UseCode(Call call)
    {
        var text = call.Read<ExecCodeInput>().code.Trim();
        var inbox = call.Player.Get<Inbox>();
        var code = PresentCodes.Find(text);
        if (code == null)
            throw new Refusal($"no present code {text}") { Text = PresentCodes.UnknownText };
        if (code.HasEnded)
            throw new Refusal($"the present code {text} has ended") { Text = PresentCodes.EndedText };
        if (inbox.UsedCodes.Contains(code.Code))
            throw new Refusal($"the present code {text} was used already") { Text = PresentCodes.UsedText };
        inbox.UsedCodes.Add(code.Code);
        inbox.CodeDates[code.Code] = Stamp(call);
    }

    /// <summary>
    /// Receives the notice, once, and answers with every gift still owed: a retry after a lost reply brings the gift as
    /// the first attempt would have, and a receipt of another notice brings the older gifts again under their indexes.
    /// </summary>
    void Receive(Call call, string id)
    {
        var notice = Notices.FirstOrDefault(notice => notice.Id == id) ?? throw new Refusal($"there is no notice {id}");
        if (!Received.Add(id))
        {
            SendOwed(call);
            return;
        }
        // The device takes the gift, and then runs the block, against its own company, for which the set that the server
        // holds stands. Where a save of the device's has not arrived yet, the server may grant a unit that the device
        // does not add, and that grant stays open.
        var company = Joiners.Of(call.Player.Get<SaveSet>().Units).ToList();
        if (notice.Gift is { } gift)
        {
            Owed.Add(new(++LastGiftIndex, id, gift.Kind, gift.Id, gift.Count, Stamp(call)));
            if (gift.Kind != Goods.Unit)
                Ledger.Grant(call, gift.Kind, gift.Id, gift.Count);
            else if (Joiners.Joins(call.Content, gift.Id, company))
            {
                // A gift of a unit brings one, whatever its count says.
                Ledger.Grant(call, Goods.Unit, gift.Id, 1);
                company.Add((gift.Id, Joiners.ClassOf(call.Content, gift.Id) ?? 0));
            }
        }
        foreach (var (kind, thing, addedSkills) in NoticeCommands.Goods(call.Content, notice.Body, company))
        {
            // A weapon without slots for added skills comes without them, whatever the command says.
            var slots = call.Content.OptionalRow<MasterWeapon>(thing)?._addSkillSlot ?? 0;
            if (kind == Goods.Weapon && addedSkills != null && slots > 0)
                Ledger.GrantWithSkills(call, thing, addedSkills);
            else
                Ledger.Grant(call, kind, thing, 1);
        }
        foreach (var (unitId, classId) in NoticeCommands.Classes(notice.Body))
            Ledger.GrantClass(call, unitId, classId);
        foreach (var unitId in NoticeCommands.Histories(notice.Body))
            Ledger.GrantClass(call, unitId, Holdings.AnyHistory);
        SendOwed(call);
    }

    static string Stamp(Call call) => call.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The gift box of the reply: the gifts still owed, when there are any.</summary>
    public static void SendOwed(Call call)
    {
        if (OwedGifts(call.Player) is { } owed)
            call.Reply.Put(owed);
    }

    /// <summary>The gifts still owed to the account, each pending; null when none is.</summary>
    public static GiftSections? OwedGifts(Records player)
    {
        var owed = player.Get<Inbox>().Owed;
        return owed.Count == 0
            ? null
            : new([
                .. owed.Select(gift => new Gift(gift.Index, (int)gift.Kind, gift.Id, gift.Count, Pending, gift.Date)),
            ]);
    }

    /// <summary>
    /// Clears each owed gift that the stored save set's gift box lists as received: the set holds it now. Whatever else
    /// the box lists is the device's own record and changes nothing here.
    /// </summary>
    public static void Confirm(Call call, SaveSetFields sent)
    {
        if (sent.box_gift is not { } box)
            return;
        var taken = box.Values.Where(gift => gift.flag >= GiftTaken).Select(gift => gift.index).ToHashSet();
        call.Player.Get<Inbox>().Owed.RemoveAll(gift => taken.Contains(gift.Index));
    }

    InboxMessage Listed(Notice notice)
    {
        var received = Received.Contains(notice.Id);
        return new(
            notice.Id,
            notice.Title,
            notice.Body,
            notice.Date,
            msg_past_date: notice.Date[..10].Replace('-', '/'),
            msg_read_flag: received ? 1 : 0,
            msg_read_date: received ? notice.Date : "",
            protect_flag: 0,
            protect_date: "",
            gift_get_flag: received && notice.Gift != null && !Owed.Exists(gift => gift.NoticeId == notice.Id) ? 1 : 0,
            gift_get_date: ""
        );
    }
}
