namespace Quorvex.Game.Meta.Tutorials.Hand;

/// <summary>The hand that shows a new player how to drag.</summary>
public sealed class HandTutorialView : BaseView
{
    public required Canvas tutorialCanvas;

    public void Hide()
    {
        tutorialCanvas.Enabled = false;
        Node.SetActive(false);
    }
}
