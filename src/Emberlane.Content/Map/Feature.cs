namespace Emberlane.Content.Map;

/// <summary>A prop in its place on an island. Nothing is scattered within its <paramref name="Room"/>.</summary>
internal sealed record Feature(Mesh Mesh, Vector2 At, float Scale, float Room, float Turn = 0)
{
    public void AddTo(MeshBuilder b) => b.Add(Mesh, Island.Raised(At), new(0, Turn, 0), Scale);
}
