/*
 * Compiles a pass of a shader into an OpenGL program and sends it numbers only when they change.
 * Compile links both stages and, on success, the constructor lists the active uniforms with their
 * defaults and gives each sampler a texture unit. A draw needs Use first, since SetCamera and
 * SetValues write to whichever program is current. The remembered values hold only while nothing
 * else writes to this program's uniforms.
 */
using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>One pass of a shader, compiled, and the values its uniforms now have.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Uniform[] uniforms;
    private readonly int viewLocation;
    private readonly int projectionLocation;
    /// <summary>
    /// Both matrices start all zero, as uniforms without an initialiser do in a freshly linked
    /// program.
    /// </summary>
    private Matrix4x4 view;
    private Matrix4x4 projection;

    private GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        Use();
        viewLocation = gl.GetUniformLocation(handle, "_View");
        projectionLocation = gl.GetUniformLocation(handle, "_Projection");
        uniforms = new Uniform[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        int nextUnit = 0;
        for (uint i = 0; i < uniforms.Length; i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            int location = gl.GetUniformLocation(handle, name);
            // Units are dealt in order: a sampler, a float and another sampler give units 0 and 1.
            // This must precede the query below, which reads the unit back as the sampler's
            // initial value.
            if (type is UniformType.Sampler2D or UniformType.SamplerBuffer)
                gl.Uniform1(location, nextUnit++);
            // The query writes as many floats as the uniform has, so this leaves room for a 4x4
            // matrix; only the first four are kept.
            Matrix4x4 initial = default;
            gl.GetUniform(handle, location, (float*)&initial);
            uniforms[i] = new Uniform(string.Intern(name), location, type, initial.X, initial.X);
        }
    }

    /// <summary>Null, with the compiler's complaint logged, when the shader is faulty.</summary>
    public static GlProgram? Compile(GL gl, Shader shader, int pass, bool isTextured, bool isJoined)
    {
        uint handle = gl.CreateProgram();
        string complaints = "";
        foreach (
            (ShaderType type, string stage) in new[]
            {
                (ShaderType.VertexShader, "VERTEX"),
                (ShaderType.FragmentShader, "FRAGMENT"),
            }
        )
        {
            uint compiled = gl.CreateShader(type);
            // The version line must come before the rest, so the switches go between it and the
            // source.
            gl.ShaderSource(
                compiled,
                $"#version 410 core\n#define {stage}\n#define PASS {pass}\n{(isTextured ? "#define TEXTURED" : "")}\n{(isJoined ? "#define JOINED" : "")}\n{shader.Source}"
            );
            gl.CompileShader(compiled);
            // The stage's own status is not checked: linking fails if a stage has not compiled,
            // and its log is collected by then.
            complaints += gl.GetShaderInfoLog(compiled);
            gl.AttachShader(handle, compiled);
            gl.DeleteShader(compiled);
        }
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, handle);
        Log.Error($"The shader {shader.Name} does not compile: {complaints}{gl.GetProgramInfoLog(handle)}");
        gl.DeleteProgram(handle);
        return null;
    }

    /// <summary>The last value of that name.</summary>
    public static ShaderValue? Find(ReadOnlySpan<ShaderValue> values, string name)
    {
        for (int i = values.Length - 1; i >= 0; i--)
        {
            if (values[i].Name == name)
                return values[i];
        }
        return null;
    }

    public void Use() => gl.UseProgram(handle);

    public void SetCamera(Matrix4x4 newView, Matrix4x4 newProjection)
    {
        if (view == newView && projection == newProjection)
            return;
        (view, projection) = (newView, newProjection);
        // No transposing: Matrix4x4 is stored row by row for row vectors, which OpenGL reads as
        // columns for column vectors.
        gl.UniformMatrix4(viewLocation, 1, false, (float*)&newView);
        gl.UniformMatrix4(projectionLocation, 1, false, (float*)&newProjection);
    }

    /// <summary>Gives each uniform the draw's value, else the renderer's, else its default.</summary>
    public void SetValues(ReadOnlySpan<ShaderValue> ofDraw, ReadOnlySpan<ShaderValue> ofRenderer, GlResources resources)
    {
        foreach (ref Uniform uniform in uniforms.AsSpan())
        {
            ShaderValue? given = Find(ofDraw, uniform.Name) ?? Find(ofRenderer, uniform.Name);
            // Falling back to the default keeps the value of an earlier draw from lingering.
            Vector4 numbers = given?.Numbers ?? uniform.Initial;
            // Texture units are shared by all programs, so samplers are bound on every call, even
            // when nothing has changed.
            if (uniform.Type is UniformType.Sampler2D or UniformType.SamplerBuffer)
                resources.Bind(unit: (int)uniform.Initial.X, given?.Resource);
            else if (numbers != uniform.Current)
                Send(uniform.Location, uniform.Type, uniform.Current = numbers);
        }
    }

    private void Send(int location, UniformType type, Vector4 numbers)
    {
        // Types without a case, such as matrices, are not sent from here; the camera's go through
        // SetCamera.
        switch (type)
        {
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(location, (int)numbers.X);
                break;
            case UniformType.Float:
                gl.Uniform1(location, numbers.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, numbers.X, numbers.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, numbers.X, numbers.Y, numbers.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, numbers.X, numbers.Y, numbers.Z, numbers.W);
                break;
        }
    }

    /// <summary>A sampler's initial value is its texture unit.</summary>
    private record struct Uniform(string Name, int Location, UniformType Type, Vector4 Initial, Vector4 Current);
}
