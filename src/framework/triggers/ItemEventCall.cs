namespace RvFramework.Core;

/// <summary>A list of actions that a template can bind to something else.</summary>
public sealed class ItemEventCall : Component
{
    public Action? call;

    public void Do() => call?.Invoke();
}
