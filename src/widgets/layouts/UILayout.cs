/// <summary>Stored arrangements of a row or a panel, which one call switches between.</summary>
public class UILayout : Component
{
    public List<UILayoutData> layoutDatas = [];

    /// <summary>The layout last applied.</summary>
    public int Id;

    /// <summary>Whether layouts only show and hide their targets.</summary>
    public bool OnlyAcitve;

    public void SwitchLayout(int id)
    {
        Id = id;
        foreach (UILayoutParams placing in layoutDatas[id].paramsList)
            SetLayoutParams(placing);
    }

    public void SetLayoutParams(UILayoutParams placing)
    {
        AnchoredRect target = placing.target;
        if (!OnlyAcitve)
        {
            (target.AnchoredPosition, target.Size) = (placing.pos, placing.size);
            (target.LocalRotation, target.LocalScale) = (placing.localRotation, placing.localScale);
        }
        target.Owner.Active = placing.targetActive;
    }
}

/// <summary>One layout: a placing for each of its targets.</summary>
public class UILayoutData
{
    public List<UILayoutParams> paramsList = [];
}

/// <summary>Where one target is in a layout, and whether it is shown.</summary>
public class UILayoutParams
{
    public AnchoredRect target = null!;
    public Vector2 pos;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;
    public Vector2 size;
    public bool targetActive;
}
