/*
 * Builds the main menu on entering MAIN_MENU and takes it down on leaving. The button handlers act
 * only in that state: the back button and the two entries change it, which runs LeaveMainMenu,
 * while the big news dims the screen and stays in it. The news pages follow one another through
 * their onFinish callbacks until the last lifts the dimming. One index ties together a button's
 * height, its plate, its hint and its place in buttonList, so buttons must be added in index
 * order.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// doz's main menu: his line, the hunt, what a hunt can bring, and after the first hunt the big news; the pages of the
// big news; and the way back to the hub, which he holds shut until the free hunt has been spent.
public sealed partial class SceneMonsterManager
{
    public const int BUTTON_GACHA = 0;
    public const int BUTTON_LIVE_INFO = 1;
    public const int BUTTON_BIG_NEWS = 2;

    const float NameFadeTime = 0.3f;
    const float NameFadeDelay = 0.1f;
    const float BackButtonWait = 0.3f;
    const float ButtonStagger = 0.1f;
    const float HintRise = 20;
    const int HintFontSize = 20;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.3f;

    static readonly Vector2 SpeechAt = new(-30, -110);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The two entries behind an unlock, by button index; the big news has none.</summary>
    static readonly (
        ButtonTextType Caption,
        MenuType Unlock,
        Action<SceneMonsterManager, Node> Release
    )[] LockedEntries =
    [
        (ButtonTextType.ITEM_HUNT, MenuType.MONSTER_GACHA, (m, go) => m.OnButtonGacha(go)),
        (ButtonTextType.ITEM_HUNT_INFO, MenuType.MONSTER_LIVE_INFO, (m, go) => m.OnButtonLiveInfo(go)),
    ];

    /// <summary>
    /// Whether the free first hunt could start now. While it could not, doz lets the player leave: the storage over its
    /// cap or a locked hunt would otherwise keep the player in the forest for good.
    /// </summary>
    static bool FreeHuntCanStart
    {
        get
        {
            var user = UserVestraData.Get();
            // A storage exactly at its maximum still passes; one item more and the hunt counts as
            // unable to start.
            return MenuUnlockMasterData.Get.CheckUnlock(MenuType.MONSTER_GACHA)
                && user.getStorageItemNumber() <= user.getStorageItemMax();
        }
    }

    /// <summary>
    /// Rows are evenly spaced from the base, so index 2 stands two steps from it. The layout places
    /// the news badge by the same formula, which keeps it beside its button.
    /// </summary>
    static float MenuButtonY(int index) => MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY * index;

    static StateActions<SceneMonsterManager, State>[] MenuStates() =>
        [
            new(
                State.MAIN_MENU,
                Enter: m => m.EnterMainMenu(),
                Step: m => m.StepMainMenu(),
                Leave: (m, next) => m.LeaveMainMenu(next)
            ),
        ];

    public void OnButtonWebview(Node go)
    {
        if (state != State.MAIN_MENU)
            return;
        Sfx.Decision();
        Dim();
        ShowBigNewsPage(0);
    }

    public void OnButtonEmptyBigNews(Node go)
    {
        if (state != State.MAIN_MENU)
            return;
        Sfx.Decision();
        Dim();
        var notice = MessageWindow.CreateObject(
            uiRoot.Node,
            EMPTY_BIG_NEWS_MESSAGE,
            MessageWindow.DEFAULT_WINDOW_HEIGHT,
            true
        );
        // The state stays MAIN_MENU under the notice, so closing it must lift the blocker that Dim
        // raised, or the menu would stay out of reach.
        notice.onFinish = Undim;
    }

    public void OnButtonHomeBack(Node go)
    {
        if (state != State.MAIN_MENU)
            return;
        Sfx.Cancel();
        backButton.IfAlive()?.decision();
        // With a count of -1 or 0 and a hunt that can start, he only speaks and the state stays.
        // With the same count but a storage over its cap, the tap leads out.
        if (HuntCount < 1 && FreeHuntCanStart)
            setPootMessage(MAIN_MENU_FIRST_HUNT_BACK_CHAR_MESSAGE);
        else
            SetState(State.HOME_BACK_SELECT);
    }

    void EnterMainMenu()
    {
        // Pairs with LeaveMainMenu, which does not move the display away for the hunt; after any
        // other state it has to be opened again.
        if (previousState != State.GACHA)
            monsterBase.open();
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);
        charNameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME, NameFadeTime, NameFadeDelay);
        buttonsBg.ForEach(plate => plate.Node.Active = true);

        var unlocks = MenuUnlockMasterData.Get;
        foreach (var (index, entry) in LockedEntries.Index())
        {
            var open = unlocks.CheckUnlock(entry.Unlock);
            // A locked entry still gets its button, but grey and without a tap handler, and its
            // hint gives the lock message instead of the usual text.
            var button = AddButton(entry.Caption, index, open ? go => entry.Release(this, go) : null);
            if (!open)
                button.SetColor(Grey.R, Grey.G, Grey.B, 1);
            ShowHint(index, open ? BUTTON_INFO_MSG[index] : unlocks.GetLockMessage(entry.Unlock));
        }

        var line = HuntCount < 1 ? MAIN_MENU_FIRST_HUNT_CHAR_MESSAGE : MAIN_MENU_CHAR_MESSAGE;
        // The loop above has activated all the plates, so the third, which has no button yet, is
        // made transparent here.
        if (HuntCount < 1)
            buttonsBg[BUTTON_BIG_NEWS].Color = Color.White.WithAlpha(0);
        else
        {
            AddButton(
                ButtonTextType.ITEM_HUNT_BIG_NEWS,
                BUTTON_BIG_NEWS,
                bigNewsList.Count == 0 ? OnButtonEmptyBigNews : OnButtonWebview
            );
            ShowHint(BUTTON_BIG_NEWS, BUTTON_INFO_MSG[BUTTON_BIG_NEWS]);
            // Counts the open news not yet marked read: with three open and one read the badge
            // gets 2, and any number from 1 up also changes his greeting.
            var unread = bigNewsList.Count(news => !BigNewsMasterData.Get.CheckReadFlg(news.id));
            numbersIcons[0].SetButtonNumber(unread);
            if (unread >= 1)
                line = MAIN_MENU_NEW_BIG_NEWS_CHAR_MESSAGE;
        }

        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = OnButtonHomeBack;
        backButton.open(BackButtonWait);
        setPootMessage(line);
    }

    /// <summary>
    /// Makes the button at its row's height and passes 0, 0.1 or 0.2 to Open by index, so that the
    /// rows appear one after another. A null release leaves it without a handler.
    /// </summary>
    CommonButton AddButton(ButtonTextType caption, int index, Action<Node>? release)
    {
        var button = CommonButton.CreateObject(root, caption, MENU_BUTTON_BASE_POS_2.X, MenuButtonY(index), true);
        if (release != null)
            button.buttonSp.Node.OnTap(release);
        button.Open(ButtonStagger * index);
        buttonList.Add(button);
        return button;
    }

    void ShowHint(int index, string text) =>
        MenuHintPlate.Show(buttonsBg[index], textList, index, text, MenuButtonY(index), 0, HintRise, HintFontSize);

    /// <summary>The big-news badge waits for its button to stand.</summary>
    void StepMainMenu()
    {
        var badge = numbersIcons[0].Node;
        // Before the first hunt the list holds two buttons, so the count test fails and the badge
        // stays hidden.
        if (!badge.Active && buttonList.Count > BUTTON_BIG_NEWS && buttonList[BUTTON_LIVE_INFO].isWait())
            badge.Active = true;
    }

    void LeaveMainMenu(State next)
    {
        if (next is State.HOME_BACK_SELECT or State.GOTO_COLLECTION)
            monsterBase.end();
        // The hunt runs over the main menu's scenery and moves the keeper itself.
        else if (next != State.GACHA)
            monsterBase.move();
        // Null takes the bubble away without making a new one.
        setPootMessage(null);
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        backButton.IfAlive()?.close();
        backButton = null;
        foreach (var plate in buttonsBg)
        {
            // Clears a tween still on the plate before hiding it, so that none is left running
            // when the menu shows the plate again.
            plate.Node.Get<MyTween>()?.Clear();
            plate.Node.Active = false;
        }
        textList.DestroyAll();
        numbersIcons.ForEach(badge => badge.Node.Active = false);
    }

    /// <summary>Shows every open page in turn, read or not, marking each read as it closes.</summary>
    void ShowBigNewsPage(int index)
    {
        // An index past the last page ends the chain. By then each page has been marked read, so
        // the badge drops to 0 and the greeting returns to the usual line without counting again.
        if (index >= bigNewsList.Count)
        {
            setPootMessage(MAIN_MENU_CHAR_MESSAGE);
            numbersIcons[0].SetButtonNumber(0);
            Undim();
            return;
        }
        var news = bigNewsList[index];
        var page = BigNewsWebViewWindow.CreateObject(news);
        // Set before Open, so that the page cannot close without it. With two pages the index runs
        // 0, 1, 2, and 2 ends the chain.
        page.onFinish = () =>
        {
            BigNewsMasterData.Get.SaveReadFlg(news.id);
            ShowBigNewsPage(index + 1);
        };
        page.Open();
    }

    void Dim()
    {
        // The blocker goes up before the fade starts, so the menu is covered while the screen is
        // still darkening.
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(DimAlpha);
    }

    /// <summary>
    /// The blocker comes down only when the fade has ended, 0.3 seconds later. The scene may be
    /// gone by then, hence the check that the node is alive.
    /// </summary>
    void Undim() => MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.IfAlive()?.Active = false);
}
