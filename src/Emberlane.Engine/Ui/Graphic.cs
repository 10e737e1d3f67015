using Emberlane.Engine.Drawing;
using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget, IPointerTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from what lies behind. Objects with a pointer handler do so anyway.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Draw(CanvasBatch batch);
}
