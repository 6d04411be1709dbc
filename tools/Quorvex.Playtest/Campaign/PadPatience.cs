namespace Quorvex.Playtest.Campaign;

/// <summary>
/// How long the soldier has made for each tower pad in this state. A pad that he has made for this long in all without getting
/// there, or has stood on for this long since he got there, is out of his way until the next state. The way is counted over
/// every stretch of it: a pad on far ground comes and goes from the world as he walks, and he would otherwise turn back and
/// forth between it and the attack point for good.
/// </summary>
internal sealed class PadPatience
{
    private const float GiveUpSeconds = 15;
    private const float Reached = 1;

    // Looks further apart than this are not counted: a popup or a lesson held the soldier meanwhile.
    private const float LongestLook = 0.4f;

    private readonly Dictionary<Vector3, float> spent = [];
    private readonly HashSet<Vector3> givenUp = [];
    private Vector3? standingOn;
    private float lastLook = float.NegativeInfinity;

    public bool IsGivenUp(Vector3 pad) => givenUp.Contains(pad);

    /// <summary>Notes where the soldier stands and the pad he makes for now, if any.</summary>
    public void Look(Vector3? pad, Vector3 soldier, float now)
    {
        var elapsed = now - lastLook;
        lastLook = now;
        var isOn = pad is { } target && (target - soldier).Flat().Length() < Reached;
        if (isOn && standingOn != pad)
            spent[pad!.Value] = 0;

        standingOn = isOn ? pad : null;
        if (pad is not { } heading || elapsed > LongestLook)
            return;

        if ((spent[heading] = spent.GetValueOrDefault(heading) + elapsed) > GiveUpSeconds)
            givenUp.Add(heading);
    }

    public void Forget()
    {
        spent.Clear();
        givenUp.Clear();
        standingOn = null;
    }
}
