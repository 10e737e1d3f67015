using System.Runtime.InteropServices;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>
/// A program from two embedded sources: linked as one, or, where the caller asks and the driver can, a pipeline of two programs of
/// one stage each, whose compiles the driver can then take at two draws. Every value that it takes is a vec4, or an array of them.
/// </summary>
internal sealed unsafe class Shader
{
    /// <summary>As in common.glsl.</summary>
    public const float Headroom = 1.5f;

    /// <summary>
    /// The window's stages, each built once: a driver compiles a stage for each state in which it first draws, so pipelines that
    /// share a stage share its compiles. They go with the window (<see cref="ForgetStages"/>).
    /// </summary>
    private static readonly Dictionary<string, uint> Stages = [];

    private readonly Dictionary<string, int[]> _locations = [];

    /// <summary>One program with both stages, or the vertex stage and then the fragment stage.</summary>
    private readonly uint[] _programs;

    /// <summary>0 for one program with both stages.</summary>
    private readonly uint _pipeline;

    /// <summary>The vertex stage beside a fragment stage that is all but free to compile; 0 until asked for.</summary>
    private uint _vertexStageAlone;

    public Shader(string vertex, string fragment, params string[] defines)
    {
        using var vertexCode = Source(vertex + ".vert", defines, alone: false).ToUtf8Buffer();
        using var fragmentCode = Source(fragment + ".frag", defines, alone: false).ToUtf8Buffer();
        _programs = [Gl.CreateProgram(Name(fragment, defines), vertexCode.AsPointer(), fragmentCode.AsPointer())];
        SetSecondSlot();
    }

    private Shader(uint vertexStage, uint fragmentStage)
    {
        _programs = [vertexStage, fragmentStage];
        _pipeline = Gl.CreatePipeline(vertexStage, fragmentStage);
        SetSecondSlot();
    }

    /// <summary>A fragment stage that writes a constant, and a pipeline of it behind a vertex stage that passes a corner on.</summary>
    private static (uint Fragment, uint Pipeline) Blank
    {
        get
        {
            var fragment = Stage(Gl.FragmentStage, "blank.frag", []);
            if (!Stages.TryGetValue("blank pipeline", out var pipeline))
            {
                Stages["blank pipeline"] = pipeline = Gl.CreatePipeline(Stage(Gl.VertexStage, "screen.vert", []), fragment);
            }

            return (fragment, pipeline);
        }
    }

    /// <summary>
    /// A program whose vertex stage the driver can compile at a draw of its own (<see cref="UseVertexStage"/>), so that neither
    /// draw takes as long as one draw of the whole. Where the driver pairs no stages it is one program, compiled at once.
    /// </summary>
    public static Shader InStages(string vertex, string fragment, params string[] defines) => InStages(vertex, defines, fragment, defines);

    /// <summary>
    /// As <see cref="InStages(string, string, string[])"/>, each stage with its own defines, so that programs whose fragment stages
    /// read the same share one, and have it compiled once for each state. One program takes the defines of both.
    /// </summary>
    public static Shader InStages(string vertex, string[] vertexDefines, string fragment, string[] fragmentDefines) => Gl.CanPairStages
        ? new Shader(Stage(Gl.VertexStage, vertex + ".vert", vertexDefines), Stage(Gl.FragmentStage, fragment + ".frag", fragmentDefines))
        : new Shader(vertex, fragment, [.. vertexDefines.Union(fragmentDefines)]);

    /// <summary>The window's context has gone, and every stage with it.</summary>
    public static void ForgetStages() => Stages.Clear();

    public Shader Use()
    {
        if (_pipeline == 0)
        {
            Rlgl.EnableShader(_programs[0]);
        }
        else
        {
            Gl.BindPipeline(_pipeline);
        }

        return this;
    }

    /// <summary>
    /// Draws that follow compile the blank fragment stage, which <see cref="UseVertexStage"/> pairs with a vertex stage, so that
    /// a draw after that compiles the vertex stage and nothing more. False where the driver pairs no stages.
    /// </summary>
    public static bool UseBlankStages()
    {
        if (Gl.CanPairStages)
        {
            Gl.BindPipeline(Blank.Pipeline);
        }

        return Gl.CanPairStages;
    }

    /// <summary>Draws that follow compile the vertex stage alone. False for one program, which has no stage alone.</summary>
    public bool UseVertexStage()
    {
        if (_pipeline == 0)
        {
            return false;
        }

        if (_vertexStageAlone == 0)
        {
            _vertexStageAlone = Gl.CreatePipeline(_programs[0], Blank.Fragment);
        }

        Gl.BindPipeline(_vertexStageAlone);
        return true;
    }

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Matrix4x4> values) => Set(name, MemoryMarshal.Cast<Matrix4x4, Vector4>(values));

    /// <summary>A value that both stages of a pipeline declare is set in each.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        var locations = Locations(name);
        fixed (Vector4* first = values)
        {
            if (_pipeline == 0)
            {
                Rlgl.SetUniform(locations[0], first, (int)ShaderUniformDataType.Vec4, values.Length);
                return;
            }

            for (var i = 0; i < _programs.Length; i++)
            {
                if (locations[i] >= 0)
                {
                    Gl.SetStageValues(_programs[i], locations[i], first, values.Length);
                }
            }
        }
    }

    private static uint Stage(int stage, string file, string[] defines)
    {
        var key = $"{file} {string.Join(' ', defines)}";
        if (!Stages.TryGetValue(key, out var program))
        {
            using var code = Source(file, defines, alone: true).ToUtf8Buffer();
            Stages[key] = program = Gl.CreateStage(Name(file, defines), stage, code.AsPointer());
        }

        return program;
    }

    /// <summary>A stage alone meets the other by the places that SEPARATE gives its inputs and outputs, not by their names.</summary>
    private static string Source(string file, string[] defines, bool alone) =>
        $"#version 330\n{(alone ? "#extension GL_ARB_separate_shader_objects : require\n#define SEPARATE\n" : "")}"
        + $"{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read("common.glsl")}{Read(file)}";

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream("Shaders/" + file)!);
        return reader.ReadToEnd();
    }

    private static string Name(string file, string[] defines) => $"{file} ({string.Join(' ', defines)})";

    private void SetSecondSlot()
    {
        const int secondSlot = 1;
        var locations = Locations("second");
        if (_pipeline == 0)
        {
            var slot = secondSlot;
            Use();
            Rlgl.SetUniform(locations[0], &slot, (int)ShaderUniformDataType.Int, 1);
        }
        else if (locations[1] >= 0)
        {
            Gl.SetStageValue(_programs[1], locations[1], secondSlot);
        }
    }

    private int[] Locations(string name)
    {
        if (!_locations.TryGetValue(name, out var locations))
        {
            using var text = name.ToUtf8Buffer();
            _locations[name] = locations = new int[_programs.Length];
            for (var i = 0; i < _programs.Length; i++)
            {
                locations[i] = Rlgl.GetLocationUniform(_programs[i], text.AsPointer());
            }
        }

        return locations;
    }
}
