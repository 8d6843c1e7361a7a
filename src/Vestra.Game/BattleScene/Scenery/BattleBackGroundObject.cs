namespace Vestra.Game;

/// <summary>The background of a fight or story: up to three rows of pictures that scroll at their own speeds.</summary>
public sealed partial class BattleBackGroundObject : Component
{
    public const string TemplatePath = "BattleBg/BattleBackGroundObject";

    /// <summary>The distance between neighbouring copies of a picture.</summary>
    const float screenSize = 512;
    const int FarthestOrder = -4;
    const float Acceleration = 10;
    const float SnapGap = 0.1f;

    /// <summary>Speeds are given in units for each sixtieth of a second.</summary>
    const float SpeedScale = 60;

    static readonly string[] LayerNames = ["bg_a", "bg_b", "bg_c"];

    public float speed;
    public float toSpeed;
    public readonly List<SpriteView> srList = [];

    readonly List<Row> rows = [];
    Color defaultColor = Color.White;

    public int layerCount => rows.Count;

    public static BattleBackGroundObject CreateObject(Node? parent, int id)
    {
        var background = Templates.Create<BattleBackGroundObject>(TemplatePath, parent, new(0, 0, -1));
        background.Init(id);
        return background;
    }

    public static Sprite? LoadSprite(string spriteName) => Load("Sprites/BattleBg/", spriteName);

    public static Sprite? LoadSprite_2(string spriteName) => Load("Sprites/SceneBg/", spriteName);

    public void Init(int id)
    {
        var data = BattleBackGroundData.getData(id);
        (string? Picture, float Width, float Speed, float Y, int Copies)[] layers =
        [
            (data.bgSpriteName_1, data.bgW_1, data.bgSpeed_1, data.bgY_1, data.bgCount_1),
            (data.bgSpriteName_2, data.bgW_2, data.bgSpeed_2, data.bgY_2, data.bgCount_2),
            (data.bgSpriteName_3, data.bgW_3, data.bgSpeed_3, data.bgY_3, data.bgCount_3),
        ];
        foreach (var (index, layer) in layers.Take(data.bgLayerCount).Index())
        {
            var row = Node.Child(LayerNames[index]).At(0, layer.Y);
            rows.Add(new(row, layer.Width, layer.Speed));
            // The first layer knows only the two folders; the others take any other folder for the scene pictures.
            var sprite =
                layer.Picture == null || (index == 0 && data.loadUrl is not (0 or 1)) ? null
                : data.loadUrl == 0 ? LoadSprite(layer.Picture)
                : LoadSprite_2(layer.Picture);
            var firstX = -layer.Width * (index == 0 ? Math.Min(layer.Copies - 1, 2) / 2f : 1);
            for (var copy = 0; copy < layer.Copies; copy++)
            {
                var picture = new SpriteView(sprite) { SortingOrder = FarthestOrder + index };
                new Node("baseObject").With(picture).At(firstX + copy * screenSize, 0).Spawn(row);
                srList.Add(picture);
            }
        }
    }

    /// <summary>The scroll eases to this speed; a positive one moves the pictures to the right.</summary>
    public void setSpeed(float speed) => toSpeed = speed;

    public float getSpeed() => speed;

    /// <summary>Showing the background also takes any tint off it.</summary>
    public void setActive(bool active)
    {
        if (active)
            setBgColor(Color.White);
        Node.Active = active;
    }

    public void setBgColor(Color color)
    {
        defaultColor = color;
        foreach (var picture in srList)
        {
            picture.Node.Get<MyTween>()?.Clear();
            picture.Color = color;
        }
    }

    /// <summary>Starts from the colour last set, even if that has not been reached yet.</summary>
    public void myTweenBgColor(Color color, float time)
    {
        foreach (var picture in srList)
            MyTween.Add(picture.Node, time).Color(defaultColor, color);
        defaultColor = color;
    }

    protected override void Step()
    {
        speed = Math.Abs(speed - toSpeed) < SnapGap ? toSpeed : float.Lerp(speed, toSpeed, Clock.Delta * Acceleration);
        foreach (var row in rows)
            row.Scroll(speed * Clock.Delta * SpeedScale);
    }

    static Sprite? Load(string folder, string name) =>
        AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(folder, name, ".png");

    sealed record Row(Node Node, float WrapWidth, float SpeedFactor)
    {
        public void Scroll(float distance)
        {
            Node.X += distance * SpeedFactor;
            if (Math.Abs(Node.X) > WrapWidth / 2)
                Node.X -= MathF.CopySign(WrapWidth, Node.X);
        }
    }
}
