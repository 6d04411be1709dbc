/*
 * SetValue and enabling the component both lead to Apply, which starts a routine. The routine has
 * the LocalizedLabel write its translation, waits a frame, then fills the value into the text it
 * finds there.
 */
namespace Quorvex.Game.Ui.Languages;

/// <summary>Fills a coloured value into the translated pattern of the label on its node.</summary>
public sealed class LocalizedFormattedText : Component
{
    public string value = "";
    public Color textColor = Color.White;
    public Color valueColor = Color.White;

    private Routine? applyRoutine;

    public void SetValue(string newValue)
    {
        value = newValue;
        Apply();
    }

    public void Apply()
    {
        // The value is already stored, so a component that is not live applies it when it is next
        // enabled.
        if (!IsLive)
            return;

        // An unfinished run would otherwise disable the LocalizedLabel in the middle of the new
        // one.
        applyRoutine?.Stop();
        applyRoutine = Run(Translate(Node.Require<LocalizedLabel>()));
    }

    public string FormatLocalizedText(string localizedText) =>
        Localization.Fill(localizedText, $"<color=#{valueColor.ToHex()}{valueColor.Pack() >> 24:X2}>{value}</color>");

    protected override void OnEnabled() => Apply();

    private IEnumerator<Wait> Translate(LocalizedLabel localize)
    {
        // The last run left it disabled and the pattern overwritten, so both are restored before
        // filling.
        localize.Enabled = true;
        localize.Apply();
        yield return Wait.Frame;

        var text = localize.Label;
        (text.Color, text.RichText) = (textColor, true);
        text.Text = FormatLocalizedText(text.Text);

        // Or the next translation would overwrite the result.
        localize.Enabled = false;
    }
}
