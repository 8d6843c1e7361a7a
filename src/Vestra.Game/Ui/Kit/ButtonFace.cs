namespace Vestra.Game;

/// <summary>
/// Shows a button as pressed, selected or disabled by swapping its sprite for the variant of that name, where the art
/// has one. It watches the pointer itself, which leaves the box's handlers to the button's owner.
/// </summary>
public sealed class ButtonFace(string path) : Component
{
    string shown = "";
    bool pressBeganHere;

    /// <summary>The sprite at rest.</summary>
    public string Path { get; set; } = path;

    public bool Selected { get; set; }

    /// <summary>Greys the face. Whether the button takes presses is up to its box.</summary>
    public bool Disabled { get; set; }

    /// <summary>An arrow or sign keeps its mark on a grey face of its own; other buttons share one grey face.</summary>
    string DisabledPath =>
        Assets.Load<Sprite>(Path + "_disabled") != null ? Path + "_disabled"
        : Path.StartsWith("Ui/button_") ? Skin.DisabledButton
        : Path.StartsWith("Ui/round_") ? Skin.DisabledRoundButton
        : Path + "_disabled";

    protected override void Created() => shown = Path;

    protected override void Deactivated() => pressBeganHere = false;

    protected override void LateStep()
    {
        if (Pointer.Pressed)
            pressBeganHere = IsUnderPointer();
        pressBeganHere &= Pointer.Held;

        var wanted =
            Disabled ? DisabledPath
            : pressBeganHere && IsUnderPointer() ? Path + "_pressed"
            : Selected ? Path + "_selected"
            : Path;
        if (wanted != shown)
            Show(wanted);
    }

    bool IsUnderPointer()
    {
        if (Node.Get<WidgetBox>() is { } box)
            return WidgetBox.At(Pointer.Position) == box;
        return Camera.Showing(Node) is { } camera
            && TouchBox.At(camera.ScreenToWorld(Pointer.Position), camera.LayerMask)?.Node == Node;
    }

    void Show(string wanted)
    {
        shown = wanted;
        var sprite = Assets.Load<Sprite>(wanted) ?? Assets.Sprite(Path);
        var face = Node.Find("Background") ?? Node;
        face.Get<Picture>()?.Sprite = sprite;
        face.Get<SpriteView>()?.Sprite = sprite;
    }
}
