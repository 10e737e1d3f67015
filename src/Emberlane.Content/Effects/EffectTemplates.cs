using Emberlane.Game.Combat.Effects;

namespace Emberlane.Content.Effects;

// PENDING
public static class EffectTemplates
{
    public static void Register()
    {
        foreach (var name in new[] { "PlaceholderProjectile", "PlaceholderSummon", "PlaceholderSlam" })
        {
            Templates.Register("Effects/" + name, () => new SceneObject().With(new EffectController { CallbackByDelay = true }));
        }
    }
}
