/*
 * Puts up the camp's main menu and takes it down again. EnterMenu creates the speech, name,
 * buttons and hint labels and shows the standing hint plates; LeaveMenu removes or hides these and
 * clears the fields, so whatever one adds the other must undo. A button's index in MenuButtons
 * also picks its plate, its text in BUTTON_INFO_MSG and its delay, and these have to stay in the
 * same order.
 */
using Caption = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

// The main menu: Anne's line, the three buttons with their hints, and the way back to the hub.
public sealed partial class SceneCampManager
{
    const float HintPlateX = -32;
    const float HintTextX = -4;
    const float HintTextRise = 20;
    const int HintFontSize = 20;
    const float HintAlpha = 0.7843f;
    const float HintFadeTime = 0.4f;
    const float HintDelay = 0.2f;

    static readonly Vector2 SpeechAt = new(-30, -110);

    /// <summary>
    /// The table is static, so Release is handed the manager whose button was tapped.
    /// </summary>
    sealed record MenuButton(Caption Caption, Action<SceneCampManager, Node> Release);

    /// <summary>From the top; each stands <see cref="DefineData.MENU_BUTTON_ADD_POSY"/> below the one before.</summary>
    static readonly MenuButton[] MenuButtons =
    [
        new(Caption.EQUIP_CHANGE, (m, go) => m.onButtonUnitEdit(go)),
        new(Caption.EQUIP_EXCHANGE, (m, go) => m.onButtonUnitItem(go)),
        new(Caption.EQUIP_STORAGE, (m, go) => m.onButtonStorage(go)),
    ];

    /// <summary>Makes one hint plate fade in, and writes its hint once it has.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, Vector3 pos)
    {
        var plate = buttonsBg[index];
        // The plate is reused at each entry and may still have the alpha of its last fade.
        plate.Color = Color.White.WithAlpha(0);
        // The plate's left edge stands at the hint's x, a little left of its text.
        plate.Node.Position = new(HintPlateX + HintPlateWidth / 2, pos.Y, pos.Z);
        // The label is made empty at once and listed, so that leaving during the fade can still
        // destroy it.
        var label = NGUILabel.CreateObject(uiRoot.Node, "", HintTextX, pos.Y + HintTextRise).Outlined(HintFontSize);
        textList.Add(label);
        // Each plate starts one ButtonStagger after the one above, in step with the buttons, but
        // 0.2 s behind its own.
        MyTween
            .Add(plate.Node, HintFadeTime, HintDelay + ButtonStagger * index)
            .Fade(HintAlpha)
            .Then(() =>
            {
                // The menu may have been left meanwhile, and the label with it.
                if (textList.Count > 0 && !label.destroyFlag && label.IsAlive())
                    label.setText(msg);
            });
    }

    void EnterMenu()
    {
        allShopsBase.open();
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, SpeechAt.X, SpeechAt.Y);
        nameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        // LeaveMenu switched them off; EnterMenu sets each plate's colour and place further down.
        buttonsBg.ForEach(plate => plate.Node.Active = true);
        userStatusWindow2.SetTitle("キャンプ");
        titleWindowSub.close();

        var (x, y) = (DefineData.MENU_BUTTON_BASE_POS_2.X, DefineData.MENU_BUTTON_BASE_POS_2.Y);
        // Kept in the table's order, because the fields below take their buttons by position;
        // reordering MenuButtons means changing that assignment too.
        var buttons = new List<CommonButton>();
        foreach (var (i, each) in MenuButtons.Index())
        {
            var button = CommonButton.CreateObject(root, each.Caption, x, y, true);
            button.buttonSp.Node.OnTap(go => each.Release(this, go));
            button.Open(ButtonStagger * i);
            buttons.Add(button);
            SetButtonOtherInfoAnimetion(i, BUTTON_INFO_MSG[i], new(x, y, button.Node.Z));
            // Moved on only after button and hint have used it, so that both stand at the same
            // height.
            y += DefineData.MENU_BUTTON_ADD_POSY;
        }
        (buttonUnitEdit, buttonUnitItem, buttonStorage) = (buttons[0], buttons[1], buttons[2]);

        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = onButtonHomeBack;
        backButton.open(MenuSettleTime);
        // The scene's timer gets the same time as the back button's opening.
        waitTime.setTime(MenuSettleTime);
    }

    void LeaveMenu(int next)
    {
        // Going back to the hub ends the shop screen; for other states it is only moved.
        if (next == STATE_HOME_BACK)
            allShopsBase.end();
        else
            allShopsBase.move();
        // EnterMenu does not make buttonAdMovie, so it may be null here; missing or destroyed
        // buttons are passed over.
        foreach (var button in new[] { buttonUnitEdit, buttonUnitItem, buttonStorage, buttonAdMovie })
            button.IfAlive()?.Cancel(0, false);
        (buttonUnitEdit, buttonUnitItem, buttonStorage, buttonAdMovie) = (null, null, null, null);
        backButton.IfAlive()?.close();
        backButton = null;
        message.IfAlive()?.setActive(false);
        message = null;
        nameText.IfAlive()?.Node.Destroy();
        nameText = null;
        foreach (var plate in buttonsBg)
        {
            // The plates outlive the menu, so a fade that is still waiting or running is cleared
            // before its plate is hidden.
            plate.Node.Get<MyTween>()?.Clear();
            plate.Node.Active = false;
        }
        // The hints go last; a fade's callback checks this list and its label before it writes.
        textList.DestroyAll();
    }
}
