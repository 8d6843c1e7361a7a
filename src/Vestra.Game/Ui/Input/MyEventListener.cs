namespace Vestra.Game;

/// <summary>
/// The handlers of a node's <see cref="TouchBox"/>. <see cref="CameraMap"/> raises five of them: <see cref="onClick"/> is
/// the press, and a tap is <see cref="onUp"/>.
/// </summary>
public sealed class MyEventListener : Component
{
    public VoidDelegate? onSubmit;
    public VoidDelegate? onClick;
    public VoidDelegate? onUp;
    public VoidDelegate? onRelease;
    public VoidDelegate? onDoubleClick;
    public BoolDelegate? onHover;
    public BoolDelegate? onPress;
    public BoolDelegate? onSelect;
    public FloatDelegate? onScroll;
    public VectorDelegate? onDrag;
    public ObjectDelegate? onDrop;
    public StringDelegate? onInput;
    public KeyCodeDelegate? onKey;

    /// <summary>A drag that began on another box goes on as this one's, once this one is under the pointer.</summary>
    public bool adoptsDrags;

    public delegate void VoidDelegate(Node go);

    public delegate void BoolDelegate(Node go, bool state);

    public delegate void FloatDelegate(Node go, float delta);

    public delegate void VectorDelegate(Node go, Vector2 delta);

    public delegate void ObjectDelegate(Node go, Node dropped);

    public delegate void StringDelegate(Node go, string text);

    public delegate void KeyCodeDelegate(Node go, EditKey key);

    public static MyEventListener Get(Node go) => go.GetOrAdd<MyEventListener>();

    public void CallOnSubmit() => onSubmit?.Invoke(Node);

    public void CallOnClick() => onClick?.Invoke(Node);

    public void CallOnUp() => onUp?.Invoke(Node);

    public void CallOnRelease() => onRelease?.Invoke(Node);

    public void CallOnDoubleClick() => onDoubleClick?.Invoke(Node);

    public void CallOnHover(bool isOver) => onHover?.Invoke(Node, isOver);

    public void CallOnPress(bool isPressed) => onPress?.Invoke(Node, isPressed);

    public void CallOnSelect(bool selected) => onSelect?.Invoke(Node, selected);

    public void CallOnScroll(float delta) => onScroll?.Invoke(Node, delta);

    public void CallOnDrag(Vector2 delta) => onDrag?.Invoke(Node, delta);

    public void CallOnDrop(Node go) => onDrop?.Invoke(Node, go);

    public void CallOnInput(string text) => onInput?.Invoke(Node, text);

    public void CallOnKey(EditKey key) => onKey?.Invoke(Node, key);
}
