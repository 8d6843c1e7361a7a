namespace Vestra.Game;

/// <summary>Shows a processed still copy of its node's picture on a quad just in front. It is redone only when a setting changes.</summary>
public abstract class ImageEffectBase : Component
{
    public const string SHADER_BASE = "Tovanel/ImageEffectBase";

    /// <summary>Whether the picture is the sprite of the node, or else the main texture of its material.</summary>
    public bool isSprite;
    public SpriteAlignment spAlignment;
    public bool isVisible = true;
    public float meshScaleX = 1;
    public float meshScaleY = 1;
    public Accuracy mAccuracy = Accuracy.LOW;
    public Color vColor = Color.White;

    protected RenderTexture? mainTex;

    RenderTexture? effectTex;
    Node? effectObject;
    Mesh? effectMesh;
    MeshView? effectRenderer;

    // What the quad last showed, so that a change is applied once.
    bool mVisible;
    Color mColor = Color.White;

    /// <summary>What the size of the copy is divided by.</summary>
    public enum Accuracy
    {
        HIGH = 1,
        MIDDLE = 2,
        LOW = 4,
    }

    protected Material? QuadMaterial => effectRenderer?.Material;

    public void SetVisible()
    {
        if (effectObject == null || isVisible == mVisible)
            return;
        mVisible = isVisible;
        ShowQuad();
    }

    public void SetColor()
    {
        if (effectObject == null || vColor == mColor)
            return;
        mColor = vColor;
        effectMesh!.Colors = [vColor, vColor, vColor, vColor];
    }

    /// <summary>Builds the effect's texture, when the component is enabled.</summary>
    protected abstract void Build();

    protected void CreateEffectObject(string name, string shader)
    {
        if (effectObject != null)
            return;
        var own = Node.Require<Renderer>();
        effectMesh = Mesh.Quad(meshScaleX, meshScaleY, name);
        effectMesh.Colors = [vColor, vColor, vColor, vColor];
        effectRenderer = new(effectMesh)
        {
            SortingLayer = own.SortingLayer,
            SortingOrder = own.SortingOrder + 1,
            // Without its shader the quad has no material, and the effect is not shown.
            Material = Shaders.TryFind(shader) is { } found ? new(found, name) : null,
        };
        effectObject = new Node(name).With(effectRenderer).AtZ(-1).Spawn(Node);
        mColor = vColor;
        mVisible = !isVisible;
        SetVisible();
    }

    protected void CreateMainTexture() => CreateMainTexture(new(Shaders.ImageEffectBase), 1);

    /// <summary>Takes the still copy, once. Without a picture <see cref="mainTex"/> stays null.</summary>
    protected void CreateMainTexture(Material material, int pass)
    {
        var picture =
            isSprite ? Node.Get<SpriteView>()?.Sprite
            : Node.Get<Renderer>()?.Material?.MainTexture is { } texture ? Sprite.Of(texture)
            : null;
        if (mainTex is { IsCreated: true } || picture == null)
            return;
        material.Set("srScaleTexX", 1 / meshScaleX);
        material.Set("srScaleTexY", 1 / meshScaleY);
        var (width, height) = ((int)picture.Width, (int)picture.Height);
        mainTex = new((int)(meshScaleX * (width / (int)mAccuracy)), (int)(meshScaleY * (height / (int)mAccuracy)));
        if (!isSprite)
        {
            mainTex.Render(picture, material, pass);
            return;
        }

        var cutOut = new RenderTexture(width, height);
        cutOut.Render(picture, material, pass + 1);
        mainTex.Render(cutOut, material, pass);
        cutOut.Release();
        var shift = spAlignment.ToMiddle() * new Vector2(width, height);
        effectObject!.Scaled(width, height).At(shift.X, shift.Y);
    }

    /// <summary>A new texture: the still copy run through one pass. Further passes render it into itself.</summary>
    protected RenderTexture Process(Material material, int pass)
    {
        var result = new RenderTexture(mainTex!.Width, mainTex.Height);
        result.Render(mainTex, material, pass);
        return result;
    }

    /// <summary>Puts a texture on the quad; one that the effect made replaces, and frees, the one before.</summary>
    protected void Show(RenderTexture result)
    {
        if (result != mainTex && result != effectTex)
        {
            effectTex?.Release();
            effectTex = result;
        }
        QuadMaterial?.MainTexture = result;
        ShowQuad();
    }

    protected override void Created()
    {
        if (Enabled)
            Build();
    }

    protected override void Step()
    {
        SetVisible();
        SetColor();
    }

    protected override void Destroyed()
    {
        effectObject?.Destroy();
        (effectObject, effectMesh, effectRenderer) = (null, null, null);
        mainTex?.Release();
        effectTex?.Release();
        (mainTex, effectTex) = (null, null);
    }

    // Until it has a texture the quad would be a plain white square, so it waits for one.
    void ShowQuad() => effectRenderer!.Enabled = mVisible && QuadMaterial?.MainTexture != null;
}
