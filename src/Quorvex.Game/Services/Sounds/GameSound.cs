/*
 * Plays one sound from its table entry and handles how it starts, loops and ends. Init binds the
 * entry and must come before Play, which picks a clip, sets pitch and volume, and starts the
 * source. OnUpdate then returns finished one-shots to the pool, follows the target and begins the
 * closing fade. The flags in playStop link these steps: PlayMusic arms them, and the start or stop
 * that uses one clears it. When a track ends by itself, Stop tells the MusicManager, which picks
 * the next.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Plays one entry of the sound table on an audio source: clip choice, fades, loop counting and dimming.</summary>
public sealed class GameSound : Component
{
    private const float PoolReturnMargin = 1;
    private const float LateLoopMargin = 0.5f;

    private readonly PlayStopParameters playStop = new();
    private SoundParameters parameters = new() { Type = SoundType.None };
    private SoundsOptions options = null!;
    private Node? target;
    private Tween? volumeFade;
    private Tween? filterFade;
    private int clipIndex;
    /// <summary>
    /// Equal counters mean that no loops are left. InitConfig and Stop make them equal, and Play
    /// sets loopedTimes back to 0 when the reset flag is armed.
    /// </summary>
    private int loopTimes;
    private int loopedTimes;
    private float currentPlayTime;
    private float returningToPoolTime;

    public required AudioSource Source { get; init; }
    public int Id { get; private set; }

    /// <summary>Set on music tracks, to be told when one ends.</summary>
    public MusicManager? MusicManager { get; set; }

    /// <summary>Set on one-shots.</summary>
    public SoundsPool? Pool { get; set; }

    public bool IsPlaying => Source.IsPlaying;
    public SoundType Type => parameters.Type;
    public SoundGenre Genre => parameters.Genre;
    public bool IsMusic => parameters.IsMusic;
    public bool IsLoopableMusic => parameters.IsLoopableMusic;

    private float ClipLength => Source.Clip?.Length ?? 0;
    private string? CurrentPath => parameters.Paths.ElementAtOrDefault(clipIndex);

    public void Init(SoundParameters soundParameters, int id, Node? targetTransform, SoundsOptions soundsOptions)
    {
        (parameters, Id, target, options) = (soundParameters, id, targetTransform, soundsOptions);

        // Music plays through its filter from the start, so that a popup's dimming and undimming leave the same sound behind.
        // Only here, not on every track start: a track that starts under a popup keeps the dimming.
        Source.LowPassCutoff = IsMusic ? options.LPFRange.Y : AudioSource.OpenCutoff;
        InitConfig();
    }

    public void Play(bool returnToPoolOnFinish)
    {
        if (IsPlaying)
            return;

        Source.Clip = ChooseClip();
        if (Source.Clip is null)
        {
            if (returnToPoolOnFinish)
                ReturnToPool();
            return;
        }

        FollowTarget();
        Source.Pitch = Rng.Decor.Range(parameters.MinMaxPitch.X, parameters.MinMaxPitch.Y);
        if (returnToPoolOnFinish)
            ReturnToPoolOnFinish();
        // The flag works once: a later Play keeps the count unless PlayMusic has armed it again.
        if (playStop.ResetPlayedLoopsCountOnStart)
            (loopedTimes, playStop.ResetPlayedLoopsCountOnStart) = (0, false);

        // Set before the source starts, so a sound that fades in is not heard at its old volume
        // first.
        SetStartVolume();
        if (IsLoopableMusic)
        {
            // A counter left from an earlier start would add its loops to the new one's.
            StopRoutines();
            Run(CountLoops());
        }

        Source.Play();
    }

    public void PlayMusic()
    {
        // Draws a new number of loops for this start, so a track can run for a different time on
        // each turn.
        InitConfig();
        (playStop.FadeIn, playStop.FadeInTime) = (true, options.TrackFadeInTime);
        (playStop.FadeOut, playStop.FadeOutTime) = (true, options.TrackFadeOutTime);
        playStop.InformOnStop = playStop.ResetPlayedLoopsCountOnStart = true;
        Play(returnToPoolOnFinish: false);
    }

    public void StopMusicImmediately()
    {
        // With FadeOut still armed, Stop would return before silencing the source. InformOnStop is
        // cleared so that the manager does not answer by starting another track.
        playStop.FadeOut = playStop.InformOnStop = false;
        Stop();
    }

    // The caller's own time, so that a death and a lost camp fade over the times the options give them.
    public void StopMusicWithFade(float fadeTime)
    {
        (playStop.FadeOutTime, playStop.InformOnStop) = (fadeTime, false);
        StopWithFade();
    }

    /// <summary>The fade runs on game time, so a paused game holds it.</summary>
    public void StopWithFade()
    {
        // Clearing the flag lets Stop go through when the fade completes, and keeps OnUpdate from
        // starting the fade again on each frame.
        playStop.FadeOut = false;
        FadeVolume(0, playStop.FadeOutTime).OnComplete(Stop);
    }

    public void Stop()
    {
        loopedTimes = loopTimes;
        // An armed fade leaves the source playing here, so the methods that mean to end the sound
        // clear FadeOut before they call Stop.
        if (playStop.FadeOut)
            return;

        Source.Stop();
        if (IsLoopableMusic)
            StopRoutines();
        if (playStop.InformOnStop)
        {
            // Cleared before the call, because the manager may start this same track again, as in
            // a playlist of one, and PlayMusic arms the flag anew. The source is already stopped
            // by now; otherwise the manager would see its genre still playing and do nothing.
            playStop.InformOnStop = false;
            MusicManager?.OnSoundStopped();
        }

        // Above zero only once ReturnToPoolOnFinish has armed it, so music and sounds held by id
        // are not released here.
        if (returningToPoolTime > 0)
            ReturnToPool();
    }

    public void Reset()
    {
        Source.Stop();
        Source.Clip = null;
        StopRoutines();
        (currentPlayTime, returningToPoolTime) = (0, -1);
    }

    public void SetLoop(bool loop) => Source.Loop = loop;

    public void Pause(bool pause)
    {
        if (pause)
            Source.Pause();
        else
            Source.Resume();
    }

    public void Dim(bool dimmed)
    {
        var cutoff = dimmed ? options.LPFRange.X : options.LPFRange.Y;
        // The new glide starts at the current cutoff, so a popup closed halfway through dimming
        // turns the sound back smoothly. It ignores time scale and so works while the game is
        // paused.
        filterFade?.Kill();
        filterFade = Tween.To(() => Source.LowPassCutoff, value => Source.LowPassCutoff = value, cutoff, options.FilterTime)
            .Unscaled().Targeting(this);
    }

    /// <summary>
    /// Needs the clip to be set already: a clip of 2.5 seconds gives 3.5, and no clip gives just
    /// the margin. OnUpdate compares this with time counted in real seconds.
    /// </summary>
    public void ReturnToPoolOnFinish() => (currentPlayTime, returningToPoolTime) = (0, ClipLength + PoolReturnMargin);

    public void PrintNameToConsole() => Log.Info($"GameSound.Play: Type = {Type} || Path = {CurrentPath}");

    public void Deb()
    {
        string[] lines =
        [
            "=======SOUND DEBUG========", $"Type: {Type}", $"Path: {CurrentPath}",
            "===Time===", Source.Clip is null ? "No audio clip" : $"Length: {ClipLength}",
            "===Play stop params===",
            $"FadeIn: {playStop.FadeIn}; FadeInTime: {playStop.FadeInTime}",
            $"FadeOut: {playStop.FadeOut}; FadeOutTime: {playStop.FadeOutTime}",
            $"InformOnStop: {playStop.InformOnStop}",
            $"ResetPlayedLoopsCountOnStart: {playStop.ResetPlayedLoopsCountOnStart}",
            "===Loop===", $"_loopedTimes: {loopedTimes} of {loopTimes}",
        ];
        Array.ForEach(lines, Log.Info);
    }

    protected override void OnUpdate()
    {
        currentPlayTime += Time.RealDelta;
        if (returningToPoolTime > 0 && currentPlayTime > returningToPoolTime)
        {
            ReturnToPool();
            return;
        }

        if (!IsPlaying)
            return;
        if (parameters.TrackPosition)
            FollowTarget();
        if (playStop.FadeOut)
            FadeOutIfNearEnd();
    }

    private void InitConfig()
    {
        Node.Name = Type.ToString();
        Source.IsPositioned = (parameters.OverrideSpatialBlend ? parameters.SpatialBlend : options.SpatialBlend) > 0;
        Source.MaxDistance = parameters.OverrideMaxDistance ? parameters.MaxDistance : options.MaxDistance;
        Source.IgnoresPause = parameters.IgnorePause;
        Source.Priority = parameters.Priority;
        Source.Loop = parameters.Loopable;
        // The upper bound is exclusive, hence the 1 added: limits of 2 and 4 draw 2, 3 or 4.
        if (IsLoopableMusic)
            loopTimes = loopedTimes = Rng.Decor.Range((int)parameters.LoopTimes.X, (int)parameters.LoopTimes.Y + 1);
    }

    private AudioClip? ChooseClip()
    {
        // The list belongs to the table entry, so clips loaded here serve later plays and other
        // sounds with the same entry. Entries filled by PreloadHelper skip the load.
        var clips = parameters.Clips;
        if (clips.Count == 0)
            clips.AddRange(parameters.Paths.Select(path => Assets.Load<AudioClip>(PreloadHelper.AdressablePath + path)).OfType<AudioClip>());
        // Drawn among the clips that loaded, not the paths: a path that failed leaves no clip at its index.
        if (clips.Count > 0)
            return clips[clipIndex = Rng.Decor.Range(0, clips.Count)];

        if (Type != SoundType.None)
            Debugger.LogError($"GameSound -> Failed to async load clips for Type: {Type}");
        return null;
    }

    private void SetStartVolume()
    {
        // An entry's own fade-in replaces the one PlayMusic has armed, time included.
        if (parameters.FadeInSound)
            (playStop.FadeIn, playStop.FadeInTime) = (true, parameters.SoundFadeInTime);

        // A fade left from an earlier stop would go on pulling the new sound's volume down.
        volumeFade?.Kill();
        Source.Volume = playStop.FadeIn ? 0 : parameters.Volume;
        if (playStop.FadeIn)
            FadeVolume(parameters.Volume, playStop.FadeInTime).Unscaled();
        playStop.FadeIn = false;
    }

    private Tween FadeVolume(float volume, float seconds)
    {
        volumeFade?.Kill();
        return volumeFade = Tween.To(() => Source.Volume, value => Source.Volume = value, volume, seconds).Targeting(this);
    }

    private void FadeOutIfNearEnd()
    {
        // With a fade time of 3 and 2.5 seconds left, the fade is cut to 2.5 so that it ends with
        // the clip. Loopable music waits for its last loop: of 3 loops, loopedTimes must be 2.
        var timeLeft = ClipLength - Source.PlaybackTime;
        if ((IsLoopableMusic && loopedTimes != loopTimes - 1) || timeLeft > playStop.FadeOutTime)
            return;

        playStop.FadeOutTime = timeLeft;
        StopWithFade();
    }

    private IEnumerator<Wait> CountLoops()
    {
        for (var loop = 0; loop < loopTimes; loop++)
        {
            yield return Wait.Seconds(ClipLength);
            // The wait and the playback can drift apart. At 59.8 of 60 seconds the clip has not
            // wrapped yet, so it waits 0.2 plus the margin before counting; at 0.1 it has wrapped
            // and counts at once.
            if (Source.PlaybackTime > ClipLength / 2)
                yield return Wait.Seconds(ClipLength - Source.PlaybackTime + LateLoopMargin);
            loopedTimes++;
        }
    }

    private void FollowTarget()
    {
        if (target.Exists())
            Node.Position = target.Position;
    }

    /// <summary>
    /// Does nothing for a sound without a pool, such as a music track.
    /// </summary>
    private void ReturnToPool() => Pool?.Pool.Release(this);

    /// <summary>What is armed for the next start and stop.</summary>
    private sealed class PlayStopParameters
    {
        public bool FadeIn;
        public float FadeInTime;
        public bool FadeOut;
        public float FadeOutTime;
        public bool InformOnStop;
        /// <summary>
        /// True from the outset, so the first Play counts its loops from 0.
        /// </summary>
        public bool ResetPlayedLoopsCountOnStart = true;
    }
}
