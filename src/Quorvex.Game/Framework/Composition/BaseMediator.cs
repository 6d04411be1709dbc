namespace Quorvex.Game.Framework.Composition;

/// <summary>The base of the game's mediators, which join a view to the managers and signals of the context.</summary>
public abstract class BaseMediator<TView> : Mediator<TView>
    where TView : BaseView;
