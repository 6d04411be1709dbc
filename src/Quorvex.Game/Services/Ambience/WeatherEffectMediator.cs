/*
 * Switches the particles on at a zone's entry and off at its exit, with the mediator as the
 * listener that the view gives to the current map's zones. The signal drives the same particles,
 * so the latest event of either kind decides.
 */
namespace Quorvex.Game.Services.Ambience;

/// <summary>Starts and stops the weather as the player crosses its zones, or when a level's start says so.</summary>
public sealed class WeatherEffectMediator : BaseMediator<WeatherEffectView>, ITriggerEventsListener
{
    private const int LastStateOfFirstMap = 41;

    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;
    [Inject] private readonly ForceSetWeatherEffectSignal forceSetWeatherEffectSignal = null!;

    public void ForceSetWeather(bool isActive)
    {
        if (isActive)
            View.PlayParticles();
        else
            View.StopParticles();
    }

    public void OnTriggerEnterSent(Collider other) => View.PlayParticles();

    public void OnTriggerStaySent(Collider other)
    {
    }

    public void OnTriggerExitSent(Collider other) => View.StopParticles();

    protected override void OnRegister()
    {
        // When the weather is off, no zone gets this listener and the signal is not heard.
        if (!remoteConfigOptions.EnableWeatherEffects)
        {
            Node.SetActive(false);
            return;
        }

        // State 41 still gets the first map's zones, and 42 the European ones.
        View.Init(this, isEurope: statesManager.CurrentEnemyStateNum > LastStateOfFirstMap);
        Listen(forceSetWeatherEffectSignal, ForceSetWeather);
    }
}
