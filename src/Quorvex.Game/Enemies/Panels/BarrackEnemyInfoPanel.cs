namespace Quorvex.Game.Enemies.Panels;

/// <summary>The gauge over a barrack that shows how much of its wave is still to come.</summary>
public sealed class BarrackEnemyInfoPanel : Component
{
    public required UiGroup panelBody;
    public required Slider fillBody;

    /// <summary>Alpha per second.</summary>
    public float fadingSpeed = 4;

    private Tween? fadingTweener;

    public bool IsShown { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void UpdateValues(float value) => fillBody.Value = value;

    protected override void OnCreated() => panelBody.Alpha = 0;

    private void SetShown(bool isShown)
    {
        if (IsShown == isShown)
            return;

        IsShown = isShown;
        var alpha = isShown ? 1 : 0;
        fadingTweener?.Kill();
        fadingTweener = panelBody.TweenAlpha(alpha, MathF.Abs(alpha - panelBody.Alpha) / fadingSpeed);
    }
}
