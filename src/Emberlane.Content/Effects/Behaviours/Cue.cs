namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Shows a hidden object after a delay.</summary>
internal sealed class Cue(float delay, SceneObject hidden) : Component
{
    protected override void OnEnable() => After(delay, () => hidden.SetActive(true));
}
