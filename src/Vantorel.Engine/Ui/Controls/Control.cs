namespace Vantorel.Engine.Ui;

/// <summary>A box that reacts to the pointer, and to the keys while it has the focus.</summary>
public abstract class Control(string name) : Box(name)
{
    /// <summary>The pointer went down on the control.</summary>
    public Action? OnPress { get; set; }

    /// <summary>The press is over, wherever and however it ended.</summary>
    public Action? OnRelease { get; set; }

    /// <summary>How much of the control shows while its own <see cref="Element.Interactable"/> is off.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    public bool IsHovered => Pointers.Hovered == this;

    /// <summary>Whether a press that began on the control is still held over it.</summary>
    public bool IsPressed { get; internal set; }

    public bool HasFocus => KeyFocus.Current == this;

    internal virtual CursorShape Cursor => CursorShape.Arrow;

    /// <summary>Whether dragging the mouse means something to the control, so that it does not scroll a list instead.</summary>
    internal virtual bool TakesDrag => false;

    protected override bool IsSolid => true;

    private protected override float ShownOpacity => Interactable ? Opacity : Opacity * DisabledOpacity;

    internal virtual void PointerDown(Vector2 local) { }

    internal virtual void PointerDrag(Vector2 local) { }

    internal virtual void KeyDown(KeyEvent key) { }

    internal virtual void TextTyped(string text) { }

    /// <summary>The focus has gone; <paramref name="quietly"/> when that is because the control was hidden or disabled.</summary>
    internal virtual void FocusLost(bool quietly) { }

    /// <summary>Pressed and released on the control.</summary>
    protected internal virtual void Click() { }
}
