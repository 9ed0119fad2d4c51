using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>The graphics of some canvases from back to front, each with what it inherits from the objects above it.</summary>
internal sealed class GraphicOrder
{
    public readonly record struct Inherited(int SortOrder, float CanvasScale, float Alpha, ScreenBox Clip);

    public readonly record struct Entry(Graphic Graphic, Inherited State, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            State.SortOrder != other.State.SortOrder
                ? State.SortOrder.CompareTo(other.State.SortOrder)
                : Index.CompareTo(other.Index);
    }

    /// <summary>Below this alpha nothing would change on the display.</summary>
    private const float Invisible = 1 / 510f;

    private readonly List<Entry> entries = [];
    private bool forPointer;
    private bool sorted;

    /// <summary>The graphics that can be seen or, with <paramref name="forPointer"/>, those that catch a finger.</summary>
    public ReadOnlySpan<Entry> Collect(List<Canvas> canvases, bool forPointer)
    {
        entries.Clear();
        (this.forPointer, sorted) = (forPointer, true);
        foreach (Canvas canvas in canvases)
        {
            if (canvas.Root == canvas)
                Visit(canvas.Rect, new Inherited(0, canvas.Scale, 1, default));
        }
        if (!sorted)
            CollectionsMarshal.AsSpan(entries).Sort();
        return CollectionsMarshal.AsSpan(entries);
    }

    public void Clear() => entries.Clear();

    private void Visit(Transform transform, Inherited state)
    {
        if (transform is AnchoredRect rect && !Enter(rect, ref state))
            return;
        foreach (Transform child in transform.Children)
        {
            if (child.Owner.Active)
                Visit(child, state);
        }
    }

    /// <returns>Whether anything below the rectangle can matter.</returns>
    private bool Enter(AnchoredRect rect, ref Inherited state)
    {
        if (rect.Canvas is { } canvas)
        {
            if (!canvas.Enabled)
                return false;
            state = state with { SortOrder = canvas.SortOrder, Clip = ScreenBox.WholeDisplay };
        }
        if (rect.Group is { } group)
        {
            state = state with { Alpha = state.Alpha * group.Alpha };
            if (forPointer ? !group.CatchesPointer : state.Alpha < Invisible)
                return false;
        }
        if (rect.LocalScale.X == 0 || rect.LocalScale.Y == 0)
            return false;

        if (rect.Graphic is { } graphic && (forPointer ? graphic.CatchesPointer : graphic.Alpha >= Invisible))
        {
            sorted &= entries.Count == 0 || entries[^1].State.SortOrder <= state.SortOrder;
            entries.Add(new Entry(graphic, state, entries.Count));
        }
        if (rect.Mask is not null)
            state = state with { Clip = state.Clip.Within(rect.ScreenBox) };
        return !state.Clip.IsEmpty;
    }
}
