/*
 * Answers button queries from Input's fingers and pointer changes, matching a button number to a
 * finger id. DeActive shuts the gate and Active reopens it. A press held across the reopening is
 * remembered in isOpenDown and isOpenHold, one for each kind of query, until a query spends it.
 */
namespace RvFramework.Core;

/// <summary>A gate in front of the mouse buttons, which can be shut for a while. Keys always pass.</summary>
public sealed class RvInputManager
{
    const int Open = 0;
    const int Shut = 1;

    /// <summary>The gate opened with the button already down; the next query reports that once.</summary>
    const int OpenedWhileHeld = 2;

    public bool isActive = true;
    public int isOpenDown;
    public int isOpenHold;

    public static RvInputManager I => field ??= new RvInputManager();

    public Vector3 mousePosition => Input.PointerPosition.XY0;

    public void Init() => (isActive, isOpenDown, isOpenHold) = (true, Open, Open);

    public void Active()
    {
        isActive = true;
        isOpenDown = IsHeld(0) || Changed(0, PointerPhase.Down) ? OpenedWhileHeld : Open;
        isOpenHold = IsHeld(0) ? OpenedWhileHeld : Open;
    }

    public void DeActive() => (isActive, isOpenDown, isOpenHold) = (false, Shut, Shut);

    /// <summary>
    /// A pending marker replaces the phase check: with button 0 held across Active, the first call
    /// for id 0 returns true without a new Down, and later calls need one. The marker is spent
    /// whichever id asks.
    /// </summary>
    public bool GetMouseButtonDown(int id) =>
        Consume(ref isOpenDown) ? IsHeld(id) : isActive && Changed(id, PointerPhase.Down);

    public bool GetMouseButton(int id) => (Consume(ref isOpenHold) || isActive) && IsHeld(id);

    public bool GetMouseButtonUp(int id)
    {
        // Both markers are spent even when no button has lifted, so a later GetMouseButtonDown
        // needs a real Down change.
        Consume(ref isOpenDown);
        Consume(ref isOpenHold);
        return isActive && Changed(id, PointerPhase.Up);
    }

    public bool GetKeyDown(Key code) => Input.WasPressed(code);

    public bool GetKey(Key code) => Input.IsHeld(code);

    public bool GetKeyUp(Key code) => Input.WasReleased(code);

    static bool Consume(ref int state)
    {
        if (state != OpenedWhileHeld)
            return false;
        state = Open;
        return true;
    }

    static bool IsHeld(int button)
    {
        foreach (Finger finger in Input.Fingers)
        {
            if (finger.Id == button)
                return true;
        }
        return false;
    }

    static bool Changed(int button, PointerPhase phase)
    {
        foreach (PointerChange change in Input.PointerChanges)
        {
            if (change.Finger == button && change.Phase == phase)
                return true;
        }
        return false;
    }
}
