/*
 * Shows three turn counts and stamps the bests that were beaten. open writes the values, prepares
 * the stamps and enters the open state; ClearPopup runs the states from there, using the wait and
 * close numbers passed to its constructor. Closing destroys the value labels, so an instance
 * serves for one opening.
 */
namespace Vestra.Game;

/// <summary>Shows the turns that a clear took beside the player's and the world's best, and stamps fallen records.</summary>
public sealed partial class UiStageClearTurnWindow() : ClearPopup(STATE_WAIT, STATE_CLOSE)
{
    public const string TemplatePath = "Prefabs/MapUI/UiStageClearTurnWindow";

    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float StampDelay = 0.5f;
    const float StampTime = 0.4f;

    static readonly string[] ValueNames =
    [
        "NGUILabel_TurnNowValue",
        "NGUILabel_TurnPersonalBestValue",
        "NGUILabel_TurnNowWorldBestValue",
    ];

    public int turnValue;
    public int myBestTurnValue;
    public int worldBestTurnValue;
    public bool myBestRecordFlag;
    public bool worldBestRecordFlag;

    public Node myBestNewObject => Node.Child("myBestNew");

    public Node worldBestNewObject => Node.Child("worldBestNew");

    public static UiStageClearTurnWindow CreateObject(Node? parent) =>
        Create<UiStageClearTurnWindow>(TemplatePath, parent);

    /// <summary>A count of 0 or less means that there is none.</summary>
    public void open(
        int turnValue,
        int myBestTurnValue,
        int worldBestTurnValue,
        bool myBestRecordFlag,
        bool worldBestRecordFlag
    )
    {
        (this.turnValue, this.myBestTurnValue, this.worldBestTurnValue) = (
            turnValue,
            myBestTurnValue,
            worldBestTurnValue
        );
        (this.myBestRecordFlag, this.worldBestRecordFlag) = (myBestRecordFlag, worldBestRecordFlag);
        // Pairs names and counts by position. A count of 12 reads "12ターン", and 0 reads "-".
        foreach (var (name, turns) in ValueNames.Zip([turnValue, myBestTurnValue, worldBestTurnValue]))
            Node.Child<NGUILabel>(name).setText(turns > 0 ? $"{turns}ターン" : "-");
        // The flags come from the caller; the counts are not compared here.
        Stamp(myBestNewObject, myBestRecordFlag);
        Stamp(worldBestNewObject, worldBestRecordFlag);
        setState(STATE_OPEN);
    }

    public override void setState(int state)
    {
        // The base class handles the state first, and then the value labels go, so that no number
        // is left over the closing window.
        base.setState(state);
        if (state == STATE_CLOSE)
            Array.ForEach(ValueNames, name => Node.Child(name).Destroy());
    }

    /// <summary>
    /// Sets the mark to double size and fully transparent at once, so it stays unseen through the
    /// delay of 0.5. It then shrinks to normal size while fading in over 0.4, and has landed after
    /// 0.9.
    /// </summary>
    static void Stamp(Node mark, bool isRecord)
    {
        mark.Active = isRecord;
        if (isRecord)
            MyTween.Add(mark.Scaled(2).Faded(0), StampTime, StampDelay).Scale(Vector3.One).FadeUIWidget(0, 1);
    }
}
