/*
 * Turns a view's parameter into a yes or no from RemoteConfigOptions and hands it to the view's
 * Init, which applies layout B or leaves the element as built.
 */
namespace Quorvex.Game.Config.Variants;

/// <summary>Chooses an <see cref="ABView"/>'s layout, once, when the view registers.</summary>
public sealed class ABMediator : BaseMediator<ABView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;

    protected override void OnRegister() => View.Init(IsVersionB());

    /// <summary>
    /// The switch expression binds tighter than !=, so the flag inverts its result: a feature that
    /// is off, or a parameter not listed, gives B when FalseIsVariantB is true.
    /// </summary>
    public bool IsVersionB() => View.FalseIsVariantB != View.Parameter switch
    {
        ABParam.AllRedCirclesToRight or ABParam.PlayScreenImprovements => config.PlayScreenImprovements,
        ABParam.NewTimerEverywhere => config.NewTimerEverywhere,
        ABParam.EnableMenu => config.EnableMenu,
        ABParam.OffersInRightSide => config.OffersInRightSide,
        _ => false,
    };
}
