namespace Quorvex.Content.Screens.Advertising;

/// <summary>The full-screen pages that stand in for ads. The SDK finds their elements by name.</summary>
internal static class PlaceholderPages
{
    private const float Width = 936;
    private const float FieldWidth = 432;

    // The page is told only where it was asked for, not what it grants, so it shows the ad's own sign rather than a reward.
    public static Node Rewarded() => Page(
        "rewarded",
        Pictures.Showcase(Symbols.Of("video", Skin.Gold), 312, out _),
        Boxes.Column(
            24,
            Boxes.Of(720, 168, Buttons.Captioned(Skin.Green, "Ads/grant_reward", out _, 720, height: 168).Named("grant-reward-button"))
                .Pulsing(0.025f),
            Boxes.Row(24, Minor("Common/close", "close-button"), FailButton())),
        Field("reward_name", "reward-name-field", "Reward"),
        Field("amount", "amount-field", "1", TextFieldContent.Integer));

    public static Node Interstitial() => Page(
        "interstitial",
        Pictures.Showcase(Symbols.Of("film-projector", Skin.Gold), 312, out _),
        Boxes.Column(24, Buttons.Captioned(Skin.Green, "Common/close", out _, 720, height: 168).Named("close-button"), FailButton()));

    private static Node Page(string kind, Node picture, Node buttons, params Node[] moreFields) => Boxes.Screen(
        $"Placeholder {kind} ad",
        AdsContent.PageOrder,
        Panels.Backdrop().Named("background"),
        Boxes.Column(
            36,
            Panels.Ribbon($"Ads/{kind}_title", 840).Named("title"),
            Boxes.Of(Width, 528, picture),
            Texts.Paragraph($"Ads/{kind}_text", Width - 72, 42),
            Boxes.Gap(0),
            buttons,
            Boxes.Gap(0),
            Boxes.Grid(
                    2,
                    new Vector2(FieldWidth, 144),
                    24,
                    [Field("placement", "placement-name-field"), Field("ad_unit", "ad-unit-id-field"), .. moreFields])
                .With(new UiGroup { Alpha = 0.7f })).Named("page"));

    private static Node FailButton() => Minor("Ads/fail_to_show", "fail-to-show-button");

    private static Node Minor(string term, string name) => Buttons.Captioned(Skin.Card, term, out _, 348, height: 108).Named(name);

    /// <summary>One of the details that are there for testers, and so are kept small and dim.</summary>
    private static Node Field(string term, string name, string text = "", TextFieldContent content = TextFieldContent.Any)
    {
        var input = Inputs.Field(FieldWidth, out var field, content).Named(name);
        (field.Text, field.Label.FontSize, field.Label.MinFontSize) = (text, Texts.Small, 16);
        var caption = Texts.Term("Ads/" + term, Texts.Small, FieldWidth - 48).Justified(Align.Left).Colored(Skin.Muted);
        return Boxes.Of(FieldWidth, 144, caption.Pinned(Align.Top), input.Pinned(Align.Bottom));
    }
}
