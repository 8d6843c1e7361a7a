namespace Vestra.Game;

/// <summary>Enlarges a popup's icon to the middle of its view, where a tap anywhere turns it back.</summary>
public sealed class IconZoom
{
    const float Magnification = 4;
    const float GroundFadeOutTime = 0.2f;
    public const int FrontDepth = 300;
    const string DefaultIconName = "IconSp";

    readonly Node view;
    readonly Node icon;
    readonly Node restParent;
    readonly Vector3 iconSpInitPos;
    readonly Action<bool> enableOthers;

    /// <param name="view">Holds the icon, at any depth, and the pictures of <see cref="Grounds"/>.</param>
    /// <param name="enableOthers">Switches the popup's other boxes, which are off while the icon is away.</param>
    /// <param name="iconName">The icon's name.</param>
    public IconZoom(Node view, Action<bool> enableOthers, string iconName = DefaultIconName)
    {
        (this.view, this.enableOthers, icon) = (view, enableOthers, view.Child(iconName));
        (restParent, iconSpInitPos) = (icon.Parent!, icon.Position);
        RestBox = iconCollider.Bounds;
    }

    public bool scaleUpViewFlg { get; private set; }

    /// <summary>The icon's box once it has slid back; at first that of the layout.</summary>
    public Rect RestBox { get; set; }

    /// <summary>A box across the whole window at the icon's height.</summary>
    public Rect Strip => Rect.Around(new(-iconSpInitPos.X, 0), new(600, 130));

    public WidgetBox iconCollider => icon.Require<WidgetBox>();

    public Picture scaleUpBgSp => view.Child<Picture>("ScaleUpBgSp");

    public Picture scaleUpBgFrameSp => view.Child<Picture>("ScaleUpBgFrameSp");

    /// <summary>The icon, which draws above the grounds and above labels of any usual depth.</summary>
    public static Node Icon(float size, float boxSize, string name = DefaultIconName) =>
        Kit.Icon(name, size: size).Clickable(boxSize, boxSize).Raised(FrontDepth + 1);

    /// <summary>What shows behind the enlarged icon; both go directly under the view.</summary>
    public static Node[] Grounds() =>
        [
            Kit.Frame("ScaleUpBgFrameSp", 340, 340).Faded(0).Raised(FrontDepth),
            Kit.Icon("ScaleUpBgSp", size: 300).Faded(0).Raised(FrontDepth),
        ];

    /// <summary>In a popup that is not active the change is immediate.</summary>
    public void Toggle()
    {
        iconCollider.Enabled = false;
        enableOthers(false);
        Sfx.Decision();
        scaleUpViewFlg = !scaleUpViewFlg;
        icon.Get<MyTween>()?.Clear();
        if (scaleUpViewFlg)
            Enlarge();
        else
            Shrink();
    }

    void Enlarge()
    {
        icon.SetParent(view);
        icon.Position = Vector3.Zero;
        SetBox(Rect.Around(default, new(GlobalData.Get().screenWidth, GlobalData.Get().screenHeight)));
        FadeGrounds(0, 1, WindowMotion.Time);
        if (view.ActiveInHierarchy)
        {
            var tween = MyTween.Add(icon, WindowMotion.Time).Scale(new(Magnification)).FadeUIWidget(0, 1);
            tween.Then(() => iconCollider.Enabled = true);
            return;
        }
        icon.Scaled(Magnification);
        iconCollider.Enabled = true;
    }

    void Shrink()
    {
        icon.SetParent(restParent);
        FadeGrounds(scaleUpBgSp.Alpha, 0, GroundFadeOutTime);
        if (view.ActiveInHierarchy)
        {
            MyTween.Add(icon, WindowMotion.Time).Scale(Vector3.One).Move(iconSpInitPos).Then(() => Rest(RestBox));
            return;
        }
        icon.Scaled(1).Position = iconSpInitPos;
        Rest(Strip);
    }

    void Rest(Rect box)
    {
        SetBox(box);
        iconCollider.Enabled = true;
        enableOthers(true);
    }

    void SetBox(Rect box) => (iconCollider.Offset, iconCollider.Size) = (box.Center, box.Size);

    void FadeGrounds(float from, float to, float time)
    {
        foreach (var ground in (Picture[])[scaleUpBgSp, scaleUpBgFrameSp])
        {
            ground.Node.Get<MyTween>()?.Clear();
            if (view.ActiveInHierarchy)
                MyTween.Add(ground.Node, time).FadeUIWidget(from, to);
            else
                ground.Alpha = to;
        }
    }
}
