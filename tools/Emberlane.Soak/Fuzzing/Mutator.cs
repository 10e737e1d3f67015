using System.Collections;
using System.Text;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Soak.Fuzzing;

/// <summary>
/// Spoils sound input. Damaged bytes mostly die in the parser, so it also changes single values and keeps the form, which reaches
/// the code behind. What it answers always differs from what it was given.
/// </summary>
/// <param name="random">Decides every change.</param>
/// <param name="loot">Texts worth planting, such as another player's id.</param>
internal sealed class Mutator(Random random, params string[] loot)
{
    private const int LongestRun = 16;
    private const int LongestCopy = 300;

    private static readonly int[] Numbers = [0, 1, -1, 2, 3, 7, 101, 255, 500, 502, 8001, 65_536, 1_000_000, int.MaxValue, int.MinValue];
    private static readonly float[] Fractions = [0, -1, 0.5f, 1e-30f, 1e30f, -1e30f, float.NaN, float.PositiveInfinity];
    private static readonly string[] RawValues = ["null", "true", "[]", "{}", "[null]", "[[]]", "0.5", "1e400", "99999999999999999999"];

    private readonly string[] _texts =
    [
        "", " ", "0", "-1", "null", "{}", "[null]", "\0", "{0}", "<size=9999%><b>", "'; DROP TABLE players; --", "../../x", "جواہرات",
        new('x', 5000), .. loot,
    ];

    public byte[] Bytes(byte[] sound) =>
        Differing(sound, () => Enumerable.Range(0, 1 + random.Next(3)).Aggregate(sound, (bytes, _) => Damage(bytes)));

    public byte[] Json(string json)
    {
        var sound = Encoding.UTF8.GetBytes(json);
        return random.OneIn(5) ? Bytes(sound) : Differing(sound, () => Encoding.UTF8.GetBytes(ChangeJson(json)));
    }

    public byte[] Message(CombatMessage sound)
    {
        var bytes = sound.Bytes;
        return random.OneIn(3) ? Bytes(bytes) : Differing(bytes, () =>
        {
            var body = (MessageBase)Activator.CreateInstance(sound.Body.GetType())!;
            body.Read(new MessageReader(bytes.AsMemory(sizeof(short))));
            ChangeInside(body);
            return new Envelope(random.OneIn(10) ? random.Pick(CombatMessage.Ids) : sound.Id, body).Bytes;
        });
    }

    private static byte[] Differing(byte[] sound, Func<byte[]> mutate) =>
        Enumerable.Repeat(mutate, int.MaxValue).Select(attempt => attempt()).First(mutant => !mutant.SequenceEqual(sound));

    private byte[] Damage(byte[] bytes)
    {
        var start = random.Next(bytes.Length + 1);
        var end = Math.Min(bytes.Length, start + 1 + random.Next(LongestRun));
        var noise = new byte[1 + random.Next(LongestRun)];
        random.NextBytes(noise);
        byte[] Overwrite(params byte[] patch) => [.. bytes[..start], .. patch, .. bytes.Skip(start + patch.Length)];
        IEnumerable<byte> Copies() => Enumerable.Repeat(bytes[start..end], random.Next(LongestCopy)).SelectMany(run => run);
        return random.Next(7) switch
        {
            0 => bytes[..Math.Max(start, Math.Min(1, bytes.Length))],
            1 when end - start < bytes.Length => [.. bytes[..start], .. bytes[end..]],
            2 => [.. bytes[..start], .. noise, .. bytes[start..]],
            3 => [.. bytes[..end], .. Copies(), .. bytes[end..]],
            4 => Overwrite(BitConverter.GetBytes(random.Pick(Numbers))),
            5 when start < bytes.Length => Overwrite((byte)(bytes[start] ^ (1 << random.Next(8)))),
            _ => Overwrite(noise[0]),
        };
    }

    private string ChangeJson(string json)
    {
        var holder = new JArray(JToken.Parse(json));
        var node = holder[0];
        while (node.HasValues && !random.OneIn(8))
        {
            var child = random.Pick(node.Children().ToList());
            node = child is JProperty property ? property.Value : child;
        }

        if (node.Parent != holder && random.OneIn(8))
        {
            (node.Parent as JProperty ?? node).Remove();
        }
        else
        {
            node.Replace(OtherJson(node));
        }

        return holder[0].ToString(Formatting.None);
    }

    private JToken OtherJson(JToken node) => (node, random.Next(4)) switch
    {
        // Much of what travels is JSON inside a text.
        (JValue { Value: string { Length: > 1 } inner and ['{' or '[', .., '}' or ']'] }, > 0) => ChangeJson(inner),
        (JArray { Count: > 0 } list, > 1) => new JArray(list.Concat(list)),
        (JValue { Type: JTokenType.Integer }, > 0) or (_, 1) => random.Pick(Numbers),
        (_, 0) => new JRaw(random.Pick(RawValues)),
        _ => random.Pick(_texts),
    };

    private void ChangeInside(object record)
    {
        if (record is IList { Count: > 0 } list)
        {
            var index = random.Next(list.Count);
            if (list.IsFixedSize || !random.OneIn(5))
            {
                list[index] = Other(list[index]);
            }
            else if (random.OneIn(2))
            {
                list.RemoveAt(index);
            }
            else
            {
                list.Add(list[index]);
            }
        }
        else if (record.GetType().GetFields().Where(field => !field.IsStatic).ToList() is { Count: > 0 } fields)
        {
            // A field that holds more values is worth more tries.
            var nested = fields.FindAll(field => field.GetValue(record) is IList);
            var field = random.Pick(nested.Count > 0 && random.OneIn(2) ? nested : fields);
            field.SetValue(record, Other(field.GetValue(record)));
        }
    }

    private object? Other(object? value)
    {
        switch (value)
        {
            case int number:
                return random.OneIn(3) ? number + random.Pick(-1, 1) : random.Pick(Numbers);
            case float:
                return random.Pick(Fractions);
            case bool flag:
                return !flag;
            case string:
                return random.Pick(_texts);
            case Enum choice:
                return Enum.ToObject(choice.GetType(), random.Next(-1, Enum.GetValues(choice.GetType()).Length + 1));
            case byte[] payload:
                return Other(BinaryPacker.Decode(payload)) is { } graph ? BinaryPacker.Encode(graph) : Array.Empty<byte>();
            case not null when !random.OneIn(8):
                ChangeInside(value);
                return value;
            default:
                return null;
        }
    }
}
