namespace Vestra.Game;

/// <summary>A glow around the bright parts of a picture.</summary>
public sealed class FastBloomObject : ImageEffectBase
{
    public const string OBJ_NAME = "bloom";
    public const string SHADER_NAME = "Particles/~Additive-Multiply";
    public const string AID_SHADER_NAME = "Tovanel/FastBloom";

    const int BrightPass = 1;
    const int VerticalPass = 2;
    const int HorizontalPass = 3;
    const int FinalPass = 7;
    const int CopyPass = 8;

    public float threshhold = 0.25f;
    public float intensity = 0.75f;
    public float blurSize = 1;
    public int blurIterations = 1;

    protected override object Settings => (threshhold, intensity, blurSize, blurIterations);

    public void CreateBloomTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        var material = new Material(Shaders.Find(AID_SHADER_NAME));
        SetParameter(material, 0);
        CreateMainTexture(material, CopyPass);
        if (mainTex == null)
            return;

        var glow = Process(material, BrightPass);
        for (var i = 0; i < blurIterations; i++)
        {
            SetParameter(material, i);
            glow.Render(glow, material, VerticalPass);
            glow.Render(glow, material, HorizontalPass);
        }
        material.Set("_Bloom", glow);
        glow.Render(glow, material, FinalPass);
        Show(glow);
    }

    protected override void Build() => CreateBloomTexture();

    void SetParameter(Material material, int iteration) =>
        material.Set("_Parameter", new Vector4(blurSize * 0.5f + iteration, 0, threshhold, intensity));
}
