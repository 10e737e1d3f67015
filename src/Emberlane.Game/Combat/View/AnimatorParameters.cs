using Emberlane.Engine.Animation;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

/// <summary>The names through which the game drives a unit's animator. A model may lack any of them.</summary>
public static class AnimatorParameters
{
    public const string Move = "move";
    public const string Menu = "menu";
    public const string IdleSpeed = "idle_speed";
    public const string Selected = "selected";
    public const string AttackHold = "attack_hold";
    public const string Hit = "hit";
    public const string Danger = "danger";
    public const string Disabled = "disabled";
    public const string Die = "die";
    public const string Victory = "victory";
    public const string Roar = "attack_roar";

    /// <summary>The units viewer's own trigger of the roar; the combat fires <see cref="Roar"/>.</summary>
    public const string ViewerRoar = "roar";

    public static string AttackStart(AnimationType type) => Attack(type, "start");

    /// <summary>Units other than heroes attack <paramref name="solo"/>: without a wind-up held beforehand.</summary>
    public static string AttackExecute(AnimationType type, bool solo = false) => Attack(type, solo ? "execute_solo" : "execute");

    public static string AttackSpeed(AnimationType type) => Attack(type, "speed");

    /// <summary>Says whether there is an animator with that parameter; so do the other two.</summary>
    private static bool TrySetFloat(this Animator? animator, string name, float value)
    {
        animator?.SetFloat(name, value);
        return animator?.HasParameter(name) == true;
    }

    public static bool TrySetBool(this Animator? animator, string name, bool value) => animator.TrySetFloat(name, value ? 1 : 0);

    public static bool TryTrigger(this Animator? animator, string name) => animator.TrySetBool(name, true);

    private static string Attack(AnimationType type, string phase) => $"attack_{type.ToString().ToLowerInvariant()}_{phase}";
}
