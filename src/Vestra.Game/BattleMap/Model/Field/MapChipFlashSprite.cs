/*
 * Shows one cell's highlight, whose colour and pattern are both chosen by a flash type.
 * CreateObject spawns it from the template and Created caches its sprite view, which setActive and
 * setSortingLayerID rely on. Each call of setActive drops the running tween, restyles the sprite
 * and, for all but the hidden and debug types, grows it from zero to FullScale. The same object
 * can thus be restyled or hidden repeatedly without being spawned again.
 */
namespace Vestra.Game;

/// <summary>A cell's highlight, which grows from nothing in the colour of its type.</summary>
public sealed partial class MapChipFlashSprite : Component
{
    public const int FLASH_TYPE_NON = -1;
    public const int FLASH_TYPE_MOVE = 0;
    public const int FLASH_TYPE_ATTACK = 1;
    public const int FLASH_TYPE_HEAL = 2;
    public const int FLASH_TYPE_TARGET = 3;
    public const int FLASH_TYPE_SET = 4;
    public const int FLASH_TYPE_SELECT = 5;
    public const int FLASH_TYPE_ADD_ATTACK = 6;
    public const int FLASH_TYPE_ADD_MOVE = 7;
    public const int FLASH_TYPE_ADD_MOVE_2 = 8;
    public const int FLASH_TYPE_DEBUG = 100;

    const string TemplatePath = "Prefabs/MapChip/MapChipFlashSprite";
    /// <summary>
    /// Brings the image from its own size to the highlight's size on the map.
    /// </summary>
    const float FullScale = DefineData.MAP_FLASH_SIZE / DefineData.MAP_FLASH_IMAGE_SIZE;

    public int flashType;
    public SpriteView spriteRenderer = null!;
    public MyTween? myTween;

    public static MapChipFlashSprite CreateObject(Node? parent, float x, float y) =>
        Templates.Create<MapChipFlashSprite>(TemplatePath, parent, new(x, y, 0));

    /// <param name="time">The delay, by which a range ripples outwards.</param>
    public void setActive(int type, float time)
    {
        flashType = type;
        // The old tween must stop first, or it would go on driving the same node's scale against
        // the new one.
        myTween?.Stop();
        myTween = null;
        Node.Active = type != FLASH_TYPE_NON;
        // Only the hue changes; the sprite keeps the alpha it has. A type without a colour, such
        // as FLASH_TYPE_NON, leaves the old one.
        if (ColorOf(type) is { } color)
            spriteRenderer.Color = color.WithAlpha(spriteRenderer.Alpha);
        if (PatternOf(type) is { } pattern)
            spriteRenderer.Sprite = Assets.Sprite(pattern);
        // The hidden type needs no growth, and the debug type appears without it.
        if (type is FLASH_TYPE_NON or FLASH_TYPE_DEBUG)
            return;

        // The scale drops to zero at once because the tween may start late; otherwise the cell
        // would show at its old size during the delay. With a time of 0.2 the growth ends 0.6
        // after the call.
        Node.Scaled(0);
        myTween = MyTween.Add(Node, 0.4f, time).Scale(new(FullScale, FullScale, 1));
        if (type == FLASH_TYPE_TARGET)
            myTween.Then(scaleFinish);
    }

    /// <summary>Sets a move highlight pulsing.</summary>
    public void scaleFinish()
    {
        if (flashType == FLASH_TYPE_MOVE)
            myTween = MyTween
                .Add(Node, 0.8f, 0, MyTween.Loop.PING_PONG_LOOP)
                .Color(new(0, 0, 0.9f), new(0.7f, 0.7f, 0.7f));
    }

    public void setSortingLayerID(string id) => spriteRenderer.SortingLayer = id;

    protected override void Created() => spriteRenderer = Node.Require<SpriteView>();

    /// <summary>
    /// Null tells setActive to leave the colour alone. A new type needs a case both here and in
    /// PatternOf, or it shows with the look of the type before it.
    /// </summary>
    static Color? ColorOf(int type) =>
        type switch
        {
            FLASH_TYPE_MOVE or FLASH_TYPE_TARGET or FLASH_TYPE_SET => new(0, 1, 0.9f),
            FLASH_TYPE_ATTACK => new(0.9f, 0.3f, 0),
            FLASH_TYPE_HEAL => new(0.1f, 0.3f, 0.9f),
            FLASH_TYPE_SELECT => new(0, 0, 0.9f),
            FLASH_TYPE_ADD_ATTACK => Color.Red,
            FLASH_TYPE_ADD_MOVE or FLASH_TYPE_ADD_MOVE_2 => new(0.45f, 0.3f, 0.81f),
            FLASH_TYPE_DEBUG => Color.White,
            _ => null,
        };

    /// <summary>Each kind differs in its pattern as well as its colour, so that the ranges tell apart without hue.</summary>
    static string? PatternOf(int type) =>
        type switch
        {
            FLASH_TYPE_MOVE or FLASH_TYPE_TARGET or FLASH_TYPE_SET => Pane,
            FLASH_TYPE_ADD_MOVE or FLASH_TYPE_ADD_MOVE_2 => Pane + "_danger",
            FLASH_TYPE_ATTACK or FLASH_TYPE_ADD_ATTACK => Pane + "_attack",
            FLASH_TYPE_HEAL => Pane + "_heal",
            FLASH_TYPE_SELECT => Pane + "_select",
            FLASH_TYPE_DEBUG => Pane,
            _ => null,
        };

    const string Pane = "Map/Marks/highlight";
}
