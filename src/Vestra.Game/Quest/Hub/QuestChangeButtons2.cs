namespace Vestra.Game;

/// <summary>
/// The story switch at the top of the world map: the main story, and the sub-stories once their menu is unlocked.
/// </summary>
public sealed partial class QuestChangeButtons2 : Component
{
    public interface EventListner
    {
        void eventQuestTypePlate(int typeId);
    }

    public EventListner? listner;

    public void Init(EventListner listner, int selectType) => this.listner = listner;
}
