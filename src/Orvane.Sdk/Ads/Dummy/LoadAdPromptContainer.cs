/*
 * Shows a prompt for each simulated load in one shared container. Show creates the container on
 * first use, counts the loads using it and destroys it when the last one ends. Meanwhile a routine
 * keeps the stack's padding in step with the free screen area.
 */
using OrvaneGames.OrvaneTessel;
using Quorvex.Engine.Imaging;
using Quorvex.Engine.Ui;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>Stacks the prompts of the loads under way, clear of the banner. It exists only while there are any.</summary>
public sealed class LoadAdPromptContainer : Component
{
    private const float SafeAreaRefreshSeconds = 0.3f;
    private const float Spacing = 12;

    private static LoadAdPromptContainer? instance;

    private readonly StackLayout stack = new() { Vertical = true, Spacing = Spacing, Align = Align.Top };
    private int usageCounter;

    /// <returns>False when the tester cancelled the load.</returns>
    public static async Task<bool> Show(string adUnitId, string adName, TimeSpan adLoadDuration)
    {
        var container = instance ??= SdkNodes.Instantiate(
            Assets.Load<Template>(DummyAdTemplates.LoadAdPromptContainer), new LoadAdPromptContainer());
        // Two overlapping loads bring this to 2: the first to end leaves 1 and the container
        // stays, the second leaves 0 and removes it. The finally block counts down after an
        // exception too.
        container.usageCounter++;
        try
        {
            return await container.RunPrompt(adUnitId, adName, adLoadDuration);
        }
        finally
        {
            if (--container.usageCounter == 0)
            {
                container.Node.Destroy();
                instance = null;
            }
        }
    }

    protected override void OnCreated()
    {
        var panel = Node.AddChild("prompts").With(stack).Rect;
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        panel.SizeDelta = Vector2.Zero;
        Run(FollowSafeArea());
    }

    private IEnumerator<Wait> FollowSafeArea()
    {
        while (true)
        {
            var area = BannerSafeAreaHelper.GetBannerAdjustedSafeArea();
            // Screen pixels are divided by the canvas scale. On a screen 2000 high, with the area
            // from 60 to 1900 and a scale of 2, Top is 12 + 50 = 62 and Bottom is 12 + 30 = 42.
            stack.Padding = default(Edges) with
            {
                Top = Spacing + (App.ScreenSize.Y - area.Max.Y) / Canvas.ScreenScale,
                Bottom = Spacing + area.Min.Y / Canvas.ScreenScale,
            };
            yield return Wait.RealSeconds(SafeAreaRefreshSeconds);
        }
    }

    private async Task<bool> RunPrompt(string adUnitId, string adName, TimeSpan loadTime)
    {
        var node = Assets.Require<Template>(DummyAdTemplates.AdLoadPrompt).Instantiate(stack.Node);
        var loaded = await node.Add(new AdLoadPrompt()).Run(adUnitId, adName, loadTime);

        // A finished prompt keeps its place while a later one runs, so that no button moves from under the pointer.
        node.With(new UiGroup { Alpha = 0, BlocksPointer = false });
        // Clears finished prompts from the end only. With A, B and C stacked, B ending removes
        // nothing; when C ends, C and then B go, and the loop stops at the running A. The children
        // are read afresh each time round, so a removal must take effect at once.
        while (stack.Node.Children is [.., var last] && last.Require<AdLoadPrompt>().IsCompleted)
            last.DestroyNow();
        return loaded;
    }
}
