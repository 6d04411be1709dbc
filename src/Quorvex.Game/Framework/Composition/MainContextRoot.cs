namespace Quorvex.Game.Framework.Composition;

/// <summary>Starts the context when its node comes alive, and hosts the routines of everything that the context makes.</summary>
public sealed class MainContextRoot : Component
{
    public required OptionsRoot optionsRoot;

    private MainContext context = null!;

    public static MainContextRoot Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        context = new MainContext(this, optionsRoot);
        Instance = this;
        context.Start();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            context.SaveAppQuitEventData();
    }

    // The saving routine sits out the first seconds of game time, and the window can be closed within them.
    protected override void OnQuit() => context.InjectionBinder.Get<DataManager>().WriteIfRequested();
}
