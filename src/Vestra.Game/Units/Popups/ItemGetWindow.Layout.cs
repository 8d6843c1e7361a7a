/*
 * Lays out and animates the picture of a gained thing: an icon, its background and a frame, with a
 * "new" mark on top. The layers start transparent and enter either by rising from below or by
 * flashing up; both entrances overshoot the full size, settle back and set waitTime. FlyInto then
 * shrinks the icon onto the detail popup's own icon and hands over to it.
 */
namespace Vestra.Game;

// The picture and its movements.
public sealed partial class ItemGetWindow
{
    const float Overshoot = 1.2f;
    const float FlightTime = 0.5f;

    Node iconObj => Node.Child("Icon");

    Picture iconSp => iconObj.Child<Picture>("IconSp");

    Picture iconBgSp => iconObj.Child<Picture>("IconBgSp");

    Picture iconBgFrameSp => iconObj.Child<Picture>("IconBgFrameSp");

    Node newObject => Node.Child("new");

    Node[] Layers => [iconSp.Node, iconBgSp.Node, iconBgFrameSp.Node];

    // One step above the detail popup, over which the icon flies. At a quarter of its size it is that popup's icon.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ItemGetWindow),
            new Node(
                "Icon",
                Kit.Frame("IconBgFrameSp", 316, 316).Faded(0),
                Kit.Icon("IconBgSp", size: 280).Faded(0),
                Kit.Icon("IconSp", size: IconDetailPopup.ICON_SIZE.X * 4).Faded(0),
                Kit.Icon("new", Skin.New, 124).At(-110, 140).Faded(0).Turned(12).Hidden()
            )
        ).With(new Panel { Depth = PanelDepth.Window + 1 }, new ItemGetWindow());

    void FadeLayers(float from, float to, float seconds)
    {
        foreach (var layer in Layers)
            MyTween.Add(layer, AtSpeed(seconds)).FadeUIWidget(from, to);
        // The mark is not among the layers, so it needs its own fade; only a fade to exactly 0
        // takes it along.
        if (to == 0)
            FadeNew();
    }

    void StampNew()
    {
        if (!newFlag)
            return;
        // The layout hides the mark, so it is switched on here, at double size, and shrinks to
        // normal while it fades in.
        newObject.Scaled(2).Active = true;
        MyTween.Add(newObject, AtSpeed(0.4f), AtSpeed(0.5f)).FadeUIWidget(0, 1).Scale(Vector3.One);
    }

    void FadeNew() => MyTween.Add(newObject, AtSpeed(0.2f)).FadeOutUIWidget();

    void RiseFromChest()
    {
        foreach (var layer in Layers)
        {
            // Each layer starts opaque, at a fifth of its size and 260 below its place. The layout
            // gives the layers no offset, so moving to zero brings them home.
            layer.Scaled(0.2f).Faded(1).Y -= 260;
            MyTween.Add(layer, AtSpeed(FlightTime)).Scale(new(Overshoot)).Move(Vector3.Zero).Then(() => Settle(layer));
        }
        // Covers the flight only; the 0.2 of settling that follows is not included.
        waitTime.setTime(AtSpeed(FlightTime));
        StampNew();
    }

    void FlashUp()
    {
        foreach (var layer in Layers)
            MyTween.Add(layer.Scaled(Overshoot), AtSpeed(0.25f)).FadeUIWidget(0.01f, 1).Then(() => Settle(layer));
        waitTime.setTime(AtSpeed(WindowMotion.Time));
        StampNew();
    }

    static void Settle(Node layer) => MyTween.Add(layer, AtSpeed(0.2f)).Scale(Vector3.One, MyTween.EaseLiner);

    void FlyInto(IconDetailPopup detail)
    {
        // Summed by hand, since the popup's view is scaled to nothing just now.
        var target = Vector3.Zero;
        // The popup's own position is left out, so the target is relative to its root. For the
        // item popup, 290 high, the icon lies at x -228 and y 145 - 76 = 69.
        for (var node = detail.iconSp.Node; node != detail.Node; node = node.Parent!)
            target += node.Position;

        MyTween.Add(iconSp.Node, AtSpeed(FlightTime)).Move(target).Scale(new(1 / 4f)).Then(Arrive);
        // The grounds shrink from 280 and 316 to about 93 and 105 and fade on the way, so that
        // only the icon lands.
        foreach (var ground in (Picture[])[iconBgSp, iconBgFrameSp])
            MyTween.Add(ground.Node, AtSpeed(FlightTime)).Move(target).Scale(new(1 / 3f)).FadeOutUIWidget();
        FadeNew();
        // Has to outlast the flight, or the icon would vanish on its way. Unlike the flight's
        // time, this delay does not go through AtSpeed.
        StartTask(Util.DelaySetActive(iconObj, false, 0.61f));

        void Arrive()
        {
            // The popup may have been closed or destroyed during the flight; one that has finished
            // must not get its icon and backdrop switched on again.
            if (detail.IsAlive() && !detail.CheckFinished())
                detail.SetColliderEnable(true);
        }
    }
}
