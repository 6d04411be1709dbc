namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>One step of a menu tutorial: what to press and what to say.</summary>
public sealed class TutorialStep
{
    /// <summary>May be left for the screen that owns it to hand over.</summary>
    public Node? Target;

    /// <summary>Lifted along with the target.</summary>
    public List<Node>? Subtargets;

    /// <summary>Switched off while the step shows, such as the layout that the target is lifted out of.</summary>
    public List<Component> ComponentsToDisable = [];

    public Vector3 positionOffset;

    /// <summary>Above 0, the largest font size of the step's text.</summary>
    public float OverrideMaxTextSize = -1;

    /// <summary>The text's term under "TextHints/"; empty for none.</summary>
    public string TextOverride = "";

    public Node? TextTarget;
    public bool DelayStart;
    public float DelayTime;

    /// <summary>Ending this step already counts the tutorial as finished.</summary>
    public bool SaveTutorial;

    public bool DisableArrow;
    public bool ClickAnywhere;

    /// <summary>Real seconds for which a click-anywhere step ignores taps.</summary>
    public float TimeToSkip;

    /// <summary>On the last step: the game stays paused afterwards.</summary>
    public bool DontResumeGame;
}
