namespace Vestra.Game;

// The sections of a successful reply that only one connect id takes in.
public sealed partial class ConnectObject
{
    static void TakeReview(MasterRecord review)
    {
        var user = UserVestraData.Get();
        user.reviewId = review.Int("id");
        if (review.OptionalText("review_name") is { } name)
        {
            user.reviewName = name;
            (user.reviewChapterMin, user.reviewChapterMax) = ReviewChapters(name);
        }
        user.reviewText = review.Text("review_text");
        if (review.OptionalChild("gift") is { } gifts)
            user.reviewGiftList = ReadItems(gifts, "target_type", "target_id", "target_count");
        user.reviewAnswerText_1 = review.OptionalText("answer_text_1") ?? user.reviewAnswerText_1;
        user.reviewAnswerText_2 = review.OptionalText("answer_text_2") ?? user.reviewAnswerText_2;
    }

    /// <summary>A review's name may end in the chapters that it is for: "【3～5】".</summary>
    static (int Min, int Max) ReviewChapters(string name)
    {
        var (open, close) = (name.LastIndexOf('【'), name.LastIndexOf('】'));
        var range = open >= 0 && close > open ? name[(open + 1)..close] : "";
        var dash = range.IndexOf('～');
        return dash > 0 ? (int.Parse(range[..dash]), int.Parse(range[(dash + 1)..])) : (0, 999);
    }

    static void TakeNotices(MasterRecord notices)
    {
        foreach (var notice in notices.Entries)
        {
            var line = new UserNewsData.Data
            {
                status = notice.Int("status"),
                type = notice.Int("type"),
                text = notice.Text("text"),
            };
            UserNewsData.Get().addMessage(line);
        }
    }

    static void TakeInbox(MasterRecord messages)
    {
        var inbox = UserMessageData.Get();
        inbox.clear();
        foreach (var message in MasterRecord.All(messages.Fields))
        {
            message.Require("msg_title_date", "msg_read_date", "protect_date", "gift_get_flag", "gift_get_date");
            inbox.addMessage(
                new()
                {
                    messageId = message.Text("message_id"),
                    title = message.Text("msg_title_text"),
                    body = message.Text("msg_body_text"),
                    time = message.Text("msg_past_date"),
                    receipt = message.Int("msg_read_flag"),
                    protect = message.Int("protect_flag"),
                }
            );
        }
    }

    static void TakeCollections(CollectionSection collection)
    {
        if (collection.weapon is { } weapons)
            WeaponCollectionData.Instance.LoadServerData(weapons);
        if (collection.unit is { } units)
            UnitCollectionData.Instance.LoadServerData(units);
        if (collection.material is { } materials)
            MaterialCollectionData.Instance.LoadServerData(materials);
    }

    void TakeOwnSections()
    {
        var user = UserVestraData.Get();
        switch (connectId)
        {
            case CONNECT_ID_STATUS_GET:
                Take("review", TakeReview);
                break;
            case CONNECT_ID_UNIT_INFO_GET or CONNECT_ID_MESSAGE_GET_SINGLE:
                // Storing the gift box grants its gifts, so whatever they may go into has to be stored with it.
                user.Save(false);
                break;
            case CONNECT_ID_NEWS_GET:
                Take("notice", TakeNotices);
                break;
            case CONNECT_ID_MESSAGE_GET:
                Take("message", TakeInbox);
                break;
            case CONEECT_ID_EXEC_INHERIT:
                Take("inherit_info", info => user.ver_user = info.OptionalText("ver_user") ?? user.ver_user);
                break;
            case CONNECT_ID_GET_NEWS:
                Take("news", news => NewsMasterData.Get.LoadServerData(news.Fields));
                break;
            case CONNECT_ID_EXEC_INHERIT_NEXT:
                Take("inherit_info", info => user.userId = info.OptionalText("inherit_user_id") ?? user.userId);
                break;
            case CONNECT_ID_GET_COLLECTION:
                Take<CollectionSection>(TakeCollections);
                break;
            case CONNECT_ID_EXEC_AD_MOVIE_CHECK:
                Take("mst_admovie", movies => AdMovieData.Get().LoadServerData(movies.Fields));
                Take("mst_admovie_reward", rewards => AdMovieRewardData.Get().LoadServerData(rewards.Fields));
                break;
            case CONNECT_ID_EXEC_AD_MOVIE_START:
                Take(
                    "admovie",
                    movie => exec_admovie_token_id = movie.OptionalText("token_id") ?? exec_admovie_token_id
                );
                break;
        }
    }
}
