/*
 * Drives one video flow as a table of states, from readying a video to the closing message. In
 * mode 1 the path is 70, 71, 72, 73, 75, 76, 77 and back to 0; in mode 0 it goes from 71 straight
 * to 75 and then to 0. Enter actions start a request, window or video, and Step actions poll for
 * its end and choose the next state. The chosen rewards, token and play result are kept in fields,
 * because later states send or show them. Failures go through setMessage, which ends mode 0
 * without a dialog.
 */
namespace Vestra.Game;

public sealed partial class MyAdMovieManager
{
    /// <summary>
    /// The resting state, which checkFinish reports as finished. It has no row in the table, so
    /// nothing runs in it.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_CONNECT_MOVIE_CM_GET = 70;
    public const int STATE_CONNECT_MOVIE_CM_GET_2 = 71;
    public const int STATE_MOVIE_CM_DIALOG = 72;
    public const int STATE_CONNECT_MOVIE_CM_START = 73;
    public const int STATE_MOVIE_CM_START = 74;
    public const int STATE_MOVIE_CM_WAIT = 75;
    public const int STATE_CONNECT_MOVIE_CM_END = 76;
    public const int STATE_MOVIE_CM_WAIT_MESSAGE = 77;

    const string NoVideoMessage = "動画の取得に失敗しました";
    const string DataFailureMessage = "データの取得に失敗しました";

    /// <summary>
    /// One table serves all instances, so its actions get the manager as a parameter and must not
    /// capture one.
    /// </summary>
    static readonly StateTable<MyAdMovieManager, int> States = new(Rows());

    /// <summary>
    /// The playing state has no Step: the video's callback, OnFinishMovie, leads on from it.
    /// </summary>
    static StateActions<MyAdMovieManager, int>[] Rows() =>
        [
            new(STATE_CONNECT_MOVIE_CM_GET, Enter: m => m.EnterMovieGet(), Step: m => m.StepMovieGet()),
            new(STATE_CONNECT_MOVIE_CM_GET_2, Enter: m => m.EnterCheck(), Step: m => m.StepCheck()),
            new(STATE_MOVIE_CM_DIALOG, Enter: m => m.EnterDialog(), Step: m => m.StepDialog()),
            new(
                STATE_CONNECT_MOVIE_CM_START,
                Enter: m =>
                    m.Request(ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_START, new ExecAdmovieStart(m.selectAdMovieId)),
                Step: m => m.StepStart()
            ),
            new(STATE_MOVIE_CM_WAIT, Enter: m => Ads.ShowMovie(m.OnFinishMovie)),
            new(STATE_CONNECT_MOVIE_CM_END, Enter: m => m.EnterEnd(), Step: m => m.StepEnd()),
            new(STATE_MOVIE_CM_WAIT_MESSAGE, Step: m => m.StepMessage(), Leave: (m, _) => m.LeaveMessage()),
        ];

    /// <summary>
    /// State changes must go through here, since writing the field directly would skip the Enter
    /// and Leave actions.
    /// </summary>
    public void setState(int _state) => States.Change(this, ref state, _state);

    void EnterMovieGet()
    {
        // A load left over from an earlier opening could otherwise set initialized on behalf of
        // this one.
        loadAdMove?.Stop();
        loadAdMove = StartTask(LoadAdMove());
        waitTime = WaitTimeObject.startTime(ReadyTimeLimit);
    }

    void StepMovieGet()
    {
        // Readiness is tested before the time limit, so a video that is ready on the very step the
        // limit runs out still plays.
        if (initialized && Ads.IsReadyMovie())
            setState(STATE_CONNECT_MOVIE_CM_GET_2);
        else if (waitTime.checkWaitTime())
            setMessage(NoVideoMessage, 1);
    }

    void EnterCheck()
    {
        // States that reach the message state without a new message, such as a declined offer,
        // rely on this being null: StepMessage then ends the flow at once.
        messageWindow = null;
        Request(ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_CHECK);
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, 0.3f).FadeUIWidget(DimmerAlpha);
    }

    void StepCheck()
    {
        if (!RequestEnded(out var succeeded))
            return;
        // A missing connection object also lands here, since RequestEnded reports it as ended
        // without success.
        if (!succeeded)
            setMessage(DataFailureMessage, 1);
        else if (AdMovieData.Length < 1)
            setMessage("動画CMが一つもありません", 1);
        else
            setState(adMovieRewardType == REWARD_TYPE_GET ? STATE_MOVIE_CM_DIALOG : STATE_MOVIE_CM_WAIT);
    }

    /// <summary>The first video of the table is the one on offer, with every reward of its reward id.</summary>
    void EnterDialog()
    {
        var video = AdMovieData.GetDataList()[0];
        selectAdMovieId = video.id;
        // The pattern rejects both a null and an empty list.
        if (AdMovieRewardData.GetRewardList(video.reward_id) is not { Count: > 0 } rewards)
        {
            setMessage("報酬データがありません", 1);
            return;
        }
        // For action points item_id carries an amount, the larger bound: 10 to 30 gives 30. The
        // offer, the end request and the result text all read this list.
        selectAdMovieRewardDataList =
        [
            .. rewards.Select(reward => new SelectAdMovieRewardData
            {
                item_type = reward.item_type,
                item_id =
                    reward.item_type == DefineData.ITEM_TYPE_AP
                        ? Math.Max(reward.number_min, reward.number_max)
                        : reward.item_id,
            }),
        ];
        adMovieSelectWindow = AdMovieSelectWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            OfferText(selectAdMovieRewardDataList),
            ApRecoverySelectWindow.getHeight(6),
            true
        );
    }

    void StepDialog()
    {
        // A window that vanished without an answer counts as a failure, not as a refusal.
        if (!adMovieSelectWindow.IsAlive())
        {
            setMessage(DataFailureMessage, 1);
            return;
        }
        if (!adMovieSelectWindow.checkFinish())
            return;
        // The choice is read before the window's node is destroyed.
        var watch = adMovieSelectWindow.getSelectButton() == AdMovieSelectWindow.SELECT_MOVIE;
        adMovieSelectWindow.Node.Destroy();
        setState(watch ? STATE_CONNECT_MOVIE_CM_START : STATE_MOVIE_CM_WAIT_MESSAGE);
    }

    void StepStart()
    {
        if (!RequestEnded(out var succeeded))
            return;
        if (!succeeded)
        {
            setMessage(DataFailureMessage, 1);
            return;
        }
        // Kept for EnterEnd, which sends the token back with the play result.
        selectAdMovieTokenId = ConnectObject.exec_admovie_token_id;
        setState(STATE_MOVIE_CM_WAIT);
    }

    void OnFinishMovie(bool complete)
    {
        // A callback that comes after the flow has moved on, for instance because open started it
        // over, must not change the state.
        if (state != STATE_MOVIE_CM_WAIT)
            return;
        adMoviePlayResult = complete ? PLAY_RESULT_COMPLETE : PLAY_RESULT_INCOMPLETE;
        setState(adMovieRewardType == REWARD_TYPE_GET ? STATE_CONNECT_MOVIE_CM_END : STATE_NON);
    }

    void EnterEnd()
    {
        // The server hears of an incomplete video too, but with null rewards. For a complete one
        // the keys are list positions as text, so two rewards get "0" and "1".
        var rewards =
            adMoviePlayResult != PLAY_RESULT_COMPLETE
                ? null
                : new RewardWish(
                    selectAdMovieRewardDataList
                        .Index()
                        .ToDictionary(
                            each => each.Index.ToString(System.Globalization.CultureInfo.InvariantCulture),
                            each => new WishedReward(each.Item.get_type, each.Item.item_type, each.Item.item_id)
                        )
                );
        Request(
            ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_END,
            new ExecAdmovieEnd(selectAdMovieTokenId, adMoviePlayResult, rewards)
        );
    }

    void StepEnd()
    {
        if (!RequestEnded(out var succeeded))
            return;
        if (!succeeded)
            setMessage(DataFailureMessage, 1);
        else if (adMoviePlayResult != PLAY_RESULT_COMPLETE)
            setState(STATE_MOVIE_CM_WAIT_MESSAGE);
        else
            ShowResult();
    }

    void ShowResult()
    {
        var user = UserVestraData.Get();
        // Reads the points as they stand now: a reward of 30 at 80 of 100 names the 30, while 100
        // of 100 gives the fully restored text.
        var text = string.Concat(
            selectAdMovieRewardDataList.Select(reward =>
                reward.item_type != DefineData.ITEM_TYPE_AP ? "何かがもらえました"
                : user.getActionPowerNow() == user.getActionPowerMax() ? "APが全快しました"
                : $"APが{reward.item_id}回復しました"
            )
        );
        if (selectAdMovieRewardDataList.Any(reward => reward.item_type == DefineData.ITEM_TYPE_AP))
            Sfx.Play(SoundManager.SE_HEAL02_03);
        setMessage(text, 1);
    }

    void StepMessage()
    {
        // A window that is gone counts as closed, so the flow cannot hang on it.
        if (!messageWindow.IsAlive() || messageWindow.checkFinish())
            setState(STATE_NON);
    }

    /// <summary>
    /// Undoes the blocker and dimming of EnterCheck, whichever state follows.
    /// </summary>
    void LeaveMessage()
    {
        touchArea.Active = false;
        MyTween.Add(nguiFade.Node, 0.2f).FadeUIWidget(0);
    }

    static string OfferText(List<SelectAdMovieRewardData> rewards) =>
        "動画を最後まで見ると"
        + string.Concat(
            rewards.Select(reward =>
                reward.item_type == DefineData.ITEM_TYPE_AP
                    ? "APが" + reward.item_id + "回復します" + "\n※動画をスキップするとAPは回復しません"
                    : "何かがもらえます"
            )
        );
}
