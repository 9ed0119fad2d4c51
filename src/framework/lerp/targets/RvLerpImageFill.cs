namespace Rv.Lerp;

/// <summary>Fills an image as far as the progress. Given none, it takes its own and makes that a filled one.</summary>
public class RvLerpImageFill : RvLerpBase
{
    public Image img = null!;

    protected override void Attached()
    {
        if (img is null && Get<Image>() is { } own)
            (img, own.Mode) = (own, ImageMode.Filled);
    }

    protected override void _Lerp(float per, bool @event) => img.FillAmount = per;
}
