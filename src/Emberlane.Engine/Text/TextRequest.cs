namespace Emberlane.Engine.Text;

/// <summary>All that decides how a text looks. The room may be infinite; lines align from 0, the reading start, to 1.</summary>
public readonly record struct TextRequest(string Text, TextStyle Style, Color Color, Vector2 Room, float LineAlignment = 0.5f);
