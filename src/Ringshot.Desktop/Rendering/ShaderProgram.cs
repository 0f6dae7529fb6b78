using System.Text;

namespace Ringshot.Desktop.Rendering;

/// <summary>
/// The vertex and fragment shaders of one name in Shaders/, each preceded by common.glsl. The scene's uniform block and the
/// shadow map are both at binding 0, where a new program looks for them.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _id = Gl.CreateProgram();
    private readonly int _object;

    /// <param name="features">The names to define for the preprocessor.</param>
    public ShaderProgram(string name, params string[] features)
    {
        string head = $"#version 330 core\n{string.Concat(features.Select(feature => $"#define {feature}\n"))}{Read("common.glsl")}";
        Attach(Gl.VertexShader, head, $"{name}.vert");
        Attach(Gl.FragmentShader, head, $"{name}.frag");
        Gl.LinkProgram(_id);
        Check(_id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, name);
        fixed (byte* uniform = "object\0"u8)
            _object = Gl.GetUniformLocation(_id, uniform);
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>Describes the mesh that is drawn next. The program must be in use.</summary>
    public void Set(ObjectUniforms uniforms) => Gl.Uniform4fv(_object, sizeof(ObjectUniforms) / sizeof(Vector4), &uniforms);

    public void Dispose() => Gl.DeleteProgram(_id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException("The shader is not embedded.", file));
        return reader.ReadToEnd();
    }

    private static void Check(
        uint id,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> ask,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string name)
    {
        const int Capacity = 1024;
        int succeeded, length;
        ask(id, status, &succeeded);
        if (succeeded != 0)
            return;
        byte* log = stackalloc byte[Capacity];
        readLog(id, Capacity, &length, log);
        throw new StartupException(
            $"The graphics driver refused the shader {name}: {Encoding.UTF8.GetString(log, length).ReplaceLineEndings(" ")}");
    }

    private void Attach(uint kind, string head, string file)
    {
        uint shader = Gl.CreateShader(kind);
        fixed (byte* text = Encoding.UTF8.GetBytes($"{head}#line 1\n{Read(file)}\0"))
        {
            byte* source = text;
            Gl.ShaderSource(shader, 1, &source, null);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(_id, shader);
        Gl.DeleteShader(shader);
    }
}
