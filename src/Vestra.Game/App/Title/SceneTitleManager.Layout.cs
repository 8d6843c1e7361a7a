/*
 * Builds the title's node tree and gives the rest of the class its way into it. Layout creates the
 * cameras, the rig with its windows, the two pictures, the prologue's lines and the buttons, and
 * the properties above it find those nodes again by name. A name is therefore written in two
 * places, which have to change together. The wall and the title picture each lie on a layer of
 * their own, drawn by a camera that Backstage scales to cover the screen.
 */
using static Vestra.Game.Firelight;

namespace Vestra.Game;

// Three cameras draw the title: the wall with its mural, the title picture that replaces it, and the rig's with the rest.
public sealed partial class SceneTitleManager
{
    /// <summary>
    /// SideButton gives the light this name and Acknowledge looks it up by it.
    /// </summary>
    const string SideButtonLight = "EffectButtonMenuLight";
    const int WallLayer = RenderLayer.Battle;
    const int PictureLayer = RenderLayer.NGUIFrontLayer;

    /// <summary>
    /// The index picks the picture as well, so the order can't change without the images. One line
    /// stands alone, two groups of three follow at 64, 0 and -64, and two more stand alone. Lines
    /// of the same height share one place, so a line has to be gone before the next one there
    /// appears.
    /// </summary>
    static readonly (float Y, PrologText.EffectType Effect)[] PrologueLines =
    [
        (0, PrologText.EffectType.ET_FADE),
        (64, PrologText.EffectType.ET_L2R),
        (0, PrologText.EffectType.ET_L2R),
        (-64, PrologText.EffectType.ET_L2R),
        (64, PrologText.EffectType.ET_L2R),
        (0, PrologText.EffectType.ET_L2R),
        (-64, PrologText.EffectType.ET_L2R),
        (0, PrologText.EffectType.ET_FADE),
        (0, PrologText.EffectType.ET_FADE),
    ];

    /// <summary>
    /// Looked up at every read, like the nodes below; only the four windows are kept after the
    /// first time.
    /// </summary>
    Node root => Node.Child("Root");
    Panel uiPanel => Node.Child<Panel>("Camera/Panel");
    FadeObject fade => Node.Child<FadeObject>("TitleFade");
    Camera titleRendererCamera => Node.Child<Camera>("PictureCamera");
    /// <summary>
    /// A list of the lines in the prologue's node, which PrologueLine fills from PrologueLines.
    /// </summary>
    List<PrologText> prologTexts => root.Child("Prologue").GetAll<PrologText>();
    /// <summary>
    /// The path leads past TitleBg, which shows the same picture unlit.
    /// </summary>
    Node prologMural => root.Child("Firelit/Mural");
    /// <summary>
    /// TitleBg lies inside Wall and not directly under Root, so the lookup goes deeper than the
    /// direct children. A second node of the same name under Root would make it ambiguous.
    /// </summary>
    Node titleBg => root.Child("TitleBg");
    Node titleImage_Logo => root.Child("Logo");
    Node titleImage_AnnBase => root.Child("AnnBase");
    Node titleImage_Ann => root.Child("Ann");
    Node titleFireBoot => root.Child("FireBoot");
    Node titleFireAnn => root.Child("FireAnn");
    Node titleShadeBoot => root.Child("ShadeBoot");
    Node titleShade => root.Child("Shade");
    Node zuneiObject => root.Child("Zunei");
    Node touchArea => root.Child("TouchArea");
    Node touchTextSp => root.Child("TouchText");
    Node dlEndSp => root.Child("DownloadEnd");
    Node tovanelAppButton => root.Child("TovanelAppButton");
    Node snsButton => root.Child("SnsButton");
    Node supportButton => root.Child("SupportButton");
    Node optionButton => root.Child("OptionButton");
    /// <summary>
    /// This and the first choice belong to the rig's panel, so a search from Root wouldn't find
    /// them.
    /// </summary>
    Node connectInfoLabel => uiPanel.Node.Child("ConnectInfo");
    Node initConfirmObj => uiPanel.Node.Child("InitConfirmObj");
    Node initButtonObj => initConfirmObj.Child("InitButton");
    Node inheritButtonObj => initConfirmObj.Child("InheritButton");
    InputNameWindow inputNameWindow => field ??= InScene<InputNameWindow>();
    InheritSelectWindow inheritSelectWindow => field ??= InScene<InheritSelectWindow>();
    InheritInputWindow inheritInputWindow => field ??= InScene<InheritInputWindow>();
    InheritOldAppInputWindow inheritOldAppInputWindow => field ??= InScene<InheritOldAppInputWindow>();

    /// <summary>The scale at which a picture of the base size covers this screen.</summary>
    static float Cover =>
        Math.Max(
            Global.screenWidth / DefineData.SCREEN_WIDTH,
            MyUIRoot.VirtualHeight / (float)DefineData.SCREEN_HEIGHT
        );

    /// <summary>
    /// Single throws unless the panel holds exactly one window of the type, so a missing or doubled
    /// window shows at its first use. InputNameWindow is laid out hidden and still has to be found.
    /// </summary>
    T InScene<T>()
        where T : Component => uiPanel.Node.GetAll<T>().Single();

    /// <summary>
    /// The tree is only the starting state. The picture camera is off, so the wall shows first. The
    /// touch area is 1 by 1 because PrepareControls scales it to the screen, and that method also
    /// places the side buttons, which have no position here.
    /// </summary>
    [Scene(DefineData.SCENE_TITLE)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_TITLE,
            Backstage("WallCamera", WallLayer, order: -2, enabled: true),
            Backstage("PictureCamera", PictureLayer, order: -1, enabled: false),
            ScreenRig.Layout(
                Kit.Text("ConnectInfo", "通信環境の良いところでお楽しみください", 18, 420).At(0, -450).Hidden(),
                TitleNotices.Layout(),
                FirstChoice(),
                Templates.Build(InputNameWindow.TemplatePath).Hidden(),
                InheritSelectWindow.Layout(),
                InheritInputWindow.Layout(),
                InheritOldAppInputWindow.Layout()
            ),
            new Node(
                "Root",
                Wall(),
                TitlePicture(),
                new Node("Prologue", PrologueLines.Select(PrologueLine)),
                Kit.Sprites.Image("Logo", StartupArt.Logo).At(0, 284),
                Kit.Sprites.Image("Zunei", StartupArt.Edition).At(0, 158).Faded(0).Hidden(),
                Kit.Sprites.Image("TouchText", StartupArt.TouchPrompt).At(0, -400).Pulsing(0.55f, 1.8f),
                Kit.Sprites.Image("DownloadEnd", StartupArt.DownloadDone).At(0, -320).Hidden(),
                new Node("TouchArea").Touchable(1, 1),
                SideButton("TovanelAppButton", "maker", "アプリ"),
                SideButton("SnsButton", "sns", "SNS"),
                SideButton("SupportButton", "support", "お問合せ"),
                SideButton("OptionButton", "option", Captions.Options)
            ),
            FadeObject.Layout("TitleFade", LeaveTime, alphaIn: 1, SortingLayer.Front, sortingOrder: 0)
        ).With<SceneTitleManager>();

    /// <summary>
    /// Dividing the half height by Cover enlarges the picture. With a virtual height of 1200 and a
    /// Cover of 1.25, 600 becomes 480: the camera sees less of the scene, and the picture fills a
    /// screen that it would otherwise leave partly empty.
    /// </summary>
    static Node Backstage(string name, int layer, int order, bool enabled) =>
        new Node(name).With(
            new Camera
            {
                LayerMask = Camera.MaskOf(layer),
                Order = order,
                HalfHeight = MyUIRoot.VirtualHeight / 2f / Cover,
                Enabled = enabled,
            }
        );

    /// <summary>
    /// The mural is there twice in the same place: dark as TitleBg, and again in Firelit with an
    /// alpha of 0, so the lit copy is invisible until its tint is raised through prologMural. The
    /// layer is set on the finished parent, so that it reaches the children.
    /// </summary>
    static Node Wall() =>
        new Node(
            "Wall",
            Kit.Sprites.Image("TitleBg", StartupArt.Mural).Tinted(UnlitWall),
            new Node(
                "Firelit",
                Kit.Sprites.Image("Mural", StartupArt.Mural).Tinted(new(0.62f, 0.5f, 0.42f, 0)),
                Kit.Sprites.Image("Shadow", StartupArt.PrologueShadow, 640, 960)
            ),
            Kit.Sprites.Image("Firelight", Skin.Glow, 1100, 800)
                .At(0, -520)
                .Tinted(Color.Hex(0x8a3c10))
                .Glowing()
                .Pulsing(0.7f, 0.9f),
            Embers("Sparks", rate: 7, speed: 110, atOnce: true),
            Embers("FireBoot", rate: 70, speed: 380).Set<ParticleEmitter>(fire => fire.Duration = 2.2f),
            Smoke("ShadeBoot", Color.Hex(0x140a08, 0.5f)).At(0, -600)
        ).OnLayer(WallLayer);

    /// <summary>
    /// Invisible while PictureCamera is off, as the wall's camera doesn't draw this layer. The
    /// leaves hang inside FireAnn and so are switched together with it.
    /// </summary>
    static Node TitlePicture() =>
        new Node(
            "Picture",
            Kit.Sprites.Image("AnnBase", StartupArt.Landscape),
            Smoke("Shade", Color.Hex(0xffc890, 0.16f)),
            Kit.Sprites.Image("Ann", StartupArt.Heroine).At(0, -480).With<TitleAnn>(),
            Embers("FireAnn", rate: 5, speed: 120).Containing(Leaves().At(380, 640))
        ).OnLayer(PictureLayer);

    /// <summary>
    /// PlayOnActivate is off, so the leaves have to be started explicitly. At 1.6 a second, living
    /// 9 to 11 seconds, about 16 are in the air at once.
    /// </summary>
    static Node Leaves() =>
        new Node("Leaves").With(
            new ParticleEmitter(StartupArt.Leaf)
            {
                PlayOnActivate = false,
                Rate = 1.6f,
                Area = new(60, 700),
                Direction = (195, 220),
                Speed = (70, 130),
                Lifetime = (9, 11),
                Size = (0.45f, 0.9f),
                Spin = (-120, 120),
                EndColor = Color.White.WithAlpha(0.5f),
            }
        );

    /// <summary>
    /// Select passes the index from 0, so the nodes are Line0 to Line8 and each takes the picture
    /// of the same number. Every line gets its own PrologText, and with it its own material and
    /// progress.
    /// </summary>
    static Node PrologueLine((float Y, PrologText.EffectType Effect) line, int index) =>
        Kit
            .Sprites.Image($"Line{index}", StartupArt.PrologueLine(index))
            .At(0, line.Y)
            .With(new PrologText { effectType = line.Effect });

    /// <summary>
    /// The caption and the light are children of the button, so they slide in and out with it.
    /// </summary>
    static Node SideButton(string name, string sign, string caption) =>
        Kit.Sprites.ImageButton(
            name,
            StartupArt.SideButton(sign),
            72,
            72,
            Kit.Sprites.Text("Label", caption, 16, 84).At(0, -42),
            Kit.Sprites.Flash(SideButtonLight, 60, 60)
        );

    /// <summary>
    /// Hidden until EnterFirstChoice shows it. The buttons' centres are 92 apart and each is 76
    /// high, which leaves a gap of 16 between them.
    /// </summary>
    static Node FirstChoice() =>
        new Node(
            "InitConfirmObj",
            Kit.Window("Frame", 460, 250),
            Kit.Button("InitButton", "はじめから", 360, 76).At(0, 46),
            Kit.Button("InheritButton", "データを引き継ぐ", 360, 76, Enamel.Navy).At(0, -46)
        )
            .At(0, -290)
            .Hidden();
}
