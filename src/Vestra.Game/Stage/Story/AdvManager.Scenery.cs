namespace Vestra.Game;

// Round the band, where the wallpaper stood, the story's own place is drawn again: larger, darker and softened, so that
// the screen above and below the band belongs to the scene that the band shows.
public sealed partial class AdvManager
{
    /// <summary>How much larger than in the band the place is drawn round it.</summary>
    const float SceneryScale = 2.4f;

    const float SceneryFadeTime = 0.1f;

    /// <summary>The place round the band lies in shade, cooler than in the band.</summary>
    static readonly Color SceneryShade = new(0.34f, 0.36f, 0.45f);

    /// <summary>A soft blur of nine taps, two texels apart, that keeps to the picture's own edges.</summary>
    static readonly Shader Softened = new(
        "StoryScenery",
        Blend.Normal,
        """
        uniform shader _MainTex;
        uniform float2 _MainTex_TexelSize;

        half4 main(float2 uv) {
            float2 step = _MainTex_TexelSize * 2;
            half4 sum = half4(0);
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    sum += _MainTex.eval(clamp(uv + float2(x, y) * step, 0, 1)) * ((x == 0 ? 2 : 1) * (y == 0 ? 2 : 1));
            return sum / 16;
        }
        """
    );

    static readonly Material SceneryMaterial = new(Softened);

    /// <summary>The node round the band that holds the copy of its place, and the sorting layer it is drawn on.</summary>
    public Node? sceneryRoot;
    public string sceneryLayer = SortingLayer.Front;
    BattleBackGroundObject? scenery;

    void ShowScenery(int id)
    {
        scenery.IfAlive()?.Node.Destroy();
        if (sceneryRoot == null)
            return;
        scenery = BattleBackGroundObject.CreateObject(sceneryRoot, id);
        scenery.Node.Scale = new(SceneryScale, SceneryScale, 1);
        var pictures = scenery.Node.GetAll<SpriteView>().ToList();
        var farthest = pictures.Count == 0 ? 0 : pictures.Min(picture => picture.SortingOrder);
        foreach (var picture in pictures)
            (picture.SortingLayer, picture.SortingOrder, picture.Material) = (
                sceneryLayer,
                SceneryOrder + picture.SortingOrder - farthest,
                SceneryMaterial
            );
        scenery.setBgColor(SceneryShade);
    }

    /// <summary>Shows or hides the copy with the band's place; shown, it is in shade again.</summary>
    void SetSceneryActive(bool active)
    {
        if (!scenery.IsAlive())
            return;
        scenery.setActive(active);
        if (active)
            scenery.setBgColor(SceneryShade);
    }

    void TintScenery(Color color, float seconds) =>
        scenery
            .IfAlive()
            ?.myTweenBgColor(
                new(color.R * SceneryShade.R, color.G * SceneryShade.G, color.B * SceneryShade.B, color.A),
                seconds
            );

    /// <summary>Fades out with the gears as the band closes; showing it again brings it back.</summary>
    void FadeSceneryOut()
    {
        if (!scenery.IsAlive())
            return;
        foreach (var picture in scenery.Node.GetAll<SpriteView>())
            MyTween.Add(picture.Node, SceneryFadeTime / GameSpeed).FadeOut();
    }
}
