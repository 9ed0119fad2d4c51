/// <summary>A button that tints several graphics at once.</summary>
public class RvBaseButton : Button
{
    public Graphic[] graphics = [];
    public Color[] srcColor = [];

    /// <summary>Whether <see cref="graphics"/> follow the button's state.</summary>
    public bool IsMutiple = true;

    /// <summary>
    /// Taken once, so the graphics must be assigned and in their plain colours by now; until this
    /// runs the array is empty and nothing is tinted.
    /// </summary>
    protected override void Created() => srcColor = [.. graphics.Select(graphic => graphic.Color)];

    protected override void ShowState(ButtonState state, bool instant)
    {
        base.ShowState(state, instant);
        if (IsMutiple)
            UpdateTransitionStatus(instant);
    }

    protected virtual void UpdateTransitionStatus(bool instant)
    {
        int count = Math.Min(graphics.Length, srcColor.Length);
        // Leaving here skips the hooks below as well, so the click and tap of RvGameButton need
        // tint transitions and at least one graphic.
        if (Transition != ButtonTransition.Tint || count == 0)
            return;
        // Multiplies the stored colour, not the current one, so repeated state changes don't
        // darken a graphic further each time.
        for (int i = 0; i < count; i++)
            graphics[i].Color = Colors[State] * srcColor[i];
        if (State == ButtonState.Pressed)
            OnPressed();
        else if (State == ButtonState.Disabled)
            OnDisabled();
    }

    protected virtual void OnPressed() { }

    protected virtual void OnDisabled() { }
}
