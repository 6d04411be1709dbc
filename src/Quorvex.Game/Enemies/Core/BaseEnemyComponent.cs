namespace Quorvex.Game.Enemies.Core;

/// <summary>The base of an enemy's parts. It has no frame hook of its own: the enemies manager ticks every enemy in play.</summary>
public abstract class BaseEnemyComponent : Component, IComponent
{
    private Action? stopListening;

    public abstract EnemyComponentType Type { get; }
    public bool IsActive { get; private set; }
    public BaseEnemy Controller { get; private set; } = null!;

    protected static EnemiesManager Manager => EnemiesManager.Instance;
    protected static EnemyOptions Options => Manager.EnemyOptions;
    protected static PlayerCharacterView Player => Manager.Player;
    protected BaseEnemyData Data => Controller.Data;
    protected EnemySignals Signals => Controller.Signals;

    /// <summary>The enemy's root node.</summary>
    protected Node Body => Controller.Node;

    protected float DistanceToPlayer => Body.DistanceTo(Player.Transform);

    public void Init(BaseEnemy controller)
    {
        Controller = controller;
        InitComponentData();
    }

    public void SetActive(bool isActive) => IsActive = isActive;

    public virtual void ProcessUpdate() { }

    /// <summary>Prepares the component for a new life.</summary>
    public abstract void ProcessReset();

    /// <summary>Called once; this is where a component subscribes to the enemy's signals.</summary>
    protected abstract void InitComponentData();

    protected override void OnDestroyed() => stopListening?.Invoke();

    /// <summary>Adds a listener that goes when the component does, as a mover does when its enemy turns defender.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.AddListener(listener);
        stopListening += () => signal.RemoveListener(listener);
    }

    /// <summary>Hears of the enemy's end, whether it was killed or spent itself.</summary>
    protected void ListenToAnyDeath(Action listener)
    {
        Listen(Signals.OnDeath, _ => listener());
        Listen(Signals.OnAutokill, listener);
    }

    /// <summary>Hears of one skill's start (true) and end (false).</summary>
    protected void ListenToSkill(TypeOfSkill skill, Action<bool> listener)
    {
        Listen(Signals.OnSkillActivated, started => Report(started, true));
        Listen(Signals.OnSkillDeactivated, ended => Report(ended, false));

        void Report(TypeOfSkill reported, bool isOn)
        {
            if (reported == skill)
                listener(isOn);
        }
    }

    protected void Animate(string parameter, bool state) => Signals.SetAnimatorStateValueSignal.Dispatch(new(parameter, state));

    protected void TriggerAnimation(string trigger) => Signals.SetAnimatorStateValueSignal.Dispatch(AnimatorValue.Trigger(trigger));
}
