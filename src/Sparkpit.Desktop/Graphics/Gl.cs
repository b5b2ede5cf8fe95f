/*
 * Binds the driver's entry points to static function pointers, so that drawing code calls OpenGL
 * directly. Load has to run first, with a context current, since the pointers are null until it
 * fills them by reflection. The small helpers then wrap pointers that are awkward to call bare:
 * making and deleting names, filling buffers, describing vertex inputs. The draw counters are
 * shared state that drawing code raises and the frame renderer resets, saves and restores.
 */
using System.Reflection;

namespace Sparkpit.Desktop.Graphics;

// The fields are filled by name in Load.
#pragma warning disable CS0649

/// <summary>
/// The OpenGL 3.3 calls that we use, each named as in the standard without its prefix, and grouped by signature.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Booleans travel as int in these signatures, so DepthMask is given 0 or 1.
    /// </summary>
    public static delegate* unmanaged<int, void> Enable, Disable, Clear, DepthFunc, DepthMask, FrontFace, DrawBuffer, ReadBuffer,
        ActiveTexture, GenerateMipmap, BindVertexArray, EnableVertexAttribArray, UseProgram, CompileShader, LinkProgram,
        DeleteShader, EndQuery;

    public static delegate* unmanaged<int, int, void> BlendFunc, BindTexture, BindBuffer, BindFramebuffer, BindRenderbuffer,
        AttachShader, VertexAttribDivisor, Uniform1i, BeginQuery;

    public static delegate* unmanaged<int, int*, void> GenTextures, GenBuffers, GenVertexArrays, GenFramebuffers,
        GenRenderbuffers, GenQueries, DeleteTextures, DeleteBuffers, DeleteVertexArrays, DeleteFramebuffers, DeleteRenderbuffers;

    public static delegate* unmanaged<int, int, int, void> TexParameteri, DrawArrays;
    public static delegate* unmanaged<int, int, int, int, void> Viewport, Scissor, FramebufferRenderbuffer, ColorMask;
    public static delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D, RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D, TexSubImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer;
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an address in our memory.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements;
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int> CreateProgram;
    public static delegate* unmanaged<void> Flush, Finish;
    public static delegate* unmanaged<int, int> CreateShader;
    public static delegate* unmanaged<int, byte*> GetString;
    public static delegate* unmanaged<int, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, int, int*, void> GetShaderiv, GetProgramiv, GetQueryObjectuiv;
    public static delegate* unmanaged<int, int, int, int*, void> GetFramebufferAttachmentParameteriv;
    public static delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog, GetProgramInfoLog;
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<int, int, Vector4*, void> Uniform4fv;
    public static delegate* unmanaged<int, int, int, Matrix4x4*, void> UniformMatrix4fv;

    /// <summary>
    /// Handed out by reference below, so DrawCalls++ changes the stored count itself. Being private
    /// keeps these fields out of the lookup in Load.
    /// </summary>
    private static readonly PerRun<int> s_drawCalls = new(), s_triangles = new(), s_shadowTriangles = new();

    /// <summary>Counted by whoever draws; the frame resets it.</summary>
    public static ref int DrawCalls => ref s_drawCalls.Value;

    /// <summary>Sent to be drawn, counted as <see cref="DrawCalls"/> is.</summary>
    public static ref int Triangles => ref s_triangles.Value;

    /// <summary>Those of <see cref="Triangles"/> that went into the shadow map.</summary>
    public static ref int ShadowTriangles => ref s_shadowTriangles.Value;

    /// <summary>Needs a current context.</summary>
    public static void Load()
    {
        // Takes in every public static field, so one that is not an OpenGL call must not be public
        // here; properties are not fields and are passed over.
        foreach (var call in typeof(Gl).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The field's name is the lookup key: Enable is sought as glEnable, so renaming a
            // field changes what is asked for.
            call.SetValue(null, GlLibrary.Find($"gl{call.Name}"));
        }
    }

    /// <summary>
    /// The caller owns the returned name and frees it through Delete with the matching call, such
    /// as GenBuffers with DeleteBuffers.
    /// </summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        // The buffer stays bound afterwards, and an index buffer is also recorded in the vertex
        // array bound at the time.
        BindBuffer(target, buffer);
        fixed (T* data = items)
        {
            // Replaces the buffer's whole storage; an empty span pins as null and leaves it with
            // size 0.
            BufferData(target, items.Length * sizeof(T), data, usage);
        }
    }

    /// <summary>Points a shader input at floats, or at bytes that stand for 0 to 1, in the bound buffer.</summary>
    public static void Attribute(int location, int count, int type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // Records the array buffer and vertex array bound now, so bind both first. The flag 1
        // scales bytes, so 255 reaches the shader as 1 and 51 as 0.2; floats pass unchanged.
        VertexAttribPointer(location, count, type, type == GlCode.UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>Runs the current shader once for every pixel of the viewport.</summary>
    public static void DrawFullScreen()
    {
        // Three vertices make one triangle, so the vertex shader must place its corners far enough
        // out to cover the viewport.
        DrawArrays(GlCode.Triangles, 0, 3);
        DrawCalls++;
    }
}
