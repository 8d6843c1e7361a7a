namespace Vestra.Game;

// The server's bookkeeping, suspending, and the versus and ranking modes.
public abstract partial class BattleMapController
{
    // When a suspend record was written.
    public const int INTERRUPT_TYPE_NORMAL = 0;
    public const int INTERRUPT_TYPE_BATTLE = 1;
    public const int INTERRUPT_TYPE_PERSUASION = 2;

    // The values of interruptFlag.
    public const int RESUME_NON = 0;
    public const int RESUME_RESTORED = 1;
    public const int RESUME_REPLAYING = 2;
    public const int RESUME_DONE = 99;

    /// <summary>What <see cref="payActConnectCounter"/> becomes when the server refuses a payment.</summary>
    public const int PAY_ACT_REFUSED = 10;

    public ConnectObject? connectObject;

    /// <summary>The quest status that forces the player out of the stage.</summary>
    public int leavingQuestStatus;

    // The unit box's size and the action points' cap before the stage's result was applied.
    public int unitFrameNumber;
    public int apMaxNumber;

    /// <summary>The action points still to pay for this turn.</summary>
    public int payActTemp;

    /// <summary>The stage's running total as last sent.</summary>
    public int payActPost;
    public bool payActBackgroundFlag;

    /// <summary>A payment is under way in the background.</summary>
    public bool payActFlag;

    /// <summary>
    /// The background payment's own request, since a state may send one of its own while it is under way, such as a
    /// revival after the turn's first fight.
    /// </summary>
    public ConnectObject? payActConnectObject;

    /// <summary>Above 0 while a failed payment must be made good.</summary>
    public int payActConnectCounter;

    /// <summary>The rank before the payment that was owed at the stage's end.</summary>
    int rankBeforeOwedPayment;

    /// <summary>The ordinal of the next use of premium currency in this stage.</summary>
    public int usedCoinCounter = 1;

    /// <summary>1 after the game came back from the background, until the server has been asked again.</summary>
    public int pauseFlag;

    /// <summary>How far play has moved on from a resume: one of the RESUME constants.</summary>
    public int interruptFlag;

    /// <summary>A player's unit has written the suspend record since the last automatic one did.</summary>
    public bool interruptSaveFlag;
    public bool saveInterruptDataForcingFlag;

    public readonly List<string> vsOpponentList = [];
    public int vsOpponentIndex;
    public int vsWinPoint;
    public int vsWinPoint1P;
    public int vsWinPoint2P;
    public int vsDamageAttackAll;
    public int vsDamageDefenseAll;
    public int vsTurnLimit;
    public int vsLevelCap;
    public bool vsOffLineModeFlag;

    /// <summary>The stage row fixed for each enemy group.</summary>
    public readonly Dictionary<int, int> rankingStageGroupUnitId = [];
    public int rankingStageUnitLevel = 9;
    public int rankingLotUp = -1;
    public int rankingClearStageCounter;
    public int rankingAllTurn;
    public int rankingEnemyKillCounter;
    public int rankingDamageScore;
    public int rankingPoint;
    public int rankingPointItemId = -1;
}
