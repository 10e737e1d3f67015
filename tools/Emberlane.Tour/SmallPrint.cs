using Emberlane.Engine.Host;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;

namespace Emberlane.Tour;

/// <summary>Finds the texts on the screen that have ended up too small to read, by shrinking to fit or by the scale of a parent.</summary>
internal static class SmallPrint
{
    // Half a pixel under the smallest size in use, for what pulses.
    private const float Legible = 25.5f;

    public static IEnumerable<string> OnScreen() =>
        from canvas in Canvas.OnScreen
        from label in canvas.Owner.GetAllInChildren<Label>()
        where label is { Enabled: true, Text.Length: > 0 } && Screen.Bounds.Contains(label.Owner.Position.XY())
        let size = label.Picture.FontSize * label.Owner.Scale.Y
        where size > 0 && size < Legible
        select $"\"{label.Text}\" is {size:0.#} px high in {label.Owner}";
}
