/*
 * Builds the shop's main menu when its state is entered and takes it down when it is left.
 * EnterMenu makes a button for each entry offered, locks those whose rule is not met, and has
 * SetButtonOtherInfoAnimetion fade in a hint beside each. The buttons, labels and keeper's message
 * are made anew each time, while the hint plates in buttonsBg are reused. LeaveMenu must therefore
 * undo all that EnterMenu did, including fades still running.
 */
using Caption = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// The main menu: the keeper's line, the buttons with their hints, and the way back to the hub.
public sealed partial class SceneShopManager
{
    const float HintPlateX = -32;
    /// <summary>
    /// The text starts 28 to the right of the plate's left edge. HintTextRoom then comes to -32 +
    /// 352 + 4 - 24 = 300.
    /// </summary>
    const float HintTextX = -4;
    const float HintTextRise = 20;
    const int HintFontSize = 20;

    // A hint that would reach the plate's right edge is set a size smaller instead.
    const float HintTextRoom = HintPlateX + HintPlateWidth - HintTextX - 24;
    const float HintAlpha = 0.7843f;
    const float HintFadeTime = 0.4f;
    const float HintDelay = 0.2f;
    const float ButtonStagger = 0.1f;
    const float MenuSettleTime = 0.3f;
    const float LockedTint = 0.5f;

    static readonly Vector2 SpeechAt = new(-30, -110);

    /// <summary>A menu button; one with a rule is gray and does nothing while that rule keeps it locked.</summary>
    sealed record MenuButton(Caption Caption, MenuType? Rule, string Hint, Action<SceneShopManager, Node> Release);

    /// <summary>
    /// Entries are static and shared, so the manager is handed to the release action instead of
    /// being captured.
    /// </summary>
    static readonly MenuButton Buy = new(
        Caption.ITEM_SHOP_BUY,
        MenuType.SHOP_BUY,
        BUTTON_INFO_MSG[0],
        (m, go) => m.onButtonBuy(go)
    );
    static readonly MenuButton Sell = new(
        Caption.ITEM_SHOP_SELL,
        MenuType.SHOP_SELL,
        BUTTON_INFO_MSG[1],
        (m, go) => m.onButtonSell(go)
    );
    /// <summary>
    /// Without a rule the button is never locked; whether it appears at all depends on OffersVideo.
    /// </summary>
    static readonly MenuButton AdMovie = new(
        Caption.AD_MOVIE_AP_RECOVERY,
        null,
        BUTTON_INFO_MSG[2],
        (m, go) => m.onButtonAdMovie(go)
    );

    /// <summary>The delivery orders, under the other choices.</summary>
    static readonly MenuButton Barter = new(
        Caption.ITEM_CHANGE,
        null,
        BARTER_INFO_MSG,
        (m, go) => m.onButtonItemChange(go)
    );

    static bool OffersVideo => DefineData.FLAG_USE_AD_MOVIE is 1 or 3;

    /// <summary>Makes one hint plate fade in, and writes its hint once it has.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, Vector3 pos)
    {
        // The index picks the plate and its delay, so it must stay below HintPlates. Only the y
        // and z of pos are used; x comes from the plate's own constants.
        var plate = buttonsBg[index];
        plate.Node.Active = true;
        // Starts the plate clear, so that a reused one does not show at its former strength before
        // the fade.
        plate.Color = Color.White.WithAlpha(0);
        // The plate's left edge stands at the hint's x, a little left of its text.
        plate.Node.Position = new(HintPlateX + HintPlateWidth / 2, pos.Y, pos.Z);
        var label = NGUILabel
            .CreateObject(Global.uiPanel!.Node, "", HintTextX, pos.Y + HintTextRise)
            .Outlined(HintFontSize);
        label.uiLabel.Wrap = false;
        label.setWidth(HintTextRoom);
        // Listed so that LeaveMenu can destroy it, even if its text has not been written yet.
        textList.Add(label);
        // Each plate starts 0.1 seconds after the one above: index 2 waits 0.4, fades for 0.4, and
        // gets its text at 0.8.
        MyTween
            .Add(plate.Node, HintFadeTime, HintDelay + ButtonStagger * index)
            .Fade(HintAlpha)
            .Then(() =>
            {
                // The menu may have been left meanwhile, and the label with it.
                if (!label.destroyFlag && label.IsAlive())
                    label.setText(msg);
            });
    }

    void EnterMenu()
    {
        allShopsBase.open();
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, SpeechAt.X, SpeechAt.Y);
        charNameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);

        var (x, y) = (DefineData.MENU_BUTTON_BASE_POS_2.X, DefineData.MENU_BUTTON_BASE_POS_2.Y);
        // The order fixes each button's height, delay and hint plate, and the positions in made
        // that are read below.
        MenuButton[] buttons = OffersVideo ? [Buy, Sell, AdMovie, Barter] : [Buy, Sell, Barter];
        var made = new List<CommonButton>();
        foreach (var (i, each) in buttons.Index())
        {
            var button = CommonButton.CreateObject(
                root,
                each.Caption,
                x,
                y + DefineData.MENU_BUTTON_ADD_POSY * i,
                true
            );
            // A locked button is grayed and gets no tap handler, so it cannot be released into its
            // action.
            var open = each.Rule is not { } rule || MenuUnlockMasterData.Get.CheckUnlock(rule);
            if (open)
                button.buttonSp.Node.OnTap(go => each.Release(this, go));
            else
                button.SetColor(LockedTint, LockedTint, LockedTint, 1);
            button.Open(ButtonStagger * i);
            made.Add(button);
            // Only an entry with a rule can be locked, so Rule has a value whenever the lock
            // message is asked for.
            var hint = open ? each.Hint : MenuUnlockMasterData.Get.GetLockMessage(each.Rule!.Value);
            SetButtonOtherInfoAnimetion(i, hint, new(x, button.Node.Y, button.Node.Z));
        }
        (buttonBuy, buttonSell, buttonItemChange) = (made[0], made[1], made[^1]);
        // Index 2 is the video only when it is offered; otherwise barter stands there, which is
        // why barter is taken from the end.
        buttonAdMovie = OffersVideo ? made[2] : null;

        buttonHomeBack = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(buttonHomeBack.Node).onUp = onButtonHomeBack;
        buttonHomeBack.open(MenuSettleTime);
        unitNumberWindow.setActive(true);
    }

    void LeaveMenu(int next)
    {
        // Going back to the hub ends the shop's backdrop; any other state keeps it and only moves
        // it on.
        if (next == STATE_SHOP_HOME_BACK)
            allShopsBase.end();
        else
            allShopsBase.move();
        message.IfAlive()?.setActive(false);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        unitNumberWindow.setActive(false);
        // The video's entry is null when it was not offered, and IfAlive lets it pass.
        foreach (var button in new[] { buttonBuy, buttonSell, buttonItemChange, buttonAdMovie })
            button.IfAlive()?.Cancel(0, false);
        (buttonBuy, buttonSell, buttonItemChange, buttonAdMovie) = (null, null, null, null);
        buttonHomeBack.IfAlive()?.close();
        buttonHomeBack = null;
        foreach (var plate in buttonsBg)
        {
            // The plates outlive the menu, so a fade still waiting or running is cleared;
            // otherwise it could carry on into the next visit.
            plate.Node.Get<MyTween>()?.Clear();
            plate.Node.Active = false;
        }
        // Removes the hint labels; a fade that ends later finds its label gone and writes nothing.
        textList.DestroyAll();
    }
}
