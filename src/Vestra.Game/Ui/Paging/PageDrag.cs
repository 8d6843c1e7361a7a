namespace Vestra.Game;

/// <summary>The sideways drag and the slides of a paged grid. Its owner keeps the page and rebuilds the tiles.</summary>
/// <param name="parents">What moves: the tiles' parent and their labels' parent.</param>
public sealed class PageDrag(params Node[] parents)
{
    const float StartDistance = 15;
    const float TurnDistance = 100;

    public bool dragFlg;

    /// <summary>The horizontal travel since the press.</summary>
    public float dragValue;

    /// <summary>What a press came to.</summary>
    public enum Outcome
    {
        Tap,
        SnapBack,
        Next,
        Before,
    }

    public void Press() => (dragFlg, dragValue) = (false, 0);

    public void Drag(Vector2 delta)
    {
        dragValue += delta.X;
        if (!dragFlg)
        {
            dragFlg = Math.Abs(dragValue) >= StartDistance;
            return;
        }
        foreach (var parent in parents)
        {
            parent.Get<MyTween>()?.Clear();
            parent.X += delta.X;
        }
    }

    /// <summary>A drag that turns no page slides back by itself.</summary>
    public Outcome Release(int pageMax)
    {
        if (!dragFlg)
            return Outcome.Tap;
        dragFlg = false;
        if (pageMax > 1 && Math.Abs(dragValue) > TurnDistance)
            return dragValue < 0 ? Outcome.Next : Outcome.Before;
        SlideHome();
        return Outcome.SnapBack;
    }

    /// <summary>Takes the old page away over <see cref="WindowMotion.Time"/>: leftwards when the next one follows.</summary>
    public void SlideOut(bool next) => SlideTo(new(next ? -ScreenWidth : ScreenWidth, 0, 0));

    /// <summary>Brings the new page in from the other side.</summary>
    public void SlideIn(bool next)
    {
        PlaceAt(next ? ScreenWidth : -ScreenWidth);
        SlideHome();
    }

    public void PlaceAt(float x)
    {
        foreach (var parent in parents)
        {
            parent.Get<MyTween>()?.Clear();
            parent.X = x;
        }
    }

    static float ScreenWidth => GlobalData.Get().screenWidth;

    void SlideHome() => SlideTo(Vector3.One);

    void SlideTo(Vector3 position)
    {
        foreach (var parent in parents)
            MyTween.Move(parent, position, WindowMotion.Time, 0);
    }
}
