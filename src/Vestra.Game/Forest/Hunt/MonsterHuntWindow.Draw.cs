using static Vestra.Game.DefineData;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

// The draw of a hunt's beast and item, put into the player's data at once; the request that carries them with the whole
// save set; and the reply, which keeps the hunt or drops it by reloading the stored data.
public sealed partial class MonsterHuntWindow
{
    const int HuntListId = 1;
    const int LevelledUnits = 6;
    const int NoCompanion = -1;

    /// <summary>What a hunt changed that the stored player data does not hold: put back when it is dropped.</summary>
    (int Point, int Left) backupLottery;

    /// <summary>The find of the hunt before, which a dropped hunt's find does not replace.</summary>
    ItemData? backupPrevGetHuntItem;

    static StateActions<MonsterHuntWindow, State>[] DrawStates() =>
        [
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.CONNECT_SUCCESS, Step: w => w.StepConnectSuccess()),
            new(State.CONNECT_ERROR, Enter: w => w.EnterConnectError(), Step: w => w.StepConnectError()),
            new(State.MAP_EFFECT_START, Enter: w => w.EnterMapEffectStart(), Step: w => w.AfterTimer(State.MAP_EFFECT)),
            new(
                State.MAP_EFFECT,
                Enter: w => w.EnterMapEffect(),
                Step: w => w.StepMapEffect(),
                Leave: (w, _) => w.ShowCounts(true)
            ),
            new(
                State.RESULT,
                Enter: w => w.Block(true),
                Step: w => w.SetState(State.END),
                Leave: (w, _) => w.Block(false)
            ),
        ];

    void EnterConnect()
    {
        Block(true);
        getItemData = null;
        // Taken before anything can drop the hunt, so a drop never restores the count of a hunt before.
        backupTicketNumber = User.getTicketNumber();
        var (classId, charm) = selectUnitData is { } companion
            ? (companion.classId, companion.getParamCharm())
            : (NoCompanion, NoCompanion);
        backupLottery = (
            Params.GetParam(ParamKey.HUNT_MONSTER_RANDOM_POINT),
            Params.GetParam(ParamKey.HUNT_MONSTER_RANDOM_LEFT)
        );
        getUnitData = DrawMonster(classId, charm);
        if (getUnitData != null)
            LoadMonsterBundles(getUnitData);

        // With nothing left to find, no hunt is sent: the beast and the lottery are put back with the points.
        if (ItemHuntMasterData.Get.LotsItemHunt(HuntListId, ItemHuntMasterData.DEFAULT_CLASS_ID) is not { } find)
        {
            Drop();
            SetStateWaitMessage(State.END, NOTHING_TO_FIND_MESSAGE);
            return;
        }

        backupPrevGetHuntItem = GlobalData.Get().prevGetHuntItem;
        newWeaponFlag = find.itemType == ITEM_TYPE_WEAPON && !WeaponCollectionData.checkWeaponId(find.itemId);
        getItemData = User.addStorageItem(find.itemType, find.itemId);
        GlobalData.Get().prevGetHuntItem = getItemData;
        User.logAddGetItem(GET_ITEM_TYPE_HUNT, find.itemType, find.itemId);
        var body = new ExecHunt(
            find.id,
            find.huntId,
            classId,
            find.itemType,
            find.itemId,
            charm,
            getUnitData?.unitId ?? -1,
            first_exec_flg: huntType == HUNT_TYPE_FREE ? 1 : 0,
            ticket_exec_flg: huntType switch
            {
                HUNT_TYPE_TICKET => 1,
                HUNT_TYPE_POINT => 2,
                _ => 0,
            }
        );
        if (huntType == HUNT_TYPE_TICKET)
        {
            User.setTicketNumber(Math.Max(0, backupTicketNumber - 1));
            User.logAddDeleteItem(DELETE_ITEM_TYPE_HUNT, ITEM_TYPE_TICKET, 1, false);
        }
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_HUNT, null, null, false);
        connectObject.dicSendParam = body;
        connectObject.getGeneralParamFlg = true;
        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, Raised(HuntCount));
        if (getUnitData != null)
            Params.SetParam(ParamKey.HUNT_GET_MONSTER_CNT, Raised(Params.GetParam(ParamKey.HUNT_GET_MONSTER_CNT)));
    }

    /// <summary>A count that was never set starts at 1.</summary>
    static int Raised(int count) => count < 0 ? 1 : count + 1;

    /// <summary>
    /// The beast of this hunt, joined to the player's units at the mean level of the strongest, or at its cap when that is
    /// lower; none while the units
    /// are at their cap and never on the free hunt. Until the first beast, the early hunts follow their own rule.
    /// </summary>
    UnitData? DrawMonster(int classId, int charm)
    {
        if (User.getUnitNumber() >= User.boxUnitMax || HuntCount == -1)
            return null;
        var record = EarlyRuleHolds ? HuntGetMonsterControl() : RegularDraw(classId, charm);
        if (record == null)
            return null;

        var unit = new UnitData();
        unit.createUnitData(record.getUnitId);
        User.logAddGetItem(GET_ITEM_TYPE_HUNT, ITEM_TYPE_UNIT, record.getUnitId);
        var roster = User.unitList;
        var sorted = roster.OrderByDescending(each => each.level).ToList();
        roster.Clear();
        roster.AddRange(sorted);
        var strongest = roster.Take(LevelledUnits).ToList();
        var mean = strongest.Count == 0 ? 0 : strongest.Sum(each => each.level) / strongest.Count;
        // A company stronger than the beast's kind can grow would lift it past its cap, which no save may hold.
        for (var i = 1; i < mean && !unit.CheckLevelMax(); i++)
            unit.levelUp();
        User.addNewUnitData(unit, true);
        return unit;
    }

    static bool EarlyRuleHolds =>
        Params.GetParam(ParamKey.HUNT_GET_MONSTER_CNT) <= 0 && HuntCount <= HUNT_GET_MONSTER_CONTROL_CNT;

    /// <summary>The third hunt always brings the early beast; the second and fourth bring it one time in three.</summary>
    static HuntMasterData.Data? HuntGetMonsterControl()
    {
        if (
            HuntCount != 2
            && GlobalData.Get().getRandom(0, HUNT_GET_MONSTER_CONTROL_RATE_MAX) >= HUNT_GET_MONSTER_CONTROL_RATE
        )
            return null;
        return HuntMasterData.Get.GetDefaultFirstData();
    }

    static HuntMasterData.Data? RegularDraw(int classId, int charm) =>
        ItemHuntMasterData.Get.LotsGetMonster(HuntListId) ? HuntMasterData.Get.Hunt(classId, charm) : null;

    void LoadMonsterBundles(UnitData unit)
    {
        var template = ClassChangeMasterData.Instance.GetClassPrefab(unit.classId);
        var files = new List<string>
        {
            BundleName.Portrait($"{unit.charaId:D4}"),
            $"Sprites/MapUnit/mapUnitSprite_{unit.classId:D4}_{unit.charaId:D4}.png",
            BundleName.MapUnitTemplate($"{template:D4}"),
        };
        files.AddRange(
            unit.equipItem.Select(item => AssetBundleManager.GetAssetBundleFileNameFromItemType(item.type, item.id))
        );
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(
            bundles.AssetBundleLoadFileList(
                files.Where(file => file != "").Distinct(),
                AssetBundleManager.LOADTYPE_NORMAL
            )
        );
    }

    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        var request = connectObject;
        connectObject = null;
        if (request.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
            SetState(State.CONNECT_ERROR);
        else if (request.result_status == ConnectObject.RESULT_STATUS_OK)
        {
            User.Save(false);
            SetState(State.CONNECT_SUCCESS);
        }
        else
        {
            Drop();
            // A refused free hunt is spent all the same.
            if (request.result_status == RefusedStatus && HuntCount == -1)
                Params.SetParam(ParamKey.HUNT_EXEC_COUNT, 1);
            SetState(State.END);
        }
    }

    const int RefusedStatus = 2;

    /// <summary>
    /// Reloads the stored player data, which holds neither the beast, nor the item, nor their log entries, nor the
    /// ticket's change, and puts back the ticket, doz's points and level, and the state of the beast lottery.
    /// </summary>
    void Drop()
    {
        User.Load(false);
        getUnitData = null;
        if (getItemData != null)
            GlobalData.Get().prevGetHuntItem = backupPrevGetHuntItem;
        getItemData = null;
        if (huntType == HUNT_TYPE_TICKET)
            User.setTicketNumber(backupTicketNumber);
        if (huntType == HUNT_TYPE_POINT)
        {
            Params.SetParam(ParamKey.MONSTER_POINT, backupPoint);
            Params.SetParam(ParamKey.POOT_LV, backupPootLv);
        }
        Params.SetParam(ParamKey.HUNT_MONSTER_RANDOM_POINT, backupLottery.Point);
        Params.SetParam(ParamKey.HUNT_MONSTER_RANDOM_LEFT, backupLottery.Left);
        RewriteCounts();
    }

    void StepConnectSuccess()
    {
        userStatusWindow2.UpdateText();
        SetState(State.MAP_EFFECT_START);
    }

    void EnterConnectError()
    {
        messageWindow = MessageWindow.CreateObject(UiRoot, CONNECT_ERROR_MESSAGE, MessageWindow.getHeight(2), true);
        Dim();
    }

    void StepConnectError()
    {
        if (messageWindow?.checkFinish() != true)
            return;
        messageWindow = null;
        SceneTransition.LoadLevel(SCENE_TITLE);
    }

    void EnterMapEffectStart()
    {
        fade.alpha_in = 1;
        fade.fadeIn();
        ShowCounts(false);
        sceneMonsterManager.setPootMessage(null);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        Timer(0.5f);
    }

    void EnterMapEffect()
    {
        userStatusWindow2.SetTitle(TITLE_SEARCH_EFFECT);
        var effect = monsterGachaMapEffect;
        if (selectUnitData is { } companion)
            effect.setSearchUnitData(companion);
        else
            effect.setSearchUnitId(POOT_UNIT_MST_ID);
        if (getUnitData != null)
            effect.setGetUnitData(getUnitData);
        effect.setGetItemData(getItemData!, newWeaponFlag);
        selectUnitData = null;
        effect.open();
    }

    void StepMapEffect()
    {
        if (!monsterGachaMapEffect.checkFinish())
            return;
        RewriteCounts();
        userStatusWindow2.UpdateText();
        SetState(State.RESULT);
    }
}
