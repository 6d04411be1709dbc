/*
 * Counts real time up to the load time and shows the share on a progress bar. Run has to be called
 * before the first update, because it fetches the bar that OnUpdate draws on. Its task gives true
 * when the time is up or skip is pressed, and false on cancel.
 */
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>One pretended load, which a tester can cancel, prolong or skip. It runs on real time, so also in a pause.</summary>
public sealed class AdLoadPrompt : Component
{
    private readonly TaskCompletionSource<bool> result = new();
    private UiRect progressBar = null!;
    private float loadSeconds;
    private float elapsedSeconds;

    public bool IsCompleted => result.Task.IsCompleted;

    public Task<bool> Run(string adUnitId, string adName, TimeSpan loadTime)
    {
        loadSeconds = (float)loadTime.TotalSeconds;
        progressBar = Node.Element<UiRect>("progress-bar");
        Node.Element<Label>("ad-load-header").Text = adName + " loading";
        Node.Element<Label>("ad-unit-id-label").Text = adUnitId;
        Node.Element<Button>("cancel-button").Clicked += () => Complete(false);
        Node.Element<Button>("skip-button").Clicked += () => Complete(true);
        Node.Element<Button>("add-time-button").Clicked += () => loadSeconds++;
        ShowProgress(0);
        return result.Task;
    }

    protected override void OnUpdate()
    {
        elapsedSeconds += Time.RealDelta;
        // Tested before dividing, so a load time of 0 completes at the first update. With 1 of 2
        // seconds gone the bar stands at 0.5, and one press on add-time moves it back to a third.
        if (elapsedSeconds >= loadSeconds)
            Complete(true);
        else
            ShowProgress(elapsedSeconds / loadSeconds);
    }

    private void Complete(bool success)
    {
        Enabled = false;
        ShowProgress(0);
        Node.Element<Label>("ad-unit-id-label").Text = "";
        // Comes last, since the awaiting code can resume inside this call and destroy the node.
        // The first result stands.
        result.TrySetResult(success);
    }

    private void ShowProgress(float share) => progressBar.AnchorMax = progressBar.AnchorMax with { X = share };
}
