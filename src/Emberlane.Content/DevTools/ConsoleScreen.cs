/*
 * Builds the debug console's view and hands the DebugConsole the three nodes it works on: the
 * template for a line, the scroll that holds the lines, and the window around them.
 */
using Emberlane.Game.DevTools;

namespace Emberlane.Content.DevTools;

/// <summary>The debug console, in front of every dialog. Its window starts hidden.</summary>
internal static class ConsoleScreen
{
    /// <summary>
    /// Above the 100 of the dialog canvas, which keeps the console in front.
    /// </summary>
    private const int Order = 200;
    private const float LineSize = 28;

    public static DebugConsole Build() => View<DebugConsole>(console =>
    {
        console.LineTemplate = new Template("Line", () => Paragraph(size: LineSize).Aligned(Anchor.Left));
        // Made before the canvas, because the plate below has to contain it.
        console.Scroll = Scroll(Column().Spaced(8)).Stretched(24);
        return ScreenCanvas("Console", Order, console.Window = Rectangle(Theme.Dim).Blocking().Stretched().Hidden().Containing(
            Surface(
                Skins.Panel,
                Surface(Skins.Plate, console.Scroll).Stretched(new Insets(44, 90, 44, 176)),
                Ribbon("dev/console", Theme.Violet),
                Button("dev/clear", Theme.Plain, console.Clear).High(108).At(Anchor.Bottom, 0, 48),
                CloseButton(console.Close)).Stretched(new Insets(40, 130, 40, 60))));
    });
}
