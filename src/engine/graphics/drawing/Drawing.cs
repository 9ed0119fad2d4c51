namespace Rollhome.Engine;

/// <summary>What turns draw lists into pixels. A run without a window has none.</summary>
public interface IGraphicsDevice
{
    void Execute(DrawList list);

    /// <summary>Fills the texture's pixels with what was drawn into it.</summary>
    void ReadPixels(RenderTexture texture);
}

/// <summary>Makes the frame's draw list from the cameras, their effects and the renderers.</summary>
public static class Drawing
{
    /// <summary>Material values that move a surface's depth; negative is towards the camera.</summary>
    public const string OffsetFactorName = "_OffsetFactor",
        OffsetUnitsName = "_OffsetUnits";

    /// <summary>
    /// The buffer of a joined draw's members (see <see cref="MeshRenderer.IsJoined"/>), five texels each: the columns of
    /// its place, its colour and its data. A shader that includes "Mesh" is compiled to read its instance from there.
    /// </summary>
    public const string MembersName = "_Members";

    /// <summary>The shader value of a dim laid over what is drawn: a premultiplied colour.</summary>
    public const string DimName = "_Dim";

    private static readonly DrawList List = new();
    private static readonly CameraView View = new();
    private static readonly List<Camera> Cameras = [];
    private static readonly List<ICameraEffect> Effects = [];
    private static readonly List<IndirectDraw> IndirectDraws = [];

    public static IGraphicsDevice? Device { get; set; }

    /// <summary>
    /// The draws of the frame that has just run, valid until the next call. Only a host that shows the frame asks for it.
    /// Cameras that draw to the display are left out while the canvas covers them.
    /// </summary>
    public static DrawList Build()
    {
        List.Clear();
        CanvasDrawList canvas = CanvasDrawList.Current;
        foreach (CanvasBatch batch in canvas.Batches)
            (batch.Texture as RenderTexture)?.IsWanted = true;

        SortCameras();
        foreach (Camera camera in Cameras)
        {
            if (camera.Target?.IsWanted ?? !canvas.CoversScene)
                Record(camera);
        }
        foreach (Camera camera in Cameras)
            camera.Target?.IsWanted = false;
        List.MarkSampledTexturesWanted();
        return List;
    }

    /// <summary>
    /// For camera effects: draws the source, as the main texture, over the whole destination (null is the display),
    /// through one pass of a material or through all of them. Without a material it is a plain copy.
    /// </summary>
    /// <param name="laysDim">
    /// Whether the material's shader lays the premultiplied colour <see cref="DimName"/> over what it draws, as it
    /// would be blended over; a plain copy does.
    /// </param>
    public static void Blit(
        Texture source,
        RenderTexture? destination,
        Material? material = null,
        int? pass = null,
        bool laysDim = false
    )
    {
        // A copy onto the display lays the canvas's dim on as it goes, so that the dim costs no pass of its own.
        Color? dim = destination is null && (material is null || laysDim) ? CanvasDrawList.Current.Dim : null;
        material ??= Material.Shared(dim is null ? "Copy" : "DimmedCopy");
        var texel = new Vector4(1f / source.Width, 1f / source.Height, source.Width, source.Height);
        Stretch values = List.AddValues(
            material.All,
            [
                new(MaterialValues.TextureName, default, source),
                new("_MainTexTexel", texel),
                new(DimName, dim?.ToVector() ?? default),
            ]
        );
        var instance = new Stretch(List.Instances.Length, 1);
        List.AddInstances([new DrawInstance(Matrix4x4.Identity, material.Color.ToVector())]);
        List.Begin(new DrawPass(destination, null, HasDepth: false, Matrix4x4.Identity, Matrix4x4.Identity));
        for (int each = pass ?? 0; each <= (pass ?? material.Shader.PassCount - 1); each++)
            List.Add(new Draw(material.Shader, each, values, Mesh.Quad, Mesh.Quad.Part(0), instance, 1));
        if (dim is not null)
            List.MarkDimming();
    }

    /// <summary>
    /// Draws many copies of a mesh in one call, this frame; the shader places each by <c>gl_InstanceID</c>.
    /// The arguments are unsigned integers: index count, copies, first index and base vertex.
    /// </summary>
    public static void DrawIndirect(Mesh mesh, Material material, Bounds bounds, GpuBuffer arguments, int layer = 0)
    {
        ReadOnlySpan<int> numbers = arguments.Read<int>();
        if (numbers[0] > 0 && numbers[1] > 0)
            IndirectDraws.Add(
                new IndirectDraw(
                    mesh,
                    new MeshPart(numbers[2], numbers[0], numbers[3]),
                    material,
                    bounds,
                    numbers[1],
                    layer
                )
            );
    }

    internal static void BeginFrame()
    {
        Presentation.BeginFrame();
        IndirectDraws.Clear();
        DebugLines.Expire();
    }

    internal static void Reset()
    {
        Presentation.Reset();
        List.Clear();
        IndirectDraws.Clear();
        DebugLines.Reset();
        RenderTexture.ResetPool();
    }

    internal static void RenderNow(Camera camera)
    {
        List.Clear();
        Record(camera);
        Device?.Execute(List);
    }

    /// <summary>Those that draw into textures first, then by depth; equals keep their order.</summary>
    private static void SortCameras()
    {
        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);

        Cameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            int place = i;
            while (place > 0 && Rank(Cameras[place - 1]).CompareTo(Rank(Camera.Running[i])) > 0)
                place--;
            Cameras.Insert(place, Camera.Running[i]);
        }
    }

    private static void Record(Camera camera)
    {
        Effects.Clear();
        for (int i = 0; i < camera.Owner.Components.Count; i++)
        {
            if (camera.Owner.Components[i] is ICameraEffect effect and Component { IsRunning: true })
                Effects.Add(effect);
        }

        Vector2 pictureSize = Vector2.Max(Vector2.Round(camera.PixelSize * camera.PictureScale), Vector2.One);
        RenderTexture? TargetBefore(int effect) =>
            effect < Effects.Count ? RenderTexture.Borrow((int)pictureSize.X, (int)pictureSize.Y) : camera.Target;

        KeptView? kept = camera.KeepsPicture && Effects.Count > 0 ? camera.Kept ??= new() : null;
        if (kept is null && camera.Kept is not null)
        {
            camera.Kept.Release();
            camera.Kept = null;
        }
        RenderTexture? picture = kept?.PictureOf((int)pictureSize.X, (int)pictureSize.Y) ?? TargetBefore(0);
        DrawList.Place before = List.Here;
        RecordView(camera, picture);
        if (kept?.Holds(List, before) == true)
            List.TruncateTo(before);
        for (int i = 0; i < Effects.Count; i++)
        {
            RenderTexture source = picture!;
            picture = TargetBefore(i + 1);
            try
            {
                Effects[i].Render(source, picture);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                Blit(source, picture);
            }
            if (source != kept?.Picture)
                source.GiveBack();
        }
    }

    private static void RecordView(Camera camera, RenderTexture? target)
    {
        View.Begin(camera, target?.Height ?? camera.PixelSize.Y);
        foreach (Renderer renderer in Renderer.Running)
        {
            if (View.Sees(renderer.Owner.Layer))
                renderer.Submit(View);
        }
        foreach (IndirectDraw draw in IndirectDraws)
        {
            if (View.Sees(draw.Layer) && View.Sees(draw.Bounds))
                View.AddCopies(draw.Mesh, draw.Part, draw.Material, draw.Bounds.Center, draw.Copies);
        }
        camera.Joins.Submit(View);
        camera.Fringes.Submit(View);
        DebugLines.Submit(View);
        List.Begin(new DrawPass(target, camera.ClearColor, HasDepth: true, camera.View, camera.Projection));
        View.WriteTo(List);
    }

    private readonly record struct IndirectDraw(
        Mesh Mesh,
        MeshPart Part,
        Material Material,
        Bounds Bounds,
        int Copies,
        int Layer
    );
}
