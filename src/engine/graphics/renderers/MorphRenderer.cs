namespace Rollhome.Engine;

/// <summary>Draws a mesh bent towards other shapes of itself, each by a weight from 0 to 100.</summary>
public sealed class MorphRenderer : MeshRenderer
{
    private const float FullWeight = 100f;

    private Vector3[] rest = [];
    private Vector3[][] shapes = [];
    private float[] weights = [];

    public int ShapeCount => shapes.Length;

    /// <summary>Takes the mesh at rest and, for each shape, how far each vertex moves at full weight.</summary>
    public void SetShapes(Mesh mesh, params Vector3[][] offsets)
    {
        Mesh = mesh.Clone();
        (rest, shapes, weights) = (mesh.Positions, offsets, new float[offsets.Length]);
    }

    public float GetWeight(int shape) => weights[shape];

    public void SetWeight(int shape, float weight)
    {
        weights[shape] = weight;
        Vector3[] positions = Mesh!.Positions;
        rest.CopyTo(positions, 0);
        for (int each = 0; each < shapes.Length; each++)
        {
            for (int i = 0; i < positions.Length; i++)
                positions[i] += shapes[each][i] * (weights[each] / FullWeight);
        }
        Mesh.MarkChanged();
    }
}
