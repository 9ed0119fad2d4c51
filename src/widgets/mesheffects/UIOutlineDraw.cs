/*
 * Pushes the corners of each triangle of a graphic outwards by OutlineWidth and stores the
 * triangle's original texture bounds in Uv1 and Uv2. Started installs the material before _Refresh
 * sends it the colour and width. Rewrite then reads the mesh into a static list, lets
 * _ProcessVertices change it three vertices at a time, and writes it back. All instances share
 * that list, so its content only counts within one Rewrite call.
 */
using System.Runtime.InteropServices;

namespace QuillFramework.UI;

/// <summary>Widens every triangle of a graphic, so that its shader can draw an outline in the margin.</summary>
public class UIOutlineDraw : MeshEffect
{
    private static readonly List<GraphicVertex> m_VetexList = [];

    public Color OutlineColor = Color.White;
    /// <summary>
    /// Goes both to the material and into the vertex shift, so call _Refresh after a change to keep
    /// the two in step.
    /// </summary>
    public int OutlineWidth;

    protected override bool AlwaysApplies => true;

    /// <summary>Passes the colour and the width to the material, and has the mesh built again.</summary>
    public void _Refresh()
    {
        Graphic?.Material?.Set("_OutlineColor", OutlineColor);
        Graphic?.Material?.Set("_OutlineWidth", OutlineWidth);
        Refresh();
    }

    public override void Rewrite(GraphicMesh mesh)
    {
        Graphic?.Material?.Set("_CanvasScale", FindAbove<Canvas>()?.Scale ?? 1);
        mesh.ReadStream(m_VetexList);
        _ProcessVertices();
        mesh.WriteStream(m_VetexList);
    }

    protected override void Started()
    {
        Graphic?.Material = new Material("UI/UIOutlineEx");
        _Refresh();
    }

    private static GraphicVertex _SetNewPosAndUV(
        GraphicVertex vertex,
        int width,
        Vector2 centre,
        Vector2 triX,
        Vector2 triY,
        Vector2 uvX,
        Vector2 uvY,
        Vector4 uvBox
    )
    {
        // How the texture coordinate changes for one unit along an edge, taken rightwards or upwards.
        static Vector2 Slope(Vector2 uv, Vector2 edge, float along) =>
            edge == Vector2.Zero ? Vector2.Zero : uv / edge.Length() * (along > 0 ? 1 : -1);

        // Each axis moves away from the centre: with centre (5, 5) and width 2, a corner at (0,
        // 10) shifts by (-2, 2). A coordinate equal to the centre's moves to the negative side.
        var shift = new Vector2(
            vertex.Position.X > centre.X ? width : -width,
            vertex.Position.Y > centre.Y ? width : -width
        );
        // Extends the texture coordinate at the triangle's own rate, so the picture keeps its
        // size: if u grows by 1 over an edge of 10 units, a shift of 2 adds 0.2.
        return vertex with
        {
            Position = vertex.Position + shift,
            Uv = vertex.Uv + Slope(uvX, triX, triX.X) * shift.X + Slope(uvY, triY, triY.Y) * shift.Y,
            Uv1 = new Vector2(uvBox.X, uvBox.Y),
            Uv2 = new Vector2(uvBox.Z, uvBox.W),
        };
    }

    private void _ProcessVertices()
    {
        for (int i = 0; i <= m_VetexList.Count - 3; i += 3)
        {
            // The span writes straight into the list's storage, while a, b and c are copies. Edges
            // and bounds all come from the corners before any is moved.
            Span<GraphicVertex> triangle = CollectionsMarshal.AsSpan(m_VetexList).Slice(i, 3);
            (GraphicVertex a, GraphicVertex b, GraphicVertex c) = (triangle[0], triangle[1], triangle[2]);
            Vector2 centre = GraphicMesh.BoundsOf(triangle).Center;
            (Vector2 triX, Vector2 uvX) = (b.Position - a.Position, b.Uv - a.Uv);
            (Vector2 triY, Vector2 uvY) = (c.Position - b.Position, c.Uv - b.Uv);
            // Makes the more horizontal edge triX. For corners (0, 0), (0, 10), (10, 10) the first
            // edge is vertical, so the pairs swap, each edge keeping its own texture difference.
            if (Math.Abs(triX.Unit.X) <= Math.Abs(triY.Unit.X))
                (triX, uvX, triY, uvY) = (triY, uvY, triX, uvX);
            Vector2 uvMax = Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv));
            var uvBox = new Vector4(Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)), uvMax.X, uvMax.Y);
            foreach (ref GraphicVertex vertex in triangle)
                vertex = _SetNewPosAndUV(vertex, OutlineWidth, centre, triX, triY, uvX, uvY, uvBox);
        }
    }
}
