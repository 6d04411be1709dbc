/*
 * Drives a button through queued pointer input to check which releases count as clicks.
 * SpawnButton has the button's Clicked event noted in Calls, which the tests then inspect; Press,
 * Move and Release each queue one event and step, so that the button meets them one at a time.
 */
namespace Quorvex.Engine.Tests.Ui;

public sealed class TapTests : EngineTest
{
    // The button fills the middle of a 540 x 960 screen, from 170 to 370 across and 380 to 580 up.
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// From x = 270, a slide of 80 ends at 350, inside the right edge at 370, and one of 200 ends
    /// at 470, outside it. The third row thus shows that the distance moved counts, not just where
    /// the finger lifts.
    /// </summary>
    public static TheoryData<string, float, float, bool> Releases => new()
    {
        // What the finger does between press and release, where it lets go, and whether that is a click.
        { "lets go where it pressed", 0, 0, true },
        { "wobbles a little", 5, 3, true },
        { "slides across the button and lets go on it", 80, 0, false },
        { "slides off the button", 200, 0, false },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void OnlyAPressThatStaysPutClicks(string name, float x, float y, bool clicks)
    {
        SpawnButton();

        Press(Middle);
        Move(Middle + new Vector2(x, y));
        Release(Middle + new Vector2(x, y));

        Assert.True(clicks == (Calls.Count == 1), $"{name}: {Calls.Count} clicks");
    }

    [Fact]
    public void AButtonThatAppearsUnderAHeldFingerIsNotClickedByItsRelease()
    {
        var button = SpawnButton();
        // Hidden first, so that the press finds no button there; it is live again for a frame
        // before the release.
        button.Node.SetActive(false);

        Press(Middle);
        button.Node.SetActive(true);
        Step();
        Release(Middle);

        Assert.Empty(Calls);
    }

    private Button SpawnButton()
    {
        var canvas = Spawn(new Node("Canvas").With(new UiRect(), new Canvas()));
        var node = new Node("Button").With(new UiRect { SizeDelta = new(400, 400) }, new Image { CatchesPointer = true });
        canvas.Holding(node);
        var button = node.Add(new Button());
        button.Clicked += Note("click");
        Step();
        return button;
    }

    private void Press(Vector2 at)
    {
        Runtime.InputQueue.Press(at);
        Step();
    }

    private void Move(Vector2 to)
    {
        Runtime.InputQueue.Move(to);
        Step();
    }

    private void Release(Vector2 at)
    {
        Runtime.InputQueue.Release(at);
        Step();
    }
}
