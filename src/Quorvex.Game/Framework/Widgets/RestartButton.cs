namespace Quorvex.Game.Framework.Widgets;

/// <summary>Makes a button load the active scene again.</summary>
public sealed class RestartButton : Component
{
    public required Button button;

    protected override void OnCreated() => button.Clicked += () => SceneLoader.Load(SceneLoader.Active.Name);
}
