/*
 * Builds the state table's rows for the smith's services. Flow makes a row that opens a window on
 * entry and then polls that window in Step until it reports itself finished, which brings the main
 * menu back. Making a weapon has no such poll: EnterCreate sets up its own back button,
 * OnButtonBack changes the state, and LeaveCreate clears up.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

// The six flows: each opens under its header title and hands the menu back once it has returned to rest. The making
// list reports nothing, so the scene's own back button ends it.
public sealed partial class SceneWeaponClaftManager
{
    public const string TITLE_REPAIR = "武器修理";
    public const string TITLE_SHOP = "武器販売";
    public const string TITLE_STRENGTH = "武器強化";
    public const string TITLE_BREAK = "武器分解";

    static StateActions<SceneWeaponClaftManager, State>[] WorkStates() =>
        [
            Flow(
                State.REPAIR_SELECT,
                TITLE_REPAIR,
                open: m => m.repairListWindow.Open(),
                m => m.repairListWindow.isFinshed()
            ),
            Flow(
                State.WEAPON_SHOP,
                TITLE_SHOP,
                open: m => m.weaponBuyListWindow.Open(),
                m => m.weaponBuyListWindow.isFinish()
            ),
            Flow(
                State.ADD_SKILL_WEAPON,
                TITLE_STRENGTH,
                open: m => m.weaponAddSkillManager.open(),
                m => m.weaponAddSkillManager.isFinish()
            ),
            Flow(
                State.BREAK_WEAPON,
                TITLE_BREAK,
                open: m => m.breakListWindow.Open(),
                m => m.breakListWindow.isFinish()
            ),
            Flow(
                State.STRENGTH_WEAPON,
                TITLE_STRENGTH,
                open: m => m.strengthListWindow.Open(),
                m => m.strengthListWindow.isFinish()
            ),
            new(State.CREATE_WEAPON_SELECT, Enter: m => m.EnterCreate(), Leave: (m, _) => m.LeaveCreate()),
        ];

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        // The test keeps a release that comes after the list was left from entering the menu a
        // second time.
        if (state == State.CREATE_WEAPON_SELECT)
            SetState(State.MAIN_MENU);
    }

    /// <summary>
    /// The row has no Leave, so the window must have put itself away by the time finished turns
    /// true. Calling open must also make finished false, or the next Step would go straight back to
    /// the menu.
    /// </summary>
    static StateActions<SceneWeaponClaftManager, State> Flow(
        State flow,
        string title,
        Action<SceneWeaponClaftManager> open,
        Func<SceneWeaponClaftManager, bool> finished
    ) =>
        new(
            flow,
            Enter: m =>
            {
                m.userStatusWindow2.SetTitle(title);
                open(m);
            },
            Step: m =>
            {
                if (finished(m))
                    m.SetState(State.MAIN_MENU);
            }
        );

    void EnterCreate()
    {
        var back = CommonButton.CreateObject(
            root,
            ButtonTextType.BACK,
            BACK_BUTTON_POS_2.X,
            BACK_BUTTON_POS_2.Y,
            false
        );
        MyEventListener.Get(back.buttonSp.Node).onUp = OnButtonBack;
        back.Open(0);
        // LeaveCreate removes the button through this list, so one left out of it would stay on
        // screen over the menu.
        buttonList.Add(back);
        // The recipes are taken anew at each opening, so that the list knows what is held now.
        compListWindow.SetList(WeaponCompMasterData.Get.GetList(-1));
        compListWindow.Open();
    }

    void LeaveCreate()
    {
        // Only the button made in EnterCreate is affected here; the one that leads to the hub went
        // when the menu was left.
        DropButtons();
        compListWindow.Close();
    }
}
