using Emberlane.Engine.Core;

namespace Emberlane.Harness;

/// <summary>Runs frames and draws nothing.</summary>
internal sealed class HeadlessStepper : IFrameStepper
{
    public void Step(float seconds) => Loop.Step(seconds);

    public void Screenshot(string name)
    {
        // There is nothing to see without a window.
    }
}
