/*
 * Sounds take one of two paths here. PlayByType looks up the table entry, borrows a sound from the
 * pool and starts it so that it goes back when it finishes. CreateUniqueSoundId instead makes a
 * sound that stays in uniqueSounds, and the caller keeps the id to play or stop it later. The list
 * only grows, which is what keeps the ids valid. Init and Deconstruct must be called as a pair, so
 * that the signal does not keep a listener to a manager that is done.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Plays every sound: pooled one-shots by type, and long-lived "unique" sounds by id.</summary>
public sealed class SoundsManager
{
    [Inject] private readonly SoundsPool soundsPool = null!;
    [Inject] private readonly SoundsOptions soundsOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowedSignal = null!;

    // A sound's id is its index.
    private readonly List<GameSound> uniqueSounds = [];

    private bool SoundsOn => dataManager.SaveInfo.Sounds;
    private Node PlayerNode => commonOptions.PlayerView.Node;

    public void Init() => flagCapturingAllowedSignal.AddListener(OnAttackFinish);

    public void Deconstruct() => flagCapturingAllowedSignal.RemoveListener(OnAttackFinish);

    /// <summary>Plays a one-shot at the target, or at the player.</summary>
    public GameSound? PlayByType(SoundType type, Node? targetTransform = null)
    {
        // The setting is tested before the lookup, so a type with no entry logs no error while
        // sounds are off. Callers must expect null in all three cases.
        if (type == SoundType.None || !SoundsOn || GetSoundParameters(type) is not { } parameters)
            return null;

        var sound = soundsPool.Pool.Get();
        // Pooled sounds get 0 as their id because they are not in uniqueSounds; that id must not
        // be passed to PlayById or StopById.
        sound.Init(parameters, 0, targetTransform ?? PlayerNode, soundsOptions);
        sound.Play(returnToPoolOnFinish: true);
        return sound;
    }

    public SoundParameters? GetSoundParameters(SoundType type)
    {
        // The first match wins, so a later entry of the same type is never reached.
        foreach (var entry in soundsOptions.Sounds)
        {
            if (entry.Type == type)
                return entry;
        }

        Debugger.LogError($"SoundsManager -> Can't find sound for type: {type}");
        return null;
    }

    /// <summary>
    /// A type with no entry still gets an id, which plays nothing. A type singleton with none of its type yet makes the first, so that
    /// the shop music and the flag's sound, which ask for one before any exists, get a sound to play.
    /// </summary>
    public int CreateUniqueSoundId(SoundType type, Node? targetTransform = null, bool asTypeSingleton = false, SoundParameters? soundParameters = null)
    {
        // This matches any unique sound of the type, even one made without the flag. The target
        // and parameters passed in are then ignored.
        if (asTypeSingleton && uniqueSounds.Find(sound => sound.Type == type) is { } existing)
            return existing.Id;

        soundParameters ??= type == SoundType.None ? null : GetSoundParameters(type);
        var created = prefabsManager.LoadPrefab(Prefabs.AudioSourceObject)!.Instantiate<GameSound>(commonOptions.SoundsContainer);
        // The count before Add is the index the sound is about to take: with three sounds in the
        // list the new one gets id 3. Adding it first would put the ids off by one.
        created.Init(soundParameters ?? new SoundParameters { Type = type }, uniqueSounds.Count, targetTransform ?? PlayerNode, soundsOptions);
        uniqueSounds.Add(created);
        return created.Id;
    }

    public int CreateUniqueSoundId(SoundParameters soundParameters, Node? targetTransform = null, bool asTypeSingleton = false) =>
        CreateUniqueSoundId(soundParameters.Type, targetTransform, asTypeSingleton, soundParameters);

    public GameSound? GameSoundById(int id) => Find(id, "SoundsManager -> Can't find unique sound by id: ");

    public void PlayById(int id, bool ignoreSoundsState = false)
    {
        if (SoundsOn || ignoreSoundsState)
            GameSoundById(id)?.Play(returnToPoolOnFinish: false);
    }

    public void StopById(int id, bool ignoreSoundsState = false)
    {
        // The setting blocks stopping too, so a sound that was started with ignoreSoundsState
        // needs the same flag here.
        if (SoundsOn || ignoreSoundsState)
            Find(id, "SoundsManager -> Can't find unique sound to stop for id: ")?.Stop();
    }

    public void StopAllSounds()
    {
        // Pooled and unique sounds are both created under this container, so one search reaches
        // both kinds.
        foreach (var sound in commonOptions.SoundsContainer.FindAll<GameSound>())
        {
            if (!sound.IsMusic)
                sound.Stop();
        }
    }

    /// <summary>
    /// Call this after the new setting is stored, since it reads the saved value.
    /// </summary>
    public void OnSoundsStateChange()
    {
        if (!SoundsOn)
            StopAllSounds();
    }

    public void Pause(bool pause) => Runtime.Current.Audio.IsPaused = pause;

    public void PerformCheckUp() => SoundTableCheck.Run(soundsOptions.Sounds);

    private GameSound? Find(int id, string error)
    {
        if (id >= 0 && id < uniqueSounds.Count)
            return uniqueSounds[id];

        Debugger.LogError(error + id);
        return null;
    }

    private void OnAttackFinish()
    {
        if (!statesManager.WaterLevelInProgress)
            PlayByType(SoundType.FlagCapturingAllowed);
    }
}
