namespace Vestra.Game;

/// <summary>
/// Offers ways to recover action points, after asking the server whether a video is one of them. It recovers nothing
/// itself: owners poll <see cref="checkFinish"/> and then read <see cref="select"/>.
/// </summary>
public sealed partial class ApRecoverySelectWindow : ModalDialog
{
    public const string TemplatePath = "Prefabs/MapUI/ApRecoverySelectWindow";

    public const int STATE_CLOSE = 3;
    public const int STATE_CONNECT_MOVIE_AD_GET = 70;
    public const int DEFAULT_WINDOW_HEIGHT = 250;

    public const int SELECT_BACK = 0;
    public const int SELECT_GOLD = 1;
    public const int SELECT_MOVIE = 2;

    /// <summary>-1 until a button is pressed.</summary>
    public int select = -1;
    public ConnectObject? connectObject;

    float delayTime;

    public Node buttonBackObject => Node.Child("ButtonBack");

    public Node buttonRecoveryGoldObject => Node.Child("ButtonRecoveryGold");

    public Node buttonRecoveryAdMovieObject => Node.Child("ButtonRecoveryAdMovie");

    public Label buttonRecoveryGoldLabel => buttonRecoveryGoldObject.Child<Label>("Label");

    public Label buttonRecoveryAdMovieLabel => buttonRecoveryAdMovieObject.Child<Label>("Label");

    public Node buttonExecEffectBack => buttonBackObject.Child(Kit.ButtonEffect);

    public Node buttonExecEffectGold => buttonRecoveryGoldObject.Child(Kit.ButtonEffect);

    public Node buttonExecEffectMovie => buttonRecoveryAdMovieObject.Child(Kit.ButtonEffect);

    public static int getHeight(int lineNumber) => DEFAULT_WINDOW_HEIGHT + fontHeight * lineNumber;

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

    public bool checkFinish() => state == STATE_NON;

    public bool checkClose() => state == STATE_CLOSE;

    public int getSelectButton() => select;

    public void setFontColor(int colorId) => textObject.setFontColor(colorId);

    public void setFontColor(Color color) => textObject.setFontColor(color);

    public void OnButtonBack(Node go) => Answer(buttonExecEffectBack, SELECT_BACK, SoundManager.SE_DECISION, 0.3f);

    public void OnButtonRecoveryGold(Node go) =>
        Answer(buttonExecEffectGold, SELECT_GOLD, SoundManager.SE_CANCEL, 0.2f);

    public void OnButtonRecoveryAdMovie(Node go) =>
        Answer(buttonExecEffectMovie, SELECT_MOVIE, SoundManager.SE_CANCEL, 0.2f);

    public void setState(int state)
    {
        this.state = state;
        switch (state)
        {
            case STATE_CONNECT_MOVIE_AD_GET:
                connectObject = ConnectObject.createObject(
                    Node,
                    ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_CHECK,
                    null,
                    null,
                    false
                );
                break;
            case STATE_OPEN:
                ScaleTo(Vector3.One, 0, () => setState(STATE_WAIT));
                break;
            case STATE_WAIT:
                textObject.setText(text);
                break;
            case STATE_CLOSE:
                Node.Child("Buttons").EnableBoxes(false);
                textObject.setText("");
                ScaleTo(Vector3.Zero, delayTime, () => setState(STATE_NON));
                break;
            case STATE_NON:
                Leave();
                break;
        }
    }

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

    void Answer(Node effect, int answer, int sound, float delay)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(sound);
        effect.Replay();
        (select, delayTime) = (answer, delay);
        setState(STATE_CLOSE);
    }
}
