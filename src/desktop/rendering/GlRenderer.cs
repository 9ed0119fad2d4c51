using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>Turns the engine's draw lists into pixels: the cameras' first, then the canvas's over them.</summary>
public sealed unsafe class GlRenderer : IGraphicsDevice
{
    private static readonly Color Bars = Color.Hex(0x17102e);

    private readonly GL gl;
    private readonly GlResources resources;
    private readonly GlGeometry canvasGeometry;
    private readonly GlBars bars;
    private readonly uint instanceBuffer;
    private readonly MaterialValues common = new();
    private readonly MaterialValues canvasValues = new();

    // This frame's pictures that are drawn straight onto the display where the canvas shows them: the batch, the pass.
    private readonly List<(int Batch, int Pass)> inPlace = [];

    // While a hold's picture is taken, what stands for the display.
    private RenderTexture? displayInto;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        resources = new GlResources(gl);
        canvasGeometry = new GlGeometry(gl);
        bars = new GlBars(gl);
        instanceBuffer = gl.GenBuffer();
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>How many the latest frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Where in the window the display lies.</summary>
    internal Letterbox Picture { get; set; }

    /// <summary>The window's size in pixels, which the bars around <see cref="Picture"/> fill.</summary>
    internal (int Width, int Height) Window { get; set; }

    /// <summary>Whether the frame just drawn leaves the window as it was, to show the last picture again.</summary>
    public bool KeepsLastPicture { get; private set; }

    /// <summary>Where the display lies in what is drawn into now.</summary>
    private Letterbox Onto => displayInto is null ? Picture : Picture with { X = 0, Y = 0 };

    public void Execute(DrawList list) => Execute(list, covered: null);

    /// <param name="covered">Display pixels that the canvas covers later, which a copy onto the display leaves out.</param>
    private void Execute(DrawList list, Rect? covered)
    {
        common.Set("_Time", Clock.Time);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        for (int pass = 0; pass < list.Passes.Length; pass++)
        {
            if (!IsDrawnInPlace(pass))
                Execute(list, list.Passes[pass], covered);
        }
    }

    private void Execute(DrawList list, in DrawPass pass, Rect? covered)
    {
        Begin(pass);
        bool isCopyUnderCanvas = covered is not null && pass.Target is null && !pass.HasDepth;
        bool isHandedOver = !pass.HasDepth;
        foreach (ref readonly Draw draw in list.DrawsOf(pass))
        {
            // A software rasteriser fills nothing until it is handed the draws. Handing it a view's clear and opaque
            // draws before the blended ones lets its threads fill them while the rest are prepared; kept together with
            // the clear, the balls' mipmapped pattern was seen to stall the frame until all before it was filled.
            if (!isHandedOver && draw.Shader.Blend != Blend.Off)
            {
                gl.Flush();
                isHandedOver = true;
            }
            if (isCopyUnderCanvas)
                ExecuteAround(draw, list.ValuesOf(draw), pass, covered!.Value);
            else
                Execute(draw, list.ValuesOf(draw), pass);
        }
    }

    private bool IsDrawnInPlace(int pass)
    {
        foreach ((int _, int each) in inPlace)
        {
            if (each == pass)
                return true;
        }
        return false;
    }

    /// <summary>Draws in the bands of the display above, below and beside a rectangle.</summary>
    private void ExecuteAround(in Draw draw, ReadOnlySpan<ShaderValue> values, in DrawPass pass, Rect hole)
    {
        (float width, float height) = (Picture.Width, Picture.Height);
        ReadOnlySpan<Rect> bands =
        [
            new(0, 0, width, hole.Min.Y),
            new(0, hole.Max.Y, width, height - hole.Max.Y),
            new(0, hole.Min.Y, hole.Min.X, hole.Height),
            new(hole.Max.X, hole.Min.Y, width - hole.Max.X, hole.Height),
        ];
        gl.Enable(EnableCap.ScissorTest);
        foreach (Rect band in bands)
        {
            if (band.Width <= 0 || band.Height <= 0)
                continue;
            Scissor(band);
            Execute(draw, values, pass);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    public void ReadPixels(RenderTexture texture)
    {
        resources.Targets[texture].Bind(withDepth: false);
        Read(0, 0, texture);
    }

    /// <summary>
    /// Draws the scene and the canvas into the window. But where the frame leaves the last picture on the display (see
    /// <see cref="Presentation.KeepsLastPicture"/>), it leaves the window as it is and only readies the next frame: it
    /// takes the hold's picture that the canvas asks for, which the next then only lays on, or else sends the scene's
    /// meshes ahead. The work of a frame that has taken its time, such as one that makes a level, is so shared with the
    /// next. <paramref name="mayKeepLast"/> false always draws.
    /// </summary>
    internal void DrawFrame(bool mayKeepLast = true)
    {
        resources.Sweep();
        DrawCalls = 0;
        KeepsLastPicture = mayKeepLast && Presentation.KeepsLastPicture;
        DrawList scene = Drawing.Build();
        CanvasDrawList canvas = CanvasDrawList.Current;
        CopyNewPictures(canvas);
        displayInto = canvas.TakeBackdropAt >= 0 ? (RenderTexture)canvas.Batches[canvas.TakeBackdropAt].Texture : null;
        if (KeepsLastPicture && displayInto is null)
        {
            foreach (ref readonly Draw draw in scene.Draws)
                resources.Meshes[draw.Mesh].Prepare(draw.Mesh);
            return;
        }
        if (!KeepsLastPicture)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Clear(Bars);
        }
        FindPicturesInPlace(scene, canvas);
        if (displayInto is not null)
        {
            // As the window was: what nothing draws over keeps the colour of the bars.
            Aim(null, withDepth: false);
            Clear(Bars);
        }
        Execute(scene, canvas.Covered);
        DrawCanvas(canvas, scene, stopsAtHold: KeepsLastPicture);
        displayInto = null;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (!KeepsLastPicture)
        {
            gl.Disable(EnableCap.ScissorTest);
            bars.Fill(Picture, Window.Width, Window.Height);
        }
    }

    /// <summary>Told by the window whether it showed the frame last drawn, or left the picture before on show.</summary>
    internal void Presented(bool isShown)
    {
        Presentation.Presented(isShown);
        KeepsLastPicture = false;
    }

    /// <summary>
    /// Picks out the pictures that the canvas shows once, pixel for pixel and unchanged, and that nothing else reads. A
    /// camera's picture is then drawn straight onto the display in its place, in the canvas's turn: that spares clearing
    /// it and laying it on, and a software rasteriser no longer waits in the canvas's midst until the picture is filled.
    /// </summary>
    private void FindPicturesInPlace(DrawList scene, CanvasDrawList canvas)
    {
        inPlace.Clear();
        ReadOnlySpan<CanvasBatch> batches = canvas.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            if (batches[i].Texture is RenderTexture picture && IsShownPixelForPixel(canvas, batches[i], picture))
            {
                int pass = OnlyPassInto(scene, picture);
                if (pass >= 0 && !IsShownElsewhere(batches, i, picture) && !IsSampled(scene, picture))
                    inPlace.Add((i, pass));
            }
        }
    }

    /// <summary>Whether a batch is the whole picture, upright, untinted and on whole pixels, as the plain canvas draws it.</summary>
    private static bool IsShownPixelForPixel(CanvasDrawList canvas, in CanvasBatch batch, RenderTexture picture)
    {
        if (batch.Material is not null || batch.Opaque || batch.Dim != DimRole.None || batch.IndexCount != 6)
            return false;
        var size = new Vector2(picture.Width, picture.Height);
        Vector2 corner = CornerOf(canvas, batch);
        if (Vector2.Round(corner) != corner)
            return false;
        foreach (uint index in canvas.Indices.Slice(batch.FirstIndex, batch.IndexCount))
        {
            CanvasVertex vertex = canvas.Vertices[(int)index];
            // The first row of the picture is its top.
            Vector2 across = (vertex.Position - corner) / size;
            bool isCorner = across.X is 0 or 1 && across.Y is 0 or 1;
            if (!isCorner || vertex.Uv != new Vector2(across.X, 1 - across.Y) || vertex.Color != uint.MaxValue)
                return false;
        }
        return true;
    }

    /// <summary>The one pass that draws into the picture, if it clears it to nothing first; otherwise -1.</summary>
    private static int OnlyPassInto(DrawList scene, RenderTexture picture)
    {
        int found = -1;
        ReadOnlySpan<DrawPass> passes = scene.Passes;
        for (int i = 0; i < passes.Length; i++)
        {
            if (passes[i].Target != picture)
                continue;
            if (found >= 0 || !passes[i].HasDepth || passes[i].Clear is not { A: 0 })
                return -1;
            found = i;
        }
        return found;
    }

    private static bool IsShownElsewhere(ReadOnlySpan<CanvasBatch> batches, int shown, RenderTexture picture)
    {
        for (int i = 0; i < batches.Length; i++)
        {
            if (i != shown && batches[i].Texture == picture)
                return true;
        }
        return false;
    }

    private static bool IsSampled(DrawList scene, RenderTexture picture)
    {
        foreach (ref readonly DrawPass pass in scene.Passes)
        {
            foreach (ref readonly Draw draw in scene.DrawsOf(pass))
            {
                foreach (ShaderValue value in scene.ValuesOf(draw))
                {
                    if (value.Resource == picture)
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Copies what was painted into the canvas's textures before the frame's first draw. A software rasteriser asked to
    /// change a texture after draws have been handed to it first waits until they are all filled.
    /// </summary>
    private void CopyNewPictures(CanvasDrawList canvas)
    {
        foreach (ref readonly CanvasBatch batch in canvas.Batches)
        {
            if (batch.Texture is not RenderTexture && batch.Texture.HasChanges)
                resources.Bind(0, batch.Texture);
        }
    }

    /// <summary>The picture that was last drawn into the window.</summary>
    internal Texture ReadFrame()
    {
        var upsideDown = new Texture(Picture.Width, Picture.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Read(Picture.X, Picture.Y, upsideDown);
        var frame = new Texture(Picture.Width, Picture.Height);
        int rowBytes = frame.Width * 4;
        for (int row = 0; row < frame.Height; row++)
            Array.Copy(upsideDown.Pixels, row * rowBytes, frame.Pixels, (frame.Height - 1 - row) * rowBytes, rowBytes);
        return frame;
    }

    private void Begin(in DrawPass pass)
    {
        Aim(pass.Target, pass.HasDepth);
        if (pass.Clear is { } color)
        {
            // Clearing through a scissor is slow, so it is done only when there are bars to spare.
            Switch(EnableCap.ScissorTest, pass.Target is null && Onto is not { X: 0, Y: 0 });
            Scissor(null);
            Clear(color);
            gl.Disable(EnableCap.ScissorTest);
        }
        if (pass.HasDepth)
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    private void Execute(in Draw draw, ReadOnlySpan<ShaderValue> values, in DrawPass pass)
    {
        Shader shader = draw.Shader;
        if (Use(shader, draw.Pass, values) is not { } program)
            return;
        program.SetCamera(pass.View, pass.Projection);
        SetBlend(shader.Blend);
        Switch(EnableCap.DepthTest, pass.HasDepth && shader.TestsDepth);
        gl.DepthMask(shader.WritesDepth);
        Switch(EnableCap.CullFace, pass.HasDepth && shader.CullsBackFaces);
        gl.FrontFace(pass.Target is null != draw.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        float offsetFactor = GlProgram.Find(values, Drawing.OffsetFactorName)?.Numbers.X ?? 0f;
        float offsetUnits = GlProgram.Find(values, Drawing.OffsetUnitsName)?.Numbers.X ?? 0f;
        Switch(EnableCap.PolygonOffsetFill, offsetFactor != 0f || offsetUnits != 0f);
        gl.PolygonOffset(offsetFactor, offsetUnits);

        resources
            .Meshes[draw.Mesh]
            .Bind(draw.Mesh, instanceBuffer, draw.Instances.First, draw.Copies / draw.Instances.Count);
        (int firstIndex, int indexCount, int baseVertex) = draw.Part;
        gl.DrawElementsInstancedBaseVertex(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)draw.Copies,
            baseVertex
        );
        DrawCalls++;
    }

    /// <param name="scene">The frame's scene, whose pictures in place are drawn here.</param>
    /// <param name="stopsAtHold">Whether to end once the hold's picture is taken, showing nothing.</param>
    private void DrawCanvas(CanvasDrawList canvas, DrawList scene, bool stopsAtHold)
    {
        // Under a canvas that covers the whole display opaquely, what lies under the dim is all the canvas's own, so it
        // can all be drawn darkened in place of laying the dim over it. A picture drawn in place would not be.
        bool isDimmed = scene.HasDimmed || (canvas.CoversScene && canvas.Dim is not null && inPlace.Count == 0);
        canvasGeometry.Fill(canvas.Vertices, canvas.Indices, BufferUsageARB.StreamDraw);
        canvasGeometry.Describe(0, 2, sizeof(CanvasVertex), 0);
        canvasGeometry.Describe(1, 2, sizeof(CanvasVertex), 8);
        canvasGeometry.Describe(2, 4, sizeof(CanvasVertex), 16, VertexAttribPointerType.UnsignedByte);
        canvasGeometry.Describe(3, 4, sizeof(CanvasVertex), 20);
        BeginCanvas();

        Material plain = Material.Shared("Canvas");
        Material dimmed = Material.Shared("DimmedCanvas");
        ReadOnlySpan<CanvasBatch> batches = canvas.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            ref readonly CanvasBatch batch = ref batches[i];
            if (i == canvas.TakeBackdropAt)
            {
                // What lies behind a hold is drawn. Its picture is then laid on the display like any batch, or, in a
                // frame that shows nothing, kept for the next.
                canvas.TookBackdrop();
                if (stopsAtHold)
                    break;
                displayInto = null;
                BeginCanvas();
            }
            if (isDimmed && batch.Dim == DimRole.IsDim)
                continue;
            if (PassInPlace(i) is int pass)
            {
                DrawInPlace(scene, scene.Passes[pass], batch.Clip, CornerOf(canvas, batch));
                BeginCanvas();
                continue;
            }
            bool isUnderDim = isDimmed && batch.Dim == DimRole.UnderDim;
            Material material = batch.Material ?? (isUnderDim ? dimmed : plain);
            canvasValues.Clear();
            canvasValues.CopyFrom(material);
            canvasValues.Texture = batch.Texture;
            if (isUnderDim)
                canvasValues.Set(Drawing.DimName, canvas.Dim.GetValueOrDefault());
            if (Use(material.Shader, 0, canvasValues.All) is null)
                continue;
            SetBlend(
                batch.Opaque ? Blend.Off
                : material.Shader.Blend == Blend.Additive ? Blend.Additive
                : Blend.Alpha
            );
            Scissor(batch.Clip);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)batch.IndexCount,
                DrawElementsType.UnsignedInt,
                (void*)(batch.FirstIndex * sizeof(uint))
            );
            DrawCalls++;
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void BeginCanvas()
    {
        Aim(null, withDepth: false);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        canvasGeometry.Bind();
        gl.Enable(EnableCap.ScissorTest);
    }

    private int? PassInPlace(int batch)
    {
        foreach ((int each, int pass) in inPlace)
        {
            if (each == batch)
                return pass;
        }
        return null;
    }

    /// <summary>The bottom-left corner of a batch, in display pixels.</summary>
    private static Vector2 CornerOf(CanvasDrawList canvas, in CanvasBatch batch)
    {
        var corner = new Vector2(float.MaxValue);
        foreach (uint index in canvas.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            corner = Vector2.Min(corner, canvas.Vertices[(int)index].Position);
        return corner;
    }

    /// <summary>
    /// Draws a camera's pass onto the display, where the canvas would lay on its picture: over what the canvas has drawn
    /// so far, as the picture would have been laid on it, and within the canvas's clip.
    /// </summary>
    private void DrawInPlace(DrawList scene, in DrawPass pass, Rect? clip, Vector2 corner)
    {
        RenderTexture picture = pass.Target!;
        var size = new Vector2(picture.Width, picture.Height);
        // The canvas so far is handed to the rasteriser, to be filled while the camera's draws are prepared.
        gl.Flush();
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(Onto.X + (int)corner.X, Onto.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
        common.Set("_TargetSize", new Vector4(size.X, size.Y, 0, 0));
        common.Set("_Upright", 1f);
        var area = new Rect(corner, size);
        gl.Enable(EnableCap.ScissorTest);
        Scissor(clip?.Intersect(area) ?? area);
        DrawPass onDisplay = pass with { Target = null };
        foreach (ref readonly Draw draw in scene.DrawsOf(pass))
            Execute(draw, scene.ValuesOf(draw), onDisplay);
    }

    private GlProgram? Use(Shader shader, int pass, ReadOnlySpan<ShaderValue> values)
    {
        bool isTextured = GlProgram.Find(values, MaterialValues.TextureName)?.Resource is not null;
        bool isJoined = GlProgram.Find(values, Drawing.MembersName)?.Resource is not null;
        GlProgram? program = resources.Program(shader, pass, isTextured, isJoined);
        program?.Use();
        program?.SetValues(values, common.All, resources);
        return program;
    }

    /// <summary>Sends the next draws into a texture, or for null onto the display.</summary>
    private void Aim(RenderTexture? target, bool withDepth)
    {
        Letterbox area = target is null ? Onto : new Letterbox(0, 0, target.Width, target.Height);
        if (target is not null)
            resources.Targets[target].Bind(withDepth);
        else if (displayInto is not null)
            resources.Targets[displayInto].Bind(withDepth);
        else
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        common.Set("_TargetSize", new Vector4(area.Width, area.Height, 0, 0));
        common.Set("_Upright", target is null ? 1f : -1f);
    }

    private void Scissor(Rect? onDisplay)
    {
        var whole = new Rect(0, 0, Picture.Width, Picture.Height);
        Rect clip = onDisplay?.Intersect(whole) ?? whole;
        Vector2 min = Vector2.Round(clip.Min);
        Vector2 size = Vector2.Max(Vector2.Round(clip.Max) - min, Vector2.Zero);
        gl.Scissor(Onto.X + (int)min.X, Onto.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Off);
        if (blend == Blend.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private void Read(int x, int y, Texture into)
    {
        fixed (byte* pixels = into.Pixels)
            gl.ReadPixels(x, y, (uint)into.Width, (uint)into.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
