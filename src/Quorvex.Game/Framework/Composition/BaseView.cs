namespace Quorvex.Game.Framework.Composition;

/// <summary>The base of the game's views: the scene side of a view and mediator pair.</summary>
public abstract class BaseView : View;
