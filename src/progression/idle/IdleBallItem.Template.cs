public partial class IdleBallItem
{
    /// <summary>Where the timer hangs, on the front of the stand.</summary>
    public static readonly Vector3 TimerPlace = new(0, 0.75f, 0.7f);

    /// <summary>
    /// Parts placed in Build and meshes drawn in the slot's own space share these offsets, so
    /// moving the stand by one number carries its ball, lock, touch area and parcel along.
    /// </summary>
    private const float StandZ = 2.3f;
    private const float BallSize = 2.7f;
    private const float BallHeight = 3.2f;
    private const float PoleX = 2.55f;
    private const float PoleHeight = 4.9f;
    private const float PoleZ = 3.7f;

    /// <summary>Makes a slot: a ball on a stand under bunting, and six coins on the mat before it.</summary>
    public static IdleBallItem Build(SceneObject row, float x, Tone tone)
    {
        // Only the slot's root carries x; whatever hangs below it is placed relative to the slot.
        SceneObject root = row.Part("Slot", Vector3.UnitX * x);
        var item = new IdleBallItem { itemColor = root.LerpGroup() };

        // The name serves twice, for the child and for its "Idle/" mesh. The colour pair becomes
        // one entry in itemColor, whose Interpolation _SetStatus sets: 0 shows locked, 1 shows
        // open.
        void AddPainted(string name, Material material, Color locked, Color open)
        {
            SceneObject part = root.AddChild(name);
            part.AddMesh(Shape(name), material);
            var paint = new RvLerpMaterialNode
            {
                name = MaterialValues.ColorName,
                type = MaterialParamsLerpType.Color,
                colorParams = [locked, open],
            };
            item.itemColor.With(part.Add(new RvLerpMaterial { lerpData = [paint] }));
        }

        AddPainted("Mat", Material.Shared("Matte"), Palette.Grey.Light, tone.Light);
        AddPainted("Stand", Material.Toy, Palette.Grey.Base, tone.Base);
        // Opens to plain white because this mesh brings its own colours, unlike the mat and the
        // stand.
        AddPainted("Trim", Material.Toy, Palette.Grey.Light, Color.White);

        SceneObject ground = Touchable(root.Part("Ground", new(0, 0, StandZ)), GroundTag);
        ground.Add(
            new CapsuleCollider
            {
                Radius = 1.6f,
                Height = 5.4f,
                Center = new(0, 1.9f, 0),
            }
        );

        // SetBall attaches the pooled ball below this turntable, so the ball takes its size, tilt
        // and spin from here.
        SceneObject turntable = root.Part("Ball", new(0, BallHeight, StandZ));
        turntable.Transform.LocalScale = new(BallSize);
        turntable.Transform.LocalEuler = new(20, 0, 18);
        item.ballPoint = turntable.Add(new RotateForever { speed = new(0, 45, 0) }).Transform;

        item.IcoLock = root.Part("Lock", new(0, 2.9f, StandZ));
        item.IcoLock.Transform.LocalEuler = new(18, 0, 0);
        item.IcoLock.AddMesh(Shape("Padlock"));

        // A child of the row and not of the slot, so it can show while the slot's own object is
        // inactive. It therefore has to add x itself.
        item.parcel = row.Part("Parcel", new(x, 0, StandZ));
        item.parcel.Transform.LocalEuler = new(0, 25, 0);
        item.parcel.AddMesh(Parcel(tone));
        Touchable(item.parcel.Part("Hit", new(0, 1.6f, 0)), ParcelTag).Add(new SphereCollider { Radius = 2.2f });

        // Init numbers the pickups by the labels it finds below this object, and that number
        // indexes moneyStatus. A further WorldLabel in here would be counted as a pickup.
        item.moneyRoot = root.AddChild("Coins").Transform;
        for (int i = 0; i < SN_IdleBallData.PickupCount; i++)
            AddPickup(item.moneyRoot.Owner, i);
        // timerUI is not set here, and must be before Init, which reaches it through _SetStatus.
        return root.Add(item);
    }

    private static Mesh Shape(string name) => Assets.Require<Mesh>("Idle/" + name);

    /// <summary>
    /// Three to a row, the second row further from the stand: i / 3 is a whole-number division, so
    /// 0 gives (-1.85, 0, -1.6) and 4 gives (0, 0, -4.15). The coins and the mat's discs both use
    /// it and so stay aligned.
    /// </summary>
    private static Vector3 Socket(int i) => new((i % 3 - 1) * 1.85f, 0, -1.6f - i / 3 * 2.55f);

    private static SceneObject Touchable(SceneObject part, string tag)
    {
        (part.Layer, part.Tag) = (IdleBallManager.TouchLayer, tag);
        return part;
    }

    private static void AddPickup(SceneObject coins, int i)
    {
        // The depth of pickup, coin and amount matters: IdleBallItem.Pickup climbs two parents
        // from the text to get back here.
        SceneObject pickup = Touchable(coins.Part("Pickup", Socket(i) + Vector3.Up * 0.95f), MoneyTag);
        pickup.Transform.LocalEuler = new(IdleBallManager.Pitch + 6, 0, 0);
        pickup.Add(new SphereCollider { Radius = 0.85f });

        SceneObject coin = pickup.AddChild("Coin");
        coin.AddMesh(Shape("Coin"), Assets.Require<Material>("Idle/Gold"));
        // The coin bobs inside the pickup, so the collider stays still. Each loop is 0.07 longer
        // than the one before, from 0.8 to 1.15, which lets the coins drift out of step.
        coin.LerpLoop(0.8f + i * 0.07f).With(coin.LerpMove(Vector3.Zero, Vector3.Up * 0.14f).Eased(Ease.InOutSine));
        coin.Part("Amount", new(0, 0, -0.22f))
            .Add(
                new WorldLabel
                {
                    FontSize = 0.62f,
                    Outline = 0.11f,
                    OutlineColor = Palette.Ink,
                }
            );
    }

    private static Mesh Parcel(Tone tone)
    {
        var mesh = new MeshBuilder()
            .Box(new(2.7f, 2, 2.7f), 0.15f, tone.Base)
            .At(0, 1, 0)
            .Box(new(3, 0.6f, 3), 0.15f, tone.Light)
            .At(0, 2.1f, 0);
        foreach (float side in new[] { -1f, 1 })
        {
            // The side turns the band by 0 or 90 degrees, so the two cross. At 3.08 long against
            // the lid's 3, a band stands 0.04 proud at each end.
            mesh.Box(new(0.55f, 2.5f, 3.08f), 0.12f, Palette.Gold.Base).Turned(0, 45 + 45 * side, 0).At(0, 1.2f, 0);
            mesh.Torus(0.4f, 0.17f, Palette.Gold.Base, 16).Turned(80, 0, 0).At(0.5f * side, 2.85f, 0);
        }
        return mesh.Build();
    }

    /// <summary>
    /// The attribute's name is what Assets.Require asks for, so the two must change together.
    /// </summary>
    [Asset("Idle/Gold")]
    private static Material Gold()
    {
        Material gold = Material.Lit(Color.White);
        gold.Set("_Emission", Color.Hex(0x1c1604));
        return gold;
    }

    [Asset("Idle/Coin")]
    private static Mesh Coin() =>
        new MeshBuilder()
            .Cylinder(0.62f, 0.2f, Palette.Gold.Base, segments: 24)
            .Turned(90, 0, 0)
            .Torus(0.6f, 0.12f, Color.Hex(0xffd23f))
            .Turned(90, 0, 0)
            .At(0, 0, -0.06f)
            .Cylinder(0.76f, 0.2f, Palette.Gold.Dark, 0.06f, 24)
            .Turned(90, 0, 0)
            .At(0, 0, 0.06f)
            .Build();

    // The mat and the stand are white, and take the slot's colour from their material.
    [Asset("Idle/Mat")]
    private static Mesh Mat()
    {
        Color shade = Color.Hex(0xdcd4e6);
        var mesh = new MeshBuilder().Slab(new(5.9f, 0.2f, 9.9f), 1.2f, 0.06f, Color.White).At(0, 0.1f, -0.4f);
        mesh.Disc(2.05f, shade).At(0.15f, 0.21f, StandZ - 0.15f);
        // The mat's top is at 0.2, and the discs lie at 0.21 so that they don't coincide with it.
        for (int i = 0; i < SN_IdleBallData.PickupCount; i++)
            mesh.Disc(0.62f, shade).At(Socket(i) + Vector3.Up * 0.21f);
        return mesh.Build(highestFirst: true);
    }

    [Asset("Idle/Stand")]
    private static Mesh Stand() =>
        new MeshBuilder()
            .Cylinder(1.8f, 0.55f, Color.White, 0.16f, 32)
            .At(0, 0.45f, StandZ)
            .Cylinder(1.45f, 0.42f, Color.White, 0.16f, 32)
            .At(0, 1.8f, StandZ)
            .Build();

    [Asset("Idle/Trim")]
    private static Mesh Trim()
    {
        const int Flags = 7;
        // The cream column reaches from 0.65 to 1.65 and so runs a little into both of the stand's
        // drums, leaving no gap.
        var mesh = new MeshBuilder()
            .Cylinder(1.15f, 1, Palette.Cream.Base, segments: 24)
            .At(0, 1.15f, StandZ)
            .Torus(0.95f, 0.17f, Palette.Gold.Base)
            .At(0, 2.08f, StandZ);
        foreach (float x in new[] { -PoleX, PoleX })
        {
            mesh.Cylinder(0.11f, PoleHeight, Palette.Cream.Base, segments: 8).At(x, PoleHeight / 2, PoleZ);
            mesh.Sphere(0.24f, Palette.Gold.Base, 12).At(x, PoleHeight + 0.1f, PoleZ);
        }
        for (int i = 0; i < Flags; i++)
        {
            // Runs from -0.86 to 0.86 with 0 for the middle flag; the half step keeps the outer
            // flags' centres inside the poles.
            float along = (i + 0.5f) / Flags * 2 - 1;
            // Palette.Bright is indexed by flag and needs at least seven colours. The square of
            // along makes the string sag: 4.35 high in the middle, about 4.66 at the outermost
            // flags.
            mesh.Extrude([new(-0.37f, 0), new(0.37f, 0), new(0, -0.8f)], 0.05f, Palette.Bright[i].Base)
                .Turned(-70, 0, 0)
                .Turned(0, 0, along * 14)
                .At(along * PoleX, PoleHeight - 0.55f + 0.42f * along * along, PoleZ);
        }
        return mesh.Build();
    }

    /// <summary>
    /// The ring's lower part is sunk in the body, so only an arch shows. The keyhole sits on the
    /// negative z side, standing slightly out of the face.
    /// </summary>
    [Asset("Idle/Padlock")]
    private static Mesh Padlock() =>
        new MeshBuilder()
            .Torus(0.56f, 0.17f, Palette.Grey.Light)
            .Turned(90, 0, 0)
            .At(0, 0.85f, 0)
            .Box(new(1.8f, 1.45f, 0.7f), 0.28f, Palette.Violet.Base)
            .Cylinder(0.2f, 0.1f, Palette.Ink)
            .Turned(90, 0, 0)
            .At(0, 0.12f, -0.34f)
            .Box(new(0.17f, 0.45f, 0.1f), 0.04f, Palette.Ink)
            .At(0, -0.16f, -0.34f)
            .Build();
}
