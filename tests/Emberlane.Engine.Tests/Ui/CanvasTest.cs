/*
 * Adds a canvas to the empty world before each test, and Put hangs widgets of a given size below
 * it.
 */
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Tests.Ui;

/// <summary>A test with a screen canvas, whose middle is at (540, 960).</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected CanvasTest()
    {
        Scenes.Add(Root);
    }

    protected SceneObject Root { get; } = new SceneObject("canvas").With(new Canvas());

    protected T Put<T>(T widget, float width, float height, SceneObject? parent = null)
        where T : Widget
    {
        // Without a parent, the widget goes directly under the canvas.
        SceneObject.Create(typeof(T).Name, parent ?? Root).Add(widget).Box.Size = new Vector2(width, height);
        return widget;
    }
}
