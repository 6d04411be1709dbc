namespace Quorvex.Engine.Text;

/// <summary>Keeps the label on its node showing a term's text, through changes of term, parameters and language.</summary>
public sealed class LocalizedLabel : Component
{
    /// <summary>The term that leaves the label's text to someone else.</summary>
    public const string NoTerm = "-";

    private object?[] numbered = [];
    private string term = "";
    private string? writtenIn;

    public Label Label => field ??= Node.Get<Label>()!;

    public string Term
    {
        get => term;
        set
        {
            term = value;
            Apply();
        }
    }

    public void SetTerm(string newTerm, params object?[] parameters)
    {
        numbered = parameters;
        Term = newTerm;
    }

    /// <summary>Fills {0}, {1} and so on.</summary>
    public void SetParameters(params object?[] parameters) => SetTerm(term, parameters);

    /// <summary>Writes the label's text again, also while this component is disabled.</summary>
    public void Apply()
    {
        if (term is "" or NoTerm || Node is null)
            return;

        var text = Localization.Translate(term);
        Label.Text = numbered.Length > 0 ? Localization.Fill(text, numbered) : text;
        writtenIn = Localization.CurrentLanguage;
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Apply;

        // Only when stale: what the owner wrote over the text while the node was hidden must stay.
        if (writtenIn != Localization.CurrentLanguage)
            Apply();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Apply;
}
