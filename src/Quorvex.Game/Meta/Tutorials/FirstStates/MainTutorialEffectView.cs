namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>Steps through the hint objects of the first states, one at a time and in their order.</summary>
public sealed class MainTutorialEffectView : BaseView
{
    /// <summary>The tutorial runs while the state number is below this.</summary>
    public int LastTutorialStateNum = 2;

    [Inject] private readonly StatesManager statesManager = null!;

    private List<HintObjectView> navigationHints = [];

    /// <summary>Whether the map loader has handed over the hints, which may be before or after the game is going.</summary>
    public bool IsSetUp { get; private set; }

    public void SetUpFirstStates(PlayerStateView? playerState, EnemiesStateView? enemiesState, bool overrideObjects, bool clearAdvancedTutor)
    {
        navigationHints =
        [
            .. new Component?[] { playerState, enemiesState }
                .SelectMany(state => state?.Node.FindAll<HintObjectView>(includeInactive: true) ?? [])
                .Where(hint => !(clearAdvancedTutor && hint.IsAdvancedTutorial))
                .Where(hint => !(hint.CanBeOverridden && hint.IsDefaultHint == overrideObjects))
                .OrderBy(hint => hint.OrderNum),
        ];
        IsSetUp = true;
    }

    public void ShowNextHint()
    {
        foreach (var hint in navigationHints)
        {
            if (hint.IsInProgress)
                return;

            if (hint.IsActivated || hint.SkipOldAttackPoint() || hint.ParentStateNum != statesManager.CurrentEnemyStateNum)
                continue;

            hint.Show();
            return;
        }
    }
}
