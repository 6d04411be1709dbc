using Quorvex.Game.Tests.Levels;
using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Debug;

/// <summary>Every command and selector that either panel lists, run once in the menu and once in a fight.</summary>
public sealed class EveryCommandTests
{
    // These start the game again, and are run last, one of them per launch.
    private static readonly string[] Reloading =
        [nameof(Debugger.LoadEnemyState), nameof(Debugger.LoadRandomLevel), nameof(Debugger.DeleteSaves), nameof(Debugger.LoadBackupFromBuffer)];

    [Theory]
    [InlineData(false, nameof(Debugger.LoadEnemyState))]
    [InlineData(true, nameof(Debugger.DeleteSaves))]
    public void EachCommandRunsWithoutFailingTheGame(bool inFight, string reloadingCommand)
    {
        // Some commands answer with error lines on purpose, as the list of open scenes; an exception still fails.
        using var profile = new Profile { AllowsLoggedErrors = true }.SkipTo(4);
        profile.Play(game =>
        {
            if (inFight)
                game.EnterLevel();
            else
                game.WaitUntil(() => game.IsOpen(SceneViewType.Menu), 20);

            var debugger = Debugger.I;
            (debugger.CampLevel, debugger.AddedHoursAmount, debugger.ChestsAmount, debugger.PartsAmount, debugger.BackupFileId) = (2, 1, 1, 5, 3);
            (debugger.SoftAmount, debugger.XpAmount, debugger.ItemRarity, debugger.LoadedStateNumber) = (100, 10, 2, 3);
            var members = DebugMembers.Collect();
            foreach (var category in members.Categories)
            {
                // What the page shows must be readable wherever the panel is opened.
                foreach (var name in category.PropertyNames)
                    _ = DebugMembers.ReadProperty(category.Type, debugger, name);

                foreach (var name in category.ReturnMethodNames)
                    Assert.NotNull(DebugMembers.Call(debugger, name));

                foreach (var name in category.MethodNames.Except(Reloading))
                    Run(game, debugger, name);
            }

            var options = DebugPanelOptions.Current;
            options.AmountOfCurrency = 50;
            foreach (var name in DebugMembers.CollectOptions().Categories.SelectMany(category => category.MethodNames).Except(Reloading))
                Run(game, options, name);

            Assert.NotNull(Context.Current);
            game.WaitForReload(() => DebugMembers.Call(debugger, reloadingCommand));
            Assert.True(game.IsStarted);
        });
    }

    private static void Run(GameDriver game, object target, string name)
    {
        try
        {
            DebugMembers.Call(target, name);
            game.Step(3);

            // Restarting the state builds a new context, which the next command should find running.
            if (!game.IsStarted)
                game.WaitUntilStarted();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"{target.GetType().Name}.{name} failed", exception);
        }
    }
}
