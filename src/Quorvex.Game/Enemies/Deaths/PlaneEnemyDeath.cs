namespace Quorvex.Game.Enemies.Deaths;

/// <summary>An aircraft loses its loose parts at once, and breaks up when its dive reaches the ground.</summary>
public sealed class PlaneEnemyDeath : BaseEnemyDeath
{
    public List<Debris> planeParts = [];

    public override void ApplyForce(ForceToRegdoll force) { }

    protected override void PlayDeath()
    {
        // Logged at the death rather than five seconds on: the wreck is hidden within about three and destroyed a second later,
        // and this component's routines end with it. Only the line's moment moves; the parts shrink from the moment they break off.
        Debugger.Log("PlaneDestroyed");
        planeParts.ForEach(part => Wreckage.Shed(part, 0));
        After(Wait.Until(() => ((PlaneEnemyData)Data).HasCrashed), () => Collapse(0));
    }
}
