namespace Quorvex.Game.Ui.Popups;

/// <summary>
/// Waits until the views manager activates its popup's scene, and has the scene unloaded once the view has faded out.
/// Subclasses override <see cref="Init"/>: the base part first, then their parameters, then the view's Show.
/// </summary>
public abstract class BaseScenePopupMediator<TView> : BaseMediator<TView>
    where TView : BaseScenePopupView
{
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadingStartedSignal sceneViewUnloading = null!;

    private bool isRemoved;

    protected TView PopupView => View;

    [Inject] protected ViewsManager ViewsManager { get; private set; } = null!;

    protected override void OnRegister()
    {
        Listen(sceneViewLoaded, ProcessSceneViewLoaded);
        Listen(sceneViewUnloading, ProcessSceneViewUnloading);
    }

    protected virtual void Init(object? sceneParameters)
    {
        Listen(View.OnShown, ProcessShown);
        Listen(View.OnHidden, ProcessHidden);
        View.Init();
    }

    /// <summary>Runs once, when the popup is taken away. Whatever was added with Listen is removed without help.</summary>
    protected virtual void Remove()
    {
    }

    protected virtual void ProcessSceneViewLoaded(SceneViewInfo sceneInfo)
    {
        if (sceneInfo.Scene is not null && sceneInfo.Scene == Node.Scene)
            Init(sceneInfo.Parameters);
    }

    protected virtual void ProcessSceneViewUnloading(SceneViewInfo sceneInfo)
    {
        if (sceneInfo.Scene is not null && sceneInfo.Scene == Node.Scene)
            OnRemove();
    }

    protected virtual void ProcessShown()
    {
    }

    protected virtual void ProcessHidden()
    {
        Node.SetActive(false);
        ViewsManager.RemovePopup(Node);
    }

    protected override void OnRemove()
    {
        if (isRemoved)
            return;

        isRemoved = true;
        Remove();
        StopListening();
    }
}
