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
        call.Reply["review"] = new Fields
        {
            ["id"] = OfferId,

            // The brackets name the chapters after which the question may come.
            ["review_name"] = "アンケート【2～3】",
            ["review_text"] = "ヴェストラの旅を\n楽しんでいますか？",
            ["answer_text_1"] = "楽しい",
            ["answer_text_2"] = "いまいち",
            ["gift"] = new Fields(),
        };
    }

    [Handler("/exec_review")]
    static void Answer(Call call)
    {
        if (call.Request.Int("review_id") != OfferId)
            throw new Refusal("there is no such question");
        call.Player.Get<Reviews>().Answered.Add(OfferId);
    }
}
