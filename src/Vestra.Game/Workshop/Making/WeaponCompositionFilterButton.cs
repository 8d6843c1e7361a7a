namespace Vestra.Game;

/// <summary>The making list's filter button, which reads the weapon type shown. Its label hangs under the widget root.</summary>
public sealed class WeaponCompositionFilterButton : Component
{
    public const string ALL_TEXT = "全て";

    public static readonly Vector2 LabelPosition = new(255, 300);

    public NGUILabel? textLabel;

    public void Open()
    {
        textLabel ??= CreateLabel(ALL_TEXT, LabelPosition);
        Node.Active = true;
        textLabel.Node.Active = true;
    }

    public void Close()
    {
        textLabel.IfAlive()?.Node.Active = false;
        Node.Active = false;
    }

    public void SetButtonLabel(string text) => textLabel.IfAlive()?.setText(text);

    protected override void Destroyed() => textLabel.IfAlive()?.Node.Destroy();

    /// <summary>A filter or sort button's caption: 24 points, white with a black outline, 100 × 30, centred.</summary>
    internal static NGUILabel CreateLabel(string text, Vector2 at) =>
        new LabelSlot(null, at.X, at.Y, 24, Anchor.CenterMid, text, Width: 100, Height: 30).Create();
}
