/*
 * Animates two fields of cubes by changing their data each frame, with one painter per field to
 * draw them. The arrays are filled when the component is made, and Page hands them to the
 * painters; Frame then alters the same Cube objects in place. One field only moves up and down, so
 * its painter takes position and color, while the other also needs scale and rotation.
 */
using RvFramework.Core.Rendering;

/// <summary>The test page of instanced drawing: two waves of a thousand cubes, one draw call each.</summary>
public sealed class InstancesPage : Component
{
    private const int Columns = 40;
    private const int Rows = 25;
    private const float Pitch = 0.25f;

    private readonly Cube[] upright = Field(1);
    /// <summary>
    /// This field's rows run from z = -6.25 to -0.25 and the other's from 1 to 7, so they do not
    /// overlap.
    /// </summary>
    private readonly Cube[] tumbling = Field(-Rows * Pitch);

    protected override void Frame()
    {
        for (int i = 0; i < upright.Length; i++)
        {
            // Column plus row sets the phase, so cubes on one diagonal move together and the wave
            // travels across the field. It stays within -1 and 1, which gives scales from 0.4 to
            // 1.2.
            float wave = MathF.Sin(2 * Clock.Time + 0.25f * (i % Columns + i / Columns));
            upright[i].position = upright[i].position with { Y = 0.4f * wave };
            tumbling[i].scale = new Vector3(0.8f + 0.4f * wave);
            tumbling[i].rotate = Quaternion.FromEuler(45 * wave, 90 * wave, 0).AsVector4();
        }
    }

    [Template("Test/Instances")]
    private static SceneObject Page() =>
        Kit.Widget<InstancesPage>(page =>
        {
            var stage = new SceneObject("Stage");
            PageStage.AddCamera(stage, 10, Palette.Ink);
            Mesh cube = new MeshBuilder().Add(Mesh.Cube).Scaled(0.19f).Build();
            stage
                .Add(
                    new GPUInstance_Painter_Position_Color
                    {
                        instanceMesh = cube,
                        instanceMaterial = new("Instanced/PositionColor"),
                    }
                )
                .Init(page.upright);
            stage
                .Add(
                    new GPUInstance_Painter_Transform_Color
                    {
                        instanceMesh = cube,
                        instanceMaterial = new("Instanced/TransformColor"),
                    }
                )
                .Init(page.tumbling);
            return TestScene.Page(stage, "2,000 cubes in two draw calls");
        });

    /// <summary>
    /// Lays the cubes out row by row, centred on x: columns 0 and 39 land at -4.875 and 4.875.
    /// Scale and rotation stay zero here; Frame sets them for the tumbling field.
    /// </summary>
    private static Cube[] Field(float nearEdge) =>
        [
            .. Enumerable
                .Range(0, Columns * Rows)
                .Select(i => new Cube
                {
                    position = new Vector3(
                        (i % Columns - Columns / 2 + 0.5f) * Pitch,
                        0,
                        nearEdge + i / Columns * Pitch
                    ),
                    color = Color.Lerp(Color.OfHue((float)(i % Columns) / Columns), Color.White, 0.3f).ToVector(),
                }),
        ];

    private sealed class Cube : IGPUInstance_Object
    {
        public Vector3 position { get; set; }
        public Vector3 scale { get; set; }
        public Vector4 color { get; set; }
        public Vector4 rotate { get; set; }
    }
}
