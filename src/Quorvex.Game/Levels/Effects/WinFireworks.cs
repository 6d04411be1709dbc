/*
 * Launches fireworks over an area and plays their sounds with two independent routines. Init must
 * load the templates and keep the sounds manager before either routine starts. Each firework
 * launched goes into one list, which LeaveFinalFireworks thins out on screen and DeleteFireworks
 * empties. The sounds go on until DeleteFireworks stops them.
 */
namespace Quorvex.Game.Levels.Effects;

/// <summary>The fireworks over a won state and their sounds. Some outlast the celebration until play goes on.</summary>
public sealed class WinFireworks : Component
{
    public float finalFireworksShowingTime = 3;
    public (int Min, int Max) minMaxFireworksCountInEffect = (10, 14);
    public (int Min, int Max) minMaxFireworksCountInFinal = (2, 4);
    public required List<Prefabs> fireworkPrefabs;
    public (float Min, float Max) fireworksMinMaxYPos = (3, 6);
    public (float Min, float Max) minMaxDelayBetweenSounds = (0.7f, 1.5f);
    public (float Min, float Max) minMaxSoundsAtOnceAmount = (1, 3.5f);
    public (float Min, float Max) minMaxDelayBetweenSoundsAtOnce = (0.08f, 0.25f);

    private readonly List<Node> winFireworks = [];
    private List<Template> templates = [];
    private SoundsManager soundsManager = null!;
    private Routine? launching;
    private Routine? sounds;

    public void Init(PrefabsManager prefabsManager, SoundsManager sounds)
    {
        // The parameter hides the routine field of the same name within this method.
        soundsManager = sounds;
        templates = [.. fireworkPrefabs.Select(prefab => prefabsManager.LoadPrefab(prefab))];
    }

    public void StartSounds()
    {
        // Without this a second call would leave the earlier endless routine playing with no
        // reference to stop it.
        sounds?.Stop();
        sounds = Run(PlayVolleys());
    }

    public void Launch(Bounds area, float seconds) => launching = Run(LaunchOver(area, seconds));

    /// <summary>Puts out all but the first few.</summary>
    public void LeaveFinalFireworks()
    {
        var lastKept = Rng.Decor.Range(minMaxFireworksCountInFinal.Min, minMaxFireworksCountInFinal.Max);
        // Counts from 0, so a draw of 2 keeps three fireworks. Those put out stay in the list, so
        // that DeleteFireworks still destroys them.
        foreach (var firework in winFireworks.Skip(lastKept + 1))
            firework.SetActive(false);
    }

    public void DeleteFireworksAfterDelay()
    {
        if (winFireworks.Count > 0)
            Tween.Later(finalFireworksShowingTime, DeleteFireworks).Targeting(this);
    }

    public void DeleteFireworks()
    {
        // Stopped before the list is cleared, or the routine would go on adding fireworks
        // afterwards.
        launching?.Stop();
        sounds?.Stop();
        foreach (var firework in winFireworks)
        {
            firework.SetActive(false);
            firework.Destroy();
        }

        winFireworks.Clear();
    }

    private IEnumerator<Wait> LaunchOver(Bounds area, float seconds)
    {
        var dice = Rng.Decor;
        var count = dice.Range(minMaxFireworksCountInEffect.Min, minMaxFireworksCountInEffect.Max);
        for (var launched = 0; launched < count; launched++)
        {
            // X and Z come from the area, but the height comes from its own range and ignores the
            // area's.
            var position = new Vector3(dice.Range(area.Min.X, area.Max.X), Draw(fireworksMinMaxYPos), dice.Range(area.Min.Z, area.Max.Z));
            winFireworks.Add(dice.Pick(templates).Instantiate(position, Quaternion.Identity, Node));
            // Ten fireworks over 2.3 seconds start 0.23 seconds apart. A count of 0 never gets to
            // this division.
            yield return Wait.Seconds(seconds / count);
        }
    }

    private IEnumerator<Wait> PlayVolleys()
    {
        while (true)
        {
            // The cast rounds down: a draw of 2.9 gives two sounds, and 3 needs a draw of at least
            // 3.
            for (var left = (int)Draw(minMaxSoundsAtOnceAmount); left > 0; left--)
            {
                soundsManager.PlayByType(SoundType.BaseFireworks);
                yield return Wait.Seconds(Draw(minMaxDelayBetweenSoundsAtOnce));
            }

            yield return Wait.Seconds(Draw(minMaxDelayBetweenSounds));
        }
    }

    private static float Draw((float Min, float Max) range) => Rng.Decor.Range(range.Min, range.Max);
}
