namespace Vestra.Game;

/// <summary>The button that a ranking event's plate can carry, leading to the ranking.</summary>
public sealed partial class QuestSelectRankingButton : Component
{
    public interface EventListner
    {
        void OnButtonRankingButton();
    }

    public EventListner? listner;
}
