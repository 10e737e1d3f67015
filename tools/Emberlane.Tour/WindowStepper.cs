using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Harness;

namespace Emberlane.Tour;

/// <summary>Runs frames for the real window, drawing only those that are saved.</summary>
internal sealed class WindowStepper(GameWindow window, string pathPrefix) : IFrameStepper
{
    private int _shots;

    public void Step(float seconds) => Loop.Step(seconds);

    public void Screenshot(string name)
    {
        var path = $"{pathPrefix}-{++_shots:00}-{name}.png";
        window.Screenshot().SavePng(path);
        Console.WriteLine(path);
    }
}
