/*
 * Pairs a colour texture with a framebuffer, so that one pass can draw into it through DrawInto
 * and a later one sample its Texture. The size is fixed at construction, and both live until
 * Dispose.
 */
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class Surface : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public Surface(int width, int height, bool hasDepth)
    {
        (Width, Height) = (width, height);
        Texture = Gl.CreateTexture(width, height);
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            // True asks for a renderbuffer, which is tested against but cannot be sampled, and
            // which the attachment type below must match.
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void DrawInto()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        // Binding a framebuffer leaves the viewport as the last target set it.
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>The depth buffer goes with the framebuffer.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
