namespace Vestra.Game;

/// <summary>A soft blur over a picture.</summary>
public sealed class FuzzObject : ImageEffectBase
{
    public const string OBJ_NAME = "fuzz";
    public const string SHADER_NAME = "Tovanel/Unlit/Transparent VColor";
    public const string AID_SHADER_NAME = "Tovanel/Fuzz";

    const int BlurPass = 0;
    const int CopyPass = 1;

    public float fuzzDistance = 0.75f;
    public int iterations = 1;

    // The settings that the current blur was made with.
    float mFuzzDistance = 0.75f;
    int mIterations = 1;

    public void CreateFuzzTexture()
    {
        if (!Enabled)
            return;
        (mFuzzDistance, mIterations) = (fuzzDistance, iterations);
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        var material = new Material(Shaders.Fuzz);
        material.Set("_FuzzDistance", mFuzzDistance);
        CreateMainTexture();
        if (mainTex == null)
            return;

        // Without iterations the copy goes straight through one blur; otherwise it is copied, then blurred once more than that.
        var blurred = Process(material, mIterations < 1 ? BlurPass : CopyPass);
        for (var i = 0; mIterations >= 1 && i <= mIterations; i++)
            blurred.Render(blurred, material, BlurPass);
        Show(blurred);
    }

    protected override void Build() => CreateFuzzTexture();

    protected override void Step()
    {
        base.Step();
        if (fuzzDistance != mFuzzDistance || iterations != mIterations)
            CreateFuzzTexture();
    }
}
