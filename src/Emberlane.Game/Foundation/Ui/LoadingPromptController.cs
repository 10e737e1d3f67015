using Emberlane.Engine.Core;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>The overlay that blocks the screen while a backend call is pending.</summary>
public sealed class LoadingPromptController : Component
{
    public void RaiseLoadingPrompt() => Owner.SetActive(true);

    public void CloseLoadingPrompt() => Owner.SetActive(false);
}
