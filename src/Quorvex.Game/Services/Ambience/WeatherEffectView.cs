namespace Quorvex.Game.Services.Ambience;

/// <summary>The weather zones of both maps, and the particles that fall while the player is in one.</summary>
public sealed class WeatherEffectView : BaseView
{
    public required Node USAParent;
    public required Node EUParent;
    public required List<TriggerEventsSender> weatherZonesUSA;
    public required List<TriggerEventsSender> weatherZonesEU;
    public required List<ParticleEffect> particles;

    public void Init(ITriggerEventsListener eventsListener, bool isEurope)
    {
        foreach (var zone in isEurope ? weatherZonesEU : weatherZonesUSA)
            zone.SetListener(eventsListener);

        USAParent.SetActive(!isEurope);
        EUParent.SetActive(isEurope);
    }

    public void PlayParticles() => particles.ForEach(effect => effect.Play());

    public void StopParticles() => particles.ForEach(effect => effect.Stop());
}
