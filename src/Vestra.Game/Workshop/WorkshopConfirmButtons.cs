namespace Vestra.Game;

/// <summary>The navy back button and the coloured execute button side by side beneath a workshop confirmation.</summary>
public static class WorkshopConfirmButtons
{
    const float Width = 220;
    const float Height = 64;
    const float HalfGap = 140;

    /// <param name="execColor">The enamel of the execute button.</param>
    /// <param name="execCaption">The caption drawn on the execute button.</param>
    /// <param name="y">The height both buttons stand at.</param>
    public static Node Layout(Enamel execColor, MenuButtonBase.ButtonTextType execCaption, float y) =>
        new Node(
            "Buttons",
            Button("ButtonBack", Enamel.Navy, MenuButtonBase.ButtonTextType.BACK).At(-HalfGap, y),
            Button("ButtonExec", execColor, execCaption).At(HalfGap, y)
        );

    static Node Button(string name, Enamel color, MenuButtonBase.ButtonTextType caption) =>
        Kit.ImageButton(name, Skin.Button(color), Width, Height, Kit.Image("LabelSp", Skin.Caption((int)caption)));
}
