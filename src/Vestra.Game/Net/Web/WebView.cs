/*
 * Loads a page, sets it as nodes and scrolls it by drag. LoadURL starts Load, which fetches the
 * HTML and then its pictures one by one, and passes the parsed page to Show for typesetting.
 * SetMargins must come first, because Show takes the sheet's width from size. Drags, glides and
 * the first placement go through ScrollTo, which keeps the position in range and moves the thumb.
 */
namespace Vestra.Game;

/// <summary>Shows a page of the game's server, dragged to scroll. Links to anywhere else go to the system's opener.</summary>
public sealed class WebView : Component
{
    const float Padding = 30;
    const float Rim = 16;
    const float Patience = 30;
    const float Friction = 0.9f;
    const int MostPictures = 16;
    const string LoadingText = "読み込み中…";
    const string FailureText = "ページを読み込めませんでした。";

    Node? sheet;
    /// <summary>
    /// The latest request. Fetch replaces it, and Load reads the result from here.
    /// </summary>
    Transfer? transfer;
    Vector2 size;
    /// <summary>
    /// The greatest value of Scroll, zero when the whole page fits.
    /// </summary>
    float furthest;
    /// <summary>
    /// In units per step, not per second.
    /// </summary>
    float velocity;
    bool held;

    /// <summary>Gets the title of each page that is shown.</summary>
    public Action<string>? TitleChanged { get; set; }

    /// <summary>The distances in screen pixels from the left, top, right and bottom edges.</summary>
    public (int Left, int Top, int Right, int Bottom) Margins { get; private set; }

    /// <summary>How far the page has been scrolled.</summary>
    public float Scroll { get; private set; }

    Label Status => Node.Child<Label>("status");
    Node Viewport => Node.Child("viewport");
    Node Thumb => Node.Find("thumb")!;

    /// <summary>
    /// The view starts hidden, so its owner has to show it before calling LoadURL.
    /// </summary>
    public static Node Layout(string name) =>
        Kit.Frame(name, 100, 100, Skin.Parchment)
            .Containing(
                Kit.Text("status", "", 22, 480).Inked(),
                Kit.Fill("thumb", 5, 10, Palette.Sepia.WithAlpha(0.45f)).Hidden(),
                new Node("viewport").With(new Panel { Depth = PanelDepth.Window + 1 })
            )
            .Clickable()
            .With<WebView>()
            .Hidden();

    /// <summary>Places the view, for a parent that stands in the middle of the screen.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        Margins = (left, top, right, bottom);
        var unitsPerPixel = GlobalData.Get().screenWidth / Device.ScreenWidth;
        size = new Vector2(Device.ScreenWidth - left - right, Device.ScreenHeight - top - bottom) * unitsPerPixel;
        // The centre shifts by half the difference of opposite margins: left 100 and right 40 move
        // it 30 pixels to the right, converted to units.
        Node.Sized(size.X, size.Y).At((left - right) * unitsPerPixel / 2, (bottom - top) * unitsPerPixel / 2);
        Viewport.Require<Panel>().Clip = Rect.Around(default, size - new Vector2(Rim * 2));
    }

    public void SetVisibility(bool visible) => Node.Active = visible;

    /// <summary>The view must be visible.</summary>
    public void LoadURL(string url)
    {
        // The old task is stopped before its transfer is disposed, so it cannot go on to show the
        // earlier page over the new one.
        StopAllTasks();
        transfer?.Dispose();
        sheet?.Destroy();
        (sheet, Thumb.Active, Status.Text) = (null, false, LoadingText);
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            StartTask(Load(address));
        else
            Status.Text = FailureText;
    }

    protected override void Created() => BindDrag(Node);

    /// <summary>
    /// Fetch may have disposed this transfer already, so Dispose has to bear repeated calls.
    /// </summary>
    protected override void Deactivated() => transfer?.Dispose();

    protected override void Step()
    {
        // After release the page glides: a velocity of 20 moves it 20, then 18, then 16.2, about
        // 200 units in all if no end stops it.
        if (!held)
            ScrollTo(Scroll + velocity);
        // While held, the velocity more than halves each step unless a drag renews it, so a finger
        // that rests before lifting leaves hardly any glide.
        velocity *= held ? Friction / 2 : Friction;
    }

    IEnumerator Load(Uri address)
    {
        yield return Fetch(address);
        if (transfer!.Error != null)
        {
            Status.Text = FailureText;
            yield break;
        }
        var page = new WebPage(transfer.Text, address);
        var pictures = new Dictionary<Uri, Sprite>();
        // Each picture of the game's server is fetched once, up to the limit. Others stay out of
        // the dictionary, and the typesetter passes over them.
        var sources = page.Blocks.Select(block => block.Source).OfType<Uri>().Where(IsOurs).Distinct();
        foreach (var source in sources.Take(MostPictures))
        {
            yield return Fetch(source);
            if (transfer.Error == null && Texture.FromFile(source.AbsolutePath, transfer.Bytes) is { } texture)
                pictures[source] = Sprite.Of(texture);
        }
        // The page appears only after the last picture has been tried; a failed one does not hold
        // it back.
        Show(page, pictures);
    }

    IEnumerator Fetch(Uri address)
    {
        transfer = Transfer.Get(address.AbsoluteUri);
        var patience = WaitTimeObject.startTime(Patience);
        while (!transfer.IsDone && !patience.checkWaitTime())
            yield return null;
        // Load reads Error, Text and Bytes after this, so they must outlive the disposal.
        transfer.Dispose();
    }

    void Show(WebPage page, Dictionary<Uri, Sprite> pictures)
    {
        var typesetter = new WebTypesetter(size.X - Padding * 2, pictures, BindLink);
        sheet = typesetter.Set(page).At(Padding - size.X / 2, 0).Spawn(Viewport);
        // Padding counts above and below: a height of 1000 in a view of 600 gives 1000 + 60 - 600
        // = 460.
        furthest = Math.Max(typesetter.Height + Padding * 2 - size.Y, 0);
        (Status.Text, Thumb.Active, velocity) = ("", furthest > 0, 0);
        // Needs sheet and furthest, so it comes after both; it also puts the sheet and thumb in
        // place.
        ScrollTo(0);
        TitleChanged?.Invoke(page.Title);
    }

    void BindLink(Node text, Uri target)
    {
        // A link has its own box, so it gets the drag handlers too and a drag can begin on it.
        BindDrag(text);
        text.OnTap(_ =>
        {
            Sfx.Play(SoundManager.SE_DECISION_SHORT);
            if (IsOurs(target))
                LoadURL(target.AbsoluteUri);
            else
                Util.OpenUrl(target.AbsoluteUri);
        });
    }

    void BindDrag(Node surface)
    {
        var box = surface.Require<WidgetBox>();
        // A press stops the glide; a release keeps the velocity of the last drag.
        box.Press = (_, pressed) => (held, velocity) = (pressed, pressed ? 0 : velocity);
        box.Drag = (_, step) => ScrollTo(Scroll + (velocity = step.Y));
    }

    void ScrollTo(float scroll)
    {
        // Step calls this during loading too, when there is no sheet.
        if (sheet == null)
            return;
        Scroll = Math.Clamp(scroll, 0, furthest);
        sheet.Y = size.Y / 2 - Padding + Scroll;
        var track = size.Y - Padding * 2;
        // The thumb's share of the track is the view's share of the page. With a view of 600 and
        // furthest 600, the track is 540 and the thumb 270, and its y runs from 135 down to -135.
        var length = track * size.Y / (size.Y + furthest);
        Thumb.Sized(5, length).At(size.X / 2 - Rim - 5, (track - length) * (0.5f - Scroll / Math.Max(furthest, 1)));
    }

    /// <summary>
    /// Decides both which pictures are fetched and which links open in this view. The base address
    /// goes through Uri as well, so both sides are compared in the same normal form.
    /// </summary>
    static bool IsOurs(Uri address) =>
        address.AbsoluteUri.StartsWith(new Uri(DefineData.GetPostUrlWeb()).AbsoluteUri, StringComparison.Ordinal);
}
