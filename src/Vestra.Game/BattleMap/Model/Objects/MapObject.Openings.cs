namespace Vestra.Game;

// Chests, doors and switches. Each has one child for each state and each change, of which one shows at a time.
public sealed partial class MapObject
{
    const string Open = "open";
    const string Closed = "close";
    const string Opening = "close_open";
    const string Closing = "open_close";
    const string On = "on";
    const string Off = "off";
    const string SwitchingOn = "off_on";
    const string SwitchingOff = "on_off";

    /// <summary>The door or chest is open, or the switch is on.</summary>
    public bool openDoorFlag;

    /// <summary><see cref="ChestPlain"/> or <see cref="ChestLocked"/> while shut, and one of the opened kinds after.</summary>
    public int chestType;

    public const int ChestPlain = 0,
        ChestLocked = 1,
        ChestPlainOpened = 2,
        ChestLockedOpened = 3;

    /// <summary>The door closes as soon as no unit stands in it.</summary>
    public bool closeReserveFlag;

    bool IsOccupied => mapChipObject?.unitObject != null;

    public bool checkChest() => typeId is TYPE_ID_TREASUREBOX or TYPE_ID_TREASUREBOX_2 or TYPE_ID_TREASUREBOX_3;

    public bool checkDoor() => typeId is TYPE_ID_DOOR_1 or TYPE_ID_DOOR_2 or TYPE_ID_DOOR_3;

    public bool checkSwitch() => typeId == TYPE_ID_SWITCH;

    public bool checkOpenDoor() => openDoorFlag;

    public bool checkAnimation() => state == STATE_WAIT_ANIME;

    public void animeEnd() => state = STATE_WAIT;

    public void openChest(bool animeFlag)
    {
        if (!checkChest())
            return;
        openDoorFlag = true;
        chestType = chestType == ChestPlain ? ChestPlainOpened : ChestLockedOpened;
        if (animeFlag)
            Play(Opening, SoundManager.SE_TREASURE_CHEST_OPEN, speed: 1);
        else
            Show(Open);
    }

    public void openDoor(bool animeFlag)
    {
        if (!checkDoor())
            return;
        (openDoorFlag, moveFlag, closeReserveFlag) = (true, true, false);
        Change(animeFlag, Open, Opening, SoundManager.SE_OPEN_DOOR);
    }

    public void closeDoor(bool animeFlag)
    {
        if (!checkDoor())
            return;
        openDoorFlag = false;
        if (IsOccupied)
        {
            closeReserveFlag = true;
            return;
        }
        moveFlag = false;
        Change(animeFlag, Closed, Closing, SoundManager.SE_CLOSE_DOOR);
    }

    public void setSwitch(bool on, bool animeFlag)
    {
        openDoorFlag = on;
        if (checkSwitch())
            Change(animeFlag, on ? On : Off, on ? SwitchingOn : SwitchingOff, SoundManager.SE_LEVER);
    }

    void Change(bool animated, string still, string moving, int sound)
    {
        if (animated)
            Play(moving, sound, GlobalData.Get().gameSpeed);
        else
            Show(still);
    }

    void Play(string name, int sound, float speed)
    {
        Sfx.Play(sound);
        var child = Show(name);
        child.Require<Animator>().Speed = speed;
        child.Require<AnimationEventListener>().animeEnd = animeEnd;
        state = STATE_WAIT_ANIME;
    }

    // Hiding them all first restarts a clip that is asked for twice, whose end would otherwise never be heard again.
    Node Show(string name)
    {
        foreach (var child in Node.Children)
            child.Active = false;
        if (checkAnimation())
            animeEnd();
        var shown = Node.Child(name);
        shown.Active = true;
        return shown;
    }
}
