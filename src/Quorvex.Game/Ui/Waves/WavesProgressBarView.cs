/*
 * Draws a fight as a bar cut into equal stretches, one per wave, with a marker at each border and
 * the flag at the end. ProcessAttackStarted builds the markers and resets the counters through
 * SetUp; each wave then runs through ProcessWaveStarted, ProcessWaveEnemyDead and
 * ProcessWaveFinished, and ProcessAttackFinished fills the flag and shrinks the strip away. These
 * calls share currentStageNum and waveTextNumber, which ProcessWaveFinished moves on together, so
 * a missed or doubled call shifts all later progress.
 */
namespace Quorvex.Game.Ui.Waves;

/// <summary>The strip at the top of the HUD that follows a fight: its name, the wave, a marker between waves and a flag at the end.</summary>
public sealed class WavesProgressBarView : BaseView
{
    /// <summary>
    /// Counts markers, not waves: 5 waves give 4 markers and the plain templates, 6 waves give 5
    /// and the Box ones.
    /// </summary>
    private const int MostPlainMarkers = 4;
    private const float ShortestMarkerFill = 0.5f;
    /// <summary>
    /// Equal to what FindIndex returns for no match, so it matches neither a marker's index nor the
    /// marker count.
    /// </summary>
    private const int NoBoss = -1;

    public required Slider progressBar;
    public required Template stagePointPrefab;
    public required Template stagePointPrefabBox;
    public required Template bossStagePointPrefab;
    public required Template bossStagePointPrefabBox;
    public required Image flagImage;
    public required Image flagImageFill;
    public required Sprite flagSprite;
    public required Sprite bossSprite;
    public required Sprite flagFillSprite;
    public required Sprite BossFillSprite;
    public required UiRect pointsContainer;
    public required LocalizedLabel stateNameLocalize;
    public required LocalizedLabel waveNumberText;
    public required Label waveText;
    public required Slider flagSlider;
    public required Animator waveEndAnimator;
    public float scalingTime = 0.4f;
    public float scalingValue = 1;
    public float flagFillingTime = 0.6f;

    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private readonly List<StagePointInfo> stagePoints = [];

    // The marker that ends the finished waves.
    private int currentStageNum = -1;

    private int waveTextNumber = 1;
    private int wavesCount;
    /// <summary>
    /// Set whenever progress is written and used up by the next wave's end, so an end with no
    /// progress before it plays no animation or sound.
    /// </summary>
    private bool canShowEnd;
    private (string Name, int Order)? attackedState;
    private Sequence? ending;

    public void Init() => Hide();

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ProcessAttackStarted(List<Node> waveObjects, string stateName, int stateNum, bool restoreDoneWaves)
    {
        stateNameLocalize.Term = LocalizedLabel.NoTerm;
        attackedState = (stateName, stateNum);
        SetUp(waveObjects.Count, waveObjects.FindIndex(wave => wave.Get<EnemyBarrackView>()?.ContainsBossStage() == true));
        WriteStateName();
        // A single wave has no marker to restore. Waves whose nodes are inactive count as done.
        if (restoreDoneWaves && waveObjects.Count > 1)
            RestoreDoneWaves(waveObjects.Count(wave => !wave.IsActive));
    }

    public void ProcessAttackStarted(int waves, string nameTerm)
    {
        // The state attacked before is forgotten: a change of language would otherwise write its name over this fight's.
        attackedState = null;
        stateNameLocalize.Term = nameTerm;
        SetUp(waves, NoBoss);
    }

    public void ProcessWaveStarted(float startDelay)
    {
        // The first wave has no marker before it, and a fight of one wave has none at all.
        if (currentStageNum < 0 || stagePoints.Count == 0)
            return;

        if (Marker(currentStageNum) is { } marker)
        {
            marker.StageSlider.TweenValue(1, MathF.Max(ShortestMarkerFill, startDelay));
            return;
        }

        Debugger.LogError("WavesProgressBarView => ProcessWaveStarted => currentStageNum > stagePoints.Count. Current stage num: "
            + $"{currentStageNum}. Points count: {stagePoints.Count}");
    }

    public void ProcessWaveEnemyDead(float waveProgress)
    {
        canShowEnd = true;
        // With 4 waves the markers stand at 0.25, 0.5 and 0.75. In the second wave currentStageNum
        // is 0, so half its kills put the bar at 0.375; in the last wave there is no next marker
        // and the stretch ends at 1.
        var start = currentStageNum < 0 || stagePoints.Count == 0 ? 0 : Marker(currentStageNum)?.SliderPointValue ?? 1;
        progressBar.Value = float.Lerp(start, Marker(currentStageNum + 1)?.SliderPointValue ?? 1, waveProgress);
        if (!config.ShowEnemyPercentage)
            return;

        WriteWaveNumber();
        // Added to the number just written. The cast drops the fraction, so 2 kills of 3 read as
        // 66%.
        waveText.Text += $" - {(int)(waveProgress * 100)}%";
    }

    public void ProcessWaveFinished(bool playSound)
    {
        currentStageNum++;
        // The last wave's end takes the number past wavesCount, and the text then stays at the
        // last wave.
        if (++waveTextNumber <= wavesCount)
            WriteWaveNumber();

        if (!canShowEnd)
            return;

        canShowEnd = false;
        waveEndAnimator.SetTrigger("Show");
        if (playSound)
            soundsManager.PlayByType(SoundType.WaveCompleted);
    }

    /// <summary>Ends at once, quietly, the waves still to come, and fills the bar as the last kill of the last wave does.</summary>
    public void ProcessAllWavesDone()
    {
        canShowEnd = false;
        // Stops with the last wave still current, so that the final call below fills its stretch
        // up to 1.
        while (waveTextNumber < wavesCount)
            ProcessWaveFinished(playSound: false);

        stagePoints.ForEach(point => point.StageSlider.Value = 1);
        ProcessWaveEnemyDead(1);
    }

    public void ProcessAttackFinished() =>
        ending = new Sequence().Then(flagSlider.TweenValue(1, flagFillingTime)).Then(Node.TweenScale(0, scalingTime)).OnKill(Hide);

    protected override void OnCreated() => Localization.LanguageChanged += WriteStateName;

    protected override void OnDestroyed() => Localization.LanguageChanged -= WriteStateName;

    private StagePointInfo? Marker(int index) => index >= 0 && index < stagePoints.Count ? stagePoints[index] : null;

    private void SetUp(int waves, int bossWave)
    {
        // Must come before Show: the killed sequence runs Hide, and one left running would shrink
        // and hide the new fight's strip.
        ending?.Kill();
        wavesCount = waves;
        CreateMarkers(waves - 1, bossWave);
        progressBar.Value = flagSlider.Value = 0;
        Show();
        Node.TweenScale(scalingValue, scalingTime);
        // A fight of several waves starts before its first marker, hence -1.
        currentStageNum = waves == 1 ? 0 : -1;
        waveTextNumber = 1;
        WriteWaveNumber();
    }

    private void CreateMarkers(int count, int bossWave)
    {
        stagePoints.ForEach(point => point.StageSlider.Node.DestroyNow());
        stagePoints.Clear();
        if (count < 1)
            return;

        var (plain, boss) = count > MostPlainMarkers ? (stagePointPrefabBox, bossStagePointPrefabBox) : (stagePointPrefab, bossStagePointPrefab);
        for (var i = 0; i < count; i++)
        {
            // Marker i closes wave i, counted from 0: with 3 markers the first is at 1/4, a
            // quarter of the container's width left of its centre.
            var place = (i + 1f) / (count + 1);
            // A boss in the last wave has no marker, as bossWave then equals count; the flag takes
            // the boss pictures instead.
            var marker = (i == bossWave ? boss : plain).Instantiate<Slider>(pointsContainer.Node);
            marker.Rect.AnchoredPosition = new Vector2((place - 0.5f) * pointsContainer.Width, 0);
            marker.Value = 0;
            stagePoints.Add(new StagePointInfo(place, marker));
        }

        (flagImage.Sprite, flagImageFill.Sprite) = count == bossWave ? (bossSprite, BossFillSprite) : (flagSprite, flagFillSprite);
    }

    private void RestoreDoneWaves(int done)
    {
        // With 2 of 4 waves done this leaves currentStageNum at 1, the wave number at 3 and the
        // first two markers full. The call after the loop then puts the bar at 0.5.
        for (var i = 0; i < done; i++)
        {
            ProcessWaveFinished(playSound: false);
            Marker(currentStageNum)?.StageSlider.Value = 1;
        }

        ProcessWaveEnemyDead(0);
    }

    private void WriteStateName()
    {
        // Also runs on a change of language, when there may be no state's attack to name.
        if (attackedState is not var (name, order))
            return;

        stateNameLocalize.Node.SetActive(name != "");
        if (name == "")
            return;

        var text = Localization.Translate("States/" + name);
        text = text == "" ? text : char.ToUpperInvariant(text[0]) + text[1..];

        // An event level stands outside the campaign, so its place in the level table means nothing to the player.
        stateNameLocalize.Label.Text = GlobalData.I.IsEventLevelActivated ? text : $"{order + 1} - {text}";
    }

    private void WriteWaveNumber() => waveNumberText.SetParameters(waveTextNumber);

    private sealed record StagePointInfo(float SliderPointValue, Slider StageSlider);
}
