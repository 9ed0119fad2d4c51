namespace Rollhome.Engine;

/// <summary>What a button is doing, for its look to follow.</summary>
public enum ButtonState
{
    Normal,

    /// <summary>Under the mouse.</summary>
    Highlighted,
    Pressed,

    /// <summary>Marked as the current choice among its fellows.</summary>
    Selected,
    Disabled,
}

/// <summary>How a button shows its state.</summary>
public enum ButtonTransition
{
    /// <summary>Left to whoever listens to <see cref="Button.StateChanged"/>.</summary>
    None,
    Tint,
    SpriteSwap,
}

/// <summary>A button's tint in each state.</summary>
public sealed record ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static ButtonColors Default { get; } =
        new(Color.White, Color.White, new(0.86f, 0.86f, 0.9f, 1), Color.White, new(0.72f, 0.72f, 0.78f, 1));

    public Color this[ButtonState state] =>
        state switch
        {
            ButtonState.Highlighted => Highlighted,
            ButtonState.Pressed => Pressed,
            ButtonState.Selected => Selected,
            ButtonState.Disabled => Disabled,
            _ => Normal,
        };
}

/// <summary>Turns a press and release on the graphics of its object, or below it, into a click.</summary>
public class Button : CanvasElement, IPointerListener
{
    private int? finger;

    public event Action? Clicked;

    /// <summary>The same as <see cref="Clicked"/>, for a handler that serves several buttons.</summary>
    public event Action<Button>? ClickedButton;

    public event Action<ButtonState>? StateChanged;

    public bool Interactable
    {
        get;
        set => Restate(ref field, value);
    } = true;

    public bool IsSelected
    {
        get;
        set => Restate(ref field, value);
    }

    public ButtonTransition Transition { get; set; } = ButtonTransition.Tint;

    /// <summary>The graphic that is tinted or swapped; by default the one on the button's own object.</summary>
    public Graphic? Target
    {
        get => field ?? Get<Graphic>();
        set;
    }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>For <see cref="ButtonTransition.SpriteSwap"/>: a state without a sprite shows that of the normal state.</summary>
    public Dictionary<ButtonState, Sprite> Sprites => field ??= [];

    public ButtonState State { get; private set; }

    /// <summary>Whether a click would do anything now.</summary>
    public bool CanClick => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Names a handler that is hidden inside a lambda.</summary>
    public string? HandlerName { get; set; }

    /// <summary>The names of the methods that a click calls.</summary>
    public IEnumerable<string> HandlerNames =>
        new Delegate?[] { Clicked, ClickedButton }
            .SelectMany(handlers => handlers?.GetInvocationList() ?? [])
            .Select(handler => handler.Method.Name)
            .Append(HandlerName)
            .OfType<string>();

    internal bool IsHovered
    {
        get;
        set => Restate(ref field, value);
    }

    /// <summary>Does what a click does, if the button can be clicked.</summary>
    public void Click()
    {
        if (!CanClick)
            return;
        Clicked?.Invoke();
        ClickedButton?.Invoke(this);
    }

    public void RemoveHandlers() => (Clicked, ClickedButton, HandlerName) = (null, null, null);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CanClick)
            Restate(ref finger, finger ?? pointer.PointerId);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (finger == pointer.PointerId)
            Restate(ref finger, null);
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Shows a new state. <paramref name="instant"/> is set when the button has only just appeared.</summary>
    protected virtual void ShowState(ButtonState state, bool instant)
    {
        if (Transition == ButtonTransition.Tint && Target is { } target)
            target.Tint = Colors[state];
        else if (Transition == ButtonTransition.SpriteSwap && Target is Image image)
            image.Sprite =
                Sprites.GetValueOrDefault(state) ?? Sprites.GetValueOrDefault(ButtonState.Normal) ?? image.Sprite;
    }

    internal override void RunningChanged(bool running)
    {
        finger = null;
        if (running)
            UpdateState(instant: true);
    }

    private void Restate<T>(ref T stored, T value)
    {
        stored = value;
        if (IsRunning)
            UpdateState(instant: false);
    }

    private void UpdateState(bool instant)
    {
        ButtonState state =
            !Interactable ? ButtonState.Disabled
            : finger is not null ? ButtonState.Pressed
            : IsSelected ? ButtonState.Selected
            : IsHovered ? ButtonState.Highlighted
            : ButtonState.Normal;
        if (state == State && !instant)
            return;
        State = state;
        ShowState(state, instant);
        StateChanged?.Invoke(state);
    }
}
