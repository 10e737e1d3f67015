using System.Text;
using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Text;

/// <summary>One character or inline picture, with the look that the markup gave it.</summary>
internal readonly record struct TextCell(Rune Rune, TextCell.Look Style, Picture? Sprite = null)
{
    internal readonly record struct Look(Color? Color, bool IsBold, bool IsItalic, float Scale);
}
