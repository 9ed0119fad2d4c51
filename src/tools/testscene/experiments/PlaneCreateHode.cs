/// <summary>An experiment in cutting holes: it finds the triangles of a plane that a hole around a probe would cut through.</summary>
public class PlaneCreateHode : Component, IHasHandles
{
    private const float Radius = 0.5f;
    private const int LastId = 30;

    /// <summary>The probe.</summary>
    public SceneObject lhs = null!;
    public Material? material;
    public MeshRenderer meshFilter = null!;
    public Collider? collider;
    public bool isUpdate;
    public int id;

    /// <summary>The probe's place on the plane.</summary>
    public Vector3 tmp;

    /// <summary>Vertex indices in threes: one inside a hole, then the other two corners of its triangle.</summary>
    public List<int> affectVer = [];

    public void Perform() => ClipHole();

    public void HoleMany()
    {
        isUpdate = true;
        id++;
    }

    public void ClipHole()
    {
        Mesh mesh = meshFilter.Mesh!;
        tmp = Transform.PointToLocal(lhs.Transform.Position) with { Y = 0 };
        int[] picked =
        [
            .. Enumerable
                .Range(0, mesh.Positions.Length)
                .Where(vertex => Vector3.Distance(mesh.Positions[vertex], tmp) <= Radius),
        ];
        foreach (int vertex in picked)
        {
            foreach (int[] triangle in mesh.Indices.Chunk(3))
            {
                if (Array.IndexOf(triangle, vertex) is >= 0 and int corner)
                    affectVer.AddRange([vertex, .. triangle[..corner], .. triangle[(corner + 1)..]]);
            }
        }

        for (int i = affectVer.Count - 3; i >= 0; i -= 3)
        {
            if (picked.Contains(affectVer[i + 1]) || picked.Contains(affectVer[i + 2]))
                affectVer.RemoveRange(i, 3);
        }
    }

    public void DrawHandles()
    {
        for (int i = 0; i < affectVer.Count; i++)
        {
            bool isInside = i % 3 == 0;
            DebugLines.DrawSphere(Corner(i), isInside ? 0.05f : 0.02f, isInside ? Color.Red : Color.Green);
            DebugLines.Draw(Corner(i), Corner(i - i % 3 + (i + 1) % 3), Color.Green);
        }

        Vector3 Corner(int entry) => Transform.PointToWorld(meshFilter.Mesh!.Positions[affectVer[entry]]);
    }

    protected override void Frame()
    {
        if (id >= LastId || !isUpdate)
            return;
        lhs.Transform.Position += new Vector3(2, 0, 2);
        ClipHole();
        isUpdate = false;
        id++;
    }
}
