using Newtonsoft.Json.Linq;
using OrvaneGames.OrvaneTessel;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Advertising;

/// <summary>What the tests of ads and analytics share.</summary>
public static class AdPlay
{
    /// <summary>Plays in a started level, with interstitial and banner units as a live-ops server would have listed them.</summary>
    public static void PlayWithAds(int order, Action<GameDriver> scenario, Action? configure = null)
    {
        using var profile = new Profile();
        profile.ShipConfigGroups(
            [.. new[] { "interstitial-ads", "banner-ads" }.Select(group => $"{{'Id':'{group}','Config':{{'Ads':[{{'AdUnitId':'placeholder'}}]}}}}")]);
        profile.SkipTo(order).PlayLevel(scenario, configure);
    }

    /// <summary>Leaves the profile a remote configuration as a live-ops server would have sent it, with these groups added.</summary>
    public static Profile ShipConfigGroups(this Profile profile, params string[] groups)
    {
        var response = JObject.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "LiveOps", "default-response-data.json")));
        foreach (var group in groups)
            ((JArray)response["ConfigGroups"]!).Add(JObject.Parse(group));

        var folder = Directory.CreateDirectory(Path.Combine(profile.Folder, "Orvane", "LiveOps"));
        File.WriteAllText(Path.Combine(folder.FullName, "remote-config-cache.json"), response.ToString());
        return profile;
    }

    /// <summary>The placeholder takes ten minutes to load a rewarded ad, so none is ready in a test.</summary>
    public static Profile HoldBackRewardedAds(this Profile profile) =>
        profile.ShipConfigGroups("{'Id':'placeholder-ads','Config':{'RewardedLoadDurationInSeconds':600}}");

    public static void PlayLevel(this Profile profile, Action<GameDriver> scenario, Action? configure = null) => profile.Play(
        game =>
        {
            game.FrameSeconds = Time.LongestStep;
            game.StartPlaying();
            scenario(game);
        },
        () =>
        {
            CampaignPlay.PlainLevels();
            configure?.Invoke();
        });

    extension(GameDriver game)
    {
        public AdsManager Ads => game.Get<AdsManager>();

        /// <summary>The lines of the local analytics log so far.</summary>
        public string[] Reported => File.ReadAllLines(LocalAnalyticsLog.FilePath);

        /// <summary>The texts of the design events so far.</summary>
        public IEnumerable<string> DesignEvents =>
            game.Reported.Select(line => line.Split(' ', 3)).Where(parts => parts[1] == EventCategories.Design)
                .Select(parts => parts[2].Split(" {")[0]);

        public IEnumerable<string> Checkpoints => game.ReportedData("checkpoint").Select(data => (string)data["checkpoint_id"]!);

        public IEnumerable<JObject> ReportedData(string eventName) =>
            game.Reported.Select(line => line.Split(' ', 4)).Where(parts => parts[2] == eventName).Select(parts => JObject.Parse(parts[3]));

        public void EndAd(string button)
        {
            game.Press(button);
            game.Step(3);
        }

        /// <summary>Says whether the cause brings up an interstitial within two seconds, and closes it.</summary>
        public bool BringsInterstitial(Action cause)
        {
            game.Do(cause);
            var shown = game.TryWaitUntil(() => Time.IsHeld, 2);
            if (shown)
                game.EndAd("close-button");
            return shown;
        }
    }
}
