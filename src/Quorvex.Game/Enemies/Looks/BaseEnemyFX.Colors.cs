namespace Quorvex.Game.Enemies.Looks;

/// <summary>The enemy's colour: it rests at one condition's, and flashes to another's and back when hit.</summary>
public partial class BaseEnemyFX
{
    public List<Renderer> meshRenderer = null!;
    public IReadOnlyList<EnemyFxMaterialColorInfo> colorInfos = null!;
    public float coloringTime = 0.08f;

    /// <summary>How much of a fade must have passed before another may cut it short.</summary>
    public float percentOfPaintingToStartNew = 45;

    private float allPassedColoringTime = float.PositiveInfinity;
    private Routine? fading;

    protected EnemyColoringCases RestingCase { get; private set; }

    protected static void Paint(List<Renderer> renderers, EnemyFxMaterialColorInfo from, EnemyFxMaterialColorInfo to, float fraction)
    {
        var body = Color.Lerp(from.DefaultColor, to.DefaultColor, fraction);
        var outline = Color.Lerp(from.OutlineColor, to.OutlineColor, fraction);
        foreach (var renderer in renderers)
        {
            renderer.Flash = body;
            renderer.OutlineColor = outline;
        }
    }

    protected EnemyFxMaterialColorInfo? FindColors(EnemyColoringCases coloringCase)
    {
        for (var i = 0; i < colorInfos.Count; i++)
        {
            if (colorInfos[i].Case == coloringCase)
                return colorInfos[i];
        }

        return null;
    }

    protected virtual void ChangeColor(EnemyColoringCases coloringCase, bool resetToDefault = false)
    {
        var fadeSeconds = resetToDefault ? 2 * coloringTime : coloringTime;
        if (coloringCase != RestingCase && allPassedColoringTime >= fadeSeconds * percentOfPaintingToStartNew / 100)
            StartFade(coloringCase, resetToDefault);
    }

    protected void StartFade(EnemyColoringCases coloringCase, bool resetToDefault)
    {
        if (FindColors(coloringCase) is not { } colors)
            return;

        fading?.Stop();
        fading = Run(DamageColoringRoutine(colors, resetToDefault));
    }

    private void RestAt(EnemyColoringCases coloringCase)
    {
        ChangeColor(coloringCase);
        RestingCase = coloringCase;
    }

    private void ResetColors()
    {
        fading?.Stop();
        allPassedColoringTime = float.PositiveInfinity;
        RestingCase = EnemyColoringCases.Default;
        if (FindColors(RestingCase) is { } colors)
            Paint(meshRenderer, colors, colors, 0);
    }

    // The resting colour is looked up every frame, because a status may come or go in the middle of a flash.
    private IEnumerator<Wait> DamageColoringRoutine(EnemyFxMaterialColorInfo colors, bool resetToDefault)
    {
        var from = FindColors(RestingCase) ?? colors;
        for (allPassedColoringTime = 0; allPassedColoringTime < (resetToDefault ? 2 : 1) * coloringTime;)
        {
            yield return Wait.Frame;
            allPassedColoringTime += Time.Delta;
            var resting = FindColors(RestingCase) ?? colors;
            var progress = allPassedColoringTime / coloringTime;
            if (resetToDefault)
                Paint(meshRenderer, resting, colors, 1 - MathF.Abs(1 - progress));
            else
                Paint(meshRenderer, from, resting, progress);
        }
    }
}
