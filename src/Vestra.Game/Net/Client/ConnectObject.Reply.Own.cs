/*
 * Copies reply sections into the game's shared data objects, choosing by connectId.
 * TakeOwnSections is the entry point: it passes a callback to Take or TakeAll, either one of the
 * static methods here or a short lambda. Nothing is returned; the results stay in the user, inbox,
 * news, collection and ad data. Most optional fields are merged, so a null keeps the earlier
 * value, while the inbox is rebuilt from the reply.
 */
namespace Vestra.Game;

// The sections of a successful reply that only one connect id takes in.
public sealed partial class ConnectObject
{
    static void TakeReview(ReviewSection review)
    {
        var user = UserVestraData.Get();
        user.reviewId = review.id;
        // The chapter range is derived from the name, so both change together and a reply without
        // a name leaves both alone.
        if (review.review_name is { } name)
        {
            user.reviewName = name;
            (user.reviewChapterMin, user.reviewChapterMax) = ReviewChapters(name);
        }
        // Unlike the name, gifts and answers, the text is overwritten without a null test.
        user.reviewText = review.review_text;
        // A null list keeps the earlier gifts, but an empty one replaces them with none.
        if (review.gift is { } gifts)
            user.reviewGiftList =
            [
                .. gifts.Select(gift => ItemData.CreateData(gift.target_type, gift.target_id, gift.target_count, null)),
            ];
        user.reviewAnswerText_1 = review.answer_text_1 ?? user.reviewAnswerText_1;
        user.reviewAnswerText_2 = review.answer_text_2 ?? user.reviewAnswerText_2;
    }

    /// <summary>A review's name may end in the chapters that it is for: "【3～5】".</summary>
    static (int Min, int Max) ReviewChapters(string name)
    {
        // Searching from the end picks the last bracket pair, so brackets earlier in the name
        // don't matter. "A【3～5】" gives open 1 and close 5, hence the range "3～5". A missing or
        // reversed pair gives an empty range.
        var (open, close) = (name.LastIndexOf('【'), name.LastIndexOf('】'));
        var range = open >= 0 && close > open ? name[(open + 1)..close] : "";
        var dash = range.IndexOf('～');
        // With "3～5" the dash is at 1, which yields (3, 5). No full-width dash, or one with
        // nothing before it, falls back to (0, 999). Text that is not a number on either side of
        // the dash makes int.Parse throw.
        return dash > 0 ? (int.Parse(range[..dash]), int.Parse(range[(dash + 1)..])) : (0, 999);
    }

    static void TakeNotices(NoticeSections notices)
    {
        // Notices are added to those already held; nothing is cleared here, unlike in TakeInbox.
        foreach (var notice in notices.notice)
            UserNewsData
                .Get()
                .addMessage(
                    new()
                    {
                        status = notice.status,
                        type = notice.type,
                        text = notice.text,
                    }
                );
    }

    static void TakeInbox(InboxSections messages)
    {
        var inbox = UserMessageData.Get();
        // Clearing first drops messages the server no longer lists and keeps repeated fetches from
        // adding the same ones twice.
        inbox.clear();
        foreach (var message in messages.message.Values)
            inbox.addMessage(
                new()
                {
                    messageId = message.message_id,
                    title = message.msg_title_text,
                    body = message.msg_body_text,
                    time = message.msg_past_date,
                    receipt = message.msg_read_flag,
                    protect = message.protect_flag,
                }
            );
    }

    static void TakeCollections(CollectionSection collection)
    {
        // Each kind is tested on its own, so a reply with weapons alone leaves the unit and
        // material collections untouched.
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
        // An id without a case has no sections of its own, and the method then does nothing.
        switch (connectId)
        {
            case CONNECT_ID_STATUS_GET:
                Take<ReviewSection>(TakeReview);
                break;
            case CONNECT_ID_UNIT_INFO_GET or CONNECT_ID_MESSAGE_GET_SINGLE:
                // Storing the gift box grants its gifts, so whatever they may go into has to be stored with it.
                user.Save(false);
                break;
            case CONNECT_ID_NEWS_GET:
                TakeAll<NoticeSections>(TakeNotices);
                break;
            case CONNECT_ID_MESSAGE_GET:
                TakeAll<InboxSections>(TakeInbox);
                break;
            case CONEECT_ID_EXEC_INHERIT:
                // When the reply has no ver_user, the current value is assigned back unchanged.
                Take<InheritInfoSection>(info => user.ver_user = info.ver_user ?? user.ver_user);
                break;
            case CONNECT_ID_GET_NEWS:
                Take("news", news => NewsMasterData.Get.LoadServerData(news.Fields));
                break;
            case CONNECT_ID_EXEC_INHERIT_NEXT:
                Take<InheritInfoSection>(info => user.userId = info.inherit_user_id ?? user.userId);
                break;
            case CONNECT_ID_GET_COLLECTION:
                Take<CollectionSection>(TakeCollections);
                break;
            case CONNECT_ID_EXEC_AD_MOVIE_CHECK:
                // The ads and their rewards are separate tables of the same reply, each handed to
                // its own data object.
                Take(ApiEntry.TableOf<MasterAdMovie>(), movies => AdMovieData.Get().LoadServerData(movies.Fields));
                Take(
                    ApiEntry.TableOf<MasterAdMovieReward>(),
                    rewards => AdMovieRewardData.Get().LoadServerData(rewards.Fields)
                );
                break;
            case CONNECT_ID_EXEC_AD_MOVIE_START:
                // Writes the per-run argument that a later request reads; a reply without a token
                // keeps the previous one.
                Take<AdMovieSection>(movie => exec_admovie_token_id = movie.token_id ?? exec_admovie_token_id);
                break;
        }
    }
}
