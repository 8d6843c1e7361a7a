namespace Vestra.Game;

/// <summary>The word over a fighter for a miss, a critical hit, a guard, poison or stun. Its times ignore the game speed.</summary>
public sealed partial class BattleDamage : Component
{
    public const string TemplatePath = "BattleUI/battleDamage";

    public const int TYPE_MISS = 1;
    public const int TYPE_CRITICAL = 2;
    public const int TYPE_GUARD = 3;
    public const int TYPE_POISON = 4;
    public const int TYPE_STUN = 5;

    const float ShowTime = 2;
    const float CriticalHold = 0.4f;
    const float CriticalFadeTime = 0.2f;
    const float CriticalRise = 20;

    /// <summary>In the order of the types.</summary>
    static readonly string[] Words = ["miss", "critical", "guard", "poison", "stun"];

    public int type;

    Node? targetObject;
    WaitTimeObject? waitTime;

    /// <summary>A hidden text, to be shown by <see cref="startObject"/>.</summary>
    public static BattleDamage CreateObject(Node? parent, int type)
    {
        var text = Templates.Create<BattleDamage>(TemplatePath, parent, new(-1000, 1000, -10));
        text.Node.Active = false;
        text.setDamage(type);
        return text;
    }

    public void setDamage(int type)
    {
        this.type = type;
        targetObject = Words.ElementAtOrDefault(type - TYPE_MISS) is { } word ? Node.Child(word) : null;
        targetObject?.Active = true;
    }

    /// <summary>The critical text destroys itself afterwards; the others hide and can be started again.</summary>
    public void startObject(float x, float y)
    {
        Node.At(x, y).Replay();
        if (type == TYPE_CRITICAL)
            StartTask(anime());
        else if (targetObject != null)
            waitTime = WaitTimeObject.startTime(ShowTime);
    }

    protected override void Step()
    {
        if (waitTime?.checkWaitTime() == true)
            (waitTime, Node.Active) = (null, false);
    }

    IEnumerator anime()
    {
        yield return Wait.Seconds(CriticalHold);
        targetObject!.Require<Animator>().Enabled = false;
        var (sprites, startY) = (targetObject.GetAll<SpriteView>(), Node.Y);
        for (var done = 0f; done < 1; done += Clock.Delta / CriticalFadeTime)
        {
            sprites.ForEach(sprite => sprite.Alpha = 1 - done);
            Node.Y = startY + CriticalRise * done;
            yield return null;
        }
        Node.Destroy();
    }
}
