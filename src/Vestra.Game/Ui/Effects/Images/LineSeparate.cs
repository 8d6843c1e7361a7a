namespace Vestra.Game;

/// <summary>A still copy of a picture, cut into bands that slide apart.</summary>
public sealed class LineSeparate : ImageEffectBase
{
    public const string OBJ_NAME = "line separate";
    public const string SHADER_NAME = "Tovanel/LineSeparater";
    public const string AID_SHADER_NAME = SHADER_BASE;

    public float mLineHeight = 0.1f;
    public int mLineSeparate = 10;

    /// <summary>How far the bands have slid, in hundredths of the width.</summary>
    public float lineMove;

    protected override object Settings => lineMove;

    public void CreateSepareteTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        CreateMainTexture();
        QuadMaterial.MainTexture = mainTex;
        QuadMaterial.Set("_LineHeight", mLineHeight);
        QuadMaterial.Set("_LineCycle", mLineSeparate);
        QuadMaterial.Set("_LineMove", lineMove);
    }

    protected override void Build() => CreateSepareteTexture();
}
