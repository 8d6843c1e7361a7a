/*
 * Builds the glow in a chain of passes: keep the bright parts, blur them down and across, then put
 * the result on the quad. Step compares each public setting with the copy taken at the last build
 * and rebuilds on a difference. The still copy in mainTex is kept between builds, so only the glow
 * is made anew.
 */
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

    // The settings that the current glow was made with.
    float mThreshhold = 0.25f;
    float mIntensity = 0.75f;
    float mBlurSize = 1;
    int mBlurIterations = 1;

    public void CreateBloomTexture()
    {
        // Leaves before the settings are copied, so a change made while disabled still counts as a
        // change later.
        if (!Enabled)
            return;
        (mThreshhold, mIntensity, mBlurSize, mBlurIterations) = (threshhold, intensity, blurSize, blurIterations);
        // The quad must exist before the still copy is taken, because copying a sprite also scales
        // and moves the quad.
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        var material = new Material(Shaders.FastBloom);
        SetParameter(material, 0);
        // The pass after this one must be a plain copy, which a sprite goes through first.
        CreateMainTexture(material, CopyPass);
        if (mainTex == null)
            return;

        var glow = Process(material, BrightPass);
        for (var i = 0; i < mBlurIterations; i++)
        {
            // Each round blurs wider: with a blurSize of 1 the first uses 0.5 and the second 1.5.
            SetParameter(material, i);
            glow.Render(glow, material, VerticalPass);
            glow.Render(glow, material, HorizontalPass);
        }
        // The final pass reads only _Bloom, so the glow has to be set here first.
        material.Set("_Bloom", glow);
        glow.Render(glow, material, FinalPass);
        Show(glow);
    }

    protected override void Build() => CreateBloomTexture();

    // A rebuild copies all four settings, so a frame rebuilds at most once.
    protected override void Step()
    {
        base.Step();
        UpdateThreshhold();
        UpdateIntensity();
        UpdateBlurSize();
        UpdateBlurIterations();
    }

    void UpdateThreshhold()
    {
        if (threshhold != mThreshhold)
            CreateBloomTexture();
    }

    void UpdateIntensity()
    {
        if (intensity != mIntensity)
            CreateBloomTexture();
    }

    void UpdateBlurSize()
    {
        if (blurSize != mBlurSize)
            CreateBloomTexture();
    }

    void UpdateBlurIterations()
    {
        if (blurIterations != mBlurIterations)
            CreateBloomTexture();
    }

    void SetParameter(Material material, int iteration) =>
        material.Set("_Parameter", new Vector4(mBlurSize * 0.5f + iteration, 0, mThreshhold, mIntensity));
}
