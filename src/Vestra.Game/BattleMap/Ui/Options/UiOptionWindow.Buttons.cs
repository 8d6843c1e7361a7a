/*
 * Creates the option window's buttons, switches between its main and settings pages, and turns
 * taps into state changes. Init builds the buttons for an opening and records them in objectList,
 * through which objectDestory removes them again. Most buttons are made through Bind, which adds
 * the same sound and flash before the button's own handler. The handlers mostly just set the
 * window's next state, while the two debug buttons call the map controller directly. The page
 * methods rely on Init having filled the button fields.
 */
using static Vestra.Game.UiOptionButton;

namespace Vestra.Game;

// The buttons, which are made anew for every opening, and the main page.
public sealed partial class UiOptionWindow
{
    const float BannerShift = -70;

    readonly List<UiOptionButton> objectList = [];
    UiOptionButton tyudanButton = null!;
    UiOptionButton retryButton = null!;
    UiOptionButton clearConditionButton = null!;
    UiOptionButton turnEndButton = null!;
    UiOptionButton optionButton = null!;
    UiOptionButton? rankingDataButton;
    UiOptionButton backButton = null!;

    /// <summary>The main page's buttons but the ranking data, which does not scale in when the page comes back.</summary>
    UiOptionButton[] mainPage => [tyudanButton, retryButton, clearConditionButton, turnEndButton, optionButton];

    /// <summary>
    /// Rows count downwards from 0. Row -1 lies one pitch above the first and is used for the
    /// ranking data button.
    /// </summary>
    static float RowY(int row) => FirstRowY - RowPitch * row;

    void Init()
    {
        var ranking = Global.rankingStageType != DefineData.RANKING_STAGE_TYPE_NON;
        windowObject.Y = Global.adBannerFlag ? BannerShift : 0;
        FitFrame(ranking);

        tyudanButton = AddButton(BUTTON_ID_INTERRUPT, 0, onTyudanButton);
        retryButton = AddButton(BUTTON_ID_RETRY, 1, onRetireButton);
        clearConditionButton = AddButton(BUTTON_ID_VICTORY, 2, onClearConditionButton);
        turnEndButton = AddButton(BUTTON_ID_TURN_END, 3, onTurnEndButton);
        optionButton = AddButton(BUTTON_ID_OPTION, 4, onOptionButton);
        rankingDataButton = ranking ? AddButton(BUTTON_ID_RANKING_DATA, -1, onRankingDataButton) : null;
        // Leaving the battle is restricted by optionType: anything but AllCommands greys out the
        // interrupt button, and NoLeaving greys out the retire button as well.
        if (optionType != AllCommands)
            tyudanButton.setBlank();
        if (optionType == NoLeaving)
            retryButton.setBlank();

        AddSettings();
        backButton = CreateObject_2(windowObject, BUTTON_ID_BACK, 0, RowY(5));
        // Bound by hand and not through Bind, because this button plays the cancel sound instead
        // of the decision sound. It must therefore be added to objectList here, or objectDestory
        // would miss it.
        backButton.Node.OnTap(onBackButton);
        objectList.Add(backButton);
        // The forced clear only in debug builds that talk to a server other than the release one.
        var debug = Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;
        if (debug)
        {
            Bind(CreateObject_2(windowObject, BUTTON_ID_CLEAR, 240, -350), onForcingClearButton);
            Bind(CreateObject_2(windowObject, BUTTON_ID_CLEAR, -240, -350), onForcingClearButton_2);
        }
    }

    UiOptionButton AddButton(int id, int row, Action handler) =>
        Bind(CreateObject(windowObject, id, 0, RowY(row)), handler);

    UiOptionButton Bind(UiOptionButton button, Action handler)
    {
        objectList.Add(button);
        button.Node.OnTap(_ =>
        {
            // The sound and flash come before the handler, which may change the window's state.
            Sfx.Decision();
            button.decision();
            handler();
        });
        return button;
    }

    void objectDestory()
    {
        objectList.ForEach(button => button.destroy());
        // Emptied so that the next opening does not destroy these buttons a second time. The
        // button fields still refer to the destroyed ones until Init replaces them.
        objectList.Clear();
    }

    void ShowMainPage()
    {
        ShowPage(mainPage, settingsPage);
        // Null outside ranking stages. It is only switched on, without the unfolding that ShowPage
        // gives the other buttons.
        rankingDataButton?.setActive(true);
        menuLabel.Active = true;
        optionLabel.Active = false;
        // The frame is fitted with the extra row only when the ranking data button exists; the
        // settings page always passes false.
        FitFrame(rankingDataButton != null);
    }

    void ShowSettingsPage()
    {
        ShowPage(settingsPage, mainPage);
        rankingDataButton?.setActive(false);
        menuLabel.Active = false;
        optionLabel.Active = true;
        optionLabel.Unfold();
        FitFrame(false);
    }

    static void ShowPage(UiOptionButton[] shown, UiOptionButton[] hidden)
    {
        // The old page goes off before the new one unfolds, so the two do not overlap.
        Array.ForEach(hidden, button => button.setActive(false));
        foreach (var button in shown)
        {
            button.setActive(true);
            button.open();
        }
    }

    void onTyudanButton() => setWaitTimeState(STATE_DIALOG_INTERRUPT);

    void onRetireButton() => setWaitTimeState(STATE_DIALOG_RETRY);

    void onClearConditionButton() => setWaitTimeState(STATE_CLEAR_CONDITION);

    void onTurnEndButton() => setWaitTimeState(STATE_TURN_END);

    void onRankingDataButton() => setWaitTimeState(STATE_RANKING_DATA);

    /// <summary>
    /// Goes to its state directly, unlike the handlers above, which pass through setWaitTimeState.
    /// </summary>
    void onOptionButton() => setState(STATE_WAIT_2);

    void onBackButton(Node go)
    {
        Sfx.Cancel();
        backButton.decision();
        // Back depends on the state: from STATE_WAIT_2, which the option button enters, it returns
        // to STATE_WAIT, and from there it goes on to STATE_BACK. In any other state the tap only
        // sounds and flashes.
        if (state == STATE_WAIT_2)
            setState(STATE_WAIT);
        else if (state == STATE_WAIT)
            setWaitTimeState(STATE_BACK);
    }

    /// <summary>
    /// Does nothing when the map has no live controller.
    /// </summary>
    static void onForcingClearButton() => MapHud.Controller?.onButtonOptionForcingClear();

    static void onForcingClearButton_2() => MapHud.Controller?.onButtonOptionForcingClear_2();
}
