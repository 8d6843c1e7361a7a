/*
 * Carries one attempt from the chosen weapon and material to its result. Those two must be set
 * before ADD_SKILL_INFO is entered, and useGoldFlg before the dialog. EnterConnect changes the
 * player's data in memory, keeps successFlg and resultText for the later states, and sends the
 * outcome; StepConnect then either saves or reloads the stored data and closes. After the scene,
 * AfterResult decides between showing the weapon and closing.
 */
namespace Vestra.Game;

// The confirmation, the last question, the change and its request, and the result: the smith's scene, the message of
// a skipped scene and the strengthened weapon.
public sealed partial class WeaponAddSkillManager
{
    const int ResultFontSize = 24;
    const int ResultTextWidth = 530;

    static StateActions<WeaponAddSkillManager, State>[] ExecutingStates() =>
        [
            new(State.ADD_SKILL_INFO, Enter: m => m.EnterInfo(), Leave: (m, _) => m.CloseInfo()),
            new(State.ADD_SKILL_DIALOG, Enter: m => m.EnterDialog(), Step: m => m.StepDialog()),
            new(State.ADD_SKILL_CONNECT, Enter: m => m.EnterConnect(), Step: m => m.StepConnect()),
            new(
                State.ADD_SKILL_EFFECT,
                Enter: m => m.EnterEffect(),
                Step: m => m.StepEffect(),
                Leave: (_, _) => PlayBgm(SoundManager.BGM_SMITH)
            ),
            new(State.ADD_SKILL_MESSAGE, Enter: m => m.EnterMessage(), Step: m => m.AfterMessage(m.AfterResult)),
            new(State.ADD_SKILL_RESULT_WEAPON, Enter: m => m.EnterResultWeapon()),
        ];

    /// <summary>
    /// A failed draw leaves the weapon without a new skill, so there is nothing to show and the
    /// flow closes.
    /// </summary>
    State AfterResult => successFlg ? State.ADD_SKILL_RESULT_WEAPON : State.CLOSE;

    void EnterInfo()
    {
        weaponAddSkillConfirmWindow.SetData(selectWeaponData!, selectMaterialData);
        weaponAddSkillConfirmWindow.Open();
        ShowInfo("武器の強化を行いますか？");
    }

    void EnterDialog()
    {
        var (text, height) = useGoldFlg
            ? ("この武器強化には\n必要素材と" + "金塊1個を使用します。\nよろしいでしょうか？", 300)
            : (
                "この武器強化には\n必要素材と"
                    + $"銀貨{selectMaterialData.addCost}枚を使用します。\nよろしいでしょうか？",
                280
            );
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel?.Node, text, height, true);
    }

    void StepDialog()
    {
        // A window that is missing or already destroyed counts as finished; otherwise this waits
        // for the player's answer.
        if (!(selectWindow.IfAlive()?.checkFinish() ?? true))
            return;
        // Answer 0 starts the attempt; any other returns to the confirmation, with nothing spent
        // so far.
        setState(selectWindow!.select == 0 ? State.ADD_SKILL_CONNECT : State.ADD_SKILL_INFO);
    }

    /// <summary>The change is made on the device first; it is saved only once the server has taken it.</summary>
    void EnterConnect()
    {
        var weapon = selectWeaponData!;
        // Apply spends the material, and the silver if gold is not used, and makes the draw here,
        // so the request reports an outcome that is already decided.
        var outcome = WeaponAddSkill.Apply(weapon, selectMaterialIndex, selectMaterialData, useGoldFlg);
        successFlg = outcome.Success;
        if (successFlg)
        {
            addSkillMstData = SkillMasterData.Get(selectMaterialData.addSkillId);
            // The new skill is taken as the last entry of the list, which only holds right after a
            // successful Apply.
            addSkillData = weapon.addSkillList![^1];
        }
        resultText = WeaponAddSkill.ResultText(selectMaterialData, outcome);
        UpdateHeader();
        connectObject = ConnectObject.createObject(
            Node,
            ConnectObject.CONNECT_ID_EXEC_WEAPON_STRENGTH,
            null,
            null,
            false
        );
        connectObject.dicSendParam = WeaponAddSkill.Fields(weapon, selectMaterialData, useGoldFlg, outcome);
    }

    void StepConnect()
    {
        // Waits only while the request object is alive and unfinished; one that is already
        // destroyed goes straight on to the check of its success.
        if (connectObject.IsAlive() && !connectObject!.checkFinish())
            return;
        if (!connectObject!.Succeeded)
        {
            // Nothing of the attempt was saved, so the stored data is the player's as it stood before it.
            UserVestraData.Get().Load(false);
            // The selected weapon may carry the skill of the unsaved attempt, so the reference is
            // dropped along with it.
            selectWeaponData = null;
            UpdateHeader();
            setState(State.CLOSE);
            return;
        }
        UpdateHeader();
        UserVestraData.Get().Save(true);
        setState(State.ADD_SKILL_EFFECT);
    }

    void EnterEffect()
    {
        itemPage = 0;
        PlayBgm(SoundManager.BGM_DALTON_THEATER);
        weaponAddSkillAnimeWindow.SetStart(
            selectWeaponData!.id,
            selectMaterialData.id,
            $"{selectMaterialData.addSuccess}",
            resultText,
            successFlg,
            useGoldFlg
        );
    }

    void StepEffect()
    {
        if (!weaponAddSkillAnimeWindow.isFinish())
            return;
        // A skipped scene is followed by the result as a message, which then goes on to
        // AfterResult; a scene watched to its end goes there directly.
        setState(weaponAddSkillAnimeWindow.checkSkip() ? State.ADD_SKILL_MESSAGE : AfterResult);
    }

    void EnterMessage()
    {
        messageWindow = Message(resultText, MessageWindow.getHeight(7));
        messageWindow.setFontSize(ResultFontSize);
        messageWindow.setTextWidth(ResultTextWidth);
    }

    void EnterResultWeapon()
    {
        var weapon = selectWeaponData!;
        weaponDetailWindow = WeaponDetailWindow.CreateObject(true, false);
        weaponDetailWindow.SetData(weapon);
        // Marks the added skill as new by its zero-based slot: with 2 base skills and 1 added
        // skill, 2 + 1 - 1 gives slot 2, the third.
        weaponDetailWindow.setSkillNew(WeaponAddSkill.NewSkillSlot(weapon, selectWeaponMstData));
        weaponDetailWindow.SetStart();
        weaponDetailWindow.onFinish += () => setState(State.CLOSE);
    }

    /// <summary>
    /// Does nothing when there is no living sound manager.
    /// </summary>
    static void PlayBgm(int id) => GlobalData.Get().soundManager.IfAlive()?.playBgm(id, false);
}
