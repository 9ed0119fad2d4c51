using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// Draws what one camera sees of the joined renderers (<see cref="MeshRenderer.IsJoined"/>) of a material in one call:
/// their meshes end to end in one, in the order in which their own draws would have gone, each vertex marked with the
/// number of its member. The members' instances, the places, colours and data that their own draws would have had, lie
/// in the buffer <see cref="Drawing.MembersName"/>. The mesh is built again only when the members or their meshes
/// change, and the buffer written only when an instance does.
/// </summary>
internal sealed class Joins
{
    private readonly Dictionary<Material, Join> joins = [];

    public void Add(Material material, Mesh mesh, MeshPart part, in DrawInstance instance, int order, float turn)
    {
        if (!joins.TryGetValue(material, out Join? join))
            joins[material] = join = new Join();
        join.Members.Add(new Member(order, turn, join.Members.Count, mesh, part, instance));
    }

    public void Submit(CameraView view)
    {
        foreach ((Material material, Join join) in joins)
        {
            if (join.Members.Count == 0)
                continue;
            join.Prepare();
            Member first = join.Members[0];
            view.AddJoined(join.Mesh, material, join.Values, first.Order, first.Instance);
            join.Members.Clear();
        }
    }

    /// <summary>Within a queue, by the order, then by the turn that the view gives each, then as they came.</summary>
    private readonly record struct Member(
        int Order,
        float Turn,
        int Serial,
        Mesh Mesh,
        MeshPart Part,
        DrawInstance Instance
    ) : IComparable<Member>
    {
        public int CompareTo(Member other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Turn != other.Turn ? Turn.CompareTo(other.Turn)
            : Serial.CompareTo(other.Serial);
    }

    private sealed class Join
    {
        private readonly List<(Mesh Mesh, int Version, MeshPart Part)> built = [];
        private DrawInstance[] sorted = [];
        private GpuBuffer? buffer;

        public List<Member> Members { get; } = [];
        public Mesh Mesh { get; } = new() { Name = "Joined" };
        public MaterialValues Values { get; } = new();

        public void Prepare()
        {
            Span<Member> members = CollectionsMarshal.AsSpan(Members);
            members.Sort();
            if (!IsBuilt(members))
                Build(members);

            if (sorted.Length < members.Length)
                sorted = new DrawInstance[members.Length];
            Span<DrawInstance> instances = sorted.AsSpan(0, members.Length);
            for (int i = 0; i < members.Length; i++)
                instances[i] = members[i].Instance;
            ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(instances);
            if (buffer?.Count == members.Length * Texels && bytes.SequenceEqual(buffer.Bytes))
                return;
            if (buffer is null || buffer.Count != members.Length * Texels)
            {
                buffer = new GpuBuffer(members.Length * Texels, TexelBytes);
                Values.SetBuffer(Drawing.MembersName, buffer);
            }
            buffer.Write<DrawInstance>(instances);
        }

        private const int TexelBytes = 16;
        private static readonly int Texels = Marshal.SizeOf<DrawInstance>() / TexelBytes;

        private bool IsBuilt(ReadOnlySpan<Member> members)
        {
            if (built.Count != members.Length)
                return false;
            for (int i = 0; i < members.Length; i++)
            {
                if (built[i] != (members[i].Mesh, members[i].Mesh.Version, members[i].Part))
                    return false;
            }
            return true;
        }

        private void Build(ReadOnlySpan<Member> members)
        {
            built.Clear();
            int vertexCount = 0;
            int indexCount = 0;
            foreach (Member member in members)
            {
                built.Add((member.Mesh, member.Mesh.Version, member.Part));
                vertexCount += member.Mesh.Positions.Length;
                indexCount += member.Part.IndexCount;
            }
            var positions = new Vector3[vertexCount];
            var normals = new Vector3[vertexCount];
            var numbers = new float[vertexCount];
            var uvs = new Vector2[vertexCount];
            var colors = new Color[vertexCount];
            var indices = new int[indexCount];
            (int vertex, int index) = (0, 0);
            for (int number = 0; number < members.Length; number++)
            {
                Mesh mesh = members[number].Mesh;
                MeshPart part = members[number].Part;
                int count = mesh.Positions.Length;
                mesh.Positions.CopyTo(positions, vertex);
                normals.AsSpan(vertex, count).Fill(Vector3.UnitY);
                mesh.Normals.AsSpan(0, Math.Min(mesh.Normals.Length, count)).CopyTo(normals.AsSpan(vertex));
                numbers.AsSpan(vertex, count).Fill(number);
                mesh.Uvs.AsSpan(0, Math.Min(mesh.Uvs.Length, count)).CopyTo(uvs.AsSpan(vertex));
                colors.AsSpan(vertex, count).Fill(Color.White);
                mesh.Colors.AsSpan(0, Math.Min(mesh.Colors.Length, count)).CopyTo(colors.AsSpan(vertex));
                for (int i = 0; i < part.IndexCount; i++)
                    indices[index++] = mesh.Indices[part.FirstIndex + i] + part.BaseVertex + vertex;
                vertex += count;
            }
            (Mesh.Positions, Mesh.Normals, Mesh.Uvs, Mesh.Colors, Mesh.Members, Mesh.Indices) = (
                positions,
                normals,
                uvs,
                colors,
                numbers,
                indices
            );
        }
    }
}
