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
    // One fade routine per enemy, rerun on each hit, with the colours it fades between: enemies are hit many times a second.
    private Routine? fading;
    private EnemyFxMaterialColorInfo fadeFrom = null!;
    private EnemyFxMaterialColorInfo fadeTo = null!;
    private bool fadeResets;

    protected EnemyColoringCases RestingCase { get; private set; }

    private float FadeSeconds => (fadeResets ? 2 : 1) * coloringTime;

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

        (fadeTo, fadeResets) = (colors, resetToDefault);
        fading = fading is null ? Run(new FrameByFrame(BeginDamageColoring, DamageColoringRoutine)) : Rerun(fading);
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

    // Every fade starts from the resting colour, so a hit that cuts into a running flash shows as a flash of its own.
    private bool BeginDamageColoring()
    {
        fadeFrom = FindColors(RestingCase) ?? fadeTo;
        Paint(meshRenderer, fadeFrom, fadeFrom, 0);
        allPassedColoringTime = 0;
        return allPassedColoringTime < FadeSeconds;
    }

    // One frame of the fade. The resting colour is looked up every frame, because a status may come or go in the middle of a flash.
    private bool DamageColoringRoutine()
    {
        allPassedColoringTime += Time.Delta;
        var resting = FindColors(RestingCase) ?? fadeTo;
        var progress = allPassedColoringTime / coloringTime;
        // A flash goes to its colour and back; a new resting colour blends in from the old one rather than jumping to it.
        if (fadeResets)
            Paint(meshRenderer, resting, fadeTo, 1 - MathF.Abs(1 - progress));
        else
            Paint(meshRenderer, fadeFrom, resting, progress);

        return allPassedColoringTime < FadeSeconds;
    }
}
