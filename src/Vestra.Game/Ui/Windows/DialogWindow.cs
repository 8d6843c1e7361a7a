/*
 * Shows a text in a sprite window that unfolds vertically, waits for one tap, then folds up and
 * destroys itself. CreateObject builds it and calls Init, whose tween moves state from STATE_OPEN
 * to STATE_WAIT; OnTouch moves it on to STATE_CLOSE. The label hangs under the UI panel rather
 * than this node, so it is hidden, shown and destroyed separately.
 */
namespace Vestra.Game;

/// <summary>An earlier tap-to-close box of sprites; <see cref="MessageWindow"/> has taken its place.</summary>
public sealed partial class DialogWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/DialogWindow";

    public const int STATE_OPEN = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_CLOSE = 2;

    const float ScaleTime = 0.5f;

    public int state;

    NGUILabel guiText = null!;

    Node window => Node.Child("window");

    /// <param name="type">Not used.</param>
    public static DialogWindow CreateObject(Node? parent, string text, int type)
    {
        var dialog = Templates.Create<DialogWindow>(TemplatePath, parent, new(0, 0, -10));
        dialog.Node.Scale *= (float)DefineData.MAP_CHIP_SIZE / DefineData.MAP_CHIP_IMAGE_SIZE;
        dialog.Init(text);
        return dialog;
    }

    public void Init(string text)
    {
        guiText = NGUILabel.CreateObject(GlobalData.Get().uiPanel?.Node, text, 0, 0, NGUILabel.ANCHOR_CENTER_MID);
        guiText.setFontColor(NGUILabel.COLOR_WHITE);
        guiText.Node.Active = false;
        MyEventListener.Get(Node).onUp = OnTouch;
        MyTween
            .Add(window.Scaled(1, 0), ScaleTime)
            .Scale(Vector3.One)
            .Then(() => (guiText.Node.Active, state) = (true, STATE_WAIT));
    }

    public void OnTouch(Node go)
    {
        // A tap taken during the opening would leave that tween's handler in place, and it would
        // show the label again when the folding ends.
        if (state != STATE_WAIT)
            return;
        (guiText.Node.Active, state) = (false, STATE_CLOSE);
        MyTween.Add(window, ScaleTime).Scale(Vector3.UnitX).Then(guiText.Node.Destroy).Then(Node.Destroy);
    }
}
