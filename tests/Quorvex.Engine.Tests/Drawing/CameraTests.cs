/*
 * Checks the camera's mapping between world and screen, signs that face it, and the virtual
 * cameras that steer it. The tests share the inherited Eye, which starts at z = -10 looking along
 * +Z, and move it directly, through a parent node or through VirtualCamera shots. Positions
 * steered by shots or signs are read after a Step, while Eye's own projection is read straight
 * after a change.
 */
namespace Quorvex.Engine.Tests.Drawing;

public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void ScreenPixelsCountFromTheBottomLeftAndMirrorBehindTheCamera()
    {
        // The centre of the screen is (270, 480), and at depth 10 a unit takes 48 pixels, so 2
        // right is 96 and 5 up is 240.
        AssertNear(new Vector3(270 + 96, 480 + 240, 10), Eye.WorldToScreen(new Vector3(2, 5, 0)));
        // At depth -10 the division by depth flips the sign, which puts a point on the right to
        // the left.
        AssertNear(new Vector3(270 - 96, 480, -10), Eye.WorldToScreen(new Vector3(2, 0, -20)));

        Eye.Node.Turned(55, 20, 0);
        var point = new Vector3(3, -12, 1);
        var pixel = Eye.WorldToScreen(point);
        var clip = Vector4.Transform(point, Eye.View.ViewProjection);
        AssertNear(point, Eye.ScreenToWorld(pixel));
        AssertNear(pixel, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * App.ScreenSize, clip.W), 0.01f);
    }

    [Fact]
    public void TheViewFollowsAMoveOfTheCamerasParentAndAChangeOfItsSettings()
    {
        var rig = Spawn(new Node());
        Eye.Node.SetParent(rig);
        var before = Eye.WorldToScreen(Vector3.Zero);

        rig.At(1, 0, 0);
        Assert.Equal(before.X - 48, Eye.WorldToScreen(Vector3.Zero).X, 0.5f);

        rig.Turned(0, 90, 0);
        AssertNear(rig.Forward, Eye.View.Forward);

        var wide = Eye.WorldToScreen(new Vector3(3, 2, 0));
        Eye.FieldOfView *= 2;
        Assert.NotEqual(wide, Eye.WorldToScreen(new Vector3(3, 2, 0)));
    }

    [Fact]
    public void AGroundSignStaysLevelAndTurnedToTheCamerasHeadingUnderATurningParent()
    {
        var pad = Spawn(new Node().At(0, 0, 5).Turned(0, 135, 0));
        var sign = pad.AddChild("Sign").Turned(0, 0, 20).With(new GroundSign());
        var price = sign.AddChild("Price").At(0, 0, -1);
        Step();
        AssertNear(new Vector3(0, 0, 4), price.Position);

        pad.Turned(0, -70, 0);
        Eye.Node.Turned(40, 90, 0);
        Step();
        // Heading 90 looks along +X, so the child one unit behind the sign lands at x = -1; the
        // camera's pitch of 40 must not tilt it.
        AssertNear(new Vector3(-1, 0, 5), price.Position);
        AssertNear(Vector3.UnitX, sign.Forward);
    }

    [Fact]
    public void TheShotSwitchedOnLastHasTheCameraAndWithNoneThePoseHolds()
    {
        var first = Spawn(new Node().At(10, 0, 0)).Add(new VirtualCamera { FieldOfView = 30 });
        Step();
        AssertNear(new Vector3(10, 0, 0), Eye.Node.Position);

        var second = Spawn(new Node().At(20, 0, 0)).Add(new VirtualCamera { FieldOfView = 50 });
        // Halfway through the blend, both values are midway: 15 between 10 and 20, and 40 between
        // 30 and 50.
        Step(25);
        AssertNear(new Vector3(15, 0, 0), Eye.Node.Position, 0.01f);
        Assert.Equal(40, Eye.FieldOfView, 0.05f);

        second.Node.SetActive(false);
        Step(60);
        AssertNear(new Vector3(10, 0, 0), Eye.Node.Position);

        first.Node.SetActive(false);
        Eye.Node.Position = Vector3.One;
        Step(5);
        AssertNear(Vector3.One, Eye.Node.Position);
    }

    [Fact]
    public void AShotLagsBehindItsSubjectWithoutSwivellingAndTremblesOnlyWithBothGains()
    {
        var subject = Spawn(new Node());
        var shot = Spawn(new VirtualCamera { Follow = subject, LookAt = subject, FollowOffset = new(0, 10, -10), DampingSeconds = 0.3f });
        Step();
        subject.At(5, 0, 0);
        Step(3);
        Assert.InRange(Eye.Node.Position.X, 1, 4);
        // Though the position lags, the direction is still that of the offset, straight down the
        // diagonal.
        AssertNear(new Vector3(0, -1, 1).Normalized(), Eye.Node.Forward);

        shot.Noise.AmplitudeGain = 1;
        Step(100);
        // With amplitude alone the shot settles exactly; the tremble starts only once the
        // frequency is raised too.
        AssertNear(new Vector3(5, 10, -10), Eye.Node.Position);

        shot.Noise.FrequencyGain = 2;
        Step();
        Assert.InRange(Vector3.Distance(new Vector3(5, 10, -10), Eye.Node.Position), 0.02f, 0.3f);
    }
}
