/*
 * Shows one figure from the digit template and animates it. Init must run first, because it binds
 * targetSprite, which the sorting and the fades use. The manager then calls setLayerNumber and
 * startAnime, and later fade to take the digit away.
 */
namespace Vestra.Game;

/// <summary>One digit of a <see cref="UnitDamageNumberManager"/>.</summary>
public sealed partial class UnitDamageNumberObject : Component
{
    public const int TYPE_DAMAGE = 0;
    public const int TYPE_HEAL = 1;

    const string TemplatePath = MapEffectObject.TemplateFolder + "UnitDamageNumberObject";

    public int type;
    public int number;
    public SpriteView targetSprite = null!;

    public static UnitDamageNumberObject CreateObject(Node? parent, int number, int type, float x, float y)
    {
        var digit = Templates.Create<UnitDamageNumberObject>(TemplatePath, parent, new(x, y, -1));
        digit.Init(number, type);
        return digit;
    }

    /// <summary>
    /// The number must be a single digit, since it completes the name of the child to show.
    /// </summary>
    public void Init(int number, int type)
    {
        (this.number, this.type) = (number, type);
        targetSprite = Node.Child<SpriteView>($"figure_{number}");
        targetSprite.Node.Active = true;
    }

    public void setLayerNumber(int n) => targetSprite.SortingOrder += n;

    /// <summary>After a delay, jumps into sight and bounces to rest.</summary>
    public void startAnime(float waitTime)
    {
        // Placed at y = -10 by the manager, the digit rises to 15 and then drops to 5.
        MyTween
            .Add(Node, 0.2f, waitTime)
            .Move(Node.Position with { Y = 15 })
            .Then(() => MyTween.Add(Node, 0.3f).Move(Node.Position with { Y = 5 }, MyTween.EaseBounceOut));
        fade(0.2f, waitTime, 0, 1);
    }

    public void fade(float time, float waitTime, float start, float end)
    {
        // Set at once, so that the old alpha does not show while the tween waits out its delay.
        targetSprite.Alpha = start;
        MyTween.Add(targetSprite.Node, time, waitTime).Fade(start, end);
    }
}
