namespace Quorvex.Engine.Animation;

/// <summary>Plays one clip at a time on a list of bones, with a cross-fade. Light enough for crowds.</summary>
public class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Node[] bones;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest;
    private readonly BonePose[] shown;
    private readonly BonePose[] fadeStart;
    private readonly Pose pose;

    // The bones whose angles changed in this frame, turned together after the others are written.
    private readonly int[] turnedBones;
    private readonly Vector3[] turnedAngles;
    private readonly Quaternion[] turns;
    private Dictionary<string, float>? parameters;
    private float fadeSeconds;
    private float fadeLeft;
    private float eventsFiredUpTo;
    private bool endShown;
    private int playCount;

    /// <summary>The bones' present local poses become the rest pose. The first clip plays by default.</summary>
    public ClipPlayer(IReadOnlyList<Node> bones, params IEnumerable<Clip> clips)
    {
        this.bones = [.. bones];
        rest = [.. bones.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        shown = [.. bones.Select(_ => BonePose.Rest)];
        fadeStart = [.. shown];
        pose = new Pose(this, bones.Count);
        (turnedBones, turnedAngles, turns) = (new int[bones.Count], new Vector3[bones.Count], new Quaternion[bones.Count]);
        foreach (var clip in clips)
            Add(clip);
    }

    public Clip? Current { get; private set; }

    /// <summary>How many times the current clip has played; its fraction is the phase.</summary>
    public float Progress { get; private set; }
    public bool HasEnded => Current is { Loops: false } && Progress >= 1;
    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>Lets a model that nobody sees skip its posing. Time and events go on.</summary>
    public Func<bool>? ShouldPose { get; set; }
    public IEnumerable<Clip> Clips => clips.Values;

    public event Action<string>? EventRaised;

    protected internal override int ExecutionOrder => -1000;

    private protected Clip? DefaultClip { get; private set; }

    /// <summary>Adds a clip, or replaces the one of that name.</summary>
    public void Add(Clip clip)
    {
        clips[clip.Name] = clip;
        if (DefaultClip is null)
            Start(DefaultClip = clip, 0, 0);
    }

    public bool Has(string clip) => clips.ContainsKey(clip);

    public bool IsPlaying(string clip) => Current?.Name == clip;

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public float LengthOf(string clip) => Find(clip)?.Length ?? 0;

    /// <summary>Starts the clip at that phase, even if it is playing. An unknown name changes nothing.</summary>
    public void Play(string clip, float phase = 0) => Start(Find(clip), phase, 0);

    /// <summary>Blends into the clip from the pose on show, unless it is already the current one.</summary>
    public void CrossFade(string clip, float seconds = 0.15f, float phase = 0)
    {
        if (!IsPlaying(clip) || HasEnded)
            Start(Find(clip), phase, seconds);
    }

    public void SetFloat(string name, float value) => (parameters ??= [])[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name, float unset = 0) => parameters?.GetValueOrDefault(name, unset) ?? unset;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Forgets the parameters and shows the start of the default clip.</summary>
    public void Rebind()
    {
        parameters?.Clear();
        Start(DefaultClip, 0, 0);
        ShowPose();
    }

    protected override void OnLateUpdate()
    {
        var step = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        Decide();
        if (Current is not { } clip)
            return;

        fadeLeft -= step;
        Progress += step * (clip.Speed?.Invoke(this) ?? 1) / clip.Length;
        if (!clip.Loops)
            Progress = Scalar.Clamp01(Progress);
        if (!endShown && (ShouldPose?.Invoke() ?? true))
            ShowPose();
        RaiseEvents(clip);
    }

    /// <summary>A state machine's chance to change the clip before time advances.</summary>
    private protected virtual void Decide() { }

    private protected Clip? Find(string clip) => clips.GetValueOrDefault(clip);

    private protected void Start(Clip? clip, float phase, float fade)
    {
        if (clip is null)
            return;

        shown.CopyTo(fadeStart, 0);
        (Current, Progress, endShown) = (clip, phase, false);
        fadeLeft = fadeSeconds = fade;
        eventsFiredUpTo = phase - 1e-6f;
        playCount++;
    }

    private void RaiseEvents(Clip clip)
    {
        var (from, to, play) = (eventsFiredUpTo, Progress, playCount);
        eventsFiredUpTo = to;
        var lastLap = clip.Loops ? (int)to : 0;
        for (var lap = clip.Loops ? Math.Max((int)from, 0) : 0; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count && play == playCount; i++)
            {
                var (phase, name) = clip.Events[i];
                if (lap + phase > from && lap + phase <= to)
                    EventRaised?.Invoke(name);
            }
        }
    }

    private void ShowPose()
    {
        Array.Fill(pose.Bones, BonePose.Rest);
        Current?.Sample?.Invoke(pose, Current.Loops ? Scalar.Wrap(Progress, 1) : Progress);
        endShown = HasEnded && fadeLeft <= 0;
        var turned = 0;
        for (var i = 0; i < bones.Length; i++)
        {
            var next = fadeLeft > 0 ? BonePose.Blend(pose[i], fadeStart[i], fadeLeft / fadeSeconds) : pose[i];

            // Only what changed is written, so that code may move whatever the clips leave alone.
            if (next.Offset != shown[i].Offset)
                bones[i].LocalPosition = rest[i].Position + next.Offset;
            if (next.Angles != shown[i].Angles)
                (turnedBones[turned], turnedAngles[turned++]) = (i, next.Angles);
            if (next.Scale != shown[i].Scale)
                bones[i].LocalScale = rest[i].Scale * next.Scale;
            shown[i] = next;
        }

        Rotations.FromAngles(turnedAngles.AsSpan(0, turned), turns);
        for (var k = 0; k < turned; k++)
            bones[turnedBones[k]].LocalRotation = rest[turnedBones[k]].Rotation * turns[k];
    }
}
