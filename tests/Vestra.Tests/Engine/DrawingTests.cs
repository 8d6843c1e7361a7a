/*
 * Draws small scenes in a blank game and checks what comes out: pixels, label sizes and line
 * breaks, and which pictures stay decoded. Scene tests spawn nodes, let time pass where it matters
 * and read the result through PixelAt or by comparing two captures. Label tests only measure and
 * need no node. The picture tests depend on order, since the frame in which a picture was last
 * used decides whether it is freed.
 */
using SkiaSharp;

namespace Vestra.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so nodes and decoded
    /// pictures do not carry over through this field; Dispose ends the host after each.
    /// </summary>
    readonly GameHost host = GameHost.Blank();

    static Node Panel => GlobalData.Get().uiPanel!.Node;

    public void Dispose() => host.Dispose();

    [Fact]
    public void SpritesSortByLayerThenOrderAndWidgetsCoverThemWithInheritedAlpha()
    {
        Square(Color.Red).Sorted(SortingLayer.MapUnit, -5).Spawn(Panel);
        Square(Color.Black).Sorted(SortingLayer.MapUnit, -6).Spawn(Panel);
        // Order counts only within a layer: 900 on Map still lies under -5 on MapUnit. Were order
        // compared first, this black square would win.
        Square(Color.Black).Sorted(SortingLayer.Map, 900).Spawn(Panel);
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        // The alpha is set on the group, not on the white fill, so the fill must inherit it. Half
        // white over red gives a green of about 127.5, hence the range of 126 to 129.
        new Node("group", Kit.Fill("widget", 50, 50, Color.White)).With(new Widget { Alpha = 0.5f }).Spawn(Panel);
        Assert.InRange(PixelAt(0, 0).Green, 126, 129);
    }

    [Fact]
    public void ACameraDrawsOnlyInsideItsBand()
    {
        var band = new CameraAdjust();
        // The fill is larger than the picture, so only the band can keep red out of a pixel. It
        // lies on the Battle layer because this camera's mask takes in no other.
        new Node("stage", Kit.Sprites.Fill("sky", 2000, 2000, Color.Red))
            .With(new Camera { Order = 1, LayerMask = Camera.MaskOf(RenderLayer.Battle) }, band)
            .OnLayer(RenderLayer.Battle)
            .Spawn();

        // A band of 400 reaches 200 up and down from the centre, so 195 is inside and 205 just
        // outside. A height of 0 draws nothing, not even the centre.
        band.SetClipHeight(400);
        Assert.Equal(SKColors.Red, PixelAt(0, 195));
        Assert.NotEqual(SKColors.Red, PixelAt(0, 205));
        band.SetClipHeight(0);
        Assert.NotEqual(SKColors.Red, PixelAt(0, 0));
    }

    [Theory]
    [InlineData(Overflow.Shrink, 96, 24)]
    [InlineData(Overflow.Clamp, 100, 20)]
    [InlineData(Overflow.ResizeFreely, 320, 20)]
    [InlineData(Overflow.ResizeHeight, 100, 80)]
    public void ALabelOverflowsAsItsModeSays(Overflow overflow, float width, float height)
    {
        // The colour tags take no room, which leaves 16 letters. ResizeFreely sets them on one
        // line, 16 × 20 = 320; ResizeHeight needs four lines of 20. Shrink goes down to size 12,
        // where eight letters fit on a line: 8 × 12 = 96 wide and 2 × 12 = 24 high. At 13 only
        // seven would fit, and three lines are too high.
        var label = new Label("[ff0000]あいうえお[-]かきくけこさしすせそた")
        {
            FontSize = 20,
            Width = 100,
            Height = 24,
            Overflow = overflow,
        };

        Assert.Equal(width, label.TextSize.X, 0.1);
        Assert.Equal(height, label.TextSize.Y, 0.1);
    }

    // Five letters of 20 fit on a line 100 wide; "|" marks where the lines break.
    [Theory]
    [InlineData("あいう", "あいう")]
    [InlineData("あいうえおか", "あいう|えおか")]
    [InlineData("わかりません。", "わかりま|せん。")]
    [InlineData("あいうえお」かきく", "あいうえ|お」かきく")]
    [InlineData("あいうえしゃかきく", "あいうえ|しゃかきく")]
    [InlineData("あいうえ「かきく」", "あいうえ|「かきく」")]
    [InlineData("あいうえっおか", "あいう|えっおか")]
    [InlineData("あいうえおかきくけこさしすせそた", "あいうえお|かきくけこ|さしす|せそた")]
    [InlineData("あいうえおか\nき", "あいう|えおか|き")]
    public void JapaneseLinesBreakByTheUsualRules(string text, string lines)
    {
        var label = new Label(text)
        {
            FontSize = 20,
            Width = 100,
            Height = 200,
            Overflow = Overflow.ResizeHeight,
        };

        // A line may not open with a closing bracket, so in あいうえお」かきく the お goes down with it
        // although five letters would fit. An opening bracket may not end a line, so 「 goes down
        // though it would be the fifth.
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    // Letters of 20 on lines 100 to 220 wide. The breaks before, which cut a word in two, are in the comments.
    [Theory]
    [InlineData("盗人は毒蛇の短剣を手に入れた", 220, "盗人は毒蛇の短剣を|手に入れた")] // 盗人は毒蛇の短剣を手に|入れた
    [InlineData("盗人は毒蛇の短剣を手に入れた", 200, "盗人は毒蛇の短剣を|手に入れた")] // 盗人は毒蛇の短剣を手|に入れた
    [InlineData("機関局の工兵は爆弾を投げた", 180, "機関局の工兵は|爆弾を投げた")] // 機関局の工兵は爆弾|を投げた
    [InlineData("魚を手に入れた", 100, "魚を|手に入れた")] // 魚を手に|入れた
    // A particle behind a single letter is no end of a phrase.
    [InlineData("王女は花を気に入った", 140, "王女は花を|気に入った")] // 王女は花を気に|入った
    // Breaking after the stop would take a third line, so the line is filled instead.
    [InlineData("はい、わかりました", 100, "はい、わか|りました")]
    public void JapaneseLinesBreakBetweenPhrases(string text, float width, string lines)
    {
        var label = new Label(text)
        {
            FontSize = 20,
            Width = width,
            Height = 200,
            Overflow = Overflow.ResizeHeight,
        };

        // At 220 eleven letters fit, yet the first row breaks after nine, behind を, to keep 手に入れた
        // whole.
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Theory]
    [InlineData("bloom")]
    [InlineData("blur")]
    [InlineData("sun shafts")]
    [InlineData("edge blur")]
    [InlineData("lines")]
    [InlineData("trail")]
    public void AnEffectVisiblyChangesThePicture(string effect)
    {
        var gear = Kit.Sprites.Image("gear", Skin.Gear).Spawn(Panel);
        using var before = SceneRenderer.Capture();

        // The last arm's cast gives the switch its type, as the bare collections have none of
        // their own. That arm also takes any name not listed above it.
        gear.With(
            effect switch
            {
                "bloom" => [new FastBloomObject { isSprite = true }],
                "blur" => [new FuzzObject { isSprite = true }],
                "sun shafts" => [new SunShaftObject { isSprite = true }],
                "edge blur" => [new SpriteEdgeBlur { checkHorizon = true, blurWidth = 10 }],
                "lines" => [new LineSeparate { isSprite = true, lineMove = 20 }],
                _ => (Component[])
                    [
                        new MeshView(),
                        new Trail
                        {
                            force_play = true,
                            createPointInFrame = true,
                            trailHeight = 30,
                        },
                    ],
            }
        );
        // The gear goes out and back, and 0.8 s outlasts two runs of 0.3 s, so it stands at its
        // start again in the second capture. What differs is then the effect's work, not the
        // gear's new place.
        MyTween.Add(gear, 0.3f, 0, MyTween.Loop.PING_PONG_ONCE).Move(new(200, 0, 0));
        host.Wait(0.8f);

        using var after = SceneRenderer.Capture();
        Assert.True(
            before.Pixels.Zip(after.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 20) > 500
        );
    }

    [Fact]
    public void OnlyThePicturesThatTheLastFrameDidNotDrawAreFreed()
    {
        var (kept, freed) = (Picture(), Picture());
        // Reading the width decodes a picture and counts as a use in the current frame. This one
        // is used a frame before the other, so by the release only the other belongs to the last
        // frame.
        _ = freed.Width;
        host.Step();
        _ = kept.Width;
        host.Step();

        Assets.ReleaseUnused();

        Assert.Equal((true, false), (kept.IsDecoded, freed.IsDecoded));
        // Freeing drops only the decoded pixels: the next read decodes the picture again.
        Assert.Equal(4, freed.Width);
        Assert.True(freed.IsDecoded);
    }

    [Fact]
    public void APictureDecodedAheadOutlastsTheNextSceneChangeButNotTheOneAfter()
    {
        var (ahead, plain) = (Picture(SKColors.Teal), Picture(SKColors.Teal));
        // Decoding ahead runs on a worker, so the test must wait for it below; the plain picture
        // is decoded at once by the read of its width.
        ahead.DecodeAhead();
        _ = plain.Width;
        host.ShowBlank();
        host.Step();
        Assert.True(SpinWait.SpinUntil(() => ahead.IsDecoded, TimeSpan.FromSeconds(10)), "the worker never finished");
        Assert.False(plain.IsDecoded);

        // Drawing both uses up the first one's head start: it is now an ordinary picture, and the
        // next change frees it with the other. The nodes stand 40 apart so that the 4 by 4
        // pictures cannot overlap.
        new Node(
            "shown",
            new Node("ahead").With(new SpriteView(Whole(ahead))).At(-20, 0),
            new Node("plain").With(new SpriteView(Whole(plain))).At(20, 0)
        ).Spawn(Panel);
        Assert.Equal((SKColors.Teal, SKColors.Teal), (PixelAt(-20, 0), PixelAt(20, 0)));

        host.ShowBlank();
        host.Step();
        Assert.Equal((false, false), (ahead.IsDecoded, plain.IsDecoded));

        static Sprite Whole(Texture texture) => new("whole", texture, new Rect(0, 0, 4, 4), 1);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(-100f, true)]
    public void FallingParticlesLandOnTheFloorAndStayThere(float? floor, bool rests)
    {
        // One particle falls straight down at 300 a second, so without a floor it is far past -100
        // after the first second. The lifetime of 5 outlasts both waits, and no bounce lets it
        // rest. Its colour runs from white to red, so its red channel stays full at any age.
        new Node("sparks")
            .With(
                new ParticleEmitter(Skin.White)
                {
                    Burst = 1,
                    Duration = 0.05f,
                    Direction = (270, 270),
                    Speed = (300, 300),
                    Lifetime = (5, 5),
                    Size = (3, 3),
                    EndSize = 3,
                    EndColor = Color.Red,
                    Floor = floor,
                    Bounce = 0,
                }
            )
            .Spawn(Panel);

        host.Wait(1);
        Assert.Equal(rests, PixelAt(0, -100).Red > 200);
        // The second look tells a particle at rest from one that is only passing.
        host.Wait(1);
        Assert.Equal(rests, PixelAt(0, -100).Red > 200);
        Assert.True(PixelAt(0, -130).Red < 100, "a particle below the floor");
    }

    /// <summary>
    /// Goes through an encoded PNG because a texture made from file bytes starts out undecoded,
    /// which the tests of IsDecoded need.
    /// </summary>
    static Texture Picture(SKColor? colour = null)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(colour ?? SKColors.Transparent);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.FromFile("picture", file.ToArray())!;
    }

    static Node Square(Color color) => Kit.Sprites.Fill("square", 50, 50, color);

    static SKColor PixelAt(int x, int y)
    {
        // Capturing draws the nodes as they stand, so a test may read a pixel right after spawning
        // without a step.
        using var picture = SceneRenderer.Capture();
        // Takes scene coordinates, with the origin at the picture's centre (320, 480) and y
        // upwards: (0, 195) reads column 320, row 285.
        return picture.GetPixel(320 + x, 480 - y);
    }
}
