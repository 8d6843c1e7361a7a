namespace Vestra.Game;

/// <summary>
/// The backdrop of the town's shops: the scene's picture, its host, and a cover that dims it while a window is in use
/// and blacks it out before the scene changes.
/// </summary>
public sealed partial class AllShopsBase : Component
{
    /// <summary>The item shop's keeper.</summary>
    public const int SHOP_CHARA_ID = 5004;

    const string BackgroundFolder = "Sprites/SceneBg/";
    const float HostTime = 0.5f;
    const float CoverTime = 0.15f;

    /// <summary>How far to the right the host stands off while a window is in use.</summary>
    const float HostOffX = 520;

    /// <summary>How dark the cover keeps the picture behind a window.</summary>
    const float MovedCover = 0.55f;

    float hostX;

    SpriteView background => Node.Child<SpriteView>("bg");

    Node host => Node.Child("chara");

    SpriteView cover => Node.Child<SpriteView>("cover");

    /// <summary>Shows the picture under the cover, and the scene's host waiting off to the side.</summary>
    public void Init(string backgroundName)
    {
        background.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            BackgroundFolder,
            backgroundName,
            ".png"
        );
        var hostSprite = host.Require<SpriteView>();
        hostSprite.Sprite = Scenes.Current switch
        {
            DefineData.SCENE_CAMP => CharaData.getCharaSprite(DefineData.ANNE_CHARA_ID, -1),
            DefineData.SCENE_SHOP => CharaData.getCharaSprite(SHOP_CHARA_ID, -1),
            _ => hostSprite.Sprite,
        };
        hostX = host.X;
        host.X = hostX + HostOffX;
        cover.Alpha = 1;
    }

    /// <summary>Lifts the cover and brings the host in.</summary>
    public void open()
    {
        MyTween.Add(cover.Node, HostTime).Fade(0);
        MyTween.Add(host, HostTime).Move(host.Position with { X = hostX });
    }

    /// <summary>Dims the picture and sends the host aside while a window is in use.</summary>
    public void move()
    {
        MyTween.Add(cover.Node, CoverTime).Fade(MovedCover);
        MyTween.Add(host, HostTime).Move(host.Position with { X = hostX + HostOffX }, MyTween.EaseBackIn);
    }

    /// <summary>Sends the host away and blacks the picture out, before the scene changes.</summary>
    public void end()
    {
        MyTween.Add(host, HostTime).Move(host.Position with { X = hostX + HostOffX }, MyTween.EaseBackIn);
        MyTween.Add(cover.Node, HostTime).Fade(1);
    }
}
