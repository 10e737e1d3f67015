namespace Emberlane.Game.Foundation.Tween;

/// <summary>A loop that may be started and stopped every frame without a jump.</summary>
public abstract class LaneMoxel : Moxel
{
    public void StartSequence()
    {
        if (!IsPlaying)
        {
            Restart();
        }
    }

    public void StopSequence()
    {
        if (IsPlaying)
        {
            Restore();
            PauseSequence();
        }
    }

    /// <summary>Puts back what the loop changes.</summary>
    protected abstract void Restore();
}
