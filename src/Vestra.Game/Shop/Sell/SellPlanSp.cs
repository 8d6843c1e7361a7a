namespace Vestra.Game;

/// <summary>The stamp on a sell row that the player has marked for sale.</summary>
public sealed partial class SellPlanSp : RowStamp
{
    public const string TemplatePath = "Prefabs/SceneShop/SellPlanSp";

    protected override Vector2 RowEnd => new(-255, 30);

    public static SellPlanSp CreateObject(Node parent, float x, float y, float z)
    {
        var stamp = Templates.Create<SellPlanSp>(TemplatePath, parent, new(x, y, z));
        stamp.Init();
        return stamp;
    }
}
