using Newtonsoft.Json;

namespace Quorvex.Game.Player.PowerUps;

/// <summary>Which waves of a state get a power-up offer.</summary>
public enum PowerUpCollectCase
{
    All = 0,
    Firsts = 1,
    SkipEverySecond = 2,
}

/// <summary>An authoring aid: derives a list of show cases, as JSON, from the levels table.</summary>
public sealed class PowerUpsHelper(IReadOnlyList<StateRemoteInfo> statesConfigs, int firstLevel)
{
    public string GetAllShowcases() => GetShowcases(PowerUpCollectCase.All);

    public string GetOnlyFirstShowcases() => GetShowcases(PowerUpCollectCase.Firsts);

    public string SkipEverySecondShowcase() => GetShowcases(PowerUpCollectCase.SkipEverySecond);

    public string GetShowcases(PowerUpCollectCase collectCase)
    {
        List<PowerUpShowCase> showCases = [];
        var step = collectCase == PowerUpCollectCase.SkipEverySecond ? 2 : 1;
        for (var state = firstLevel; state < statesConfigs.Count; state++)
        {
            var waves = collectCase == PowerUpCollectCase.Firsts ? 1 : (statesConfigs[state].StateBarracks?.Count ?? 0) + 1;
            for (var wave = 0; wave < waves; wave += step)
                showCases.Add(new PowerUpShowCase { stateNum = state, waveNum = wave });
        }

        return JsonConvert.SerializeObject(showCases);
    }
}
