using System.Reflection;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Protocol.Combat.Payloads;

/// <summary>The only types that a payload may hold. None contains itself, which bounds the depth of every graph.</summary>
internal static class PayloadTypes
{
    public const string ListName = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private static readonly Type[] Records =
    [
        typeof(UnitInstance), typeof(SkillInstance), typeof(StatusEffect), typeof(ParameterChange), typeof(CombatInfo),
        typeof(MapRewardItem), typeof(Loadout), typeof(UnitLoadout), typeof(UnitDefinition), typeof(SkillDefinition),
        typeof(EffectDefinition), typeof(Card),
    ];

    private static readonly Dictionary<Type, FieldInfo[]> Fields = Records.ToDictionary(type => type, FindFields);
    private static readonly Dictionary<string, Type> ByName = Records.Append(typeof(IEventContainer)).ToDictionary(type => type.Name);

    /// <summary>The record or list element of that name. On the wire, names carry no namespace.</summary>
    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>A record's fields in their order of declaration; null for any other type.</summary>
    public static FieldInfo[]? FieldsOf(Type type) => Fields.GetValueOrDefault(type);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] FindFields(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];
}
