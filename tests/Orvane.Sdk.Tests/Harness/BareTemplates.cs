/*
 * Builds the smallest node trees that the dummy ads accept as templates, and finds and presses
 * their buttons by node name. Launch calls Register in its constructor, before any ad can ask for
 * a template. Each template is a factory that makes a new tree, and Element then searches the
 * roots of the persistent scene, so the node names are what ties templates and tests together.
 */
using Orvane.Sdk.Ads.Dummy;
using Quorvex.Engine.Ui;
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Tests.Harness;

/// <summary>The least that the placeholder ads' templates must hold, and a way to press their buttons.</summary>
public static class BareTemplates
{
    public static void Register()
    {
        Assets.AddTemplate(DummyAdTemplates.InterstitialAd, Page);
        Assets.AddTemplate(
            DummyAdTemplates.RewardedAd,
            () => Page().Holding(Field("reward-name-field", "gems"), Field("amount-field", "3"), Key("grant-reward-button")));
        Assets.AddTemplate(DummyAdTemplates.BannerAd, Banner);
        Assets.AddTemplate(DummyAdTemplates.LoadAdPromptContainer, () => new Node().With(new Canvas()));
        Assets.AddTemplate(DummyAdTemplates.AdLoadPrompt, () => new Node().Holding(
            new Node("ad-load-header").With(new Label { Enabled = false }),
            new Node("ad-unit-id-label").With(new Label { Enabled = false }),
            Key("cancel-button"), Key("add-time-button"), Key("skip-button"), new Node("progress-bar").With(new UiRect())));
    }

    /// <summary>
    /// When several roots hold the name, the last one wins; null means that no root has it.
    /// </summary>
    public static Node? Element(string name) =>
        SceneLoader.Persistent.Roots.Select(root => root.FindChild(name)).LastOrDefault(Existence.Exists);

    public static void Press(this Launch launch, string button)
    {
        Element(button)!.Require<Button>().Click();
        // Three frames, 0.15 seconds, give the effects of the click time to happen before the test
        // goes on.
        launch.Wait(3 * Launch.FrameSeconds);
    }

    private static Node Page() => new Node().Holding(
        new Node("page").With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }),
        Field("placement-name-field"), Field("ad-unit-id-field"), Key("close-button"), Key("fail-to-show-button"));

    private static Node Banner()
    {
        var size = new UiRect { SizeDelta = new Vector2(640, 100) };
        var background = new Node("banner-background").With(new UiRect { SizeDelta = new Vector2(0, 100) }, new Image());
        return new Node().With(new Canvas()).Holding(background.Holding(Key("banner").With(size)));
    }

    private static Node Key(string name) => new Node(name).With(new Button());

    /// <summary>
    /// The out variable hands the same label to the text field, which needs it for its text.
    /// </summary>
    private static Node Field(string name, string text = "") =>
        new Node(name).With(new Label { Enabled = false }, out var label).With(new TextField { Label = label, Text = text });
}
