/*
 * Steps an Animator whose posing is refused and a ClipPlayer that moves one bone, then checks the
 * states, events and bone positions that result.
 */
namespace Quorvex.Engine.Tests.Animation;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void Triggers_switch_states_and_events_fire_even_when_nothing_is_posed()
    {
        var animator = Spawn(new Animator(new Clip("Idle", 1) { Loops = true }, new Clip("Throw", 0.2f) { Events = [(0, "Show"), (1, "Hide")] })
            .OnTrigger("Throw").AtEnd("Throw", "Idle"));
        animator.ShouldPose = () => false;
        animator.EventRaised += Calls.Add;

        animator.SetTrigger("Throw");
        // Thirty steps outlast the 0.2-long Throw, so its events at the start (0) and end (1) both
        // fire and AtEnd leads back to Idle.
        Step(30);
        AssertCalls("Show Hide");
        Assert.True(animator.IsPlaying("Idle"));
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_on_show_and_rebinding_returns_to_rest()
    {
        var bone = new Node().At(0, 1, 0);
        var player = Spawn(new ClipPlayer([bone], new Clip("Rest", 1), Clip.Loop("Up", 1, (pose, _) => pose[0].Offset.Y = 2)));
        player.CrossFade("Up", 0.2f);
        Step(5);
        AssertNear(new Vector3(0, 2, 0), bone.LocalPosition);

        // The bone's rest is where it stood when the player got it, y = 1, not the clip's 2.
        player.Rebind();
        AssertNear(new Vector3(0, 1, 0), bone.LocalPosition);
    }
}
