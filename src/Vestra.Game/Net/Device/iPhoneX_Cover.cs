namespace Vestra.Game;

/// <summary>On a very tall screen, two strips that cover what lies above and below the layout, in every scene.</summary>
public sealed partial class iPhoneX_Cover : Component
{
    public const string TemplatePath = "Prefabs/Common/iPhoneX_Cover";

    const float StripHeight = 300;
    const float FadeTime = 0.3f;

    public Node upObject => Node.Child("Layer/up");
    public Node underObject => Node.Child("Layer/under");

    protected override void Created()
    {
        var global = GlobalData.Get();
        Node.Active = global.iPhoneX;
        if (!global.iPhoneX)
            return;
        Node.KeepAcrossScenes();
        var y =
            (DefineData.SCREEN_WIDTH * global.screenAspect + StripHeight - DefineData.IPHONE_X_SCREEN_OUT_HEIGHT) / 2;
        MyTween.Add(upObject.At(0, y).Faded(0), FadeTime).FadeIn();
        MyTween.Add(underObject.At(0, -y).Faded(0), FadeTime).FadeIn();
    }
}
