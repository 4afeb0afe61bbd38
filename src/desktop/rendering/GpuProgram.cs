using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A linked pair of shaders. Uniforms are set by name while it is in use; one that it lacks is ignored.</summary>
internal sealed class GpuProgram : IDisposable
{
    private static int linked;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    private bool isDeleted;

    /// <exception cref="InvalidDataException">The code does not compile.</exception>
    public GpuProgram(GL gl, string vertexCode, string fragmentCode, string defines = "")
    {
        this.gl = gl;
        long start = DrawCosts.Start();
        handle = gl.CreateProgram();
        string problems =
            Attach(ShaderType.VertexShader, defines + vertexCode)
            + Attach(ShaderType.FragmentShader, defines + fragmentCode);
        gl.LinkProgram(handle);
        Interlocked.Increment(ref linked);
        bool isLinked = gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0;
        DrawCosts.ProgramBuilt(start);
        if (isLinked)
            return;
        problems += gl.GetProgramInfoLog(handle);
        Dispose();
        throw new InvalidDataException(problems);
    }

    /// <summary>How many programs are linked and not yet deleted, in every context.</summary>
    public static int Linked => linked;

    /// <summary>The text of a file in the shaders folder.</summary>
    public static string Code(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>Every uniform that the code reads outside blocks, an array's elements one by one.</summary>
    public IEnumerable<(string Name, UniformType Type)> Uniforms()
    {
        int count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            if (BlockOf(i) != -1)
                continue;
            string name = gl.GetActiveUniform(handle, i, out int length, out var type);
            for (int element = 0; element < length; element++)
                yield return (name.Replace("[0]", $"[{element}]", StringComparison.Ordinal), type);
        }
    }

    /// <summary>Reads a block of uniforms from a binding point, if the code has the block.</summary>
    public void Bind(string block, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(handle, block);
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(handle, index, binding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void Dispose()
    {
        if (isDeleted)
            return;
        isDeleted = true;
        Interlocked.Decrement(ref linked);
        gl.DeleteProgram(handle);
    }

    private unsafe int BlockOf(uint uniform)
    {
        int block;
        gl.GetActiveUniforms(handle, 1, &uniform, UniformPName.BlockIndex, &block);
        return block;
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private string Attach(ShaderType type, string code)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + code);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        string problems = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return problems;
    }
}
