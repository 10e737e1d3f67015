using System.Reflection;
using System.Runtime.CompilerServices;
using Emberlane.Engine.Host;
using Emberlane.Engine.World;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Harness;

/// <summary>
/// Lets one process boot the game many times: remembers every static field of the game as it is at first, and puts it back.
/// A read-only field cannot be given a new object, so the records and collections behind such fields are restored in place.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [];

    /// <summary>Must run before anything touches the game's state; later calls do nothing.</summary>
    public static void Remember()
    {
        if (Restorers.Count > 0)
        {
            return;
        }

        // A generic type holds only a singleton, and one that has been destroyed reads as absent anyway.
        var fields = typeof(GameController).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Concat([typeof(Device), typeof(Quality)])
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in fields)
        {
            RememberField(field, null, seen);
        }
    }

    public static void Restore()
    {
        Remember();
        Restorers.ForEach(restore => restore());
    }

    private static void RememberField(FieldInfo field, object? owner, HashSet<object> seen)
    {
        var value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly))
        {
            Restorers.Add(() => field.SetValue(owner, value));
        }

        RememberContents(value, seen);
    }

    private static void RememberContents(object? value, HashSet<object> seen)
    {
        if (value is null || !IsPlainData(value.GetType()) || !seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy)
            {
                RememberContents(element, seen);
            }

            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                RememberField(field, value, seen);
            }
        }
    }

    private static bool IsPlainData(Type type) =>
        type.IsArray
        || type.Namespace == typeof(List<>).Namespace
        || (type.Namespace?.Split('.') is [nameof(Emberlane), not nameof(Engine), ..]
            && !type.IsEnum
            && !type.IsSubclassOf(typeof(Delegate)));
}
