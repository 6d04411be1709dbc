using Newtonsoft.Json;

namespace Quorvex.Playtest.Driving;

/// <summary>
/// One player's data folder. Each <see cref="Play"/> is a launch of the real game in a process of its own, as the game
/// keeps process-wide state; the next launch finds the files and the date that the last one left.
/// </summary>
public sealed class Profile : IDisposable
{
    public string Folder { get; init; } = Path.Combine(Path.GetTempPath(), "quorvex-" + Guid.NewGuid().ToString("N"));
    public string Preset { get; set; } = Presets.Default;
    public int Seed { get; set; } = 1;
    public bool Offline { get; set; }
    public bool Debug { get; set; }
    public string? LiveOpsHost { get; set; }
    public string SystemLanguage { get; set; } = "en";

    /// <summary>Whether errors that the game logs on purpose, as a failed ad, pass; exceptions still fail the launch.</summary>
    public bool AllowsLoggedErrors { get; set; }

    /// <summary>Texts of errors that may be logged without failing the launch.</summary>
    public List<string> ExpectedErrors { get; init; } = [];

    [JsonIgnore]
    public string SaveFile => Path.Combine(Folder, "Saves", "Save.txt");

    /// <summary>Plays one launch of a new player.</summary>
    public static void PlayFresh(Action<GameDriver> scenario, string preset = Presets.Default)
    {
        using var profile = new Profile { Preset = preset };
        profile.Play(scenario);
    }

    /// <summary>Plays one launch of a player who has won that many states and is past the tutorials.</summary>
    public static void PlayAt(int order, Action<GameDriver> scenario, string preset = Presets.Default)
    {
        using var profile = new Profile { Preset = preset };
        profile.SkipTo(order).Play(scenario);
    }

    /// <summary>
    /// Starts the game, waits until it is playable, runs the scenario and closes the window. The scenario may capture
    /// plain data, and what it assigns to captured variables is copied back.
    /// </summary>
    /// <param name="beforeStart">Runs once the content is registered, before the first scene loads.</param>
    public void Play(Action<GameDriver> scenario, Action? beforeStart = null) => Isolation.Run(() =>
    {
        var game = GameDriver.Launch(this, beforeStart);
        game.WaitUntilStarted();
        scenario(game);
        game.Close();
    });

    /// <summary>Like <see cref="Play"/>, but the scenario begins on the loading screen.</summary>
    public void PlayFromLoading(Action<GameDriver> scenario, Action? beforeStart = null) => Isolation.Run(() =>
    {
        var game = GameDriver.Launch(this, beforeStart);
        scenario(game);
        game.Close();
    });

    /// <summary>Opens the level field editor on a layout file, waits until it shows its buttons, and runs the scenario.</summary>
    public void EditFields(string layoutFile, Action<GameDriver> scenario) => Isolation.Run(() =>
    {
        var game = GameDriver.LaunchFieldEditor(this, layoutFile);
        game.WaitUntil(() => SceneLoader.Find<LevelGeneratorUI>() is { Buttons.Count: > 0 });
        game.Step(2);
        scenario(game);
        game.Close();
    });

    /// <summary>Gives the profile a save in which that many states are won and the tutorials are done.</summary>
    public Profile SkipTo(int order)
    {
        SavedGames.Write(SaveFile, SavedGames.At(order));
        return this;
    }

    public Profile EditSave(Action<SaveInfo> change)
    {
        var save = ReadSave();
        change(save);
        SavedGames.Write(SaveFile, save);
        return this;
    }

    public SaveInfo ReadSave() => SaveJson.Read<SaveInfo>(File.ReadAllText(SaveFile))!;

    /// <summary>Lets time pass between launches.</summary>
    public void StayAway(TimeSpan time) => PlaytestCalendar.Store(Folder, PlaytestCalendar.Read(Folder) + time);

    public void Dispose()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
