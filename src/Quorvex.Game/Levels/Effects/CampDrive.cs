namespace Quorvex.Game.Levels.Effects;

/// <summary>The camp's drive along the road as a step of a sequence.</summary>
public static class CampDrive
{
    /// <summary>The time is worked out now, so a later fast-forward must speed up the sequence and the camp alike.</summary>
    public static Sequence ThenDrive(this Sequence sequence, SplineFollower camp, double toFraction, Action started) => sequence
        .Then(() =>
        {
            camp.Follow = true;
            started();
        })
        .Wait(camp.Spline!.LengthBetween(camp.Fraction, toFraction) / camp.Speed)
        .Then(() =>
        {
            camp.Follow = false;
            camp.Fraction = toFraction;
        });
}
