/*
 * Passes a UI button's clicks on to a signal that mediators can listen to. Nothing is passed until
 * Init has run, and each further Init call would add one more dispatch per click.
 */
namespace Quorvex.Game.Ui.Buttons;

/// <summary>The base of every button view: a click dispatches <see cref="OnClickSignal"/>.</summary>
public abstract class BaseButtonView : BaseView
{
    public required Button button;
    public Node? parentToDisable;

    public Signal OnClickSignal { get; } = new();

    public Button Button => button;

    public virtual void Init()
    {
        if (!button.Exists())
        {
            Debugger.LogError("No button script!", Node.Name);
            return;
        }

        button.Clicked += OnClickSignal.Dispatch;
    }

    public void SetActiveParentIfPossible(bool isActive) => parentToDisable?.SetActive(isActive);
}
