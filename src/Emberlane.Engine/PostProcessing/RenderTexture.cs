/*
 * Describes an off-screen picture by size, depth and format, and recycles the instances through
 * one static list. Borrow takes a match out of that list or creates one, and Return puts it back,
 * so a texture belongs to its borrower only between those two calls.
 */
namespace Emberlane.Engine.PostProcessing;

/// <summary>A picture off the screen, borrowed from a pool. Its size is in screen pixels, and the renderer may shrink it.</summary>
public sealed class RenderTexture
{
    private static readonly List<RenderTexture> Free = [];

    private RenderTexture(int width, int height, int depthBits, TextureFormat format) =>
        (Width, Height, DepthBits, Format) = (width, height, depthBits, format);

    public int Width { get; }

    public int Height { get; }

    public int DepthBits { get; }

    public TextureFormat Format { get; }

    public static bool Supports(TextureFormat format) => Enum.IsDefined(format);

    public static RenderTexture Borrow(int width, int height, int depthBits = 0, TextureFormat format = TextureFormat.Default)
    {
        for (var i = 0; i < Free.Count; i++)
        {
            var texture = Free[i];
            // All four values must match, as they are fixed for the texture's life.
            if ((texture.Width, texture.Height, texture.DepthBits, texture.Format) == (width, height, depthBits, format))
            {
                Free.RemoveAt(i);
                return texture;
            }
        }

        return new RenderTexture(width, height, depthBits, format);
    }

    public void Return()
    {
        // Listed twice, a texture could be lent to two borrowers at once.
        if (!Free.Contains(this))
        {
            Free.Add(this);
        }
    }
}
