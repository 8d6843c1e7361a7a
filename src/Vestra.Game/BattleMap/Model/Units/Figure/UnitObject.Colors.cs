/*
 * Tints and fades the unit's sprites in three groups: the figure, its shadow and the overlays.
 * Direct setters paint at once, while tweens go through StartTween, which drives all sprites of a
 * list from one node. defaultColor is the state they share: setAlpha and fade store their alpha in
 * it, and setDefaultColor paints from it. The shadow's own alpha is the figure's times
 * shadowAlpha.
 */
namespace Vestra.Game;

// Colours and fades. The forms that end in "_2" take in the overlays as well as the figure.
public partial class UnitObject
{
    /// <summary>
    /// Keyed by the list object itself, not its contents, so a list that is cleared and refilled
    /// keeps its node.
    /// </summary>
    readonly Dictionary<List<SpriteView>, Node> tweenNodes = [];

    public void setDefaultColor()
    {
        // A dead figure is left alone, since painting it would undo the half alpha of its eye
        // covers.
        if (animeId == ANIME_DEAD)
            return;
        Paint(charaSpriteRendererList, defaultColor);
        Paint(shadowSpriteRendererList, defaultColor.WithAlpha(defaultColor.A * shadowAlpha));
    }

    public void setDefaultColor_2() => Paint(LitSprites, defaultColor);

    public void setColor(float r, float g, float b) => Paint(charaSpriteRendererList, new(r, g, b));

    public void setColor_2(float r, float g, float b) => Paint(AllSprites, new(r, g, b));

    public void setAlpha(float alpha)
    {
        // Stored first, because setShadowAlpha reads defaultColor.A: alpha 0.5 with a shadowAlpha
        // of 0.4 gives the shadow 0.2.
        defaultColor = defaultColor.WithAlpha(alpha);
        charaSpriteRendererList.ForEach(sprite => sprite.Alpha = alpha);
        setShadowAlpha();
    }

    public void setAlpha_2(float alpha)
    {
        setAlpha(alpha);
        spriteRendererList.ForEach(sprite => sprite.Alpha = alpha);
    }

    public void setShadowAlpha() =>
        shadowSpriteRendererList.ForEach(sprite => sprite.Alpha = shadowAlpha * defaultColor.A);

    /// <summary>Goes from white to the colour in a second.</summary>
    public void setColorTween(float r, float g, float b)
    {
        if (animeId != ANIME_DEAD)
            TweenColor(charaSpriteRendererList, 1, Color.White, new(r, g, b), MyTween.EaseLiner);
    }

    /// <summary>
    /// Unlike setColorTween, this tints the overlays too and does not skip a dead figure.
    /// </summary>
    public void setColorTween_2(float r, float g, float b)
    {
        TweenColor(spriteRendererList, 1, Color.White, new(r, g, b), MyTween.EaseLiner);
        TweenColor(charaSpriteRendererList, 1, Color.White, new(r, g, b), MyTween.EaseLiner);
    }

    public void fade(float time, float delay, float from, float to)
    {
        // The end alpha is stored at once, not when the fade is over, so setDefaultColor called
        // during the fade paints with the end value.
        defaultColor = defaultColor.WithAlpha(to);
        TweenAlpha(charaSpriteRendererList, time, delay, from, to);
        TweenAlpha(shadowSpriteRendererList, time, delay, from * shadowAlpha, to * shadowAlpha);
    }

    public void fade_2(float time, float delay, float from, float to)
    {
        fade(time, delay, from, to);
        fadeSpriteRenderer(time, delay, from, to);
    }

    /// <summary>Fades the overlays alone.</summary>
    public void fadeSpriteRenderer(float time, float delay, float from, float to) =>
        TweenAlpha(spriteRendererList, time, delay, from, to);

    public void fadeIn() => fade(0.5f, 0, 0, 1);

    public void fadeOut() => fade(0.5f, 0, 1, 0);

    public void fadeIn_2(float time) => fade_2(time, 0, 0, 1);

    public void fadeOut_2(float time) => fade_2(time, 0, 1, 0);

    /// <summary>Stops every colour tween and fade where it is.</summary>
    public void clearMyTween()
    {
        // Sprites keep the alpha they had reached, but defaultColor keeps the fade's end: fadeOut
        // stopped halfway leaves the figure at 0.5 and defaultColor.A at 0.
        myTweenList.ForEach(tween => tween.Stop());
        myTweenList.Clear();
    }

    static void Paint(IEnumerable<SpriteView> sprites, Color color)
    {
        foreach (var sprite in sprites)
            sprite.Color = color;
    }

    /// <summary>
    /// Each step hands the sprite's own alpha back, so a tint changes red, green and blue alone.
    /// </summary>
    void TweenColor(List<SpriteView> group, float time, Color from, Color to, MyTween.Easing easing) =>
        StartTween(
            group,
            time,
            0,
            (sprite, t) =>
                sprite.Color = new(
                    easing(from.R, to.R, t),
                    easing(from.G, to.G, t),
                    easing(from.B, to.B, t),
                    sprite.Alpha
                )
        );

    void TweenAlpha(List<SpriteView> group, float time, float delay, float from, float to) =>
        StartTween(group, time, delay, (sprite, t) => sprite.Alpha = float.Lerp(from, to, t));

    /// <summary>
    /// Replaces the tween of a group of sprites. It runs on a node of its own: on the sprites' nodes it would stand
    /// still whenever an animation hid their frame.
    /// </summary>
    void StartTween(List<SpriteView> group, float time, float delay, Action<SpriteView, float> apply)
    {
        // A colour tween and a fade of the same list share this node, so the later one takes the
        // earlier one's place.
        if (!tweenNodes.TryGetValue(group, out var node))
            tweenNodes[group] = node = new Node("tween").Spawn(Node);
        var tween = MyTween.Add(node, time, delay).Tween(new GroupTween(group, apply));
        if (!myTweenList.Contains(tween))
            myTweenList.Add(tween);
    }

    sealed class GroupTween(List<SpriteView> group, Action<SpriteView, float> apply) : MyTween.TweenInfo
    {
        public void Update(float v)
        {
            foreach (var sprite in group)
                apply(sprite, v);
        }
    }
}
