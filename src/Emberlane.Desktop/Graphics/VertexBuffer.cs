/*
 * Uploads vertices, and indices if given, once at construction, and records their layout in a
 * vertex array, so that a draw need only bind that array. Write replaces part of the vertices
 * later but cannot enlarge the buffer.
 */
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>Triangles on the graphics card. The layout gives each attribute's number of floats, or <see cref="PackedColor"/>.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    public const int PackedColor = 0;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private readonly uint _indices;
    private readonly int _count;

    public VertexBuffer(ReadOnlySpan<T> vertices, ReadOnlySpan<int> layout, ReadOnlySpan<ushort> indices = default)
    {
        _count = indices.IsEmpty ? vertices.Length : indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (T* first = vertices)
        {
            _buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), false);
        }

        fixed (ushort* first = indices)
        {
            // The bound vertex array remembers this index buffer, so it must load after the array
            // is enabled. Zero marks a buffer without indices, and Draw chooses its call by that.
            _indices = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }

        // Attributes are packed in layout order: [3, 2, 4] puts them at bytes 0, 12 and 20 of a
        // 36-byte vertex, which T's fields must match.
        var offset = 0;
        for (var index = 0u; index < layout.Length; index++)
        {
            var floats = layout[(int)index];
            var packed = floats == PackedColor;
            // A packed colour's four bytes are normalised, so 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute(index, packed ? 4 : floats, packed ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, packed, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(index);
            offset += packed ? sizeof(uint) : floats * sizeof(float);
        }
    }

    public void Write(int start, ReadOnlySpan<T> vertices)
    {
        fixed (T* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, first, vertices.Length * sizeof(T), start * sizeof(T));
        }
    }

    public void Draw() => Draw(0, _count);

    /// <summary>
    /// Both arguments count indices where there are some, otherwise vertices.
    /// </summary>
    public void Draw(int start, int count)
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0)
        {
            Rlgl.DrawVertexArray(start, count);
        }
        else
        {
            Rlgl.DrawVertexArrayElements(start, count, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        // OpenGL ignores the deletion of buffer 0.
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
