namespace Vestra.Game;

/// <summary>The button that a ranking event's plate can carry, leading to the ranking.</summary>
public sealed partial class QuestSelectRankingButton : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectRankingButton";

    public static readonly Vector3 INIT_POS = new(180, -42, -1);
    public static readonly Vector2 HIT_SIZE = new(170, 50);

    public interface EventListner
    {
        void OnButtonRankingButton();
    }

    public EventListner? listner;
    public Node effectObj = null!;

    /// <summary>Puts the button on a plate, at its place under the plate's title.</summary>
    public static QuestSelectRankingButton CreateObject(Node parent, EventListner listner)
    {
        var button = Templates.Create<QuestSelectRankingButton>(TemplatePath, parent, INIT_POS);
        button.Node.Rotation = parent.Rotation;
        button.Init(listner);
        return button;
    }

    public void Init(EventListner listner)
    {
        this.listner = listner;
        Node.Add(new TouchBox(HIT_SIZE.X, HIT_SIZE.Y));
        effectObj = Node.Child("button effect A decision");
        Node.OnTap(OnButtonRanking);
    }

    public void OnButtonRanking(Node go)
    {
        if (listner == null)
            return;
        listner.OnButtonRankingButton();
        effectObj.Active = true;
    }

    /// <summary>Called by the plate that carries it, when the plate goes.</summary>
    public void Delete() => Node.Destroy();
}
