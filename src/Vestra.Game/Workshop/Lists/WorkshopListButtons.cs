using static Vestra.Game.MenuButtonBase;

namespace Vestra.Game;

/// <summary>The common buttons that a workshop list opens beneath itself while it waits for input.</summary>
public static class WorkshopListButtons
{
    public const string DEBUG_TEXT = "デバッグ";

    public static readonly Vector2 DEBUG_BUTTON_POS = new(170, -445);

    /// <summary>Debug builds that talk to a server other than the release one can replay the smith's animations.</summary>
    public static bool HasDebugButton =>
        Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    public static CommonButton Back(Node parent, MyEventListener.VoidDelegate onTap) =>
        Open(
            CommonButton.CreateObject(
                parent,
                ButtonTextType.BACK,
                DefineData.BACK_BUTTON_POS_2.X,
                DefineData.BACK_BUTTON_POS_2.Y,
                false
            ),
            onTap
        );

    /// <summary>Null where the build has no debug button.</summary>
    public static CommonButton? Debug(Node parent, MyEventListener.VoidDelegate onTap) =>
        HasDebugButton
            ? Open(CommonButton.CreateObject(parent, DEBUG_TEXT, DEBUG_BUTTON_POS.X, DEBUG_BUTTON_POS.Y, true), onTap)
            : null;

    static CommonButton Open(CommonButton button, MyEventListener.VoidDelegate onTap)
    {
        MyEventListener.Get(button.buttonSp.Node).onUp = onTap;
        button.SetState(State.OPEN);
        return button;
    }
}
