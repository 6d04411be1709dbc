namespace Quorvex.Engine.Audio;

/// <summary>Marks where positioned sounds are heard from. The one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Runtime.Current.Audio.Listeners.Add(this);

    protected override void OnDisabled() => Runtime.Current.Audio.Listeners.Remove(this);
}
