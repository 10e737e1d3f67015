using System.Diagnostics.CodeAnalysis;

namespace Emberlane.Engine.Core;

/// <summary>Null checks under which a destroyed thing reads as absent.</summary>
public static class MortalExtensions
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IMortal => thing.Exists() ? thing : null;
}
