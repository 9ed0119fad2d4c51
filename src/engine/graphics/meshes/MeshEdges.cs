namespace Rollhome.Engine;

/// <summary>Which triangles of a mesh meet along each edge, taking vertices at one place as one.</summary>
internal sealed class MeshEdges
{
    private const float WeldGrid = 2048f;
    private const int NoTriangle = -1;

    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly bool[] facesEye;

    /// <summary>For the side that starts at each index, the triangle across it.</summary>
    private readonly int[] neighbours;

    public MeshEdges(Mesh mesh)
    {
        (positions, indices) = (mesh.Positions, mesh.Indices);
        facesEye = new bool[indices.Length / 3];
        neighbours = new int[facesEye.Length * 3];
        Array.Fill(neighbours, NoTriangle);

        var places = new Dictionary<Vector3, int>(positions.Length);
        int[] welded = new int[positions.Length];
        for (int i = 0; i < welded.Length; i++)
        {
            Vector3 place = Vector3.Round(positions[i] * WeldGrid);
            welded[i] = places.TryAdd(place, i) ? i : places[place];
        }

        var unpaired = new Dictionary<(int From, int To), int>();
        for (int side = 0; side < neighbours.Length; side++)
        {
            (int from, int to) = (welded[indices[side]], welded[indices[Next(side)]]);
            if (unpaired.Remove((to, from), out int twin))
                (neighbours[side], neighbours[twin]) = (twin / 3, side / 3);
            else
                unpaired[(from, to)] = side;
        }
    }

    public bool Describes(Mesh mesh) => positions == mesh.Positions && indices == mesh.Indices;

    /// <summary>Lists the edges of the mesh's outline, each with the visible surface on its right.</summary>
    /// <param name="eye">A point with w = 1, or with w = 0 the direction towards a far eye.</param>
    public void FindOutline(Vector4 eye, List<(int From, int To)> outline)
    {
        for (int triangle = 0; triangle < facesEye.Length; triangle++)
        {
            Vector3 corner = positions[indices[triangle * 3]];
            Vector3 normal = Vector3.Cross(
                positions[indices[triangle * 3 + 1]] - corner,
                positions[indices[triangle * 3 + 2]] - corner
            );
            facesEye[triangle] = Vector3.Dot(normal, eye.AsVector3() - corner * eye.W) > 1e-9f;
        }
        outline.Clear();
        for (int side = 0; side < neighbours.Length; side++)
        {
            if (facesEye[side / 3] && (neighbours[side] == NoTriangle || !facesEye[neighbours[side]]))
                outline.Add((indices[side], indices[Next(side)]));
        }
    }

    private static int Next(int side) => side % 3 == 2 ? side - 2 : side + 1;
}
