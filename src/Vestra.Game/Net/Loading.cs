namespace Vestra.Game;

/// <summary>The turning cogs in the bottom right corner. Its owner shows and hides it by its node.</summary>
public sealed partial class Loading : Component
{
    const string TemplatePath = "Prefabs/Common/Loading";

    public Picture imageSp = null!;
    public Picture baseSp = null!;
    public Node loadingSprite = null!;

    public static Loading CreateObject(Node parent)
    {
        var loading = Templates.Create<Loading>(TemplatePath, parent, new(0, 0, -1));
        loading.Init();
        return loading;
    }

    public void Init()
    {
        imageSp = Node.Child<Picture>("image");
        baseSp = Node.Child<Picture>("base");
        loadingSprite = Node.Child("LoadingSprite");
        setBackgroundNormal();
    }

    /// <summary>The indicator has no room for a text.</summary>
    public void Init(string text) { }

    public void setBackgroundNormal() => Place(x: 260, aboveBottom: 80, scale: 1);

    /// <summary>The smaller form, for work that the player need not wait for.</summary>
    public void setBackground() => Place(x: 280, aboveBottom: 60, scale: 0.7f);

    public void setDepth(int depth)
    {
        baseSp.Depth = depth;
        imageSp.Depth = depth + 1;
    }

    void Place(float x, float aboveBottom, float scale)
    {
        Node.Position = new(x, -GlobalData.Get().screenHeight / 2 + aboveBottom, Node.Position.Z);
        Node.Scale = new(scale, scale, Node.Scale.Z);
    }
}
