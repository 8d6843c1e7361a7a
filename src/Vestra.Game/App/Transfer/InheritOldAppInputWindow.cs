namespace Vestra.Game;

/// <summary>Takes the older edition's transfer code, fetches that account, converts it and stores it on the server.</summary>
public sealed class InheritOldAppInputWindow()
    : TransferForm<InheritOldAppInputWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneTitle/InheritOldAppInputWindow";

    const float PressPause = 0.6f;

    // The answer that closes a pending review without giving one.
    const int ReviewDeclined = 2;
    const int ReviewType = 1;

    /// <summary>The tickets that the last conversion gave as a bonus.</summary>
    public int getBonusNumber;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM_WINDOW,
        CONNECT_INHERIT,
        CONNECT_GET,
        CONNECT_SAVE,
        CONNECT_STATUS_GET,
        CONNECT_REVIEW,
        INHERIT_MESSAGE,
        BONUS_MESSAGE,
        CLOSE,
        WAIT_NEXT_STATE,
    }

    public Node confirmWindow => Node.Child("ConfirmWindow");

    [Template(TemplatePath)]
    public static Node Layout() =>
        Modal(
            new InheritOldAppInputWindow(),
            View(
                "旧アプリから引き継ぐ",
                "旧アプリで発行した\n引き継ぎコードを入力してください。",
                "引き継ぎコード",
                asksName: false
            ),
            new Node(
                "ConfirmWindow",
                Kit.Window("Frame", 600, 480),
                Kit.Title("Title", "引き継ぎの確認").At(0, 172),
                Kit.Paragraph(
                        "Warning",
                        "仲間とそのレベルが引き継がれます。\n装備とスキルは初期状態に戻り、\n倉庫の中身は空になります。\n\n引き継ぎを行いますか？",
                        530,
                        200,
                        24,
                        Pivot.Center
                    )
                    .At(0, 10),
                new Node(
                    "Buttons",
                    Kit.Button("ButtonConfirm", Captions.Yes).At(-120, -160),
                    Kit.BackButton("ButtonCancel", Captions.No).At(120, -160)
                )
            ).Hidden()
        );

    public void Init()
    {
        Button("ButtonExec").OnTap(OnEventButtonExec);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        Button("ButtonConfirm").OnTap(OnEventButtonConfirm);
        Button("ButtonCancel").OnTap(OnEventButtonCancel);
        (selectResult, state) = (RESULT_NONE, State.NONE);
    }

    /// <summary>The buttons are ignored until the next state begins.</summary>
    public void SetStateWait(State nextState, float waitTime)
    {
        SetState(State.WAIT_NEXT_STATE);
        Later(waitTime, () => SetState(nextState));
    }

    /// <summary>Converts the loaded account; the title calls it too, for one whose conversion never reached the server.</summary>
    public void InheritChangeData() => getBonusNumber = OldAccountConversion.Run();

    protected override void StartState()
    {
        var user = UserVestraData.Get();
        switch (state)
        {
            case State.OPEN:
                selectResult = RESULT_NONE;
                inputForm.Value = inputForm_2.Value = "";
                ShowForm("");
                ScaleIn(State.WAIT);
                break;
            case State.WAIT:
                (view.Active, confirmWindow.Active) = (true, false);
                break;
            case State.CONFIRM_WINDOW:
                (view.Active, confirmWindow.Active) = (false, true);
                confirmWindow.ScaleIn();
                break;
            case State.CONNECT_INHERIT:
                confirmWindow.Active = false;
                Ask(ConnectObject.CONNECT_ID_EXEC_INHERIT_NEXT, ("inherit_code", inputForm_2.Value));
                break;
            case State.CONNECT_GET:
                Ask(ConnectObject.CONNECT_ID_UNIT_INFO_GET);
                break;
            case State.CONNECT_SAVE:
                Ask(ConnectObject.CONNECT_ID_EXEC_SAVE);
                connectObject!.execSaveOptions =
                    ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
                break;
            case State.CONNECT_STATUS_GET:
                Ask(ConnectObject.CONNECT_ID_STATUS_GET);
                break;
            case State.CONNECT_REVIEW:
                Ask(
                    ConnectObject.CONNECT_ID_EXEC_REVIEW,
                    ("review_id", user.reviewId),
                    ("review_status", ReviewDeclined),
                    ("review_type", ReviewType),
                    ("review_value", 0)
                );
                break;
            case State.INHERIT_MESSAGE:
                Celebrate(SoundManager.JINGLE_PARTY, SuccessText, MessageWindow.DEFAULT_WINDOW_HEIGHT);
                break;
            case State.BONUS_MESSAGE:
                (selectResult, delayTime) = (RESULT_TRANSFERRED, 0);
                var bonus = $"引き継ぎボーナス\n\ndozの好物　{getBonusNumber}個を\n手に入れました。";
                Celebrate(SoundManager.JINGLE_ITEM_GET, bonus, MessageWindow.getHeight(4));
                break;
            case State.CLOSE:
                ScaleOut(Finish);
                break;
        }
    }

    protected override void StepState()
    {
        switch (state)
        {
            case State.CONNECT_INHERIT when RequestFinished:
                TakeCodeReply(InheritReply.Of(connectObject!));
                break;
            case >= State.CONNECT_GET and <= State.CONNECT_REVIEW when RequestFinished:
                if (connectObject!.Succeeded)
                    GoOn();
                else
                    Fail(FailureText);
                break;
            case State.INHERIT_MESSAGE when MessageClosed:
                SetState(State.BONUS_MESSAGE);
                break;
            case State.BONUS_MESSAGE when MessageClosed:
                SetState(State.CLOSE);
                break;
        }
    }

    void TakeCodeReply(InheritReply? reply)
    {
        if (reply?.Status != InheritReply.Accepted)
        {
            Fail(reply == null ? FailureText : "入力された引き継ぎコードに該当するデータがありません。");
            return;
        }
        // The older edition had no video ads, so the first one is explained.
        Prefs.SetInt(DefineData.TUTORIAL_AD_MOVIE, 1);
        SetState(State.CONNECT_GET);
    }

    void GoOn()
    {
        var user = UserVestraData.Get();
        switch (state)
        {
            case State.CONNECT_GET:
                InheritChangeData();
                SetState(State.CONNECT_SAVE);
                break;
            case State.CONNECT_SAVE:
                SetState(State.CONNECT_STATUS_GET);
                break;
            case State.CONNECT_STATUS_GET:
                SetState(user.reviewId >= 0 ? State.CONNECT_REVIEW : State.INHERIT_MESSAGE);
                break;
            case State.CONNECT_REVIEW:
                user.reviewId = -1;
                SetState(State.INHERIT_MESSAGE);
                break;
        }
    }

    /// <summary>Nothing is rolled back: the next try runs the whole chain again.</summary>
    void Fail(string reason)
    {
        ShowForm(reason);
        SetState(State.WAIT);
    }

    void Celebrate(int jingle, string text, int height)
    {
        GlobalData.Get().soundManager.IfAlive()?.playJingle(jingle, true);
        messageWindow = Tell(text, height);
    }

    void OnEventButtonExec(Node button) => Press(button, SoundManager.SE_DECISION_SHORT, State.CONFIRM_WINDOW);

    void OnEventButtonConfirm(Node button) => Press(button, SoundManager.SE_DECISION_SHORT, State.CONNECT_INHERIT);

    void OnEventButtonCancel(Node button) => Press(button, SoundManager.SE_CANCEL, State.WAIT);

    void OnEventButtonBack(Node button)
    {
        if (state != State.WAIT)
            return;
        Acknowledge(button, SoundManager.SE_CANCEL);
        selectResult = RESULT_BACK;
        Close();
    }

    void Press(Node button, int sound, State next)
    {
        if (state == State.WAIT_NEXT_STATE)
            return;
        Acknowledge(button, sound);
        SetStateWait(next, PressPause);
    }
}
