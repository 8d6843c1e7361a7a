/*
 * Runs one side's HP gauge as a small state machine, which BattleWindow steps each frame. Drop and
 * Heal only record a target and a phase; Step then changes the bars' X scale, where 1 is full,
 * until the phase is Idle again. The front bar holds the value that others read through Shown. The
 * opening view's bars do not take part in the phases and get their values from Set.
 */
namespace Vestra.Game;

public sealed partial class BattleWindow
{
    /// <summary>
    /// One side's plate and bars, in the standing window and in the opening. A hit drops the front bar at once; the back bar
    /// shows what was lost for a moment, and then follows.
    /// </summary>
    sealed class Side(Node standing, Node openingLine, Node openingGauge)
    {
        /// <summary>The share of the gap that the front bar closes each frame.</summary>
        const float HENDOU_SPEED = 0.5f;

        // Whole bars a second.
        const float HENDOU_SPEED_2 = 1;
        const float HENDOU_SPEED_HEAL = 0.5f;

        const float PauseTime = 0.2f;
        /// <summary>
        /// Halving the gap would never quite close it, so the front bar jumps the last bit. From 1
        /// to 0.5 it shows 0.75, then 0.625, and the third step, 0.5625, is near enough to become
        /// 0.5.
        /// </summary>
        const float FrontSnapGap = 0.1f;
        const float SnapGap = 0.01f;

        readonly Node front = standing.Child(FrontBar);
        readonly Node back = standing.Child(BackBar);
        readonly WaitTimeObject pause = new();
        Phase phase;
        float target;

        enum Phase
        {
            Idle,
            Dropping,
            Pausing,
            Following,
            Healing,
        }

        public Node Mark { get; } = standing.Child(TurnMark);

        public float Shown
        {
            get => front.Scale.X;
            private set => front.Scale.X = value;
        }

        static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

        /// <summary>
        /// An attribute that is neither ally nor enemy hides both plates.
        /// </summary>
        public void ShowPlates(int attribute)
        {
            foreach (var view in new[] { standing, openingLine })
            {
                view.Child(PlayerPlate).Active = attribute == UnitObject.ATTRIBUTE_ALLY;
                view.Child(EnemyPlate).Active = attribute == UnitObject.ATTRIBUTE_ENEMY;
            }
        }

        public void Set(float value)
        {
            // A phase left running would move the bars away from the new value, and a heal's
            // looped sound would go on.
            Settle();
            foreach (var bar in new[] { front, back, openingGauge.Child(FrontBar), openingGauge.Child(BackBar) })
                bar.Scale.X = value;
        }

        /// <summary>
        /// The clamp keeps a blow beyond the remaining HP from giving a negative scale, which would
        /// mirror the bar.
        /// </summary>
        public void Drop(float value) => (target, phase) = (Math.Clamp(value, 0, 1), Phase.Dropping);

        public void Heal(float value)
        {
            (target, phase) = (Math.Clamp(value, 0, 1), Phase.Healing);
            Sound?.playSe_loop(SoundManager.SE_METER);
        }

        /// <summary>Ends whatever the bars are doing, with the front one at its target.</summary>
        public void Settle()
        {
            if (phase == Phase.Healing)
                Sound?.stopSe_loop();
            // In Idle the target may be out of date, because Set writes the bars without it;
            // copying it then would bring back an old value.
            if (phase != Phase.Idle)
                (Shown, phase) = (target, Phase.Idle);
        }

        public void Step()
        {
            switch (phase)
            {
                case Phase.Dropping:
                    StepDrop();
                    break;
                // Until the time is up this matches no case, and both bars hold still.
                case Phase.Pausing when pause.checkWaitTime():
                    phase = Phase.Following;
                    break;
                case Phase.Following:
                    StepFollow();
                    break;
                case Phase.Healing:
                    StepHeal();
                    break;
            }
        }

        void StepDrop()
        {
            Shown = float.Lerp(Shown, target, HENDOU_SPEED);
            if (Math.Abs(Shown - target) >= FrontSnapGap)
                return;
            (Shown, phase) = (target, Phase.Pausing);
            pause.setTime(PauseTime);
        }

        /// <summary>
        /// At one bar a second a loss of 0.5 takes about half a second. A back bar already below
        /// the target is set to it on the first step.
        /// </summary>
        void StepFollow()
        {
            back.Scale.X -= HENDOU_SPEED_2 * Clock.Delta;
            if (back.Scale.X < target + SnapGap)
                (back.Scale.X, phase) = (target, Phase.Idle);
        }

        /// <summary>
        /// Ends through Settle, so that the looped sound stops together with the bar.
        /// </summary>
        void StepHeal()
        {
            Shown += HENDOU_SPEED_HEAL * Clock.Delta;
            if (Shown > target - SnapGap)
                Settle();
        }
    }
}
