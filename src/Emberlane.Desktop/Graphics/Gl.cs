using System.Runtime.InteropServices;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>
/// The pipeline's switches, by what they are for. Changing the blend unbinds the shader, so it comes first. The renderer sets no
/// depth function, offers no programs of one stage each and keeps no compiler's log, so those are reached from the driver: through
/// the functions that the renderer's own library loaded for the window's context, which are in place once the window is open.
/// </summary>
internal static unsafe class Gl
{
    public const int VertexStage = 0x8B31;
    public const int FragmentStage = 0x8B30;

    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int Always = 0x0207;
    private const int LessOrEqual = 0x0203;
    private const int Extensions = 0x1F03;
    private const int ExtensionCount = 0x821D;
    private const int LinkStatus = 0x8B82;
    private const int CompileStatus = 0x8B81;
    private const int LogLength = 0x8B84;
    private const uint VertexStageBit = 1;
    private const uint FragmentStageBit = 2;

    /// <summary>The renderer's library, or 0.</summary>
    private static readonly nint Renderer =
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var renderer) ? renderer : 0;

    private static readonly delegate* unmanaged<int, void> DepthFunction = (delegate* unmanaged<int, void>)Entry("glDepthFunc");
    private static readonly delegate* unmanaged<int, int*, void> GetIntegers = (delegate* unmanaged<int, int*, void>)Entry("glGetIntegerv");
    private static readonly delegate* unmanaged<int, uint, byte*> GetString = (delegate* unmanaged<int, uint, byte*>)Entry("glGetStringi");
    private static readonly delegate* unmanaged<int, int, sbyte**, uint> CreateShaderProgram =
        (delegate* unmanaged<int, int, sbyte**, uint>)Entry("glCreateShaderProgramv");
    private static readonly delegate* unmanaged<uint, int, int*, void> GetProgram =
        (delegate* unmanaged<uint, int, int*, void>)Entry("glGetProgramiv");
    private static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetProgramLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Entry("glGetProgramInfoLog");
    private static readonly delegate* unmanaged<int, uint*, void> GenPipelines =
        (delegate* unmanaged<int, uint*, void>)Entry("glGenProgramPipelines");
    private static readonly delegate* unmanaged<uint, uint, uint, void> UseStages =
        (delegate* unmanaged<uint, uint, uint, void>)Entry("glUseProgramStages");
    private static readonly delegate* unmanaged<uint, void> BindProgramPipeline =
        (delegate* unmanaged<uint, void>)Entry("glBindProgramPipeline");
    private static readonly delegate* unmanaged<uint, int, int, Vector4*, void> ProgramVectors =
        (delegate* unmanaged<uint, int, int, Vector4*, void>)Entry("glProgramUniform4fv");
    private static readonly delegate* unmanaged<uint, int, int, void> ProgramInteger =
        (delegate* unmanaged<uint, int, int, void>)Entry("glProgramUniform1i");

    private static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Entry("glCreateShader");
    private static readonly delegate* unmanaged<uint, int, sbyte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, sbyte**, int*, void>)Entry("glShaderSource");
    private static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Entry("glCompileShader");
    private static readonly delegate* unmanaged<uint, int, int*, void> GetShader =
        (delegate* unmanaged<uint, int, int*, void>)Entry("glGetShaderiv");
    private static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Entry("glGetShaderInfoLog");
    private static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Entry("glDeleteShader");
    private static readonly delegate* unmanaged<uint> CreateProgramObject = (delegate* unmanaged<uint>)Entry("glCreateProgram");
    private static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Entry("glAttachShader");
    private static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Entry("glLinkProgram");
    private static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Entry("glDeleteProgram");

    private static bool? _canPairStages;

    /// <summary>Whether programs of one stage each can be paired, so that the driver compiles each stage at a draw of its own.</summary>
    public static bool CanPairStages => _canPairStages ??= HasExtension("GL_ARB_separate_shader_objects");

    public static void BlendOff() => Rlgl.DisableColorBlend();

    public static void BlendPremultiplied() => Blend(Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE);

    /// <summary>Covers each pixel by as much as its own alpha says, and uses that alpha up.</summary>
    public static void BlendShadow() => Blend(Rlgl.DST_ALPHA, Rlgl.ONE_MINUS_DST_ALPHA, Rlgl.ZERO);

    public static void Depth(bool test, bool write)
    {
        Switch(test, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(write, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
    }

    /// <summary>
    /// Until <see cref="EndCovering"/>, draws over all of a target that has a depth buffer, whatever that holds, and touches none
    /// of it. A driver without a graphics card compiles a program that draws with no depth test twice, once for whole blocks of
    /// pixels; a test that always passes costs a full-screen pass nothing measurable, and halves that compile.
    /// </summary>
    public static void BeginCovering()
    {
        Depth(test: true, write: false);
        DepthFunction(Always);
    }

    public static void EndCovering()
    {
        DepthFunction(LessOrEqual);
        Depth(test: false, write: false);
    }

    /// <summary>Our left-handed meshes face the viewer when clockwise, which OpenGL calls the back.</summary>
    public static void ShowOnly(bool outsides)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(outsides ? CullFront : CullBack);
    }

    public static void ShowBothSides() => Rlgl.DisableBackfaceCulling();

    public static void Bind(uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    public static unsafe uint CreateTexture(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>A program of both stages.</summary>
    /// <exception cref="InvalidOperationException">The driver refused it, for the reason in its log.</exception>
    public static uint CreateProgram(string name, sbyte* vertexSource, sbyte* fragmentSource)
    {
        var vertex = Compile(name, VertexStage, vertexSource);
        var fragment = 0u;
        try
        {
            fragment = Compile(name, FragmentStage, fragmentSource);
            var program = CreateProgramObject();
            AttachShader(program, vertex);
            AttachShader(program, fragment);
            LinkProgram(program);
            return Linked(name, program);
        }
        finally
        {
            // A shader attached to a program goes when the program does.
            DeleteShader(vertex);
            DeleteShader(fragment);
        }
    }

    /// <summary>A program of one stage.</summary>
    /// <exception cref="InvalidOperationException">The driver refused it, for the reason in its log.</exception>
    public static uint CreateStage(string name, int stage, sbyte* source) => Linked(name, CreateShaderProgram(stage, 1, &source));

    public static uint CreatePipeline(uint vertexStage, uint fragmentStage)
    {
        uint pipeline;
        GenPipelines(1, &pipeline);
        UseStages(pipeline, VertexStageBit, vertexStage);
        UseStages(pipeline, FragmentStageBit, fragmentStage);
        return pipeline;
    }

    /// <summary>
    /// A program in use overrides a pipeline, so the renderer's is put aside; and a pipeline left bound would outlast it.
    /// </summary>
    public static void BindPipeline(uint pipeline)
    {
        if (pipeline != 0)
        {
            Rlgl.DisableShader();
        }

        BindProgramPipeline(pipeline);
    }

    public static void SetStageValues(uint stage, int location, Vector4* first, int count) => ProgramVectors(stage, location, count, first);

    public static void SetStageValue(uint stage, int location, int value) => ProgramInteger(stage, location, value);

    private static uint Compile(string name, int stage, sbyte* source)
    {
        var shader = CreateShader(stage);
        ShaderSource(shader, 1, &source, null);
        CompileShader(shader);
        var compiled = 0;
        GetShader(shader, CompileStatus, &compiled);
        if (compiled == 0)
        {
            var log = Log(shader, GetShader, GetShaderLog);
            DeleteShader(shader);
            throw Refused(name, log);
        }

        return shader;
    }

    private static uint Linked(string name, uint program)
    {
        var linked = 0;
        GetProgram(program, LinkStatus, &linked);
        if (linked == 0)
        {
            var log = Log(program, GetProgram, GetProgramLog);
            DeleteProgram(program);
            throw Refused(name, log);
        }

        return program;
    }

    private static string Log(
        uint id, delegate* unmanaged<uint, int, int*, void> getValue, delegate* unmanaged<uint, int, int*, sbyte*, void> getLog)
    {
        var length = 0;
        getValue(id, LogLength, &length);
        var text = new sbyte[Math.Max(length, 1)];
        fixed (sbyte* first = text)
        {
            getLog(id, text.Length, &length, first);
            return Marshal.PtrToStringUTF8((nint)first, length).Trim();
        }
    }

    private static InvalidOperationException Refused(string name, string log) =>
        new($"The graphics driver refused the shader {name}: {(log.Length > 0 ? log : "it gave no reason")}");

    /// <summary>0 where the renderer's library has not loaded that function of the driver, or offers none of them.</summary>
    private static nint Entry(string name) => Renderer != 0 && NativeLibrary.TryGetExport(Renderer, "glad_" + name, out var loaded)
        ? *(nint*)loaded
        : 0;

    private static bool HasExtension(string name)
    {
        if (GetIntegers == null || GetString == null)
        {
            return false;
        }

        var count = 0;
        GetIntegers(ExtensionCount, &count);
        return Enumerable.Range(0, count).Any(i => Marshal.PtrToStringUTF8((nint)GetString(Extensions, (uint)i)) == name);
    }

    private static void Blend(int source, int destination, int destinationAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, destination, Rlgl.ZERO, destinationAlpha, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
