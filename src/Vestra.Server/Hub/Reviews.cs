namespace Vestra.Server;

/// <summary>The question how the player likes the game, which is offered until it has been answered.</summary>
sealed class Reviews
{
    const int OfferId = 1;

    public HashSet<int> Answered { get; set; } = [];

    public static void Offer(Call call)
    {
        if (!call.Options.AsksForReview || call.Player.Get<Reviews>().Answered.Contains(OfferId))
            return;
        call.Reply.Put(
            new ReviewSection(
                OfferId,
                // The brackets name the chapters after which the question may come.
                review_name: "アンケート【2～3】",
                // The invitation to review in the store, then the replies to a yes and to a no in the survey.
                review_text: "いつもヴェストラを遊んでいただき\nありがとうございます！\nよろしければ、ストアで\nレビューをお聞かせください。",
                answer_text_1: "うれしいお言葉、ありがとうございます！\nこれからもヴェストラの旅を\nお楽しみください。",
                answer_text_2: "ご意見ありがとうございます。\nもっと楽しんでいただけるよう\n改良を続けてまいります。",
                gift: []
            )
        );
    }

    [Handler("/exec_review")]
    internal static void Answer(Call call)
    {
        if (call.Read<ExecReview>().review_id != OfferId)
            throw new Refusal("there is no such question");
        call.Player.Get<Reviews>().Answered.Add(OfferId);
    }
}
