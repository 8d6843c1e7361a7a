namespace Vestra.Game;

/// <summary>Sends the pointer to the nearest <see cref="TouchBox"/> on its camera's layers, and can clip the view to a band.</summary>
public sealed class CameraMap : FittedCamera
{
    public float clipSizeNow;

    /// <summary>Cameras further back, nearest first. They get the pointer only where nothing in front takes it on either path.</summary>
    public IReadOnlyList<Camera> behind = [];

    /// <summary>The camera through which the pointer hit in this frame.</summary>
    Camera eye = null!;
    Vector2 touchXY;

    /// <summary>Where on the screen the pointer went down.</summary>
    Vector2 pressedAt;

    /// <summary>
    /// How far a pointer may wander on the screen between press and release, in screen pixels, and still be a tap on
    /// what it pressed, though that has moved from under it meanwhile, as the map's cells do while the view pans.
    /// </summary>
    const float StillSlop = 8;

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
        var hit = Pick();
        var point = eye.ScreenToWorld(Pointer.Position);
        if (hit == null)
            touchXY = point;
        RaiseListener(hit?.Get<MyEventListener>(), point);
        RaiseButtonEffect(hit?.Get<MyButtonEffect>());
    }

    Node? Pick()
    {
        var hit = HitThrough(camera);
        for (var i = 0; hit == null && !Pointer.OverWidget && i < behind.Count; i++)
            if (behind[i].IsRunning && behind[i].Covers(Pointer.Position))
                hit = HitThrough(behind[i]);
        return hit;
    }

    Node? HitThrough(Camera view)
    {
        eye = view;
        return TouchBox.At(view.ScreenToWorld(Pointer.Position), view.LayerMask)?.Node;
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
            (touchXY, ev_down, pressedAt) = (point, ev_now, Pointer.Position);
            ev_now.CallOnClick();
        }
        else if (Pointer.Released)
        {
            // A pointer held still taps what it pressed, even where the view has moved another thing under it.
            var tapped =
                ev_down == ev_now ? ev_now
                : Vector2.Distance(Pointer.Position, pressedAt) <= StillSlop ? ev_down.IfAlive()
                : null;
            ev_down = null;
            tapped?.CallOnUp();
            ev_now.CallOnRelease();
        }
        else if (Pointer.Held && ev_down == ev_now)
        {
            ev_now.CallOnDrag(point - touchXY);

            // The handler may have moved this camera, which must not count as the pointer's next step.
            touchXY = eye.ScreenToWorld(Pointer.Position);
        }
        else if (
            Pointer.Held
            && ev_down != null
            && (
                ev_now.adoptsDrags
                || ev_now.Node.Get<DragSurface>() is { sideOn: true, state: DragSurface.STATE_MOVE_MAP }
            )
        )
        {
            // A cell has brought the surface to the front, so the drag that began on the cell goes on as a scroll.
            (touchXY, ev_down) = (point, ev_now);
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
