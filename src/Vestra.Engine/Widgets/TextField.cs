/*
 * Edits a list of runes around a caret that stays between 0 and the list's length. A click or
 * TakeFocus stores the field in a Focus object shared through PerRun, so one field at a time holds
 * the keyboard. Insert, Compose and Edit leave the label alone, and LateStep brings it up to date
 * through Show. Changed follows insertions and erasures, but not an assignment to Value.
 */
using System.Text;

namespace Vestra.Engine;

/// <summary>
/// One line of editable text. Its node needs a <see cref="WidgetBox"/>, and a <see cref="Label"/> on it or below it.
/// A click gives it the keyboard.
/// </summary>
public sealed class TextField : Component
{
    readonly List<Rune> letters = [];
    Label? label;
    Color textColor;
    int caret;
    string composing = "";

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused => PerRun.Get<Focus>().Field is { IsRunning: true } focused ? focused : null;

    public string Value
    {
        get => string.Concat(letters);
        set
        {
            letters.Clear();
            // Add inserts at the caret, so this must be 0 while the list is empty; it ends after
            // the last letter.
            caret = 0;
            Add(value);
            Show();
        }
    }

    /// <summary>Shown faintly while the field is empty and not focused.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters it takes; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public Action? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action? Submitted { get; set; }

    public void TakeFocus()
    {
        Focused?.Blur();
        PerRun.Get<Focus>().Field = this;
        caret = letters.Count;
    }

    public void Blur()
    {
        // A field without the keyboard can be deactivated too, and must not take it from the one
        // that has it.
        if (PerRun.Get<Focus>().Field == this)
            PerRun.Get<Focus>().Field = null;
        composing = "";
    }

    protected override void Created()
    {
        label = Node.GetAll<Label>()[0];
        (label.Markup, label.Wrap, textColor) = (false, false, label.Color);
        Node.Require<WidgetBox>().Click += _ => TakeFocus();
        Show();
    }

    protected override void LateStep() => Show();

    protected override void Deactivated() => Blur();

    internal void Insert(string text)
    {
        composing = "";
        Add(text);
        Changed?.Invoke();
    }

    internal void Compose(string text) => composing = text;

    internal void Edit(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when caret > 0:
                // With the caret at 2 in abc, b at index 1 goes and the caret stays at 1, before
                // c.
                Erase(--caret);
                break;
            case EditKey.Delete when caret < letters.Count:
                Erase(caret);
                break;
            case EditKey.Left when caret > 0:
                caret--;
                break;
            case EditKey.Right when caret < letters.Count:
                caret++;
                break;
            case EditKey.Home:
                caret = 0;
                break;
            case EditKey.End:
                caret = letters.Count;
                break;
            case EditKey.Enter:
                // Comes before Submitted, so that a handler can focus a field without this undoing
                // it.
                Blur();
                Submitted?.Invoke();
                break;
        }
    }

    void Add(string text)
    {
        // The limit counts runes, so a surrogate pair is one letter; with a limit of 3 and two
        // letters held, adding cd keeps only c.
        foreach (var letter in text.EnumerateRunes())
            if (!Rune.IsControl(letter) && (CharacterLimit == 0 || letters.Count < CharacterLimit))
                letters.Insert(caret++, letter);
    }

    void Erase(int index)
    {
        letters.RemoveAt(index);
        Changed?.Invoke();
    }

    void Show()
    {
        // Value can be set before Created has found the label; Created then calls Show itself.
        if (label == null)
            return;
        var editing = Focused == this;
        var hinting = !editing && letters.Count == 0;
        label.Color = hinting ? textColor.WithAlpha(0.45f) : textColor;
        label.Text =
            hinting ? Placeholder
            : editing ? $"{string.Concat(letters[..caret])}{composing}|{string.Concat(letters[caret..])}"
            : Value;
    }

    sealed class Focus
    {
        public TextField? Field;
    }
}
