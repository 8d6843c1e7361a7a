/*
 * Stacks the tab's looks at one size and offset, under the names that Init searches for. Only the
 * wait look starts visible.
 */
namespace Vestra.Game;

public sealed partial class QuestSelectChapter
{
    // The tab's five looks lie where its box is; the state machine shows one at a time.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectChapter),
            Look("0A Quest window main wait", Skin.Row, false),
            Look("0B Quest window main start", Skin.RowSelected, true).Containing(Kit.Sprites.Flash("Flash", 520, 60)),
            Look("0C Quest window main end", Skin.RowDisabled, true),
            Look("0D Quest window main open", Skin.RowSelected, true),
            Look("0E Quest window main close", Skin.Row, true)
        )
            .Sorted(SortingLayer.Other)
            .With<QuestSelectChapter>();

    /// <summary>
    /// A look made with hidden set stays off until an entry action of the state machine turns it
    /// on.
    /// </summary>
    static Node Look(string name, string skin, bool hidden)
    {
        var look = Kit.Sprites.Frame(name, TabSize.X, TabSize.Y, skin).At(TabOffset.X, TabOffset.Y);
        return hidden ? look.Hidden() : look;
    }
}
