namespace Vestra.Game;

/// <summary>Reveals the light of a level-up, its child "bloom", from the ground upwards as its owner raises <see cref="progress"/>.</summary>
public sealed partial class LvupBloom : Component
{
    public const string TemplatePath = "Prefabs/Common/LvupBloom";

    const float Upwards = 2;

    // Directions 0 to 3 run rightwards, leftwards, upwards and downwards.
    static readonly Shader ShowLinear = new(
        "Tovanel/ShowLinear Addtive",
        Blend.Add,
        """
        uniform shader _MainTex; uniform float _Direction, _Progress;
        half4 main(float2 uv) {
            float along = _Direction < 1 ? uv.x : _Direction < 2 ? 1 - uv.x : _Direction < 3 ? 1 - uv.y : uv.y;
            return _MainTex.eval(uv) * saturate((_Progress * 1.2 - along) * 5);
        }
        """
    );

    /// <summary>From 0 to 1.</summary>
    public float progress;

    Material? animMaterialTarget;

    protected override void LateStep()
    {
        if (animMaterialTarget == null && Node.Find("bloom")?.Get<Renderer>() is { } bloom)
        {
            bloom.Material = animMaterialTarget = new(ShowLinear);
            animMaterialTarget.Set("_Direction", Upwards);
        }
        animMaterialTarget?.Set("_Progress", progress);
    }
}
