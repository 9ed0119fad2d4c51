using System.Globalization;

/// <summary>A label that shows a float with a fixed number of decimals, and can count to a new one.</summary>
public class NumberText : Label
{
    /// <summary>The number of decimals; 0 or less shows the integer part.</summary>
    public int floatlen;
    public string numberFormat = "{0}";
    public float _floatValueDest;

    /// <summary>Shown from the start, unless it is 0.</summary>
    public float initFloatValue;

    private float _floatValue;
    private Tween? lastTween;

    public virtual float number
    {
        get => _floatValue;
        set
        {
            _floatValue = value;
            Format();
        }
    }

    /// <summary>Sets the label on the object or its named descendant; with <paramref name="isChild"/>, also one below that.</summary>
    public static void ChangeNumber(SceneObject obj, float value, bool isChild = false, string? childName = null)
    {
        NumberText? label =
            !string.IsNullOrEmpty(childName)
                ? FrameworkTools.FindChildComponentByName<NumberText>(obj, childName, isChild)
            : isChild ? obj.FindBelow<NumberText>()
            : obj.Get<NumberText>();
        label?.number = value;
    }

    public static void ChangeNumber(Transform obj, float value, bool isChild = false, string? childName = null) =>
        ChangeNumber(obj.Owner, value, isChild, childName);

    public virtual string FormatString() =>
        string.Format(CultureInfo.InvariantCulture, numberFormat, FormatNumber(number));

    public virtual string FormatNumber(float n) =>
        floatlen <= 0
            ? ((long)n).ToString(CultureInfo.InvariantCulture)
            : n.ToString($"F{floatlen}", CultureInfo.InvariantCulture);

    public void FormatTwoNumber(float a, float b)
    {
        _floatValue = a;
        Text = string.Format(CultureInfo.InvariantCulture, numberFormat, FormatNumber(a), FormatNumber(b));
    }

    public void Format() => Text = FormatString();

    public void AnimationTo(float n, float time) =>
        lastTween = NumberCount.Start(this, lastTween, () => number, step => number = (float)step, n, time);

    protected override void Created()
    {
        if (initFloatValue == 0)
            return;
        number = initFloatValue;
        Log.Info("name: " + Name);
    }
}
