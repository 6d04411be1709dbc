namespace Quorvex.Game.Ui.Menus.Home;

/// <summary>Sends a jet over the map at intervals while the menu is up.</summary>
public sealed class MenuJets : Component
{
    /// <summary>One animator for each jet; the jet is its node's first child.</summary>
    public required List<Animator> jets;

    /// <summary>The headings to choose from, in degrees.</summary>
    public required List<float> angles;

    public float firstAppearTime = 3;
    public float timeoutTime = 12;

    public void ShowJets()
    {
        Node.SetActive(true);
        StopRoutines();
        Run(Fly());
    }

    public void HideJets() => Node.SetActive(false);

    protected override void OnFirstFrame() => ShowJets();

    private IEnumerator<Wait> Fly()
    {
        foreach (var idle in jets)
        {
            idle.Enabled = false;
            idle.Node.Children[0].SetActive(false);
        }

        yield return Wait.Seconds(firstAppearTime);

        while (true)
        {
            var jet = Rng.Decor.Pick(jets);
            jet.Enabled = true;
            jet.Rebind();
            jet.Node.LocalAngles = new Vector3(0, Rng.Decor.Pick(angles), 0);
            jet.SetTrigger("Show");
            yield return Wait.Seconds(timeoutTime);
        }
    }
}
