namespace Emberlane.Content.Units;

/// <summary>The joints that clips move. A figure has whichever suit it; paired ones end in "R" and "L".</summary>
internal static class Joints
{
    /// <summary>Between the feet; it carries the whole figure.</summary>
    public const string Base = "Base";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string Cape = "Cape";
    public const string Tail = "Tail";

    /// <summary>Something that hovers and spins by itself.</summary>
    public const string Charm = "Charm";
    public const string Arm = "Arm";
    public const string Hand = "Hand";
    public const string Leg = "Leg";
    public const string HindLeg = "HindLeg";
    public const string Wing = "Wing";
    public const string Ear = "Ear";
    public const string Right = "R";
    public const string Left = "L";
}
