using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>Collects what one camera sees, and turns it into as few draws as it can.</summary>
internal sealed class CameraView
{
    private readonly List<Batch> batches = [];
    private readonly List<Piece> pieces = [];
    private readonly List<DrawInstance> instances = [];
    private readonly Dictionary<BatchKey, int> batchIndices = [];
    private readonly Plane[] sides = new Plane[6];
    private Vector3 eye;
    private float pictureHeight;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's place with w = 1; for an orthographic one, the direction towards it with w = 0.</summary>
    public Vector4 Eye => Camera.IsOrthographic ? new Vector4(-Forward, 0) : new Vector4(eye, 1);

    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <param name="pictureHeight">In pixels, of the picture that the view is drawn into.</param>
    public void Begin(Camera camera, float pictureHeight)
    {
        Camera = camera;
        this.pictureHeight = pictureHeight;
        Transform at = camera.Transform;
        (eye, Right, Up, Forward) = (at.Position, at.Right, at.Up, at.Forward);
        Matrix4x4 columns = Matrix4x4.Transpose(camera.View * camera.Projection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = new Plane(columns.W + columns[axis]);
            sides[axis * 2 + 1] = new Plane(columns.W - columns[axis]);
        }
        batches.Clear();
        pieces.Clear();
        instances.Clear();
        batchIndices.Clear();
    }

    public bool Sees(int layer) => (Camera.LayerMask >> layer & 1) != 0;

    public bool Sees(Bounds bounds)
    {
        // As a ball, because some shaders turn a flat mesh towards the camera.
        float radius = bounds.Size.Length() / 2;
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, bounds.Center) < -radius * side.Normal.Length())
                return false;
        }
        return true;
    }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - eye, Forward);

    /// <summary>How much of the world one pixel covers there.</summary>
    public float PixelSizeAt(Vector3 point) => Camera.HalfViewAt(DistanceTo(point)).Y * 2 / pictureHeight;

    /// <summary>Places <see cref="Mesh.Quad"/> as a band between two points, facing the camera.</summary>
    public Matrix4x4 Band(Vector3 from, Vector3 to, float width) =>
        Place((from + to) / 2, Vector3.Cross(to - from, Forward).Unit * width, to - from);

    /// <summary>Places <see cref="Mesh.Quad"/> with the given sides.</summary>
    public Matrix4x4 Place(Vector3 center, Vector3 right, Vector3 up) =>
        Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(Forward, 0), new Vector4(center, 1));

    /// <param name="isJoined">
    /// Whether it goes into the one draw of its material's joined meshes, with the instance that a draw of its own would
    /// have had. One whose renderer has values beyond the colour and the data, or whose place is mirrored, is drawn as
    /// usual.
    /// </param>
    public void Add(
        Renderer renderer,
        Mesh mesh,
        MeshPart part,
        Material material,
        in Matrix4x4 place,
        float opacity = 1f,
        bool isJoined = false
    )
    {
        Vector4 color = material.Color.ToVector();
        Vector4 data = material.GetVector(MaterialValues.DataName);
        MaterialValues? unshared = null;
        foreach (ShaderValue value in renderer.Values is null ? [] : renderer.Values.All)
        {
            if (value.Name == MaterialValues.ColorName)
                color = value.Numbers;
            else if (value.Name == MaterialValues.DataName)
                data = value.Numbers;
            else
                unshared = renderer.Values;
        }
        color *= renderer.Tint.ToVector() * new Vector4(1, 1, 1, opacity);
        if (part.IndexCount == 0 || (color.W <= 0f && material.Shader.Blend != Blend.Off))
            return;
        var instance = new DrawInstance(place, color, data);
        bool isMirrored = place.GetDeterminant() < 0f;
        if (isJoined && unshared is null && !isMirrored)
        {
            Camera.Joins.Add(material, mesh, part, instance, renderer.Order, TurnOf(material, place.Translation));
            return;
        }
        var key = new BatchKey(material, unshared, mesh, part, renderer.Order, isMirrored);
        Reserve(key, place.Translation, 1)[0] = instance;
    }

    /// <summary>The draw of joined meshes, which goes where the first of them would have.</summary>
    public void AddJoined(Mesh mesh, Material material, MaterialValues values, int order, in DrawInstance first) =>
        Reserve(new BatchKey(material, values, mesh, mesh.Part(0), order, false), Translation(first), 1)[0] =
            new DrawInstance(Matrix4x4.Identity, Vector4.One);

    private static Vector3 Translation(in DrawInstance instance) => new(instance.X.W, instance.Y.W, instance.Z.W);

    /// <summary>Room for quads that the caller places, drawn together in the order given.</summary>
    public Span<DrawInstance> AddQuads(Material material, int order, Vector3 around, int count) =>
        Reserve(new BatchKey(material, null, Mesh.Quad, Mesh.Quad.Part(0), order, false), around, count);

    /// <summary>A draw of its own whose shader places the copies.</summary>
    public void AddCopies(Mesh mesh, MeshPart part, Material material, Vector3 around, int copies) =>
        Reserve(new BatchKey(material, null, mesh, part, 0, false, copies, pieces.Count), around, 1)[0] =
            new DrawInstance(Matrix4x4.Identity, material.Color.ToVector());

    public void WriteTo(DrawList list)
    {
        Span<Batch> unsorted = CollectionsMarshal.AsSpan(batches);
        Span<Piece> sorted = CollectionsMarshal.AsSpan(pieces);
        foreach (ref Piece piece in sorted)
            piece.Rank = unsorted[piece.Batch].Rank;
        sorted.Sort();

        int first = list.Instances.Length;
        for (int i = 0; i < sorted.Length; i++)
        {
            Piece piece = sorted[i];
            list.AddInstances(CollectionsMarshal.AsSpan(instances).Slice(piece.Instances.First, piece.Instances.Count));
            if (i + 1 < sorted.Length && sorted[i + 1].Batch == piece.Batch)
                continue;
            BatchKey key = unsorted[piece.Batch].Key;
            var drawn = new Stretch(first, list.Instances.Length - first);
            Stretch values = list.AddValues(key.Material.All, key.Values is null ? [] : key.Values.All);
            for (int pass = 0; pass < key.Material.Shader.PassCount; pass++)
                list.Add(
                    new Draw(
                        key.Material.Shader,
                        pass,
                        values,
                        key.Mesh,
                        key.Part,
                        drawn,
                        Math.Max(key.Copies, drawn.Count),
                        key.IsMirrored
                    )
                );
            first = list.Instances.Length;
        }
    }

    private float TurnOf(Material material, Vector3 around) =>
        DistanceTo(around) * (material.Queue > DrawQueue.Opaque ? -1 : 1);

    private Span<DrawInstance> Reserve(BatchKey key, Vector3 around, int count)
    {
        float turn = TurnOf(key.Material, around);
        if (!batchIndices.TryGetValue(key, out int index))
        {
            batchIndices[key] = index = batches.Count;
            // What is pulled towards the camera by a depth offset must come later even when it writes no depth.
            float pull = -(key.Values?.GetFloat(Drawing.OffsetUnitsName) ?? 0f);
            batches.Add(new Batch(key, new Rank(key.Material.Queue, key.Order, pull, turn)));
        }
        ref Batch batch = ref CollectionsMarshal.AsSpan(batches)[index];
        if (turn < batch.Rank.Turn)
            batch.Rank = batch.Rank with { Turn = turn };

        int first = instances.Count;
        pieces.Add(new Piece(index, turn, new Stretch(first, count)));
        CollectionsMarshal.SetCount(instances, first + count);
        return CollectionsMarshal.AsSpan(instances)[first..];
    }

    private readonly record struct BatchKey(
        Material Material,
        MaterialValues? Values,
        Mesh Mesh,
        MeshPart Part,
        int Order,
        bool IsMirrored,
        int Copies = 0,
        int Serial = 0
    );

    /// <summary>A batch goes when its first member would. The turn is the distance, negated where far things go first.</summary>
    private readonly record struct Rank(int Queue, int Order, float Pull, float Turn);

    private record struct Batch(BatchKey Key, Rank Rank);

    private record struct Piece(int Batch, float Turn, Stretch Instances, Rank Rank = default) : IComparable<Piece>
    {
        public readonly int CompareTo(Piece other) =>
            Rank.Queue != other.Rank.Queue ? Rank.Queue.CompareTo(other.Rank.Queue)
            : Rank.Order != other.Rank.Order ? Rank.Order.CompareTo(other.Rank.Order)
            : Rank.Pull != other.Rank.Pull ? Rank.Pull.CompareTo(other.Rank.Pull)
            : Rank.Turn != other.Rank.Turn ? Rank.Turn.CompareTo(other.Rank.Turn)
            : Batch != other.Batch ? Batch.CompareTo(other.Batch)
            : Turn != other.Turn ? Turn.CompareTo(other.Turn)
            : Instances.First.CompareTo(other.Instances.First);
    }
}
