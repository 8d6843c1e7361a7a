namespace Vestra.Game;

// How the portrait stands on its card.
public sealed partial class UiBattleResultWindow
{
    /// <summary>The size and place at which a bust fills the card from its top down behind the name panel.</summary>
    const float PortraitScale = 0.92f;

    static readonly Vector2 PortraitAt = new(160, 172);

    /// <summary>How far inside the card's edges a figure keeps.</summary>
    const float PortraitMargin = 8;

    const float PortraitLeft = InfoX - InfoWidth / 2 + PortraitMargin;
    const float PortraitRight = InfoX + InfoWidth / 2 - PortraitMargin;
    const float PortraitTop = CardTop - PortraitMargin;

    /// <summary>
    /// How far above its picture's foot a figure's drawing must end to stand on its feet: a bust runs down into the
    /// faded foot of its picture.
    /// </summary>
    const float StandingRoom = 60;

    /// <summary>Where a figure that stands puts its feet: just behind the top edge of the name panel.</summary>
    const float StandingLine = NamePanelY + NamePanelHeight / 2 - 6;

    /// <summary>
    /// A bust keeps the usual size and place. A figure that would reach past the card's sides or top at that size, a
    /// beast's ears and tail or a wide hat, is made smaller: a bust until what it draws fits between the sides, its top
    /// where it was or under the card's top; a figure that stands until it fits above the name panel, on which it
    /// stands. Either stands in the middle of the card.
    /// </summary>
    void FramePortrait()
    {
        var node = charaSprite.Node;
        var sprite = charaSprite.Sprite;
        var (scale, at, stands) = PortraitFraming(sprite?.Drawn, sprite == null ? 0 : -sprite.Height * sprite.Pivot.Y);
        node.Scaled(scale);
        (node.X, node.Y) = (at.X, at.Y);
        charaBaseX = at.X;
        Node.Child("rightObject/portraitCard/works").Active = stands;
    }

    /// <param name="drawn">What the portrait draws at scale 1 about its pivot, y up; null for no portrait.</param>
    /// <param name="foot">The bottom edge of the portrait's picture about its pivot.</param>
    /// <returns>The scale and place, and whether the figure stands on the name panel.</returns>
    static (float Scale, Vector2 At, bool Stands) PortraitFraming(Rect? drawn, float foot)
    {
        if (drawn is not { } figure)
            return (PortraitScale, PortraitAt, false);
        var (left, right, bottom, top) = (figure.X, figure.X + figure.Width, figure.Y, figure.Y + figure.Height);
        var fits =
            PortraitAt.X + left * PortraitScale >= PortraitLeft - 0.5f
            && PortraitAt.X + right * PortraitScale <= PortraitRight + 0.5f
            && PortraitAt.Y + top * PortraitScale <= PortraitTop + 0.5f;
        if (fits)
            return (PortraitScale, PortraitAt, false);
        var scale = Math.Min(PortraitScale, (PortraitRight - PortraitLeft) / figure.Width);
        if (bottom - foot > StandingRoom)
        {
            scale = Math.Min(scale, (PortraitTop - StandingLine) / figure.Height);
            return (scale, new(Centred(scale), StandingLine - bottom * scale), true);
        }
        var y = Math.Min(PortraitTop, PortraitAt.Y + top * PortraitScale) - top * scale;
        return (scale, new(Centred(scale), y), false);

        // The x at which what the portrait draws stands in the middle of the card.
        float Centred(float at) => (PortraitLeft + PortraitRight) / 2 - (left + right) / 2 * at;
    }
}
