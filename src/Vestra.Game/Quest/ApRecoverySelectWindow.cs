namespace Vestra.Game;

/// <summary>
/// Offers ways to recover action points, after asking the server whether a video is one of them. It recovers nothing
/// itself: owners poll <see cref="OfferDialog.checkFinish"/> and then read <see cref="OfferDialog.select"/>.
/// </summary>
public sealed partial class ApRecoverySelectWindow : OfferDialog
{
    public const string TemplatePath = "Prefabs/MapUI/ApRecoverySelectWindow";

    public const int STATE_CONNECT_MOVIE_AD_GET = 70;

    public const int SELECT_GOLD = 1;
    public const int SELECT_MOVIE = 2;

    public ConnectObject? connectObject;

    public Node buttonRecoveryGoldObject => Node.Child("ButtonRecoveryGold");

    public Node buttonRecoveryAdMovieObject => Node.Child("ButtonRecoveryAdMovie");

    public Label buttonRecoveryGoldLabel => buttonRecoveryGoldObject.Child<Label>("Label");

    public Label buttonRecoveryAdMovieLabel => buttonRecoveryAdMovieObject.Child<Label>("Label");

    public Node buttonExecEffectBack => buttonBackObject.Child(Kit.ButtonEffect);

    public Node buttonExecEffectGold => buttonRecoveryGoldObject.Child(Kit.ButtonEffect);

    public Node buttonExecEffectMovie => buttonRecoveryAdMovieObject.Child(Kit.ButtonEffect);

    public static ApRecoverySelectWindow CreateObject(Node? parent, string text, int windowHeight, bool fadeFlag)
    {
        var window = Templates.Create<ApRecoverySelectWindow>(TemplatePath, parent);
        window.Init(text, windowHeight, fadeFlag);
        return window;
    }

    public void Init(string text, int windowHeight, bool fadeFlag)
    {
        Prepare(540, windowHeight - 130, fadeFlag);
        this.text = text;
        buttonBackObject.OnTap(OnButtonBack);
        buttonRecoveryGoldObject.OnTap(OnButtonRecoveryGold);
        buttonRecoveryAdMovieObject.OnTap(OnButtonRecoveryAdMovie);
        buttonRecoveryGoldLabel.Text = "金塊を使う\nAP全回復";
        buttonBackObject.Y -= Stretch(windowHeight, DEFAULT_WINDOW_HEIGHT);
        setState(STATE_CONNECT_MOVIE_AD_GET);
    }

    public void OnButtonRecoveryGold(Node go) => Offer(buttonExecEffectGold, SELECT_GOLD);

    public void OnButtonRecoveryAdMovie(Node go) => Offer(buttonExecEffectMovie, SELECT_MOVIE);

    // The offer request: the window stays shrunk to nothing until it knows whether a video is on offer.
    protected override void EnterOwnState()
    {
        if (state == STATE_CONNECT_MOVIE_AD_GET)
            connectObject = ConnectObject.createObject(
                Node,
                ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_CHECK,
                null,
                null,
                false
            );
    }

    protected override void Finished() => Leave();

    protected override void Step()
    {
        if (state != STATE_CONNECT_MOVIE_AD_GET || !connectObject!.checkFinish())
            return;
        // After a failure the tables still hold an earlier offer, which may have run out.
        OfferVideo(connectObject.Succeeded ? VideoPoints() : null);
        setState(STATE_OPEN);
    }

    /// <summary>The most points that the first video gives, or null when its reward is something else.</summary>
    static int? VideoPoints() =>
        AdMovieData.GetDataList() is [var video, ..]
        && AdMovieRewardData.GetRewardList(video.reward_id) is [{ item_type: DefineData.ITEM_TYPE_AP } reward, ..]
            ? reward.number_max
            : null;

    void OfferVideo(int? points)
    {
        buttonRecoveryAdMovieObject.Active = points != null;
        if (points == null)
            buttonRecoveryGoldObject.X = 0;
        else
            buttonRecoveryAdMovieLabel.Text = $"動画を見る\nAP{points}回復";
    }
}
