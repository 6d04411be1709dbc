/*
 * Checks how the SDK follows the life of the engine process: clocks while focus is lost, a
 * single-instance object across scene loads and quitting, and type lookup by name. Each test runs
 * in its own launch, so quitting or registering a type does not carry over to another test.
 */
using Orvane.Sdk.Mediation;

namespace Orvane.Sdk.Tests.Foundations;

public sealed class ProcessTests
{
    [Fact]
    public void ClocksLeaveOutTheTimeInTheBackground() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();
        launch.Wait(2);
        launch.Runtime.SetFocus(false);
        var atPause = stopwatch.Elapsed;
        launch.Wait(30);
        Assert.Equal(atPause, stopwatch.Elapsed);

        launch.Runtime.SetFocus(true);
        launch.Wait(1);
        Assert.True(stopwatch.Elapsed > atPause);
        // The 30 seconds without focus count only as background time; the 2 before and the 1 after
        // make up the 3 below.
        Assert.Equal(30, GameClock.BackgroundTime, 0.01f);
        Assert.Equal(3, GameClock.UnpausedUnscaledTime, 0.01f);
    });

    [Fact]
    public void ASingleInstanceObjectSurvivesScenesRefusesATwinAndIsNotMadeWhileQuitting() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var only = Lighthouse.Instance!;
        var twin = SceneLoader.Active.Add(new Node("Twin").With(new Lighthouse()));
        // Besides waiting, this marks the message as expected, so that it cannot fail the launch
        // if it was logged as an error.
        launch.ExpectLogged("already exists. Destroying \"First/Twin\"");
        SceneLoader.Load("First");
        launch.Wait(0.1f);

        Assert.Same(only, Lighthouse.Instance);
        Assert.Equal(("Lighthouse", true), (only.Node.Name, twin.IsDestroyed));
        launch.Runtime.Quit();
        // While quitting, the getter must give null instead of making a new object.
        Assert.Null(Lighthouse.Instance);
        Assert.Null(Configuration.Config.Service);
    });

    [Fact]
    public void TheRegistryFindsOpenGenericsAndFormerNamesButNothingOfThePlatform() => Device.LaunchOnce(_ =>
    {
        ReflectionUtility.Register(typeof(Lighthouse));
        Assert.Equal(typeof(Lighthouse), ReflectionUtility.GetType("Old.Beacon"));
        Assert.Null(ReflectionUtility.GetType("System.Diagnostics.Process"));
        Assert.Equal(
            ["DummyAdsServiceProvider", "MediationServiceProvider"],
            ReflectionUtility.GetImplementingTypes(typeof(IServiceProvider<>)).Select(type => type.Name).Order());
    });

    [FormerlyKnownAs("Old.Beacon")]
    private sealed class Lighthouse : OneSceneObject<Lighthouse>;
}
