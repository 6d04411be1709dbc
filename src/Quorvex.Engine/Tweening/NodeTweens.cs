/*
 * Builds tweens of a node's position, scale and rotation by handing getter and setter closures to
 * Tween.To. The start value is read through the getter when the tween first shows, not when it is
 * created. Targeting the node lets the tween die with it and lets KillTweens find it. Jump and
 * Punch pass blends of their own for motion that is not a plain move from start to end.
 */
namespace Quorvex.Engine.Tweening;

/// <summary>Tweens of a node's pose. Each has the node as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float seconds) => Tween.To(() => node.Position, value => node.Position = value, end, seconds).Targeting(node);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).Targeting(node);

        // Each set rereads the whole position and replaces only Y, so something else can move X
        // and Z meanwhile.
        public Tween TweenY(float end, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds).Targeting(node);

        public Tween TweenLocalY(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds).Targeting(node);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).Targeting(node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public Tween TweenRotation(Quaternion end, float seconds) => Tween.To(() => node.Rotation, value => node.Rotation = value, end, seconds).Targeting(node);

        // Slerp takes the shorter way round, so an end more than half a turn away is reached from
        // the other side; TweenTurn covers longer turns.
        public Tween TweenLocalRotation(Quaternion end, float seconds) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, seconds).Targeting(node);

        /// <summary>Turns about the node's own axes by these angles, which may exceed a full turn.</summary>
        public Tween TweenTurn(Vector3 angles, float seconds) => Tween.To(
            () => node.LocalRotation, value => node.LocalRotation = value, default, seconds,
            (start, _, fraction) => start * Rotations.FromAngles(angles * fraction)).Targeting(node);

        public Tween TweenJump(Vector3 end, float height, float seconds, int jumps = 1) =>
            Jump(() => node.Position, value => node.Position = value, end, height, seconds, jumps).Targeting(node);

        /// <summary>Springs out by that much and swings back to where it began.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3) =>
            Punch(() => node.LocalScale, value => node.LocalScale = value, amount, seconds, swings).Targeting(node);

        public Tween PunchPosition(Vector3 amount, float seconds, int swings = 3) =>
            Punch(() => node.LocalPosition, value => node.LocalPosition = value, amount, seconds, swings).Targeting(node);

        // Also reaches tweens made elsewhere with this node as target or id, but not those nested
        // in a sequence, which end with it.
        public void KillTweens(bool complete = false) => Tween.KillOf(node, complete);
    }

    private static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, float seconds, int jumps) =>
        Tween.To(get, set, end, seconds, (from, to, fraction) =>
        {
            // The remainder restarts the arc for each hop: with 2 jumps, fractions 0.25 and 0.75
            // both give 0.5, the top of a hop. At fraction 1 it is 0, so the node lands exactly on
            // the end.
            var hop = fraction * jumps % 1;
            // The product hop * (1 - hop) peaks at 0.25, so the factor 4 makes the peak equal to
            // the height. Linear easing replaces the default OutQuad, which would make the hops
            // uneven in time.
            return Vector3.Lerp(from, to, fraction) + Vectors.Up * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>
    /// The amount fills the end slot, but the blend ignores that and adds a fading sine to the
    /// start. With 3 swings, fraction 1/6 gives 5/6 of the amount and fraction 1/2 gives minus half
    /// of it. The factor 1 - fraction brings the value back to the start at the end.
    /// </summary>
    private static Tween Punch(Func<Vector3> get, Action<Vector3> set, Vector3 amount, float seconds, int swings) =>
        Tween.To(get, set, amount, seconds, (start, _, fraction) =>
            start + amount * (float.SinPi(fraction * Math.Max(swings, 1)) * (1 - fraction))).Eased(Ease.Linear);
}
