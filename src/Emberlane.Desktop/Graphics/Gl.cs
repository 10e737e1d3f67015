using Emberlane.Desktop.Hosting;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>The pipeline's switches, by what they are for. Changing the blend unbinds the shader, so it comes first.</summary>
internal static unsafe class Gl
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int Always = 0x0207;
    private const int LessOrEqual = 0x0203;

    /// <summary>The renderer sets no depth function of its own, so this comes from the system's library, where there is one.</summary>
    private static readonly delegate* unmanaged<int, void> DepthFunction =
        (delegate* unmanaged<int, void>)LinuxLibrary.Export("libGL.so.1", "glDepthFunc");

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
        Depth(test: DepthFunction is not null, write: false);
        if (DepthFunction is not null)
        {
            DepthFunction(Always);
        }
    }

    public static void EndCovering()
    {
        if (DepthFunction is not null)
        {
            DepthFunction(LessOrEqual);
        }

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

    private static void Blend(int source, int destination, int destinationAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, destination, Rlgl.ZERO, destinationAlpha, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
