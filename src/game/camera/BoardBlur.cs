/// <summary>Marks a screen behind which the board goes out of focus.</summary>
public sealed class BlursBoard : Component;

/// <summary>Beside the level camera: blurs the board behind dialogs, as long as the player's blur switch is on.</summary>
public sealed class BoardBlur : Component
{
    private const float FadeSeconds = 0.2f;
    private const int DownSample = 2;

    private ImageEffect_MutiBlur? blur;
    private bool hadDialog;

    public bool IsBlurring => blur is not null;

    private static bool HasDialog => UIManager.instance.uiList.Exists(screen => screen.Get<BlursBoard>() is not null);

    // The effect exists only while it shows: it reads the switch as it is created, and costs a copy of the frame even when idle.
    // It begins a frame after the dialog that wants it, whose own first frame has its pictures to paint and hand over:
    // the two together would stall that frame, and the fade starts from nothing anyway. The switch it follows at once.
    protected override void LateFrame()
    {
        bool hasDialog = HasDialog;
        bool isWanted = GameDefine.isBlurOn && hasDialog;
        (bool isNewDialog, hadDialog) = (!hadDialog, hasDialog);
        if (isWanted && !isNewDialog)
            blur ??= Owner.Add(
                new ImageEffect_MutiBlur
                {
                    _ColorMultiplier = 1,
                    _CenterRadius = 0,
                    _Iterations = 2,
                    _DownSample = DownSample,
                }
            );
        if (blur is null)
            return;

        blur._Control = Maths.MoveTowards(blur._Control, isWanted ? 1 : 0, Clock.RealDelta / FadeSeconds);
        DrawSmallWhileNothingIsSharp(blur._Control >= 1);
        if (isWanted || blur._Control > 0)
            return;
        blur.Remove();
        blur = null;
        Owner.Get<Camera>()!.KeepsPicture = false;
    }

    // Once the blur covers the whole picture, the board is drawn straight at the size at which it is blurred, which
    // spares the cost of the pixels that shrinking would throw away, and without the bands that smooth its outlines,
    // which the blur smooths anyway. The blur reaches as far on the display either way. The picture is kept while the
    // blur fades too, so that a board that stands still behind a dialog is neither drawn nor blurred again.
    private void DrawSmallWhileNothingIsSharp(bool isAllBlurred)
    {
        Camera camera = Owner.Get<Camera>()!;
        camera.PictureScale = isAllBlurred ? 1f / (1 << DownSample) : 1f;
        camera.SmoothsEdges = !isAllBlurred;
        camera.KeepsPicture = true;
        blur!._DownSample = isAllBlurred ? 0 : DownSample;
    }
}
