using static Vestra.Game.MenuButtonBase;

namespace Vestra.Game;

/// <summary>The common buttons that a workshop list opens beneath itself while it waits for input.</summary>
public static class WorkshopListButtons
{
    public const string DEBUG_TEXT = "デバッグ";

    public static readonly Vector2 DEBUG_BUTTON_POS = new(170, -445);

    static readonly Vector3 StorageSortAt = new(170, -446, -1);
    const float StorageSortScale = 0.89f;

    /// <summary>How far above the back button a list's own action button stands.</summary>
    const float ActionRise = 80;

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

    /// <summary>The storage's sort button, at the foot of a list beside the back button.</summary>
    public static CommonButton StorageSort(Node parent, MyEventListener.VoidDelegate onTap)
    {
        var button = CommonButton.CreateObject(
            parent,
            ButtonTextType.STORAGE_SORT,
            StorageSortAt.X,
            StorageSortAt.Y,
            false
        );
        button.Node.Z = StorageSortAt.Z;
        button.SetButtonScale(StorageSortScale);
        MyEventListener.Get(button.buttonSp.Node).onUp = onTap;
        button.Open(0);
        return button;
    }

    /// <summary>A list's own action (sell, hand off), standing above the back button.</summary>
    public static CommonButton Action(Node parent, ButtonTextType text, MyEventListener.VoidDelegate onTap)
    {
        var place = DefineData.BACK_BUTTON_POS_2;
        var button = CommonButton.CreateObject(parent, text, place.X, place.Y + ActionRise, true);
        MyEventListener.Get(button.buttonSp.Node).onUp = onTap;
        button.Open(0);
        return button;
    }

    static CommonButton Open(CommonButton button, MyEventListener.VoidDelegate onTap)
    {
        MyEventListener.Get(button.buttonSp.Node).onUp = onTap;
        button.SetState(State.OPEN);
        return button;
    }
}
