using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Text;

/// <summary>
/// Keeps the <see cref="Label"/> of its object showing a term in the current language. A text that is set on the label
/// directly stays, until a term is given again.
/// </summary>
public sealed class LocalizedText : Component
{
    private string? _written;

    public string Term
    {
        get;
        set
        {
            field = value;
            _written = null;
            Translate();
        }
    } = "";

    internal void Translate()
    {
        if (Term.Length == 0 || Owner?.Get<Label>() is not { } label || (_written is not null && _written != label.Text))
        {
            return;
        }

        var text = Localization.Translate(Term);
        if (text is null)
        {
            Log.Error($"The term '{Term}' of '{Owner}' has no {Localization.Language} text.");
        }

        label.Text = _written = Owner.GetInParent<TextParameters>()?.Fill(text ?? Term) ?? text ?? Term;
    }

    internal override void OnAttach() => Translate();

    protected override void OnEnable()
    {
        Localization.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Localization.Changed -= Translate;
}
