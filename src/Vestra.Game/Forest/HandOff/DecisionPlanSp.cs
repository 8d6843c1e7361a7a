namespace Vestra.Game;

/// <summary>The stamp on a hand-off row that the player has chosen to give the keeper.</summary>
public sealed partial class DecisionPlanSp : RowStamp
{
    public const string TemplatePath = "Prefabs/SceneMonster/DecisionPlanSp";

    protected override Vector2 RowEnd => new(-275, 35);

    public static DecisionPlanSp CreateObject(Node parent, Vector3 at)
    {
        var stamp = Templates.Create<DecisionPlanSp>(TemplatePath, parent, at);
        stamp.Init();
        return stamp;
    }
}
