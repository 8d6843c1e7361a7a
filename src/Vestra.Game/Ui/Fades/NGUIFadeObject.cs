namespace Vestra.Game;

/// <summary>A black widget behind a popup; it destroys itself when it has faded out. Create it before the popup.</summary>
public sealed partial class NGUIFadeObject : Component
{
    public const string TemplatePath = "Prefabs/Common/NGUIFadeObject";

    const float Side = 100;

    Node fadeObject = null!;
    MyTween? myTween;

    /// <summary>Its place among the other widgets, or among the sprites behind a sprite window.</summary>
    public Panel Panel => Node.Require<Panel>();

    public static NGUIFadeObject CreateObject(Node? parent)
    {
        var fade = Templates.Create<NGUIFadeObject>(TemplatePath, parent, new(0, 0, -1));
        fade.Init();
        return fade;
    }

    public void Init()
    {
        fadeObject = Node.Child("fade");
        Node.Scale = new(GlobalData.Get().screenWidth / Side, GlobalData.Get().screenHeight / Side, 1);
    }

    public void fadeIn(float time, float startAlpha, float endAlpha)
    {
        myTween?.Stop();
        myTween = MyTween.Add(fadeObject, time).FadeUIWidget(startAlpha, endAlpha);
    }

    public void fadeOut(float time, float startAlpha, float endAlpha)
    {
        fadeIn(time, startAlpha, endAlpha);
        myTween!.OnFinish += finishFadeOut;
    }

    public void finishFadeOut() => Node.Destroy();

    public void setAlpha(float alpha) => fadeObject.Require<Widget>().Alpha = alpha;
}
