namespace Vestra.Game;

/// <summary>Sends the pointer to the nearest <see cref="TouchBox"/> on its camera's layers, and can clip the view to a band.</summary>
public sealed class CameraMap : FittedCamera
{
    public float clipSizeNow;

    Vector2 touchXY;
    MyEventListener? ev_befor;
    MyEventListener? ev_down;
    MyButtonEffect? buttonEffect_befor;

    /// <param name="h">A fraction of the screen's height.</param>
    public void setClipHeight(float h) => ShowBand(h);

    /// <param name="h">In world units.</param>
    public void setClipHeight_2(float h)
    {
        clipSizeNow = h;
        setClipHeight(h / manualHeight);
    }

    public void setClipScale(float scale)
    {
        spriteBaseSize = scale;
        setClipHeight(clipSizeNow / manualHeight);
    }

    protected override void Step()
    {
        if (manualWidth <= 0 || manualHeight <= 0)
            return;
        var point = camera.ScreenToWorld(Pointer.Position);
        var hit = TouchBox.At(point, camera.LayerMask)?.Node;
        if (hit == null)
            touchXY = point;
        RaiseListener(hit?.Get<MyEventListener>(), point);
        RaiseButtonEffect(hit?.Get<MyButtonEffect>());
    }

    void RaiseListener(MyEventListener? ev_now, Vector2 point)
    {
        if (ev_now == null)
            ev_down = null;
        else
            RaiseGesture(ev_now, point);

        if (ev_now == ev_befor)
            return;
        ev_befor.IfAlive()?.CallOnHover(false);
        ev_befor = ev_now;
        ev_now.IfAlive()?.CallOnHover(true);
    }

    void RaiseGesture(MyEventListener ev_now, Vector2 point)
    {
        if (Pointer.Pressed)
        {
            (touchXY, ev_down) = (point, ev_now);
            ev_now.CallOnClick();
        }
        else if (Pointer.Released)
        {
            var tapped = ev_down == ev_now;
            ev_down = null;
            if (tapped)
                ev_now.CallOnUp();
            ev_now.CallOnRelease();
        }
        else if (Pointer.Held && ev_down == ev_now)
        {
            ev_now.CallOnDrag(point - touchXY);

            // The handler may have moved this camera, which must not count as the pointer's next step.
            touchXY = camera.ScreenToWorld(Pointer.Position);
        }
    }

    void RaiseButtonEffect(MyButtonEffect? buttonEffect_now)
    {
        if (buttonEffect_now != null && Pointer.Pressed)
        {
            buttonEffect_now.CallOnHover(true);
            buttonEffect_befor = buttonEffect_now;
        }
        else if (Pointer.Released || buttonEffect_now != buttonEffect_befor)
        {
            buttonEffect_befor.IfAlive()?.CallOnHover(false);
            buttonEffect_befor = null;
        }
    }
}
