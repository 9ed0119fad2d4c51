/*
 * Tests a painter that draws many copies of a mesh with one instanced draw. The constructor builds
 * the scene and hands the painter its copies; each test then changes the painter or a copy and
 * calls Draws, which runs a frame and collects the resulting draw list.
 */
using RvFramework.Core.Rendering;

public class InstancingTests : EngineTest
{
    private readonly Copy[] copies = [.. Enumerable.Range(0, 1000).Select(_ => new Copy())];
    private readonly GPUInstance_Painter_Transform_Color painter = new() { instanceMesh = Mesh.Cube };

    public InstancingTests()
    {
        painter.instanceMaterial = new Material("Instanced/TransformColor");
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Painters").Add<GPUInstance>();
        // If this second GPUInstance also drew, the tests' Assert.Single would find more than one
        // draw.
        new SceneObject("A second, to be ignored").Add<GPUInstance>();
        new SceneObject("Painter").Add(painter).Init(copies);
    }

    [Fact]
    public void AThousandCopiesTakeOneDrawAndAreReadAfreshEachFrame()
    {
        // Switching off and on again must not lose the copies given to Init.
        painter.Enabled = false;
        painter.Enabled = true;
        copies[999].scale = new Vector3(1, 2, 3);

        Assert.Equal(1000, Assert.Single(Draws()).Copies);
        Assert.Equal(copies[999].scale, painter.instanceMaterial.GetBuffer("scaleBuffer")!.Read<Vector3>()[999]);

        // The reference is taken before the painter is destroyed, so that the buffer's release can
        // still be checked.
        GpuBuffer colors = painter.colorBuffer!;
        painter.Owner.DestroyNow();
        Assert.Empty(Draws());
        Assert.True(colors.IsReleased && painter.argsBuffer.IsReleased);
    }

    [Fact]
    public void ThePartIsClampedToTheMeshAndNoMeshDrawsNothing()
    {
        (painter.instanceMesh, painter.subMeshIndex) = (Mesh.Cube.Clone(), 5);
        // The cube was cloned because its parts are replaced here. Index 5 is past the end of two
        // parts, so the last one is drawn.
        painter.instanceMesh.Parts = [new(0, 6), new(6, 12, 4)];
        Assert.Equal(new MeshPart(6, 12, 4), Assert.Single(Draws()).Part);

        painter.instanceMesh = null;
        Assert.Empty(Draws());
        // Without a mesh the five draw arguments are all zero, not left over from the previous
        // frame.
        Assert.Equal(new uint[5], painter.args);
    }

    private Draw[] Draws()
    {
        RunFrames();
        return Drawing.Build().Draws.ToArray();
    }

    private sealed class Copy : IGPUInstance_Object
    {
        public Vector3 position { get; set; }
        public Vector3 scale { get; set; }
        public Vector4 color { get; set; }
        public Vector4 rotate { get; set; }
    }
}
