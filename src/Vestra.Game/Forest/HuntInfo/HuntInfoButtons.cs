namespace Vestra.Game;

/// <summary>The two buttons of both hunt info views: the switch to the other view at the right, and back.</summary>
public static class HuntInfoButtons
{
    public static List<CommonButton> Open(
        Node parent,
        MenuButtonBase.ButtonTextType switchText,
        MyEventListener.VoidDelegate onSwitch,
        MyEventListener.VoidDelegate onBack
    )
    {
        var place = DefineData.BACK_RIGHT_BUTTON_POS;
        var toOther = CommonButton.CreateObject(parent, switchText, place.X, place.Y, true);
        MyEventListener.Get(toOther.buttonSp.Node).onUp = onSwitch;
        toOther.Open(0);
        return [toOther, WorkshopListButtons.Back(parent, onBack)];
    }

    /// <summary>Takes the buttons away at once, without a sound.</summary>
    public static void Cancel(List<CommonButton> buttons)
    {
        buttons.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttons.Clear();
    }
}
