/*
 * Deserializes two JSON texts at start, to exercise the converter named on the test enumerations,
 * and logs the outcome. The first, _json, fills the two fields of TestClass; the second, Sample,
 * fills a Foo whose properties are listed by reflection. Nothing is asserted: the reader has to
 * compare the logged values with the property names.
 */
using Newtonsoft.Json;

namespace Emberlane.Game.DevTools.EnumReading;

/// <summary>A developer's component that reads sound and unsound enumeration values and logs what they become.</summary>
public sealed class TolerantEnumConverterTest : Component
{
    /// <summary>
    /// The invalid numbers lie just outside what each enumeration declares: 9 for TestStatus, which
    /// ends at 3, and 0 for TestColor, which starts at 1.
    /// </summary>
    private const string Sample = """
        {
          "NonNullableStatusWithValidStringValue": "Set",
          "NonNullableStatusWithValidIntValue": 2,
          "NonNullableStatusWithInvalidStringValue": "Blah",
          "NonNullableStatusWithInvalidIntValue": 9,
          "NonNullableStatusWithNullValue": null,
          "NullableStatusWithValidStringValue": "Go",
          "NullableStatusWithValidIntValue": 3,
          "NullableStatusWithInvalidStringValue": "Blah",
          "NullableStatusWithInvalidIntValue": 9,
          "NullableStatusWithNullValue": null,
          "NonNullableColorWithValidStringValue": "Green",
          "NonNullableColorWithValidIntValue": 3,
          "NonNullableColorWithInvalidStringValue": "Blah",
          "NonNullableColorWithInvalidIntValue": 0,
          "NonNullableColorWithNullValue": null,
          "NullableColorWithValidStringValue": "Yellow",
          "NullableColorWithValidIntValue": 2,
          "NullableColorWithInvalidStringValue": "Blah",
          "NullableColorWithInvalidIntValue": 0,
          "NullableColorWithNullValue": null
        }
        """;

    /// <summary>
    /// TestEnum declares only 1 and 2, so neither the number 3 nor the name Third belongs to it.
    /// </summary>
    public string _json = """{ "BlaInt": 3, "BlaString": "Third" }""";

    protected override void OnStart()
    {
        var record = JsonConvert.DeserializeObject<TestClass>(_json);
        Log.Info($"BlaInt: {record?.BlaInt}");
        Log.Info($"BlaString: {record?.BlaString}");

        var sample = JsonConvert.DeserializeObject<Foo>(Sample);
        foreach (var property in typeof(Foo).GetProperties())
        {
            // A nullable property without a value comes back from GetValue as null, and is logged
            // as the word null.
            Log.Info($"{property.Name}: {property.GetValue(sample) ?? "null"}");
        }
    }

    /// <summary>One enumeration, written once as a number and once as a name.</summary>
    public sealed class TestClass
    {
        public TestEnum BlaInt;
        public TestEnum BlaString;
    }
}
