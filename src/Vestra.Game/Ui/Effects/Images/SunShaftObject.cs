/*
 * Makes the rays by masking the still copy around the sun, smearing it towards the sun in several
 * passes and tinting the result. The sun is the caster node's place on the screen as the camera
 * sees it. Step rebuilds when the caster has moved or a setting differs from the copy taken at the
 * last build. A caster made here belongs to the component and is destroyed with it, while one set
 * by the owner is left alone.
 */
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
    /// <summary>
    /// Equals the number of samples in the shader's radial blur loop, so the two must change
    /// together.
    /// </summary>
    const int SamplesToAPass = 6;
    const float MaskRadius = 0.653f;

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

    /// <summary>
    /// Set once the component has made a caster itself, which it must then destroy.
    /// </summary>
    bool createSunShaft;

    // The settings that the current rays were made with.
    Vector3 mCasterPosition;
    Color mShaftColor = Color.White;
    float mMaxRadius = 0.75f;
    float mBlurSize = 2.5f;
    int mBlurIterations = 2;
    float mBlurIterationScaleX = 1;
    float mBlurIterationScaleY = 1;
    float mIntensity = 1.15f;

    /// <summary>
    /// Leaves out the caster's position, which can be read only while that node is alive.
    /// </summary>
    bool SettingsChanged =>
        shaftColor != mShaftColor
        || maxRadius != mMaxRadius
        || blurSize != mBlurSize
        || blurIterations != mBlurIterations
        || blurIterationScaleX != mBlurIterationScaleX
        || blurIterationScaleY != mBlurIterationScaleY
        || intensity != mIntensity;

    public void CreateSunshaftTexture()
    {
        if (!Enabled)
            return;
        CreateEffectObject(OBJ_NAME, SHADER_NAME);
        // A camera that has been destroyed is replaced by the main one.
        targetCamera = targetCamera.IfAlive() ?? Camera.Main;
        if (!sunShaftCaster.IsAlive())
            (sunShaftCaster, createSunShaft) = (new Node(nameof(sunShaftCaster)).Spawn(), true);
        // Position and settings are noted before the steps that may give up, so a build without a
        // shader or picture is not tried again every frame.
        mCasterPosition = sunShaftCaster.WorldPosition;
        (mShaftColor, mMaxRadius, mBlurSize, mBlurIterations) = (shaftColor, maxRadius, blurSize, blurIterations);
        (mBlurIterationScaleX, mBlurIterationScaleY, mIntensity) = (
            blurIterationScaleX,
            blurIterationScaleY,
            intensity
        );
        // Without its shader the rays cannot be made, and the quad keeps what it showed.
        if (Shaders.TryFind(AID_SHADER_NAME) is not { } shader)
            return;
        CreateMainTexture();
        if (mainTex == null)
            return;

        var material = new Material(shader);
        // The shader takes x and y as the sun's place and w as the mask's radius.
        var sun = new Vector4(SunInViewport(sunShaftCaster), sunShaftCaster.WorldZ, mMaxRadius);
        material.Set("_BlurRadius4", new Vector4(MaskRadius, MaskRadius, 0, 0));
        material.Set("_SunPosition", sun);
        material.Set("_NoSkyBoxMask", 0f);
        var rays = Process(material, MaskPass);
        // Each pass reaches further towards the sun than the one before.
        for (var pass = 0; pass < mBlurIterations * 2; pass++)
        {
            // At the default blurSize the first pass reaches 2.5 / 768, about 0.003, and the
            // fourth 18 * 2.5 / 768, about 0.059. The lower limit of 1 keeps the first pass from
            // having no reach at all.
            var reach = Math.Max(pass * SamplesToAPass, 1) * mBlurSize * BlurUnit;
            material.Set("_BlurRadius4", new Vector4(mBlurIterationScaleX, mBlurIterationScaleY, 0, 0) * reach);
            rays.Render(rays, material, BlurPass);
        }
        material.Set("_SunColor", mShaftColor * new Color(mIntensity, mIntensity, mIntensity, mIntensity));
        // The final pass reads _ColorBuffer and not the main texture, so the rays must be set
        // here.
        material.Set("_ColorBuffer", rays);
        rays.Render(rays, material, FinalPass);
        Show(rays);
    }

    protected override void Build() => CreateSunshaftTexture();

    protected override void Step()
    {
        base.Step();
        // The test for a living caster comes first because its position is read next. A lost
        // caster starts no rebuild by itself, but the next build makes a new one.
        if ((sunShaftCaster.IsAlive() && sunShaftCaster.WorldPosition != mCasterPosition) || SettingsChanged)
            CreateSunshaftTexture();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (createSunShaft)
            sunShaftCaster?.Destroy();
    }

    /// <summary>
    /// Divides by the screen's size, so (960, 270) on a screen of 1920 by 1080 gives (0.5, 0.25).
    /// Without a camera the division yields null and the middle of the screen is used.
    /// </summary>
    Vector2 SunInViewport(Node caster) =>
        targetCamera?.WorldToScreen(caster.ToWorld(default)) / new Vector2(Device.ScreenWidth, Device.ScreenHeight)
        ?? new(0.5f);
}
