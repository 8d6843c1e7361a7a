namespace Vestra.Game;

public abstract partial class BattleMapController
{
    public bool exeTriggerEvent(int id) => throw new NotImplementedException();

    public TriggerEventWaitTurn? getTriggerEventWaitTurn(int turn) => throw new NotImplementedException();

    public void addTriggerEventWaitTurn(int waitTurn, int triggerEventId) => throw new NotImplementedException();

    public int getTriggerEventExamine(int x, int y) => throw new NotImplementedException();

    public int getTriggerEventCall(int x, int y) => throw new NotImplementedException();

    public void mapChipTouchEvent(int x, int y) => throw new NotImplementedException();

    public void activeIconTouchEvent(int x, int y) => throw new NotImplementedException();

    public void callUiActiveBattleWindow(UnitObject targetUnit) => throw new NotImplementedException();

    public void selectUnitInfo(UnitObject targetUnit, bool areaDrawButtonFlag) => throw new NotImplementedException();

    public void onCancelButton(Node go) => throw new NotImplementedException();

    public bool onButtonOption() => throw new NotImplementedException();

    public void uiWeaponChangeDecition(int weaponId) => throw new NotImplementedException();

    public void uiStatusInfoButton(UnitObject unit) => throw new NotImplementedException();

    public void uiUnitItemWindowUseItemConfirm(UnitObject target, int itemType, int itemValue) =>
        throw new NotImplementedException();

    public void setMovePossibleAlly(UnitObject unit, bool drawOnlyFlag, bool resetFlashArea) =>
        throw new NotImplementedException();

    public void setMovePossibleEnemy(UnitObject unit, bool drawOnlyFlag, bool checkUnitFlashArea) =>
        throw new NotImplementedException();

    public void drawAttackRange(int drawActive) => throw new NotImplementedException();

    public void changeItemList(UnitObject target) => throw new NotImplementedException();

    public MapChipObject? serchSpaceMapChip(int x, int y, int moveType) => throw new NotImplementedException();

    public MapChipObject? getNearPosition(UnitObject actionUnit, MapChipObject targetMapChip, int optionFlag) =>
        throw new NotImplementedException();

    public MapChipObject? getNearPosition(UnitObject targetUnit) => throw new NotImplementedException();

    public MapChipObject? getNearHealPosition(UnitObject actionUnit, UnitObject targetUnit) =>
        throw new NotImplementedException();

    public MapChipObject? getNearAttackPosition(UnitObject actionUnit, UnitObject? targetUnit, int weaponSelectType) =>
        throw new NotImplementedException();

    public MapChipObject? getNearMovePosition(UnitObject actionUnit, UnitObject targetUnit) =>
        throw new NotImplementedException();

    public bool mapChipMove(UnitObject unit, int x, int y) => throw new NotImplementedException();

    public List<UnitObject> searchRangeUnitList(UnitObject target, int range, int checkType) =>
        throw new NotImplementedException();

    public List<UnitObject> getAdjacentUnitList(int x, int y, int attribute) => throw new NotImplementedException();

    public int getMapChipDamage() => throw new NotImplementedException();

    public bool checkNoMoveAttack(UnitObject? actionUnit, UnitObject? targetUnit) =>
        throw new NotImplementedException();

    public void openTutorial(string tutorialId) => throw new NotImplementedException();

    public bool setTutorial(int id, int type) => throw new NotImplementedException();

    public bool checkTutorial_13() => throw new NotImplementedException();

    public void setAiWaitReleaseArea(int id, int x, int y, int w, int h) => throw new NotImplementedException();

    public void checkAiWaitReleaseArea(int posX, int posY) => throw new NotImplementedException();

    public void aiWaitRelease(int id) => throw new NotImplementedException();

    public void aiLink(int linkId) => throw new NotImplementedException();

    public void setMapMove(int posX, int posY, float time, float waitTime) => throw new NotImplementedException();

    public void setMapMove_2(float posX, float posY, float time, float waitTime) => throw new NotImplementedException();

    public void setMapXY(int posX, int posY) => throw new NotImplementedException();

    public void goUnitCamera(UnitObject unit) => throw new NotImplementedException();

    public UnitObject? getUnitIdObject(int id) => throw new NotImplementedException();

    public UnitObject? getUnitObjectTargetUnitId(int id) => throw new NotImplementedException();

    public MapObject? getMapObjectMapId(int id) => throw new NotImplementedException();

    public UnitObject? getExpLearningUnit() => throw new NotImplementedException();

    public bool checkorderButoon() => throw new NotImplementedException();

    public bool checkWinConditionItem(int itemType, int itemId) => throw new NotImplementedException();

    public void areaDrawUnit() => throw new NotImplementedException();

    public void setMapUnitArea() => throw new NotImplementedException();

    public void offFlashMapChipAll() => throw new NotImplementedException();

    public void offFlashMapChipAll_2() => throw new NotImplementedException();

    public void setUnitMapChipCollider() => throw new NotImplementedException();

    public void noDrawSkillAll() => throw new NotImplementedException();

    public void setTutorial_13() => throw new NotImplementedException();

    public void unitListSort_2() => throw new NotImplementedException();

    public void clearWinLoseCondition() => throw new NotImplementedException();

    public void setAnimeSpeedAllUnit() => throw new NotImplementedException();
}
