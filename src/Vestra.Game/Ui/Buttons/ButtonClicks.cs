namespace Vestra.Game;

/// <summary>Binding and flashing the buttons of a window.</summary>
public static class ButtonClicks
{
    const float FlashTime = 0.5f;

    /// <summary>Binds a click on the widget path, or a tap on the 2D path, whichever box the node has.</summary>
    public static Node OnTap(this Node button, Action<Node> handler)
    {
        if (button.Get<WidgetBox>() is { } box)
            box.Click = handler;
        else
            MyEventListener.Get(button.Require<TouchBox>().Node).onUp = handler.Invoke;
        return button;
    }

    /// <summary>Shows the button's "NGUIButtonEffect" child for half a second, as a task of its window.</summary>
    public static void FlashButton(this Component window, Node button)
    {
        var flash = button.Child(Kit.ButtonEffect);
        flash.Active = false;
        flash.Active = true;
        window.StartTask(Util.DelaySetActive(flash, false, FlashTime));
    }

    /// <summary>Switches every box at and below the node, on both paths.</summary>
    public static void EnableBoxes(this Node node, bool enable) =>
        node.GetAll<Box>().ForEach(box => box.Enabled = enable);
}
