namespace Quorvex.Engine.Animation;

/// <summary>
/// A state machine whose states are its clips. Transitions are tried in the order they were added, one per frame.
/// A trigger stays set until a transition uses it. When its node is switched off, the machine starts over.
/// </summary>
public sealed class Animator(IReadOnlyList<Node> bones, params IEnumerable<Clip> clips) : ClipPlayer(bones, clips)
{
    private const float DefaultFade = 0.12f;

    private readonly List<Transition> transitions = [];

    /// <summary>For clips that drive things directly and need no bones.</summary>
    public Animator(params IEnumerable<Clip> clips) : this([], clips) { }

    /// <summary>Keeps the state and parameters while the node is off.</summary>
    public bool KeepsState { get; init; }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes to a state while the condition holds; from any other state if <paramref name="from"/> is null.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float fade = DefaultFade) =>
        With(new Transition(from, to, fade, condition, null));

    /// <summary>Starts a state, by default the one of the trigger's name, when the trigger is set.</summary>
    public Animator OnTrigger(string trigger, string? to = null, string? from = null, float fade = DefaultFade) =>
        With(new Transition(from, to ?? trigger, fade, animator => animator.GetBool(trigger), trigger));

    /// <summary>Goes on to another state when a clip has played once.</summary>
    public Animator AtEnd(string from, string to, float fade = DefaultFade) => When(static animator => animator.Progress >= 1, to, from, fade);

    /// <summary>Switches between two states as a bool parameter does.</summary>
    public Animator Toggle(string parameter, string off, string on, float fade = DefaultFade) =>
        When(animator => animator.GetBool(parameter), on, off, fade).When(animator => !animator.GetBool(parameter), off, on, fade);

    protected override void OnDisabled()
    {
        if (!KeepsState && !IsDestroyed && !Node.IsLive)
            Rebind();
    }

    private protected override void Decide()
    {
        foreach (var transition in transitions)
        {
            var applies = transition.From is { } from ? IsPlaying(from) : transition.Trigger is not null || !IsPlaying(transition.To);
            if (!applies || !transition.Condition(this))
                continue;

            if (transition.Trigger is { } trigger)
                ResetTrigger(trigger);
            Start(Find(transition.To), 0, transition.Fade);
            return;
        }
    }

    private Animator With(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private sealed record Transition(string? From, string To, float Fade, Func<Animator, bool> Condition, string? Trigger);
}
