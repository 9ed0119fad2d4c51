/// <summary>The walking figures, named as in "Human/Chef": a body in its <see cref="Outfit"/> and four swinging limbs.</summary>
public static class Pedestrian
{
    /// <summary>How far a figure tips away from the board's steep camera.</summary>
    public const float LeanDegrees = 32;

    private const float StrideSeconds = 0.46f;
    private const float FallSeconds = 0.7f;
    private const float FigureScale = 1.15f;
    private const float StrideHop = 0.07f;

    private static readonly Vector3[] LegRoots = [new(-0.11f, 0.34f, 0), new(0.11f, 0.34f, 0)];
    private static readonly Vector3[] ArmRoots = [new(-0.24f, 0.68f, 0), new(0.24f, 0.68f, 0)];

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

    /// <summary>
    /// The outermost points of every figure as drawn through a whole stride, hat, arms and all, in the frame of its
    /// feet: facing +z, before it leans. Whatever keeps clear of their hull keeps clear of any figure walking by.
    /// </summary>
    public static Vector3[] StrideOutline()
    {
        const int Steps = 12;
        const int Directions = 256;
        Vector3[] limb = Limb().Positions;
        List<Vector3> drawn = [];
        foreach (string name in Outfit.Names)
        {
            Vector3[] body = Outfit.Named(name)!.Body().Positions;
            for (int step = 0; step < Steps; step++)
            {
                Stance stance = Walking(step / (float)Steps);
                Matrix4x4 figure =
                    Matrix4x4.CreateScale(FigureScale)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(stance.Figure))
                    * Matrix4x4.CreateTranslation(stance.Lift);
                drawn.AddRange(Placed(body, Matrix4x4.Identity, figure));
                for (int i = 0; i < 2; i++)
                {
                    drawn.AddRange(Placed(limb, Limbed(LegRoots[i], stance.Leg(i)), figure));
                    drawn.AddRange(Placed(limb, Limbed(ArmRoots[i], stance.Arm(i)), figure));
                }
            }
        }
        // The farthest point in each of many directions spread evenly over the sphere.
        float golden = MathF.PI * (3 - MathF.Sqrt(5));
        return
        [
            .. Enumerable
                .Range(0, Directions)
                .Select(i =>
                {
                    float y = 1 - (i + 0.5f) * 2 / Directions;
                    var (sin, cos) = MathF.SinCos(i * golden);
                    Vector3 direction = new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + new Vector3(0, y, 0);
                    return drawn.MaxBy(point => Vector3.Dot(point, direction));
                })
                .Distinct(),
        ];

        static Matrix4x4 Limbed(Vector3 root, Vector3 euler) =>
            Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler)) * Matrix4x4.CreateTranslation(root);

        static IEnumerable<Vector3> Placed(Vector3[] points, Matrix4x4 part, Matrix4x4 figure)
        {
            Matrix4x4 place = part * figure;
            return points.Select(point => Vector3.Transform(point, place));
        }
    }

    /// <summary>A figure's pose at one moment: its limbs' swing, from -1 to 1, how far it has fallen, from 0 to 1, and its hop.</summary>
    private readonly record struct Stance(float Swing, float Fall, float Hop)
    {
        public Vector3 Lift => new(0, Hop + Fall * 0.3f, Fall * 0.45f);
        public Vector3 Figure => new(-88 * Fall, Swing * 7, 0);

        /// <summary>The Euler angles of a leg or an arm, 0 on the figure's right and 1 on its left.</summary>
        public Vector3 Leg(int i) => new(Side(i) * Swing * 48, 0, Side(i) * Fall * 28);

        public Vector3 Arm(int i) => new(-Side(i) * Swing * 55, 0, Side(i) * (20 + Fall * 85));

        private static int Side(int i) => i * 2 - 1;
    }

    /// <summary>The stance at a point of the stride, from 0 to 1.</summary>
    private static Stance Walking(float t) => new(float.SinPi(t * 2), 0, MathF.Abs(float.CosPi(t * 2)) * StrideHop);

    private static SceneObject Build(string name, Outfit outfit, Mesh body)
    {
        var root = new SceneObject(name);
        root.Add(new BlobShadow { Size = new(0.95f) });
        Leaning leaning = root.Part("Lean").Add<Leaning>();
        Transform figure = leaning
            .Owner.Part("Figure")
            .AddMesh(body, Material.Lit(Color.White, gloss: 0.25f))
            .Transform;
        figure.LocalScale = new(FigureScale);

        Transform AddLimb(Vector3 root, Color color)
        {
            MeshRenderer limb = figure.Owner.Part("Limb", root).AddMesh(Assets.Require<Mesh>("Human/Limb"));
            limb.Tint = color;
            return limb.Transform;
        }

        Transform[] legs = [AddLimb(LegRoots[0], outfit.Legs), AddLimb(LegRoots[1], outfit.Legs)];
        Transform[] arms = [AddLimb(ArmRoots[0], outfit.Skin), AddLimb(ArmRoots[1], outfit.Skin)];

        void Pose(Stance stance)
        {
            leaning.Amount = 1 - stance.Fall;
            figure.LocalPosition = stance.Lift;
            figure.LocalEuler = stance.Figure;
            for (int i = 0; i < 2; i++)
            {
                legs[i].LocalEuler = stance.Leg(i);
                arms[i].LocalEuler = stance.Arm(i);
            }
        }

        var walk = new AnimationClip("Walk", StrideSeconds, loops: true).Drive(t => Pose(Walking(t)));
        var death = new AnimationClip("Death", FallSeconds).Drive(t =>
            Pose(
                new(
                    float.SinPi(t * 6) * (1 - t),
                    Maths.Clamp01(t * 2.2f),
                    MathF.Abs(float.SinPi(t * t + t)) * (1 - t) * 0.9f
                )
            )
        );
        root.Add(new PoolNode_Human { animator = root.Add(new Animator(walk, death).OnTrigger("Death", "Death")) });
        return root;
    }

    /// <summary>Tips a figure away from the steep camera, which would otherwise see little more than its hat.</summary>
    private sealed class Leaning : Component
    {
        public float Amount { get; set; } = 1;

        protected override void LateFrame() =>
            Transform.Rotation = Quaternion.About(Vector3.UnitX, LeanDegrees * Amount) * Transform.Parent!.Rotation;
    }
}
