namespace Emberlane.Harness;

/// <summary>Where the frames of a driven game go: nowhere in a test, to the real window in the tour.</summary>
public interface IFrameStepper
{
    void Step(float seconds);

    void Screenshot(string name);
}
