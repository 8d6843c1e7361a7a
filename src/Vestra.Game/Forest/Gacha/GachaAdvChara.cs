namespace Vestra.Game;

/// <summary>The picture of a beast that has joined, which slides in beside its message and out again.</summary>
public sealed class GachaAdvChara : Component
{
    public const string CLIP_GET = "Get";
    public const string CLIP_OUT = "Out";

    const float SlideTime = 0.35f;
    const float SlideFrom = 420;

    public SpriteView advCharaLight = null!;

    Animator Animator => Node.Require<Animator>();

    public void setCharaSprite(int charaId) => Light().Sprite = CharaData.getCharaSprite(charaId, -1);

    /// <summary>Slides the picture in; the code leaves it at scale 0, so the clip grows it as well.</summary>
    public void frameIn() => Animator.SetTrigger(CLIP_GET);

    public void frameOut() => Animator.SetTrigger(CLIP_OUT);

    SpriteView Light() => advCharaLight ??= Node.Child<SpriteView>("chara");

    /// <summary>The picture's clips: "Get" from the right to its place and full size, "Out" away to the left.</summary>
    public static Animator Clips()
    {
        var get = new Clip(CLIP_GET, SlideTime)
            .Animate("", Channel.X, (0, SlideFrom), (SlideTime, 0, Ease.Out))
            .Animate("", Channel.Scale, (0, 0.6f), (SlideTime, 1, Ease.Out))
            .Animate("chara", Channel.Alpha, (0, 0), (SlideTime, 1));
        var gone = new Clip(CLIP_OUT, SlideTime)
            .Animate("", Channel.X, (0, 0), (SlideTime, -SlideFrom, Ease.In))
            .Animate("", Channel.Scale, (0, 1), (SlideTime, 0.6f))
            .Animate("chara", Channel.Alpha, (0, 1), (SlideTime, 0));
        var rest = new Clip("Rest", 0.1f).Animate("", Channel.Scale, (0, 0), (0.1f, 0));
        return new Animator(rest, get, gone).OnTrigger(CLIP_GET, CLIP_GET).OnTrigger(CLIP_OUT, CLIP_OUT);
    }
}
