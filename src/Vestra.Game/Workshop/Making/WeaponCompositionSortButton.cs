/*
 * Shows and hides the making list's sort button together with its label, which is made on first
 * use, made anew if it has died, and destroyed with the button.
 */
namespace Vestra.Game;

/// <summary>The making list's sort button, which reads the order shown. Its label hangs under the widget root.</summary>
public sealed class WeaponCompositionSortButton : Component
{
    public static readonly Vector2 LabelPosition = new(100, 300);

    NGUILabel? _textLabel;

    public NGUILabel textLabel
    {
        get
        {
            // The field is set before SetButtonLabel runs, because that method reads this property
            // again and would otherwise recurse without end.
            if (!_textLabel.IsAlive())
            {
                _textLabel = WeaponCompositionFilterButton.CreateLabel("No降順", LabelPosition);
                SetButtonLabel(WeaponSortWindow.SortType.ID_DESC);
            }
            return _textLabel!;
        }
    }

    public void Open()
    {
        Node.Active = true;
        textLabel.Node.Active = true;
    }

    public void Close()
    {
        textLabel.Node.Active = false;
        Node.Active = false;
    }

    public void SetButtonLabel(WeaponSortWindow.SortType sortType) =>
        textLabel.setText(WeaponSortWindow.SORT_BUTTON_TEXT[sortType]);

    protected override void Destroyed() => _textLabel.IfAlive()?.Node.Destroy();
}
