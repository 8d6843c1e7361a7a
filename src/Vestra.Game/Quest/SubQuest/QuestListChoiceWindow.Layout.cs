namespace Vestra.Game;

// A brass-trimmed window with its title, the type buttons in one column and the back button at the foot.
public abstract partial class QuestListChoiceWindow<TType>
{
    const float WindowWidth = 420;
    const float ButtonWidth = 300;
    const float ButtonHeight = 60;
    const float ButtonPitch = 76;

    /// <param name="caption">The text of each type's button.</param>
    protected static Node ChoiceLayout(string name, string title, Func<TType, string> caption)
    {
        var count = Types.Length;
        var height = 190 + ButtonPitch * count;
        var top = height / 2 - 132;
        return new Node(
            name,
            Kit.Blocker("collider"),
            Kit.Dimmer("dim", 0.3f),
            Kit.Window("WindowSp", WindowWidth, height),
            Kit.Title("TitleSp", title, 300).At(0, height / 2 - 62),
            new Node(
                "Buttons",
                [
                    .. Types.Select(
                        (type, i) =>
                            Kit.Button(type.ToString(), caption(type), ButtonWidth, ButtonHeight)
                                .At(0, top - ButtonPitch * i)
                    ),
                    Kit.BackButton("ButtonBack", width: ButtonWidth, height: ButtonHeight).At(0, -height / 2 + 56),
                ]
            )
        ).With(new Panel { Depth = PanelDepth.Window + 1 });
    }
}
