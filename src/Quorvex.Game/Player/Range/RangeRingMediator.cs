/*
 * Ties a range ring to the course of a fight: one group of signals leads to OnFightBegins, another
 * hides the ring, and a separate signal changes its size. Subclasses extend this by overriding
 * OnRegister or OnFightBegins and calling the base, as the soldier's mediator does to resize
 * before showing.
 */
namespace Quorvex.Game.Player.Range;

/// <summary>Shows a range ring for as long as there is a fight.</summary>
public abstract class RangeRingMediator<TView> : BaseMediator<TView>
    where TView : RangeRingView
{
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly StartCustomAttackSignal startCustomAttack = null!;
    [Inject] private readonly ReviveBaseSignal reviveBase = null!;
    [Inject] private readonly RespawnPlayerSignal respawnPlayer = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly ProcessStateLoseSignal stateLose = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly OnPlayerDeadSignal playerDead = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowed = null!;
    [Inject] private readonly OnAttackRangeChangedSignal attackRangeChanged = null!;

    protected override void OnRegister()
    {
        foreach (var fightBegins in new Signal[] { startAttack, reviveBase, respawnPlayer, liberationStarted })
            Listen(fightBegins, OnFightBegins);

        // This signal carries a value, so it cannot join the array above; the lambda drops the
        // value.
        Listen(startCustomAttack, _ => OnFightBegins());

        foreach (var fightEnds in new Signal[] { stateLose, stateWin, playerDead, liberationFinished, flagCapturingAllowed })
            Listen(fightEnds, View.Hide);

        Listen(attackRangeChanged, View.UpdateRange);
        // Leaves the ring inactive until a fight begins.
        View.Init();
    }

    /// <summary>
    /// An override has to call the base, or the ring stays hidden.
    /// </summary>
    protected virtual void OnFightBegins() => View.Show();
}

/// <summary>The mech's ring takes its size from the mech and only needs showing and hiding.</summary>
public sealed class RobotRangeMediator : RangeRingMediator<RobotRangeView>;
