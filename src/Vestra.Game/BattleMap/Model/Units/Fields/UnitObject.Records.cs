namespace Vestra.Game;

public partial class UnitObject
{
    /// <summary>The column and row of one point of a patrol.</summary>
    public record struct PatrolRouteData(int x, int y);

    /// <summary>A story that plays when this unit talks to a neighbour.</summary>
    /// <param name="allyUnitId">As the script gave it; it takes no part in matching.</param>
    /// <param name="targetUnitId">The neighbour's map unit id; negative for anyone.</param>
    public record struct TalkEventData(int advId, int allyUnitId, int targetUnitId);

    /// <summary>One way in which this unit can be won over.</summary>
    public sealed class PersuasionEventData
    {
        public const int STATE_SET = 1;

        /// <summary>Costs premium currency; the persuasion window makes up the story.</summary>
        public const int TYPE_PAID = 0;

        /// <summary>Plays stories of the stage.</summary>
        public const int TYPE_STORY = 1;

        public int persuasionEventState;
        public int persuasionEventType;

        /// <summary>The unit id of who may persuade; negative for anyone.</summary>
        public int persuasionEventTargetUnitId = -1;
        public int persuasionEventParcent;

        /// <summary>The attempts allowed; negative for no limit.</summary>
        public int persuasionCounterMax;
        public int persuasionCounter;

        /// <summary>The price id of a paid attempt.</summary>
        public int persuationMoney;

        /// <summary>With 0 the unit leaves when the attempts are used up; otherwise only the event goes.</summary>
        public int persuasinEventFailSetting;
        public int persuasinEventSuccessAdvId = -1;
        public int persuasinEventFailAdvId = -1;

        /// <summary>While the player owns this unit, the chance is <see cref="changeParcent"/>.</summary>
        public int changeParcentUnitId = -1;
        public int changeParcent;

        /// <summary>With 1 the unit strikes back after a failure.</summary>
        public int failAfter;

        // The stories of a later success, of later failures and of the last failure.
        public int persuasinEventSuccessAdvId_2 = -1;
        public int persuasinEventFailAdvId_2 = -1;
        public int persuasinEventFailAdvId_3 = -1;
    }
}
