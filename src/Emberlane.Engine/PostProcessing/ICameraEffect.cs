using Emberlane.Engine.World;

namespace Emberlane.Engine.PostProcessing;

/// <summary>A component beside a camera that is called around each frame which that camera draws.</summary>
public interface ICameraEffect
{
    /// <summary>The place to set <see cref="Camera.Target"/>.</summary>
    void BeforeRender();

    /// <summary>The place to call <see cref="PostProcess.Blit"/>.</summary>
    void AfterRender();
}
