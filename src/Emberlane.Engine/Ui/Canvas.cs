using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, drawn parents first and children in order. A screen canvas covers the screen, so that world
/// positions on it are screen pixels. A world canvas lies where its object puts it and takes no pointer. Canvases do not nest.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> ScreenCanvases = [];
    private static readonly List<Canvas> WorldCanvases = [];

    /// <summary>The running screen canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => ScreenCanvases;

    public static IReadOnlyList<Canvas> InWorld => WorldCanvases;

    public bool IsInWorld { get; init; }

    /// <summary>Higher is further in front.</summary>
    public int Order { get; init; }

    /// <summary>Keeps the screen canvases behind this one from being drawn, so that the 3D world shows through it.</summary>
    public bool HidesThoseBehind { get; set; }

    private List<Canvas> Peers => IsInWorld ? WorldCanvases : ScreenCanvases;

    /// <summary>Adds all the screen canvases to the batch.</summary>
    public static void DrawScreen(CanvasBatch batch)
    {
        var hindmost = Math.Max(0, ScreenCanvases.FindLastIndex(static canvas => canvas.HidesThoseBehind));
        for (var i = hindmost; i < ScreenCanvases.Count; i++)
        {
            ScreenCanvases[i].Draw(batch);
        }
    }

    public void Draw(CanvasBatch batch) => Draw(Owner, batch, 1, IsInWorld ? null : Screen.Bounds);

    internal override void OnAttach()
    {
        base.OnAttach();
        if (!IsInWorld)
        {
            Box.Size = Screen.Size;
            Box.Offset = Screen.Size / 2;
        }
    }

    protected override void OnEnable() => Peers.Insert(Peers.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Peers.Remove(this);

    private static void Draw(SceneObject item, CanvasBatch batch, float opacity, Rect? clip)
    {
        if (!item.ActiveSelf)
        {
            return;
        }

        opacity *= item.Get<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
        {
            return;
        }

        var childClip = clip;
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Graphic { IsRunning: true, Color.A: > 0 } graphic:
                    (batch.Transform, batch.Opacity, batch.Clip) = (item.WorldMatrix, Math.Min(opacity, 1), clip);
                    graphic.Draw(batch);
                    break;
                case Mask { IsRunning: true } mask:
                    childClip = clip?.Intersect(mask.Box.WorldArea);
                    break;
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Draw(item.Children[i], batch, opacity, childClip);
        }
    }
}
