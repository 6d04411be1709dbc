namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>
/// Puts the camp's upgrade zone among the objects that a tower lesson switches off. The zone belongs to the main scene and the
/// lesson to a state of the map, so the map cannot name it when it is built; without this the zone, which lies on the way to
/// the lesson's pad, takes the coins that the lesson asks the player to spend on a tower.
/// </summary>
public sealed class CampUpgradeLock : BaseView
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    public required HintObjectView hint;

    private bool locked;

    // A view made while its context still starts up is injected only before its first frame.
    protected override void OnCreated() => Lock();

    protected override void OnFirstFrame() => Lock();

    private void Lock()
    {
        if (locked || commonOptions is null)
            return;

        locked = true;
        // The camp switches the zone on again whenever its hit points change, as while it is mended during the lesson, so the
        // lesson holds the zone's holder instead.
        var zone = commonOptions.PlayerCampView.upgradeTriggerTransform;
        hint.objectToDisableList.Add(new ObjectToDisable(zone.Parent!));
    }
}
