/// <summary>The walking figures, named as in "Human/Chef": a body in its <see cref="Outfit"/> and four swinging limbs.</summary>
public static class Pedestrian
{
    private const float StrideSeconds = 0.46f;
    private const float FallSeconds = 0.7f;

    private static readonly MadeAhead<Mesh> Bodies = new();

    /// <summary>Builds every figure's body on a spare core, for the pedestrians that the loading is about to make.</summary>
    public static void BuildAhead() =>
        Bodies.Begin(Outfit.Names.Select(name => (name, (Func<Mesh>)Outfit.Named(name)!.Body)));

    [AssetFamily("Human/")]
    private static object? Template(string name)
    {
        if (Outfit.Named(name) is not { } outfit)
            return null;
        Mesh body = Bodies.Take(name, outfit.Body);
        return new Template(() => Build(name, outfit, body));
    }

    [Asset("Human/Limb")]
    private static Mesh Limb() => new MeshBuilder().Capsule(0.085f, 0.42f, Color.White, 8).At(0, -0.13f, 0).Build();

    private static SceneObject Build(string name, Outfit outfit, Mesh body)
    {
        var root = new SceneObject(name);
        root.Add(new BlobShadow { Size = new(0.95f) });
        Leaning leaning = root.Part("Lean").Add<Leaning>();
        Transform figure = leaning
            .Owner.Part("Figure")
            .AddMesh(body, Material.Lit(Color.White, gloss: 0.25f))
            .Transform;
        figure.LocalScale = new(1.15f);

        Transform AddLimb(float x, float y, Color color)
        {
            MeshRenderer limb = figure.Owner.Part("Limb", new(x, y, 0)).AddMesh(Assets.Require<Mesh>("Human/Limb"));
            limb.Tint = color;
            return limb.Transform;
        }

        Transform[] legs = [AddLimb(-0.11f, 0.34f, outfit.Legs), AddLimb(0.11f, 0.34f, outfit.Legs)];
        Transform[] arms = [AddLimb(-0.24f, 0.68f, outfit.Skin), AddLimb(0.24f, 0.68f, outfit.Skin)];

        // The swing runs from -1 to 1, the fall from 0 to 1.
        void Pose(float swing, float fall, float hop)
        {
            leaning.Amount = 1 - fall;
            figure.LocalPosition = new(0, hop + fall * 0.3f, fall * 0.45f);
            figure.LocalEuler = new(-88 * fall, swing * 7, 0);
            for (int i = 0; i < 2; i++)
            {
                int side = i * 2 - 1;
                legs[i].LocalEuler = new(side * swing * 48, 0, side * fall * 28);
                arms[i].LocalEuler = new(-side * swing * 55, 0, side * (20 + fall * 85));
            }
        }

        var walk = new AnimationClip("Walk", StrideSeconds, loops: true).Drive(t =>
            Pose(float.SinPi(t * 2), 0, MathF.Abs(float.CosPi(t * 2)) * 0.07f)
        );
        var death = new AnimationClip("Death", FallSeconds).Drive(t =>
            Pose(
                float.SinPi(t * 6) * (1 - t),
                Maths.Clamp01(t * 2.2f),
                MathF.Abs(float.SinPi(t * t + t)) * (1 - t) * 0.9f
            )
        );
        root.Add(new PoolNode_Human { animator = root.Add(new Animator(walk, death).OnTrigger("Death", "Death")) });
        return root;
    }

    /// <summary>Tips a figure away from the steep camera, which would otherwise see little more than its hat.</summary>
    private sealed class Leaning : Component
    {
        private const float Degrees = 32;

        public float Amount { get; set; } = 1;

        protected override void LateFrame() =>
            Transform.Rotation = Quaternion.About(Vector3.UnitX, Degrees * Amount) * Transform.Parent!.Rotation;
    }
}
