public partial class GameGuideLayer
{
    /// <summary>Makes the layer, on a canvas of its own that takes no touches.</summary>
    public static GameGuideLayer Create(Transform parent)
    {
        // One below the screens' order, so that an open screen covers the tutorial.
        Canvas canvas = Canvas.Create("Tutorial", new(1080, 1920), CanvasOrder.Screens - 1);
        canvas.Transform.SetParent(parent);
        AnchoredRect layer = AnchoredRect.Create("Guide", canvas.Transform).Stretch();
        layer.Owner.Holding(
            Kit.Ribbon("How to play", Palette.Pink, 760).Pin(Align.Top, 0, 130),
            Kit.ListRow(
                    Palette.Cream,
                    1000,
                    210,
                    Kit.Icon("Moves", 130),
                    Kit.Column(
                            4,
                            Kit.Text("Tap a ball to roll it home", 60).Ink(),
                            Kit.Text("Don't let it bump into another!", 44).Ink(Palette.SoftInk)
                        )
                        .Grow()
                )
                .Pin(Align.Top, 0, 1580)
        );
        // Parent of both ripple and hand: PlaceHand moves this one rect, and the clip below moves
        // its children relative to it.
        AnchoredRect pointer = AnchoredRect.Create("Pointer", layer);

        AnchoredRect ripple = AnchoredRect.Create("Ripple", pointer, new(200));
        Image ring = ripple.Owner.Add(new Image { Sprite = Assets.Require<Sprite>("Art/Kit/Ring") });
        AnchoredRect finger = AnchoredRect.Create("Hand", pointer, new(200));
        finger.Owner.Add(new Image { Sprite = Assets.Require<Sprite>("Art/Icons/Hand") });
        // Scale and tilt work about this pivot near the picture's edge, so the hand shrinks
        // towards that spot and not towards its middle.
        finger.Pivot = new(0.41f, 0.94f);
        finger.LocalEuler = new(0, 0, 22);

        // The hand starts at offset (40, -64), is pressed at (10, -16) and scale 0.9 from 0.35 to
        // 0.55 s, and is back by 1.1 s, so the 1.2 s loop repeats without a jump. The ripple grows
        // from the press on, and its ring is clear at both ends, which hides the size snapping
        // back.
        AnimationClip tap = new AnimationClip("Tap", 1.2f, loops: true)
            .Track(
                away => finger.AnchoredPosition = new Vector2(10, -16) * away,
                (0, 4),
                (0.35f, 1),
                (0.55f, 1),
                (1.1f, 4)
            )
            .Track(size => finger.LocalScale = new(size), (0, 1.08f), (0.35f, 0.9f), (0.55f, 0.9f), (1.1f, 1.08f))
            .Track(size => ripple.LocalScale = new(size), Curve.Straight((0.35f, 0.6f), (1.1f, 1.5f)))
            .Track(alpha => ring.Alpha = alpha, (0.3f, 0), (0.4f, 1), (1.1f, 0));
        // Starts unseen and with the hand still: OnBuild sets the layer's alpha, and ShowId
        // enables the animator. OnBuild also sets the manager, before the first step is shown.
        return layer.Owner.Add(
            new GameGuideLayer
            {
                guideLayer = layer.Owner.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
                HandGroup = pointer.Owner.Add<CanvasGroup>(),
                hand = pointer.Owner.Add(new Animator(tap) { Enabled = false }),
            }
        );
    }
}
