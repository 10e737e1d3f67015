using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>Triangles on the graphics card. The layout gives each attribute's number of floats, or <see cref="PackedColor"/>.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    public const int PackedColor = 0;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public VertexBuffer(ReadOnlySpan<T> vertices, ReadOnlySpan<int> layout)
    {
        Count = vertices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (T* first = vertices)
        {
            _buffer = Rlgl.LoadVertexBuffer(first, Count * sizeof(T), false);
        }

        var offset = 0;
        for (var index = 0u; index < layout.Length; index++)
        {
            var floats = layout[(int)index];
            var packed = floats == PackedColor;
            Rlgl.SetVertexAttribute(index, packed ? 4 : floats, packed ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, packed, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(index);
            offset += packed ? sizeof(uint) : floats * sizeof(float);
        }
    }

    public int Count { get; }

    public void Write(int start, ReadOnlySpan<T> vertices)
    {
        fixed (T* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, first, vertices.Length * sizeof(T), start * sizeof(T));
        }
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int start, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(start, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }
}
