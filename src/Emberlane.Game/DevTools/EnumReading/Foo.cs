/*
 * Serves as the target into which TolerantEnumConverterTest deserializes its sample JSON. The
 * property names must match the JSON keys, or a value stays at its default, and they also become
 * the labels in the log. The twenty properties cross two enumerations, nullable and not, with five
 * kinds of input.
 */
namespace Emberlane.Game.DevTools.EnumReading;

/// <summary>One property for each way in which an enumeration can be written well or badly.</summary>
public sealed class Foo
{
    public TestStatus NonNullableStatusWithValidStringValue { get; set; }

    public TestStatus NonNullableStatusWithValidIntValue { get; set; }

    public TestStatus NonNullableStatusWithInvalidStringValue { get; set; }

    public TestStatus NonNullableStatusWithInvalidIntValue { get; set; }

    public TestStatus NonNullableStatusWithNullValue { get; set; }

    public TestStatus? NullableStatusWithValidStringValue { get; set; }

    public TestStatus? NullableStatusWithValidIntValue { get; set; }

    public TestStatus? NullableStatusWithInvalidStringValue { get; set; }

    public TestStatus? NullableStatusWithInvalidIntValue { get; set; }

    public TestStatus? NullableStatusWithNullValue { get; set; }

    /// <summary>
    /// From here on the type is TestColor, which declares Unknown, while TestStatus above does not;
    /// the two groups put the same kinds of input to both sorts of enumeration.
    /// </summary>
    public TestColor NonNullableColorWithValidStringValue { get; set; }

    public TestColor NonNullableColorWithValidIntValue { get; set; }

    public TestColor NonNullableColorWithInvalidStringValue { get; set; }

    public TestColor NonNullableColorWithInvalidIntValue { get; set; }

    public TestColor NonNullableColorWithNullValue { get; set; }

    public TestColor? NullableColorWithValidStringValue { get; set; }

    public TestColor? NullableColorWithValidIntValue { get; set; }

    public TestColor? NullableColorWithInvalidStringValue { get; set; }

    public TestColor? NullableColorWithInvalidIntValue { get; set; }

    public TestColor? NullableColorWithNullValue { get; set; }
}
