/// <summary>
/// The flat strip along a group's path, which may start with a half disc and end in an arrow head. Sample s owns the
/// vertices from s × (slices + 1); the two ends are shaped only on a strip of one slice.
/// </summary>
public class LevelSpineRender : SplineMesh
{
    /// <summary>Frames to skip between rebuilds.</summary>
    public int updateFrameInterval;
    public int _slices = 1;
    public int _currentFrame;
    public Vector3 _vertexDirection = Vector3.Up;
    public bool isArrowEnd;

    /// <summary>How far the arrow's base sticks out on each side.</summary>
    public float Arrow_hor_size = 0.13f;

    /// <summary>The arrow's length.</summary>
    public float Arrow_ver_size = 0.3f;

    /// <summary>0 points the arrow as the path's end does, 1 as the path does at the arrow's base.</summary>
    public float Arrow_Dir_Params = 0.2f;
    public bool isRoundOnStart;

    /// <summary>The triangles of the half disc.</summary>
    public int round_rate = 18;

    /// <summary>The indices of the plain strip.</summary>
    public int _TriangleIndexLen;

    /// <summary>The quads across the strip.</summary>
    public int slices
    {
        get => _slices;
        set
        {
            if (value == _slices)
                return;
            _slices = Math.Max(value, 1);
            RequestRebuild();
        }
    }

    protected override bool MayRebuild => _currentFrame == 0;

    private Vector3[] Vertices => Mesh.Positions;
    private Vector2[] Uvs => Mesh.Uvs;

    public override void BuildMesh()
    {
        base.BuildMesh();
        int extraVertices = (isArrowEnd ? 1 : 0) + (isRoundOnStart ? round_rate : 0);
        GenerateVertices(_vertexDirection, false, extraVertices, isRoundOnStart ? 3 * round_rate - 3 : 0);
        WriteGrid(slices);
        _TriangleIndexLen = Mesh.Indices.Length;
        if (isRoundOnStart)
            RoundOnStart();
        if (isArrowEnd)
            CreateArrow();
    }

    public void GenerateVertices(Vector3 vertexDirection, bool orthoGraphic, int _ver_count_add, int _trisCount_add)
    {
        Allocate(_ver_count_add + Samples.Count * (slices + 1), _trisCount_add + slices * (Samples.Count - 1) * 6);
        Array.Fill(Mesh.Normals, vertexDirection);
        Array.Fill(Mesh.Colors, Color);
        var middle = new Vector2(0.5f);
        var turn = Matrix3x2.CreateRotation((UvRotation + 180) * Maths.ToRadians);
        int vertex = 0;
        foreach (SplineSample sample in Samples)
        {
            Vector3 center =
                sample.Position
                - Vector3.Cross(sample.Forward, sample.Up) * Offset.X
                + sample.Up * Offset.Y
                + sample.Forward * Offset.Z;
            Vector3 across = Vector3.Cross(sample.Forward, vertexDirection).Unit * (sample.Size * Size);
            for (int i = 0; i <= slices; i++, vertex++)
            {
                float share = (float)i / slices;
                Vertices[vertex] = center + across * (share - 0.5f);
                Uvs[vertex] = middle + Vector2.Transform(middle - UvAt(sample.Percent, share), turn);
                Mesh.Colors[vertex] = sample.Color * Color;
            }
        }
    }

    /// <summary>Cuts half a width off the start of the strip and puts a half disc in its place.</summary>
    public void RoundOnStart()
    {
        float radius = Size / 2;
        // The cut lies between this pair of vertices and the pair before it.
        int pair = 0;
        float cut = 0;
        for (float left = radius; left >= 0 && pair + 1 < Samples.Count; )
        {
            pair++;
            float edge = Vector3.Distance(Vertices[2 * pair - 2], Vertices[2 * pair]);
            left -= edge;
            cut = left < 0 ? 1 + left / edge : 0;
        }

        Vector3 normal = Mesh.Normals[0];
        Vector3 back = (Vertices[0] - Vertices[2]).Unit * radius;
        for (int side = 0; side < 2; side++)
        {
            (int from, int to) = (2 * pair - 2 + side, 2 * pair + side);
            Vector3 corner = Vector3.Lerp(Vertices[from], Vertices[to], cut);
            Vector2 uv = Uvs[from] with { Y = float.Lerp(Uvs[from].Y, Uvs[to].Y, cut) };
            for (int passed = side; passed <= to; passed += 2)
                (Vertices[passed], Uvs[passed]) = (corner, uv);
        }

        int center = Vertices.Length - round_rate;
        _TriangleIndexLen = Mesh.Indices.Length + 3 - 3 * round_rate;
        float cutV = Uvs[0].Y;
        Vertices[center] = (Vertices[0] + Vertices[1]) / 2;
        Uvs[center] = new(0.5f, cutV);
        for (int i = 0; i < round_rate - 1; i++)
        {
            float degrees = 180f / round_rate * (i + 1) - 90;
            (float sin, float cos) = MathF.SinCos(degrees * Maths.ToRadians);
            Vertices[center + i + 1] = Vertices[center] + Quaternion.About(normal, degrees).Rotate(back);
            Uvs[center + i + 1] = new(Maths.Clamp01(sin), cutV * (1 - cos));
            SetTriangles(i == 0 ? 0 : _TriangleIndexLen + 3 * i, center, i == 0 ? 0 : center + i, center + i + 1);
        }
        // The fan's first and last triangles take the place of the first quad, which has collapsed.
        SetTriangles(3, center, center + round_rate - 1, 1);
    }

    /// <summary>Narrows the last stretch of the strip into an arrow head whose tip is where the strip ended.</summary>
    public void CreateArrow()
    {
        int b = Mesh.Indices[_TriangleIndexLen - 2];
        int a = b - 1;
        (Vector3 endA, Vector3 endB) = (Vertices[a], Vertices[b]);

        int depth = 0;
        for (float left = Arrow_ver_size; left >= 0 && depth < a; )
        {
            depth += 2;
            left -= Vector3.Distance(Vertices[a - depth + 2], Vertices[a - depth]);
        }
        (int baseA, int baseB) = (a - depth, b - depth);
        Vector3 endForward = ((endA - Vertices[a - 2]).Unit + (endB - Vertices[b - 2]).Unit).Unit;
        Vector3 baseForward = baseA >= 2 ? (Vertices[baseA] - Vertices[baseA - 2]).Unit : endForward;
        Vector3 across = Vectors.Slerp((endA - endB).Unit, (Vertices[baseA] - Vertices[baseB]).Unit, Arrow_Dir_Params);
        Vector3 length = Vectors.Slerp(endForward, baseForward, Arrow_Dir_Params) * Arrow_ver_size;

        for (int back = 2; back <= depth; back += 2)
            (Vertices[a - back], Vertices[b - back]) = (endA - length, endB - length);
        Uvs[a].Y = Uvs[baseA].Y = ReCalcUV_Y(baseA);
        Uvs[b].Y = Uvs[baseB].Y = ReCalcUV_Y(baseB);

        int tip = b + 1;
        (Vertices[tip], Uvs[tip]) = ((endA + endB) / 2, new(0.5f, 1));
        Vertices[a] = endA - length + across * Arrow_hor_size;
        Vertices[b] = endB - length - across * Arrow_hor_size;
        SetTriangles(_TriangleIndexLen - 6, a, b, tip);
        SetTriangles(_TriangleIndexLen - 3, a, a, a);
    }

    public void SetTriangles(int _startId, int _ver0, int _ver1, int _ver2) =>
        (Mesh.Indices[_startId], Mesh.Indices[_startId + 1], Mesh.Indices[_startId + 2]) = (_ver0, _ver1, _ver2);

    /// <summary>The v of a vertex that has been moved to the arrow's base.</summary>
    public float ReCalcUV_Y(int _id0)
    {
        int before = _id0 >= 2 ? _id0 - 2 : _id0;
        float distance = Vector3.Distance(Vertices[before], Vertices[_id0]);
        return Maths.Lerp(Uvs[before].Y, 1, distance / (distance + Arrow_ver_size));
    }

    protected override void LateRun() =>
        _currentFrame = updateFrameInterval > 0 ? (_currentFrame + 1) % (updateFrameInterval + 1) : 0;
}
