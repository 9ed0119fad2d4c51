/// <summary>The gallery's page in 3D: lit balls on a slab, and a burst of particles.</summary>
internal static class GalleryStage
{
    /// <summary>
    /// Builds the 3D objects under a root of their own, apart from the interface that the method
    /// returns.
    /// </summary>
    [Template("Gallery/Stage")]
    private static SceneObject Page()
    {
        var stage = new SceneObject("Stage");
        PageStage.AddCamera(stage, 5, Color.Hex(0x7bcb60));
        PageStage.AddBalls(stage);
        // Kept in a variable because the button below plays it again. One burst at time 0 throws
        // 80 stars.
        ParticleEmitter sparks = stage
            .AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Star,
                    Bursts = [(0, 80)],
                    Shape = EmitterShape.Cone(60),
                    Speed = (3, 7),
                    Size = (0.25f, 0.5f),
                    Gravity = new Vector3(0, -8, 0),
                    Palette = [.. Palette.Bright.Select(tone => tone.Base)],
                }
            );
        // The stage is no child of this layer, so PageStage is given it to tie the two together.
        return Kit.Layer(Kit.Button("Burst", Palette.Pink, () => sparks.Play(), "Star").Pin(Align.Bottom, 0, 160))
            .With(new PageStage(stage));
    }
}
