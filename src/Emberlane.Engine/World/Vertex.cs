using System.Runtime.InteropServices;

namespace Emberlane.Engine.World;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The direction in which the outline is pushed out. It is shared across facets, so the outline has no gaps.</summary>
    public Vector3 Swell;

    /// <summary>Red, green, blue and alpha, one byte each, red in the lowest.</summary>
    public uint Color;

    /// <summary>0 for a surface lit by the scene, 1 for one that shines by itself.</summary>
    public float Glow;

    /// <summary>0 for the figure's root, else one more than the index into <see cref="Mesh.Joints"/>.</summary>
    public float Joint;

    public readonly Vector4 Tint => new Vector4(Color & 0xff, (Color >> 8) & 0xff, (Color >> 16) & 0xff, Color >> 24) / 255f;

    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
