namespace Rv.Lerp;

/// <summary>Blends several rectangles, each between its own two snapshots. The blends may always overshoot.</summary>
public class RvLerpRecTransformMany : RvLerpBase
{
    public List<AnchoredRect> recordTransform = [];

    /// <summary>One for each rectangle, in the same order.</summary>
    public List<RecordData> recordDatas = [];

    /// <summary>Adds a rectangle with its two ends and, if it has one, a curve of its own.</summary>
    public RvLerpRecTransformMany Add(
        AnchoredRect rectangle,
        UILayoutItemProp start,
        UILayoutItemProp end,
        Curve? shape = null
    )
    {
        recordTransform.Add(rectangle);
        recordDatas.Add(
            new RecordData
            {
                start = start,
                end = end,
                curve = shape ?? Curve.Linear,
                isCurve = shape != null,
            }
        );
        return this;
    }

    protected override void _Lerp(float per, bool @event)
    {
        for (int i = 0; i < recordTransform.Count; i++)
        {
            RecordData data = recordDatas[i];
            recordTransform[i].LerpUnclamped(data.start, data.end, data.isCurve ? data.curve.Evaluate(per) : per);
        }
    }

    public class RecordData
    {
        public Curve curve = Curve.Linear;
        public UILayoutItemProp start;
        public UILayoutItemProp end;
        public bool isCurve;
    }
}
