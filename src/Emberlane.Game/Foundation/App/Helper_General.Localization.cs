using Emberlane.Engine.Text;

namespace Emberlane.Game.Foundation.App;

// Putting terms and their parameters on labels.
public static partial class Helper_General
{
    /// <summary>What stands in front of a term that has no translation.</summary>
    private const string MissingTermMarker = "<color=red>¡</color>";

    private const string NextHintKey = "next_loading_hint";
    private const int HintCount = 12;

    /// <summary>Shows the term on the label, now and after every change of language.</summary>
    public static void Localize(Label? textObject, string? scriptTerm)
    {
        if (!textObject.Exists())
        {
            Log.Error("Can't localize, text object doesn't exist!");
        }
        else if (textObject.Owner.Get<LocalizedText>() is not { } localized)
        {
            Log.Error("Can't localize, component <Localize> doesn't exist!");
            textObject.Text = "Error: <Localize> doesn't exist";
        }
        else if (string.IsNullOrEmpty(scriptTerm))
        {
            Log.Error("Can't localize, scriptTerm IsNullOrEmpty!");
            textObject.Text = "Error: scriptTerm IsNullOrEmpty";
        }
        else if (Localization.Translate(scriptTerm) is null)
        {
            Log.Error($"Localization ({scriptTerm}) not found: ");
            textObject.Text = MissingTermMarker + scriptTerm;
        }
        else
        {
            localized.Term = scriptTerm;
        }
    }

    public static void LocalizeParameter(SceneObject? gameObject, string parameterName, string value)
    {
        if (!gameObject.Exists())
        {
            Log.Error("Can't localize parameter, gameObject is null!");
        }
        else if (gameObject.Get<TextParameters>() is not { } parameters)
        {
            Log.Error("Can't localize parameter, LocalizationParamsManager is null or doesn't exist!");
        }
        else
        {
            parameters.Set(parameterName, value);
        }
    }

    /// <summary>Fills a parameter with a number or a text.</summary>
    public static void LocaParameter(SceneObject? gameObject, string parameterName, IConvertible value) =>
        LocalizeParameter(gameObject, parameterName, value.ToString(null));

    public static void LocaParameter(Label? textObject, string parameterName, IConvertible value) =>
        LocaParameter(textObject?.Owner, parameterName, value);

    public static string GetLocalization(string scriptTerm)
    {
        if (Localization.Translate(scriptTerm) is { } text)
        {
            return text;
        }

        Log.Error($"Can't find term to translate! {scriptTerm}");
        return MissingTermMarker + scriptTerm;
    }

    /// <summary>The hints appear in turn, across runs too.</summary>
    public static string GetNextGameHint()
    {
        var hint = Preferences.GetInt(NextHintKey);
        Preferences.SetInt(NextHintKey, hint < HintCount - 1 ? hint + 1 : 0);
        return GetLocalization($"loading_screen/hint_{hint}");
    }

    /// <summary>The markup that draws an icon inside a text.</summary>
    public static string SpriteTag(string name) => $"<sprite name=\"{name}\">";
}
