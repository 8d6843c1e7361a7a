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

    protected override object Settings => (fuzzDistance, iterations);

    public void CreateFuzzTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        var material = new Material(Shaders.Find(AID_SHADER_NAME));
        material.Set("_FuzzDistance", fuzzDistance);
        CreateMainTexture();
        if (mainTex == null)
            return;

        var blurred = Process(material, iterations < 1 ? BlurPass : CopyPass);
        for (var i = 0; iterations >= 1 && i <= iterations; i++)
            blurred.Render(blurred, material, BlurPass);
        Show(blurred);
    }

    protected override void Build() => CreateFuzzTexture();
}
