using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering;

/// <summary>A linked pair of shaders. Uniforms are set by name, after <see cref="Use"/>; an unknown name is ignored.</summary>
public sealed class ShaderProgram : IDisposable
{
    private const string VersionLine = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>From GLSL 3.30 sources, which may leave out their version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused("link its shaders", gl.GetProgramInfoLog(handle));
    }

    /// <summary>From two files of the Shaders folder, with the given macros defined in both.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        string macros = string.Concat(defines.Select(define => $"#define {define}\n"));
        return new ShaderProgram(gl, macros + Read(vertexFile), macros + Read(fragmentFile));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>The shader multiplies with the matrix on the left: <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        return string.Join('\n', reader.ReadToEnd().Split('\n')
            .Select(line => line.StartsWith("#include", StringComparison.Ordinal) ? Read(line.Split('"')[1]) : line));
    }

    // A driver that offers OpenGL 3.3 and still cannot build the shaders stops the game like one that lacks it: in one line.
    private static HostException Refused(string step, string driverLog)
    {
        string why = driverLog.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? "no reason given";
        return new HostException($"{Windowing.GameWindow.Title} cannot draw here: the graphics driver did not {step} ({why}).");
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        bool hasVersion = source.TrimStart().StartsWith("#version", StringComparison.Ordinal);
        gl.ShaderSource(shader, hasVersion ? source : VersionLine + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused($"compile a {type}", gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
