namespace Quorvex.Game.Ui.Popups;

/// <summary>One popup or page on its way from the request to its unloading. It is compared by reference.</summary>
public sealed class SceneViewInfo
{
    public SceneViewType Type;

    /// <summary>Set once loading has finished.</summary>
    public Scene? Scene;

    /// <summary>What the opener hands to the popup's mediator.</summary>
    public object? Parameters;

    /// <summary>False while the scene is only being preloaded.</summary>
    public bool ActivateOnLoaded = true;
}
