/*
 * Collects the ids of the units, items, sounds and backgrounds that a stage or story uses.
 * PrepareStageAssets runs at the end of Load, when the blocks have been read, and goes through the
 * map script, unit rows, stories, world-map scripts and backgrounds; loadAdvData calls only
 * LoadPrepareAdv. Units pass through AddUnit, and their equipment through AddItem, which sorts it
 * by type. Only AddOnce keeps out duplicates, so an id may stand in a list more than once.
 */
namespace Vestra.Game;

// The lists of pictures and sounds that the loading screens fetch before a stage or story starts.
public partial class StageData
{
    const int ScriptAssetsSince = 19;

    /// <summary>Added to the side of a unit that its row describes, to tell it from a unit of the roster.</summary>
    const int RowUnitAttributeOffset = 3;

    /// <summary>
    /// This list and the next two run parallel: AddUnit appends to all three, so one index
    /// describes one unit.
    /// </summary>
    public List<int> useCharaIdList = [];
    public List<int> useClassIdList = [];
    public List<int> useAttributeList = [];
    public List<int> useSoundBgmList = [];
    public List<int> useSoundSeList = [];
    /// <summary>
    /// Runs parallel to advBgLoadUrlList: entry i there belongs to the image name at i here.
    /// </summary>
    public List<string> advBgIdList = [];
    public List<int> advBgLoadUrlList = [];
    public List<int> advCharaIdList = [];
    public List<int> itemIdList = [];
    public List<int> weaponIdList = [];
    public List<int> materialIdList = [];

    public int getUnitCount() => useCharaIdList.Count;

    public int getUnitCharaId(int i) => useCharaIdList[i];

    public int getUnitClassId(int i) => useClassIdList[i];

    public int getUnitAttributeIndex(int i) => useAttributeList[i];

    public int getAdvCharaIdCount() => advCharaIdList.Count;

    public int getAdvCharaId(int i) => advCharaIdList[i];

    public int getAdvBgIdCount() => advBgIdList.Count;

    public string getAdvBgId(int i) => advBgIdList[i];

    public int getAdvBgLoadUrl(int i) => advBgLoadUrlList[i];

    public int getItemIdCount() => itemIdList.Count;

    public int getItemId(int i) => itemIdList[i];

    public int getWeaponIdCount() => weaponIdList.Count;

    public int getWeaponId(int i) => weaponIdList[i];

    public int getMaterialIdCount() => materialIdList.Count;

    public int getMaterialId(int i) => materialIdList[i];

    public List<int> getUseBgmList() => useSoundBgmList;

    public List<int> getUseSeList() => useSoundSeList;

    /// <summary>2 for a class that is not human, else 1 for an enemy row and 0 for any other.</summary>
    public int getUnitAttibuteId(int _index)
    {
        if (!VestraUtil.checkClassHuman(useClassIdList[_index]))
            return 2;
        return UnitRow(_index).Side == 1 ? 1 : 0;
    }

    /// <summary>Lists the sounds, portraits and backgrounds of every story.</summary>
    public void LoadPrepareAdv()
    {
        foreach (var command in advData.SelectMany(script => script))
        {
            switch (command[0])
            {
                case AdvDefine.SOUND_START or AdvDefine.SOUND_SET_FIELD:
                    // Kind picks the list: SoundKindMusic, which is 0, leads to the music and any
                    // other value to the effects.
                    var sound = new AdvManager.SoundStart(command);
                    (sound.Kind == AdvManager.SoundKindMusic ? useSoundBgmList : useSoundSeList).Add(sound.Sound);
                    break;
                case AdvDefine.CHARA_SET:
                    advCharaIdList.Add(new AdvManager.CharaSet(command).Chara);
                    break;
                case AdvDefine.BG_SET:
                    TryAddBackground(new AdvManager.BgSet(command).Background);
                    break;
            }
        }
    }

    void PrepareStageAssets()
    {
        // Files older than version 19 add nothing from their map script, and unit rows count only
        // from version 25 on.
        if (dataVersion >= ScriptAssetsSince)
            mapEventData.ForEach(PrepareToken);
        if (dataVersion >= StageUnitRow.FourSkillsSince)
        {
            for (var row = 0; row < unitListData.Count; row++)
                PrepareUnitRow(UnitRow(row));
        }
        LoadPrepareAdv();
        // The ending plays tunes of its own from its world-map script; the hub's scripts play none.
        foreach (var token in (worldMapEventDataBefor ?? []).Concat(worldMapEventDataAfter ?? []))
        {
            if (token[0] == WorldMapEventDefine.SOUND_SET)
                AddOnce(useSoundBgmList, new SceneEndingManager.EndingSound(token).Bgm);
        }

        // A cell's ground picks one of the ids that follow the stage's own.
        var background = battleBgId;
        // Walks up from the stage's own id to the first one whose data has isCheck false. With
        // battleBgId 30, and the check true for 30 and 31 but not for 32, the images of two
        // backgrounds are listed.
        while (TryAddBackground(background))
            background++;
    }

    void PrepareToken(List<int> token)
    {
        switch (token[0])
        {
            case MapEventDefine.UNIT_SET_MASTER_DATA:
                PrepareScriptUnit(new(token));
                break;
            case MapEventDefine.SOUND_SET or MapEventDefine.TRIGGER_SET_SOUND_PLAY_BGM:
                AddOnce(useSoundBgmList, new BattleMapController.SoundSet(token).Bgm);
                break;
            case MapEventDefine.ADV_EVENT_PERSUASION or MapEventDefine.TIRGGER_SET_EVENT_PERSUASION:
                // The tune is a fixed one, so nothing is read from the token.
                useSoundBgmList.Add(SoundManager.BGM_PERSUATION);
                break;
            case MapEventDefine.SOUND_SE_PLAY:
                AddOnce(useSoundSeList, new BattleMapController.SoundSePlay(token).Se);
                break;
        }
    }

    void PrepareScriptUnit(BattleMapController.UnitSetMasterData op)
    {
        var (unitId, attribute) = (op.Unit, op.Side);
        // A unit that the player owns is listed with its own class and equipment; otherwise the
        // master data supply them.
        if (UserVestraData.Get().getUnitData(unitId) is { } owned)
        {
            AddUnit(owned.charaId, owned.classId, attribute, owned.equipItem.Select(item => (item.type, item.id)));
            return;
        }
        var master = UnitMasterData.Get(unitId);
        AddUnit(master.charaId, master.classId, attribute, master.equipItemType.Zip(master.equipItemId));
    }

    void PrepareUnitRow(StageUnitRow row)
    {
        useSoundBgmList.Add(row.BattleBgm);
        if (row.UnitId < 0)
        {
            // The offset keeps the two kinds of unit apart: an enemy row, side 1, is listed with
            // attribute 4, while a roster unit on that side has 1.
            AddUnit(row.CharaId, row.ClassId, row.Side + RowUnitAttributeOffset, row.Equipment);
            return;
        }

        var owned = UserVestraData.Get().getUnitData(row.UnitId);
        // Such a unit is treated as not owned, so its character and class come from the master
        // data.
        if (owned?.CheckChangeItemUnit() == true)
            owned = null;
        var master = owned?.unitMstData ?? UnitMasterData.Get(row.UnitId);
        // The player's copy decides only character and class; the equipment is taken from the
        // master record either way.
        AddUnit(
            owned?.charaId ?? master.charaId,
            owned?.classId ?? master.classId,
            row.Side,
            master.equipItemType.Zip(master.equipItemId)
        );
        foreach (
            var skillId in new[] { master.skillId_1, master.skillId_2, master.skillId_3, master.skillId_4 }.Where(id =>
                id > 0
            )
        )
        {
            var skill = SkillMasterData.Get(skillId);
            // A skill of this type names an item, with its type in param[0] and its id in
            // param[1], which has to be listed along with the unit's equipment.
            if (skill.type == SkillTypeDefine.SKILL_TYPE_ATTACK_GET_ITME)
                AddItem(skill.param[0], skill.param[1]);
        }
    }

    void AddUnit(int charaId, int classId, int attribute, IEnumerable<(int Type, int Id)> equipment)
    {
        useCharaIdList.Add(charaId);
        useClassIdList.Add(classId);
        useAttributeList.Add(attribute);
        foreach (var (type, id) in equipment)
            AddItem(type, id);
    }

    void AddItem(int type, int id)
    {
        var list = type switch
        {
            DefineData.ITEM_TYPE_WEAPON => weaponIdList,
            DefineData.ITEM_TYPE_ITEM => itemIdList,
            DefineData.ITEM_TYPE_MATERIAL => materialIdList,
            _ => null,
        };
        // An id of any other type is dropped without an error.
        list?.Add(id);
    }

    bool TryAddBackground(int id)
    {
        var background = BattleBackGroundData.getData(id);
        // False means that nothing was added; PrepareStageAssets relies on it to end its loop,
        // while LoadPrepareAdv ignores it.
        if (!background.isCheck)
            return false;
        // The URL is added once per image, not once per background, to keep both lists the same
        // length.
        foreach (var name in background.getImageFileNameList())
        {
            advBgIdList.Add(name);
            advBgLoadUrlList.Add(background.loadUrl);
        }
        return true;
    }

    static void AddOnce(List<int> list, int id)
    {
        if (!list.Contains(id))
            list.Add(id);
    }
}
