namespace Emberlane.Desktop.Graphics;

/// <summary>The one triangle with which a shader covers its whole target.</summary>
internal sealed class ScreenTriangle
{
    private readonly VertexBuffer<Vector2> _corners = new([new(-1, -1), new(3, -1), new(-1, 3)], [2]);

    public void Draw()
    {
        Gl.ShowBothSides();
        _corners.Draw();
    }
}
