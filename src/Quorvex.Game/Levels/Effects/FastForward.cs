namespace Quorvex.Game.Levels.Effects;

/// <summary>Lets a tap speed up a scripted sequence, and the camp that drives during it.</summary>
public sealed class FastForward(SplineFollower camp, float multiplier, bool isAllowed)
{
    private Sequence? sequence;
    private bool isOn;

    /// <summary>Starts a sequence at normal speed, undoing what a tap did to the one before.</summary>
    public Sequence Begin()
    {
        if (isOn)
            camp.Speed /= multiplier;

        isOn = false;
        return sequence = new Sequence();
    }

    public void Update()
    {
        if (!isAllowed || isOn || sequence is null || !Input.Pressed)
            return;

        isOn = true;

        // Never slower: a celebration already skipped to its end runs far faster than a tap would make it.
        sequence.TimeScale = MathF.Max(sequence.TimeScale, multiplier);
        camp.Speed *= multiplier;
    }
}
