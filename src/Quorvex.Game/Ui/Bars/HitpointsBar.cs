namespace Quorvex.Game.Ui.Bars;

/// <summary>A health bar on a canvas, coloured by how full it is. A full bar hides itself.</summary>
public sealed class HitpointsBar : Component
{
    public required Slider progressBar;
    public required Image progressImage;
    public required Gradient stagesGradient;

    /// <summary>The bar never shows or hides itself.</summary>
    public bool IgnoreProgress;

    public void SetProgress(float progress)
    {
        progressBar.Value = Scalar.Clamp01(progress);
        progressImage.Color = stagesGradient.Evaluate(progressBar.Value);
        if (!IgnoreProgress)
            Node.SetActive(progress < 1);
    }
}
