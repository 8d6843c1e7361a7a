namespace Vestra.Game;

/// <summary>Rays of light through a picture, from the place of a node.</summary>
public sealed class SunShaftObject : ImageEffectBase
{
    public const string OBJ_NAME = "sunshaft";
    public const string SHADER_NAME = "Mobile/Particles/Additive";
    public const string AID_SHADER_NAME = "Tovanel/SunShaftsComposite_2";

    const int BlurPass = 1;
    const int MaskPass = 2;
    const int FinalPass = 4;
    const float BlurUnit = 1 / 768f;
    const int SamplesToAPass = 6;

    /// <summary>The main camera when none is set.</summary>
    public Camera? targetCamera;

    /// <summary>The light source; one at the origin is made when none is set.</summary>
    public Node? sunShaftCaster;
    public Color shaftColor = Color.White;
    public float maxRadius = 0.75f;
    public float blurSize = 2.5f;
    public int blurIterations = 2;
    public float blurIterationScaleX = 1;
    public float blurIterationScaleY = 1;
    public float intensity = 1.15f;

    bool createSunShaft;

    protected override object Settings =>
        (
            sunShaftCaster?.WorldPosition,
            shaftColor,
            maxRadius,
            blurSize,
            blurIterations,
            blurIterationScaleX,
            blurIterationScaleY,
            intensity
        );

    public void CreateSunshaftTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        targetCamera = targetCamera.IfAlive() ?? Camera.Main;
        if (!sunShaftCaster.IsAlive())
            (sunShaftCaster, createSunShaft) = (new Node(nameof(sunShaftCaster)).Spawn(), true);
        CreateMainTexture();
        if (mainTex == null)
            return;

        var material = new Material(Shaders.Find(AID_SHADER_NAME));
        material.Set("_SunPosition", new Vector4(SunInViewport(sunShaftCaster), sunShaftCaster.WorldZ, maxRadius));
        var rays = Process(material, MaskPass);
        for (var pass = 0; pass < blurIterations * 2; pass++)
        {
            var reach = Math.Max(pass * SamplesToAPass, 1) * blurSize * BlurUnit;
            material.Set("_BlurRadius4", new Vector4(blurIterationScaleX, blurIterationScaleY, 0, 0) * reach);
            rays.Render(rays, material, BlurPass);
        }
        material.Set("_SunColor", shaftColor * new Color(intensity, intensity, intensity, intensity));
        material.Set("_ColorBuffer", rays);
        rays.Render(rays, material, FinalPass);
        Show(rays);
    }

    protected override void Build() => CreateSunshaftTexture();

    protected override void Destroyed()
    {
        base.Destroyed();
        if (createSunShaft)
            sunShaftCaster?.Destroy();
    }

    Vector2 SunInViewport(Node caster) =>
        targetCamera?.WorldToScreen(caster.ToWorld(default)) / new Vector2(Device.ScreenWidth, Device.ScreenHeight)
        ?? new(0.5f);
}
