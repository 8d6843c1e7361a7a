/*
 * Builds a making row that stands on its own, deriving straight from Component and keeping its own
 * labels, position and tap. CreateObject runs Init, which must come before SetData because it
 * finds the plate and creates the labels. SetData fills the texts and icons, then ShowCanMake
 * picks the caption and either starts the blink or stops it. The blink is two fades that start
 * each other, so it goes on until StopBlink clears it. A tap reports the row's index to the
 * listener, and only while compData holds a recipe.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// A second design of the making list's row: a larger framed icon and a blinking word that says whether the recipe can
/// be made, with the row greyed when it cannot. It reports the same choice as the first design.
/// </summary>
public sealed partial class WeaponCompositionListContainer2 : Component
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponCompositionListContainer2";

    public const float ICON_SIZE = 80;
    public const float BASE_POS_Y = 238;
    /// <summary>
    /// The step from row to row; with plates 134 high it leaves a gap of 9.
    /// </summary>
    public const float OFFSET_POS_Y = 143;
    public const string CAN_TEXT = "制作可能";
    public const string CANNOT_TEXT = "制作不可";

    /// <summary>
    /// One blink takes 2 + 1 + 0.5 = 3.5: the pause at full strength, the fade out, then the
    /// quicker fade in.
    /// </summary>
    const float BlinkDelay = 2;
    const float BlinkOutTime = 1;
    const float BlinkInTime = 0.5f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Color Yellow = new(1, 1, 0);

    /// <summary>The making list.</summary>
    public interface EventListner
    {
        /// <summary>
        /// The index is the row's place as given to Init, not a recipe number, so the receiver has
        /// to work out the recipe from the page it shows.
        /// </summary>
        void SelectComposition(int index);
    }

    public enum TextIndex
    {
        NAME,
        TYPE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        USE_COUNT,
        USE_COUNT_VALUE,
        ATK,
        ATK_VALUE,
        CRT,
        CRT_VALUE,
        HIT,
        HIT_VALUE,
        RNG,
        RNG_VALUE,
        PRICE,
        PRICE_VALUE,
        SUCCESS_RATE,
        EXEC,
    }

    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.NAME,
        TextIndex.TYPE,
        null,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.USE_COUNT_VALUE,
        null,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RNG_VALUE,
        SpacedRange: false
    );

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -200, 32, 24, Anchor.LeftMid, Width: 300, Height: 30),
        new(TextIndex.TYPE, -250, -48, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.LV_LIMIT, -200, 10, 18, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.LV_LIMIT_VALUE, -75, 10, 18, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_COUNT, -200, -12, 18, Anchor.LeftMid, "耐久度", 100, 26),
        new(TextIndex.USE_COUNT_VALUE, -75, -12, 18, Anchor.CenterMid, Width: 100, Height: 26),
        new(TextIndex.ATK, -200, -48, 18, Anchor.LeftMid, Captions.Attack, 64, 26),
        new(TextIndex.ATK_VALUE, -110, -48, 18, Anchor.RightMid, Width: 64, Height: 26),
        new(TextIndex.HIT, -80, -48, 18, Anchor.LeftMid, Captions.Hit, 64, 26),
        new(TextIndex.HIT_VALUE, 5, -48, 18, Anchor.RightMid, Width: 64, Height: 26),
        new(TextIndex.CRT, 35, -48, 18, Anchor.LeftMid, "会心", 64, 26),
        new(TextIndex.CRT_VALUE, 120, -48, 18, Anchor.RightMid, Width: 64, Height: 26),
        new(TextIndex.RNG, 145, -48, 18, Anchor.LeftMid, "範囲", 64, 26),
        new(TextIndex.RNG_VALUE, 220, -48, 18, Anchor.RightMid, Width: 64, Height: 26),
        new(TextIndex.PRICE, 100, -18, 20, Anchor.LeftMid, "制作費", 120, 26),
        new(TextIndex.PRICE_VALUE, 300, -18, 20, Anchor.RightMid, Width: 120, Height: 26),
        new(TextIndex.SUCCESS_RATE, 300, 12, 20, Anchor.RightMid, Width: 120, Height: 26),
        new(TextIndex.EXEC, 295, 40, 24, Anchor.RightMid, Width: 120, Height: 30),
    ];

    public EventListner listner = null!;
    /// <summary>
    /// Sets the row's height on the page and is what a tap reports.
    /// </summary>
    public int index;
    /// <summary>
    /// Null marks an empty plate, which shows no labels and ignores taps.
    /// </summary>
    public WeaponCompMasterData.Data? compData;
    public LabelTable dicText { get; } = new();

    Picture windowSp = null!;
    Node weaponSpParent = null!;

    public static WeaponCompositionListContainer2 CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<WeaponCompositionListContainer2>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    public void Init(EventListner listener, int index)
    {
        (listner, this.index) = (listener, index);
        windowSp = Node.Child<Picture>("WindowSp");
        weaponSpParent = Node.Child("WeaponSpParent");
        windowSp.Node.OnTap(OnSelect);
        // Needs the index set above, and must run before the next line, which copies the resulting
        // X and Y as the labels' origin.
        InitPos();
        dicText.Origin = new(Node.X, Node.Y);
        dicText.AddRange(Slots);
        dicText.SetActive(false);
    }

    /// <summary>
    /// Row 0 stands at 238, row 1 at 238 - 143 = 95 and row 4 at 238 - 572 = -334. Z is kept as it
    /// is.
    /// </summary>
    public void InitPos() => Node.Position = new(0, BASE_POS_Y - OFFSET_POS_Y * index, Node.Z);

    /// <summary>Shows a recipe, or only the empty plate.</summary>
    public void SetData(WeaponCompMasterData.Data? recipe)
    {
        compData = recipe;
        // Hides the slot, icon and rarity frame together, while the plate stays because it is a
        // separate child.
        weaponSpParent.Active = recipe != null;
        dicText.SetActive(recipe != null);
        if (recipe == null)
        {
            // The fades restart each other, so a row that loses its recipe has to end the loop
            // itself.
            StopBlink();
            return;
        }
        // The affordable flag is dropped, because ShowCanMake asks the recipe table for the whole
        // answer.
        var (weapon, _) = RecipeRowText.Fill(dicText, StatLabels, TextIndex.PRICE_VALUE, recipe);
        dicText.Set(TextIndex.SUCCESS_RATE, $"成功率:{recipe.successRate}％");
        Fit(
            Node.Child<Picture>("WeaponSpParent/WeaponSp"),
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId)
        );
        Fit(Node.Child<Picture>("WeaponSpParent/FrameSp"), WeaponMasterData.GetIconFrameSprite(weapon.rare));
        ShowCanMake(recipe);
    }

    /// <summary>A recipe that can be made blinks its caption; one that cannot is red on a grey plate.</summary>
    void ShowCanMake(WeaponCompMasterData.Data recipe)
    {
        var exec = dicText[TextIndex.EXEC];
        // An earlier blink may have left the word half faded; without this reset a steady caption
        // could stay faint or invisible.
        exec.setAlpha(1);
        // Rows are reused for other recipes, so both branches set the text, its colour and the
        // plate's colour; white here undoes the grey of a previous recipe.
        if (WeaponCompMasterData.Get.CheckCanComposition(recipe.id))
        {
            (exec.uiLabel.Text, exec.uiLabel.Color, windowSp.Color) = (CAN_TEXT, Yellow, Color.White);
            FontFadeOut();
        }
        else
        {
            // Ends a blink left by a previous recipe, so that this caption stays steady.
            StopBlink();
            exec.setText(CANNOT_TEXT);
            exec.setFontColor(FONT_RED);
            windowSp.Color = Grey;
        }
    }

    public void SetTextActive(bool active) => dicText.SetActive(active && compData != null);

    /// <summary>The word fades out after a pause, then back in, and again, until the row shows another recipe.</summary>
    public void FontFadeOut() =>
        MyTween.Add(dicText[TextIndex.EXEC].Node, BlinkOutTime, BlinkDelay).FadeUIWidget(0).Then(FontFadeIn);

    /// <summary>
    /// Passes no delay, so the word returns as soon as it has faded; the pause comes from
    /// FontFadeOut, which this starts again.
    /// </summary>
    public void FontFadeIn() =>
        MyTween.Add(dicText[TextIndex.EXEC].Node, BlinkInTime).FadeUIWidget(1).Then(FontFadeOut);

    protected override void Destroyed() => dicText.Clear();

    /// <summary>
    /// A row that has not blinked yet may have no tween, and then nothing happens. The EXEC label
    /// must exist, so this cannot run before Init has added the slots.
    /// </summary>
    void StopBlink() => dicText[TextIndex.EXEC].Node.Get<MyTween>()?.Clear();

    /// <summary>An empty plate chooses nothing.</summary>
    void OnSelect(Node go)
    {
        if (compData != null)
            listner.SelectComposition(index);
    }

    /// <summary>
    /// Sizes icon and frame to the same ICON_SIZE, so that they match whatever their sprites
    /// measure. The scale is worked out again at each fill because it depends on the sprite.
    /// </summary>
    static void Fit(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        var scale = Util.getTargetSizeSpriteScale(sprite, ICON_SIZE);
        picture.Node.Scale = new(scale, scale, 1);
    }
}
