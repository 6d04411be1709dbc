namespace Quorvex.Game.Debug.Overlays;

/// <summary>Lists the trait objects of the weapon in hand, so that a tester sees what a weapon really carries.</summary>
public sealed class TraitsTextView : BaseView
{
    public required Label traitsText;

    [Inject] private readonly CommonOptions commonOptions = null!;

    /// <summary>Writes the list once the weapon exists, after this frame's changes have settled.</summary>
    public void SetTraits() => Run(WriteWhenReady());

    private IEnumerator<Wait> WriteWhenReady()
    {
        if (commonOptions.WeaponController.CurrentWeapon is null)
            yield return Wait.Until(() => commonOptions.WeaponController.CurrentWeapon is not null);
        else
            yield return Wait.EndOfFrame;

        traitsText.Text = string.Concat(commonOptions.WeaponController.CurrentWeapon!.WeaponTraits.Select(trait => trait.GetType().Name + "\n"));
    }
}

/// <summary>Rewrites the traits list whenever the weapon changes, and each time the list is shown again.</summary>
public sealed class TraitsTextMediator : BaseMediator<TraitsTextView>
{
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;

    protected override void OnRegister() => Listen(currentWeaponSet, View.SetTraits);

    // A hidden list cannot run its writing, so what changed while it was hidden is written when it shows again.
    protected override void OnEnabled() => View.SetTraits();
}
