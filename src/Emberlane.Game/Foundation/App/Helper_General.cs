using System.Diagnostics.CodeAnalysis;
using System.Text;
using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Game.Foundation.App;

/// <summary>Small services that screens of every kind use.</summary>
public static partial class Helper_General
{
    private const int LargestRoman = 3999;

    private static readonly (int Value, string Numeral)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    // A table of our own: the list of cultures differs from machine to machine, and may be absent.
    private static readonly Dictionary<string, string> CurrencySymbols = new()
    {
        ["USD"] = "$",
        ["CAD"] = "$",
        ["AUD"] = "$",
        ["NZD"] = "$",
        ["MXN"] = "$",
        ["BRL"] = "R$",
        ["EUR"] = "€",
        ["GBP"] = "£",
        ["CHF"] = "CHF",
        ["PLN"] = "zł",
        ["CZK"] = "Kč",
        ["TRY"] = "₺",
        ["SEK"] = "kr",
        ["NOK"] = "kr",
        ["DKK"] = "kr.",
        ["JPY"] = "¥",
        ["CNY"] = "¥",
        ["KRW"] = "₩",
        ["INR"] = "₹",
        ["PKR"] = "Rs",
        ["ZAR"] = "R",
    };

    public static string? GetCurrencySymbol(string ISOCurrencySymbol)
    {
        if (!CurrencySymbols.TryGetValue(ISOCurrencySymbol, out var symbol))
        {
            Log.Error($"Can't find symbol for {ISOCurrencySymbol}");
        }

        return symbol;
    }

    public static float GetWidthScale() => Soften(Screen.Width / Screen.Reference.X);

    public static float GetHeightScale() => Soften(Screen.Height / Screen.Reference.Y);

    /// <summary>Above 1 on screens narrower than 9:16.</summary>
    public static float GetApectRatioScale() => Screen.Reference.X / Screen.Reference.Y * Screen.Height / Screen.Width;

    public static float GetZOffset() => MathF.Max(0f, GetApectRatioScale());

    /// <summary>Shifts a camera position along z for screens narrower than 9:16.</summary>
    public static Vector3 CameraZOffset(Vector3 position)
    {
        var distance = MathF.Abs(position.Z);
        return position with { Z = position.Z + MathF.Max(0f, distance * Soften(GetApectRatioScale()) - distance) };
    }

    public static SceneObject? FindDescendentTransform(SceneObject searchTransform, string descendantName) =>
        searchTransform.FindDescendant(descendantName);

    public static bool CheckJson([NotNullWhen(true)] string? json) => JsonText.HasContent(json);

    /// <summary>Reads what a server wrote. A null entry of a collection is left out with a warning.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? ReadJson<T>(string json) => TolerantJson.Read<T>(json, Log.Warning);

    public static string ToRoman(int number)
    {
        if (number is < 0 or > LargestRoman)
        {
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");
        }

        var text = new StringBuilder();
        foreach (var (value, numeral) in RomanNumerals)
        {
            text.Insert(text.Length, numeral, number / value);
            number %= value;
        }

        return text.ToString();
    }

    /// <summary>Halves a scale's distance from 1.</summary>
    private static float Soften(float scale) => (scale - 1f) * 0.5f + 1f;
}
