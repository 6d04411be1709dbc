namespace Quorvex.Game.Meta.Tutorials;

/// <summary>Fills a text with a heading and one tip drawn at random.</summary>
public sealed class TipText : Component
{
    public required List<string> tipIds;
    public required Label tipText;
    public string tipKey = "tip";

    protected override void OnFirstFrame() => tipText.Text = GetTranslatedString(tipKey) + GetTranslatedString(Rng.Decor.Pick(tipIds));

    private static string GetTranslatedString(string key) => Localization.Translate("Tips/" + key);
}
