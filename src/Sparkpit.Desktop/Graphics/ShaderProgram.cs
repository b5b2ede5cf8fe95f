/*
 * Compiles one embedded source twice, once for each stage, links the two into a program, and
 * throws with the driver's log if a stage or the link fails. Callers then call Use before any Set,
 * since the setters write to the program in use. Each setter gets its uniform's location from
 * Find, which asks the driver once for each name and remembers the answer.
 */
using System.Text;

namespace Sparkpit.Desktop.Graphics;

/// <summary>A shader from Shaders/NAME.glsl, which holds both stages and tells them apart by <c>#ifdef VERTEX</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int LongestLog = 4096;

    private readonly int _program = Gl.CreateProgram();
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // The defines go ahead of the source so that its conditions can see them: "LIT 1" becomes
        // the line "#define LIT 1".
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        // VARYING becomes out here and in for the fragment stage, so one declaration in the source
        // serves both ends.
        Attach(GlCode.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(GlCode.FragmentShader, $"#define VARYING in\n{source}");
        Gl.LinkProgram(_program);
        Verify(_program, GlCode.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
    }

    /// <summary>Uniforms can only be set while the program is in use.</summary>
    public void Use() => Gl.UseProgram(_program);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Find(uniform), 1, &value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(Find(uniform), values.Length, first);
        }
    }

    public void Set(string uniform, Vector3 value, float w = 0) => Set(uniform, new Vector4(value, w));

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>The shader multiplies as <c>matrix * vector</c>.</summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Find(uniform), 1, 0, &value);

    public void SetTextureUnit(string uniform, int unit) => Gl.Uniform1i(Find(uniform), unit);

    private static void Verify(
        int subject,
        int status,
        delegate* unmanaged<int, int, int*, void> readStatus,
        delegate* unmanaged<int, int, int*, byte*, void> readLog)
    {
        int succeeded, length;
        readStatus(subject, status, &succeeded);
        if (succeeded == 0)
        {
            var log = stackalloc byte[LongestLog];
            // The driver cuts a longer log to this length, so it cannot run past the buffer.
            readLog(subject, LongestLog, &length, log);
            throw new InvalidOperationException($"A shader does not compile: {Encoding.UTF8.GetString(log, length)}");
        }
    }

    private void Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version line has to come before all the defines, so it is added last, here. The
        // closing zero marks the end of the text, because no length is passed below.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
        {
            var start = text;
            Gl.ShaderSource(shader, 1, &start, null);
        }

        Gl.CompileShader(shader);
        Verify(shader, GlCode.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_program, shader);
        // A shader that is attached is only marked for deletion, and lives on as long as the
        // program needs it.
        Gl.DeleteShader(shader);
    }

    private int Find(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
        {
            fixed (byte* name = Encoding.ASCII.GetBytes($"{uniform}\0"))
            {
                // A name that the linked program does not use gives -1, which is remembered too;
                // OpenGL ignores values set there.
                _uniforms[uniform] = location = Gl.GetUniformLocation(_program, name);
            }
        }

        return location;
    }
}
