/*
 * Handles one portrait: CreateObject builds it from a template and gives it a sprite, frameIn and
 * frameOut store their values and let setState start the tween, and colorActive and colorHide tint
 * it. The sprites found by Init are kept in spriteRendererList, and fades, tints and sorting go
 * through that list, so Init has to run before them. A portrait that has faded out is gone and
 * can't be framed in again.
 */
namespace Vestra.Game;

/// <summary>A character's portrait, which fades in and out and is dimmed while another speaks.</summary>
public sealed partial class CharaObject : Component
{
    public const string TemplatePath = "Prefabs/AdvChara/advChara";

    public const int STATE_NON = -1;
    public const int STATE_FRAME_IN = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_FRAME_OUT = 2;
    public const int STATE_MOVE = 3;

    const float LightTime = 0.1f;

    public int state = STATE_NON;

    /// <summary>The character shown.</summary>
    public int id;

    /// <summary>What the story calls this portrait.</summary>
    public int fixId;
    public float alpha = 1;

    List<SpriteView> spriteRendererList = [];
    /// <summary>
    /// Despite the names these are tween durations, in the same unit as LightTime, so a larger
    /// value fades more slowly.
    /// </summary>
    float speedIn;
    float speedOut;
    bool activeFlag;
    bool reverseFlag;

    public SpriteView charaSprite => Node.Child<SpriteView>("chara");

    /// <summary>The portrait is hidden at first.</summary>
    public static CharaObject CreateObject(Node? parent, int charaId)
    {
        var chara = Templates.Create<CharaObject>(TemplatePath, parent, new(0, 0, -1));
        chara.Init();
        chara.setCharaSprite(charaId);
        return chara;
    }

    /// <param name="charaId">Not used.</param>
    public void Init(int charaId = 0)
    {
        // A new portrait counts as lit, so a first colorActive changes nothing and a first
        // colorHide dims it.
        activeFlag = true;
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.Battle);
        Node.Active = false;
        setState(STATE_NON);
    }

    public void setCharaSprite(int charaId)
    {
        id = charaId;
        charaSprite.Sprite = CharaData.getCharaSprite(charaId, -1);
    }

    public void setState(int state)
    {
        // Asking for the current state again does nothing, so a second frameOut in a row can't
        // start another fade and destroy.
        if (state == this.state)
            return;
        this.state = state;
        if (state == STATE_FRAME_IN)
            spriteRendererList.ForEach(picture => MyTween.Add(picture.Node, speedIn).Fade(alpha));
        else if (state == STATE_FRAME_OUT)
            spriteRendererList.ForEach(picture => MyTween.Add(picture.Node, speedOut).FadeOut().Then(Node.Destroy));
    }

    public void frameIn(float speedIn, float alpha)
    {
        // setAlpha also overwrites the alpha field, so the target is stored after it; the other
        // way round the tween would fade to 0.
        setAlpha(0);
        (this.speedIn, this.alpha) = (speedIn, alpha);
        setState(STATE_FRAME_IN);
    }

    /// <summary>Fades the portrait out and then destroys it.</summary>
    public void frameOut(float speedOut)
    {
        this.speedOut = speedOut;
        setState(STATE_FRAME_OUT);
    }

    public void setAlpha(float alpha)
    {
        this.alpha = alpha;
        spriteRendererList.ForEach(picture => picture.Alpha = alpha);
    }

    public void setLayerNumber(int order) => spriteRendererList.ForEach(picture => picture.SortingOrder = order);

    /// <summary>
    /// Adds to each picture's own order and so keeps their differences, whereas setLayerNumber puts
    /// all of them on one order.
    /// </summary>
    public void addLayerNumber(int order) => spriteRendererList.ForEach(picture => picture.SortingOrder += order);

    public void colorActive() => Light(true, Color.Gray, Color.White);

    public void colorHide() => Light(false, Color.White, Color.Gray);

    public void setReverseFlag(bool flag) => reverseFlag = flag;

    public bool getReverseFlag() => reverseFlag;

    public bool checkActive() => activeFlag;

    /// <summary>A change of light also makes the portrait opaque.</summary>
    void Light(bool lit, Color from, Color to)
    {
        if (lit == activeFlag)
            return;
        activeFlag = lit;
        spriteRendererList.ForEach(picture => MyTween.Add(picture.Node, LightTime).Color(from, to).Fade(1, 1));
    }
}
