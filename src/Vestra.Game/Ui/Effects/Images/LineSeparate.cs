namespace Vestra.Game;

/// <summary>A still copy of a picture, cut into bands that slide apart.</summary>
public sealed class LineSeparate : ImageEffectBase
{
    public const string OBJ_NAME = "line separate";
    public const string SHADER_NAME = "Tovanel/LineSeparater";
    public const string AID_SHADER_NAME = SHADER_BASE;

    public float mLineHeight = 0.1f;
    public int mLineSeparate = 10;

    /// <summary>How far the bands slide, in hundredths of the width; the owner drives it.</summary>
    public float lineMove;

    /// <summary>The slide that the quad shows.</summary>
    public float mLineMove = 10;

    public void CreateSepareteTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        CreateMainTexture();
        QuadMaterial?.Set("_LineHeight", mLineHeight);
        QuadMaterial?.Set("_LineCycle", mLineSeparate);
        QuadMaterial?.Set("_LineMove", mLineMove);
        if (mainTex != null)
            Show(mainTex);
    }

    protected override void Build() => CreateSepareteTexture();

    protected override void Step()
    {
        base.Step();
        if (lineMove == mLineMove)
            return;
        mLineMove = lineMove;
        QuadMaterial?.Set("_LineMove", mLineMove);
    }
}
