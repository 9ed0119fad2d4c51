namespace Rollhome.Engine;

public enum PointerPhase
{
    Down,
    Moved,
    Up,
    Cancelled,
}

/// <summary>The keys the game tells apart; characters arrive as typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    S,
}

/// <summary>A change of one finger, in display pixels. The left mouse button is finger 0, the right one finger 1.</summary>
public readonly record struct PointerChange(int Finger, PointerPhase Phase, Vector2 Position);

/// <summary>A finger that is down, and how far it moved this frame.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Movement);

/// <summary>What the player did. The host feeds it at any time; the game sees it, unchanged, for the next frame.</summary>
public static class Input
{
    private static readonly List<Finger> FingersDown = [];
    private static readonly HashSet<Key> KeysHeld = [];
    private static Events arriving = new();
    private static Events current = new();

    /// <summary>This frame's pointer changes in order; a quick tap may go down and up in one frame.</summary>
    public static ReadOnlySpan<PointerChange> PointerChanges => current.Pointers.AsSpan();

    public static ReadOnlySpan<Finger> Fingers => FingersDown.AsSpan();

    /// <summary>Where the mouse or the last finger was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches the wheel turned this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => current.Wheel;

    public static ReadOnlySpan<Key> KeysPressed => current.Keys.AsSpan();
    public static string TypedText => current.Text;

    public static bool WasPressed(Key key) => current.Keys.Contains(key);

    public static bool IsHeld(Key key) => KeysHeld.Contains(key);

    public static bool WasReleased(Key key) => current.ReleasedKeys.Contains(key);

    public static void FeedPointer(int finger, PointerPhase phase, Vector2 position) =>
        arriving.Pointers.Add(new PointerChange(finger, phase, position));

    public static void FeedWheel(Vector2 notches, Vector2 position)
    {
        arriving.Wheel += notches;
        PointerPosition = position;
    }

    public static void FeedKey(Key key) => arriving.Keys.Add(key);

    public static void FeedKeyRelease(Key key) => arriving.ReleasedKeys.Add(key);

    public static void FeedText(string text) => arriving.Text += text;

    internal static void BeginFrame()
    {
        (current, arriving) = (arriving, current);
        arriving.Clear();
        foreach (ref Finger finger in FingersDown.AsSpan())
            finger = finger with { Movement = Vector2.Zero };
        foreach (PointerChange change in current.Pointers)
            Track(change);
        foreach (Key key in current.Keys)
            KeysHeld.Add(key);
        foreach (Key key in current.ReleasedKeys)
            KeysHeld.Remove(key);
    }

    internal static void Reset()
    {
        arriving.Clear();
        current.Clear();
        FingersDown.Clear();
        KeysHeld.Clear();
    }

    private static void Track(PointerChange change)
    {
        PointerPosition = change.Position;
        int index = FingersDown.Count - 1;
        while (index >= 0 && FingersDown[index].Id != change.Finger)
            index--;
        if (index < 0)
        {
            if (change.Phase == PointerPhase.Down)
                FingersDown.Add(new Finger(change.Finger, change.Position, Vector2.Zero));
        }
        else if (change.Phase is PointerPhase.Up or PointerPhase.Cancelled)
        {
            FingersDown.RemoveAt(index);
        }
        else
        {
            Finger was = FingersDown[index];
            FingersDown[index] = new Finger(was.Id, change.Position, was.Movement + change.Position - was.Position);
        }
    }

    private static Span<T> AsSpan<T>(this List<T> list) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);

    private sealed class Events
    {
        public readonly List<PointerChange> Pointers = [];
        public readonly List<Key> Keys = [];
        public readonly List<Key> ReleasedKeys = [];
        public Vector2 Wheel;
        public string Text = "";

        public void Clear()
        {
            Pointers.Clear();
            Keys.Clear();
            ReleasedKeys.Clear();
            Wheel = Vector2.Zero;
            Text = "";
        }
    }
}
