namespace Quorvex.Playtest.Monkey;

/// <summary>One launch of random play.</summary>
internal sealed class MonkeyLaunch(GameDriver game, int seed)
{
    // A screen may hold still this long, on the game's own clock, before it counts as having no way out.
    private const float StuckSeconds = 90;

    private readonly Rng rng = new(seed);

    /// <summary>Plays for that many seconds, then closes the game or kills it; also tells which logged errors it let pass.</summary>
    public (float Played, int Actions, string Ending, string Errors) Play(float seconds)
    {
        var checks = new MonkeyChecks(game, StuckSeconds);
        var (started, actions) = (Time.RealNow, 0);
        for (; Time.RealNow - started < seconds; actions++)
        {
            Act();
            checks.Check();
        }

        // Killing ends the launch with no chance to save, as a crash or a pulled plug would.
        var killed = rng.Chance(0.3f);
        if (killed)
            game.Kill();
        var errors = string.Join("; ", game.PassedErrors.Select(error => FormattableString.Invariant($"{error.Value} × {error.Key}")));
        return (Time.RealNow - started, actions, killed ? "killed" : "closed", errors);
    }

    private void Act()
    {
        var screen = App.ScreenSize;
        var point = new Vector2(rng.Value(), rng.Value()) * screen;
        switch (rng.Value())
        {
            case < 0.4f when UiInspector.Controls() is { Count: > 0 } controls:
                game.Tap(rng.Pick(controls).Point);
                game.Wait(rng.Range(0.1f, 1.5f));
                break;
            case < 0.55f:
                game.Tap(point);
                game.Wait(0.3f);
                break;
            case < 0.9f:
                var way = rng.OnCircle() * screen.X * rng.Range(0.05f, 0.3f);
                game.Drag(point, point + way, rng.Range(0.1f, 0.5f), holdSeconds: rng.Range(0f, 3f));
                break;
            case < 0.95f:
                game.Do(() => game.Runtime.SetFocus(false));
                game.Wait(rng.Range(0.2f, 2f));
                game.Do(() => game.Runtime.SetFocus(true));
                game.Step(2);
                break;
            default:
                // Mostly forwards, by minutes to more than a day; sometimes backwards, as a user resetting the date would.
                var hours = rng.Chance(0.8f) ? rng.Range(0.02f, 30f) : -rng.Range(0.5f, 48f);
                game.ShiftClock(TimeSpan.FromHours(hours));
                game.Step(3);
                break;
        }
    }
}
