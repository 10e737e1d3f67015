namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>The overlay that blocks the screen while a backend call is pending.</summary>
public sealed class LoadingPromptController : Component
{
    public void RaiseLoadingPrompt() => Owner.SetActive(true);

    public void CloseLoadingPrompt() => Owner.SetActive(false);
}
