using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;

namespace Emberlane.Tour;

/// <summary>Runs frames for the real window, drawing only those that are saved, and reports the small print on them.</summary>
internal sealed class WindowStepper(GameWindow window, string folder, Action<string> report) : IFrameStepper
{
    public void Step(float seconds) => Loop.Step(seconds);

    public void Screenshot(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        window.Screenshot().SavePng(path);
        Console.WriteLine(path);
        foreach (var text in SmallPrint.OnScreen())
        {
            report($"{name}: {text}");
        }
    }
}
