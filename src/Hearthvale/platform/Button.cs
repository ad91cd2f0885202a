namespace Hearthvale.Platform;

/// <summary>
/// A button. Its hit area is the graphic on its own object. A press on it raises
/// <see cref="PointerDown"/>; the release raises <see cref="PointerUp"/> and, when the pointer is still
/// over the button and it is interactable, <see cref="Click"/>. The pointer events fire whether or not
/// the button is interactable, which is what hold-to-repeat purchases rely on. Handlers receive the
/// button itself, so a template's handler can find the copy's own components.
/// </summary>
public sealed class Button : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    private List<Action<Button>> _click = new();
    private List<Action<Button>> _down = new();
    private List<Action<Button>> _up = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            LookChanged();
        }
    }

    private bool _interactable = true;

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed
    {
        get => _isPressed;
        internal set
        {
            if (_isPressed == value) return;
            _isPressed = value;
            LookChanged();
        }
    }

    private bool _isPressed;

    // A button held down draws its graphics shrunk, one that takes no clicks draws them dimmed: what
    // the drawing kept of them is looked at again.
    private void LookChanged() => GameObject?.World.DrawChanges.ButtonChanged();

    protected override void OnEnabledChanged(bool enabled) => LookChanged();

    public void OnClick(Action handler) => _click.Add(_ => handler());
    public void OnClick(Action<Button> handler) => _click.Add(handler);
    public void OnPointerDown(Action handler) => _down.Add(_ => handler());
    public void OnPointerUp(Action handler) => _up.Add(_ => handler());

    /// <summary>Clicks the button from code, as a tap on it would (only when interactable).</summary>
    public void Press()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var h in _click) h(this);
    }

    internal void RaiseDown()
    {
        IsPressed = true;
        foreach (var h in _down) h(this);
    }

    internal void RaiseUp(bool over)
    {
        IsPressed = false;
        foreach (var h in _up) h(this);
        if (over) Press();
    }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (Button)template;
        Copy(t._click, _click);
        Copy(t._down, _down);
        Copy(t._up, _up);
        Interactable = t.Interactable;
        IsPressed = false;
    }

    private static void Copy(List<Action<Button>> from, List<Action<Button>> to)
    {
        to.Clear();
        for (int i = 0; i < from.Count; i++) to.Add(from[i]);
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (Button)base.CloneForCopy();
        copy._click = new List<Action<Button>>(_click);
        copy._down = new List<Action<Button>>(_down);
        copy._up = new List<Action<Button>>(_up);
        copy.IsPressed = false;
        return copy;
    }
}
