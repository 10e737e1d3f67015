using Emberlane.Engine.Inputs;

namespace Emberlane.Desktop.Hosting;

/// <summary>One thing typed: a character, a key that means something else, or a paste.</summary>
internal readonly record struct Stroke(string? Text = null, Key? Key = null, bool Paste = false);
