namespace Quorvex.Engine.Tests.Ui;

public sealed class OffscreenIndicatorTests : EngineTest
{
    /// <summary>
    /// An arrow given a new target while it shows glides there in a fifth of a second, turning on the way, instead of leaping
    /// from one edge of the screen to the other; its first target, and one that comes after it was hidden, it takes at once.
    /// </summary>
    [Fact]
    public void AnArrowGlidesToTheNewPlaceOfANewTargetAndTakesAFirstOneAtOnce()
    {
        Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true }));
        var (left, right) = (Spawn(new Node().At(-100, 0, 0)), Spawn(new Node().At(100, 0, 0)));
        var arrowKind = new Template(() => new Node().With(new UiRect { SizeDelta = new(40, 40) }));
        var widget = Spawn(new Node().With(new UiRect(), new Canvas())).Add(new OffscreenIndicator { Kinds = [arrowKind] });
        var number = widget.AddIndicator(left, 0);
        var arrow = widget.Node.Children[0];
        Step();
        var (fromLeft, leftAngle) = (arrow.Position.X, arrow.LocalAngles.Z);
        Assert.True(fromLeft < App.ScreenSize.X / 4, $"{fromLeft} is at the left edge at once");

        widget.SetTarget(right, number);
        Step();
        Assert.True(arrow.Position.X - fromLeft < App.ScreenSize.X / 10, $"one frame on, {arrow.Position.X} has left {fromLeft} only a little");
        Step(4);
        var halfway = arrow.Position.X;
        Assert.InRange(halfway, App.ScreenSize.X / 4, App.ScreenSize.X * 3 / 4);
        Assert.True(MathF.Abs(Scalar.DeltaAngle(leftAngle, arrow.LocalAngles.Z)) is > 10 and < 170, $"turning, at {arrow.LocalAngles.Z}");

        Step(6);
        var (atRight, atRightY) = (arrow.Position.X, arrow.Position.Y);
        Assert.True(atRight > App.ScreenSize.X * 3 / 4, $"{atRight} is at the right edge after the glide");
        Assert.Equal(0, MathF.Abs(Scalar.DeltaAngle(0, arrow.LocalAngles.Z)), 2);

        // Only a new target glides: one that moves is followed at once, with no lag behind it.
        right.Position = new Vector3(100, 60, 0);
        widget.SetTarget(right, number);
        Step();
        var followed = arrow.Position;
        Step(3);
        Assert.True(followed.Y - atRightY > App.ScreenSize.Y / 10, $"the arrow rose from {atRightY} to {followed.Y} after its target");
        Assert.Equal(followed, arrow.Position);

        widget.SetTarget(null, number);
        Step();
        widget.SetTarget(left, number);
        Step();
        Assert.Equal(fromLeft, arrow.Position.X, 2);
    }
}
