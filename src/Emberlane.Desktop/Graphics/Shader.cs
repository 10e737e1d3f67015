using System.Runtime.InteropServices;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>A program from two embedded sources. Every value that it takes is a vec4, or an array of them.</summary>
internal sealed unsafe class Shader
{
    /// <summary>As in common.glsl.</summary>
    public const float Headroom = 1.5f;

    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id;

    public Shader(string vertex, string fragment, params string[] defines)
    {
        using var vertexCode = Source(vertex + ".vert", defines).ToUtf8Buffer();
        using var fragmentCode = Source(fragment + ".frag", defines).ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the shader {fragment} ({string.Join(' ', defines)}).");
        }

        var secondSlot = 1;
        Use();
        Rlgl.SetUniform(Location("second"), &secondSlot, (int)ShaderUniformDataType.Int, 1);
    }

    public Shader Use()
    {
        Rlgl.EnableShader(_id);
        return this;
    }

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Matrix4x4> values) => Set(name, MemoryMarshal.Cast<Matrix4x4, Vector4>(values));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    private static string Source(string file, string[] defines) =>
        $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read("common.glsl")}{Read(file)}";

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream("Shaders/" + file)!);
        return reader.ReadToEnd();
    }

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            using var text = name.ToUtf8Buffer();
            _locations[name] = location = Rlgl.GetLocationUniform(_id, text.AsPointer());
        }

        return location;
    }
}
