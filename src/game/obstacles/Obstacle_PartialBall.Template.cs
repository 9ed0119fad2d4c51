public partial class Obstacle_PartialBall
{
    [Template("Level/Acc_Repair")]
    private static SceneObject Build()
    {
        var pickup = ObstacleParts.Root<Obstacle_PartialBall>("Acc_Repair");
        SceneObject root = pickup.Owner;
        // The clip below moves, scales and turns this node, while the hover moves its child, so
        // neither overwrites the other's values. A reset can then put this node back without
        // touching the hover.
        Transform piece = pickup.mesh = root.Part("Piece").Transform;

        SceneObject floating = piece.Owner.Part("Floating");
        floating.Model("PartPiece");
        pickup.hover = floating
            .LerpLoop(0.9f)
            .With(floating.LerpMove(Vector3.Up * 0.25f, Vector3.Up * 0.5f).Eased(Ease.InOutSine))
            .With(floating.LerpTurn(new Vector3(-20, -14, 0), new Vector3(-20, 14, 0)).Eased(Ease.InOutSine));

        SceneObject sparkle = root.Part("Sparkle", Vector3.Up * 3);
        sparkle.Add(
            new ParticleEmitter
            {
                Bursts = [(0, 18)],
                Look = ParticleLook.Star,
                Palette = [Palette.Teal.Light, Palette.Gold.Base, Color.White],
                Speed = (2, 4.5f),
                Size = (0.25f, 0.5f),
                Life = (0.4f, 0.7f),
                Drag = 3,
            }
        );
        sparkle.Active = false;
        pickup.effect = [sparkle];

        // Keys are pairs of seconds and value. The piece shoots up to 2.6 by 0.35 s, swells to 1.9
        // at 0.6 s and is gone by 0.8 s; the sparkle, at height 3, starts at 0.65 s, amid the
        // shrinking.
        AnimationClip collect = new AnimationClip(Collected, 0.9f)
            .Track(piece.SetLocalPositionY, (0, 0.6f), (0.35f, 2.6f), (0.9f, 2.8f))
            .Track(piece.SetUniformLocalScale, (0, 1), (0.35f, 1.8f), (0.6f, 1.9f), (0.8f, 0))
            .Track(yaw => piece.LocalEuler = Vector3.Up * yaw, (0, 0), (0.55f, 360))
            .At(0.65f, () => sparkle.Active = true);
        // Disabled until the group arrives, as OnPathEnd enables it and plays the clip.
        pickup.animation = root.Add(new Animator(new AnimationClip(Resting, 0), collect) { Enabled = false });
        return LevelPools.Pooled(pickup);
    }

    /// <summary>A jigsaw piece with a white edge, like the icon of the collection.</summary>
    [Asset("Level/PartPiece")]
    private static Mesh Piece()
    {
        var mesh = new MeshBuilder();
        foreach (
            (Color color, float grow, float y) in new[] { (Color.White, 0.05f, 0f), (Palette.Teal.Base, 0f, 0.06f) }
        )
        {
            // The white pass is 0.05 larger on each side (a 0.6 slab under a 0.5 one) and the teal
            // pass sits 0.06 higher, so white shows only as a rim.
            mesh.Slab(new(0.5f + 2 * grow, 0.12f, 0.5f + 2 * grow), 0.08f + grow, 0.04f, color)
                .At(-0.04f, y, -0.04f)
                .Cylinder(0.125f + grow, 0.12f, color, 0.04f)
                .At(-0.04f, y, 0.29f)
                .Cylinder(0.125f + grow, 0.12f, color, 0.04f)
                .At(0.29f, y, -0.04f);
        }
        // This disc lies 0.01 above the teal and reaches past its edge (z -0.33 against -0.29), so
        // it reads as a notch cut in from the rim.
        return mesh.Cylinder(0.11f, 0.12f, Color.White, 0.02f).At(-0.04f, 0.07f, -0.22f).Build();
    }
}
