/*
 * Checks the start of the SDK: when the remote values (Remote) and the SDK itself report that they
 * are ready, and what happens if files, network, semaphores or modules fail. A test prepares the
 * device first, since launch.Start sets the whole sequence going, and then moves time on to see
 * which stage has been reached. The remote values become ready before the SDK does, and a slow
 * module delays just the latter. The small classes at the end are registered by type to hold up or
 * disturb the start.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.Ostrel;
using Remote = OrvaneGames.Ostrel.Config;

namespace Orvane.Sdk.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void WithoutAHostEverythingIsReadyBeforeTheFirstFrame() => Device.LaunchOnce(launch =>
    {
        var (remoteReady, sdkReady, lateHandler) = (0, 0, 0);
        Remote.OnInitialized += () => remoteReady++;
        Events.onInitialized += () => sdkReady++;
        launch.ShipDefaults("{'ENABLE_MENU':true}");
        launch.Runtime.Device.IsOnline = false;
        // Reading a remote value too early gives the caller's fallback and a log entry. The
        // shipped default, true, counts once the start is done.
        Assert.False(DynamicVariable<bool>.Get("ENABLE_MENU", false));
        launch.ExpectLogged("You're trying to access ENABLE_MENU LiveOps value before LiveOps is initialised.");

        launch.Start();
        // No wait comes between Start and these checks, so offline the start has to complete
        // within the call.
        Assert.True(OrvaneTessel.Instance.IsInitialized);
        Assert.True(DynamicVariable<bool>.Get("ENABLE_MENU", false));
        Assert.Equal("[]", Remote.PEVROL_ID.Value);

        // A handler added after the event is still called, but not during the subscription: the
        // count is 0 here and 1 after the wait.
        Remote.OnInitialized += () => lateHandler++;
        Assert.Equal(0, lateHandler);
        launch.Runtime.Device.IsOnline = true;
        launch.Wait(10);
        // Coming online later must not announce readiness a second time.
        Assert.Equal((1, 1, 1), (remoteReady, sdkReady, lateHandler));
        Assert.Equal(0, launch.CountLogged("Forcing initialization"));
    });

    [Fact]
    public void ItStartsWithNoShippedFilesAndThenHasNoAds() => Device.LaunchOnce(launch =>
    {
        File.Delete(launch.ShippedPath("LiveOps/default-response-data.json"));
        launch.Start();
        launch.Wait(10);

        launch.ExpectLogged("Default response data not found, using empty response data instead.");
        // The missing defaults are reported by the one message above, not by further entries that
        // name the files.
        Assert.Equal(0, launch.CountLogged("LiveOps/default-"));
        launch.ExpectLogged("ConfigCatalog.json not found.");
        Assert.True(OrvaneTessel.Instance.IsInitialized);
        Assert.False(OrvaneTessel.Instance.IsRewardedVideoAdAvailable());
        // A new config class must bring an id of its own and raises this number.
        Assert.Equal(20, ConfigInfo.ConfigTypes.Select(type => ConfigInfo.GetConfigAttribute(type).Id).Distinct().Count());
    });

    [Fact]
    public void LaunchesAreCountedAndThePlayerKeepsHisId()
    {
        using var device = new Device();
        var ids = new List<string>();
        // Both launches use the same device, so stored data carries over and the session number
        // goes from 1 to 2.
        foreach (var session in new[] { 1, 2 })
            LaunchAndCheck(device, session, ids);

        Assert.Single(ids.Distinct());
    }

    /// <summary>
    /// A null expectation stands for the stored player id, which is created at run time and so
    /// cannot be written in a row. On Android "ad-1" is preferred to "set-1", while iOS uses the
    /// vendor id. With UseOwnId set, or on an unsupported platform, both device ids are passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData(TargetRuntimePlatform.Android, false, "ad-1", "set-1", "ad-1")]
    [InlineData(TargetRuntimePlatform.Android, false, "00000000-0000-0000-0000-000000000000", "", null)]
    [InlineData(TargetRuntimePlatform.Android, false, "", "set-1", "set-1")]
    [InlineData(TargetRuntimePlatform.IOs, false, null, "vendor-1", "vendor-1")]
    [InlineData(TargetRuntimePlatform.Android, true, "ad-1", "set-1", null)]
    [InlineData(TargetRuntimePlatform.Unsupported, false, "ad-1", "set-1", null)]
    public void TheUserIsTheDevicesUsableIdElseTheStoredPlayerId(
        TargetRuntimePlatform platform, bool useOwnId, string? advertisingId, string? vendorId, string? expected) =>
        Device.LaunchOnce(_ =>
        {
            // The platform and ids are set directly, without starting the SDK, because GetUserId
            // reads them when called.
            ApplicationInfo.Active = new DesktopApplicationInfo { TargetRuntimePlatform = platform };
            (Identifiers.UseOwnId, DeviceIdentifiers.AdvertisingId, DeviceIdentifiers.VendorId) = (useOwnId, advertisingId, vendorId);

            Assert.Equal(expected ?? Identifiers.OrvaneGamesId, Identifiers.GetUserId());
            Assert.NotEqual(Guid.Empty, Guid.Parse(Identifiers.OrvaneGamesId));
        });

    [Fact]
    public void SemaphoresHoldStartUpAndASilentModuleIsGivenFiveSeconds() => Device.LaunchOnce(launch =>
    {
        // Registration comes before Start, which is when semaphores and modules are looked up and
        // created.
        ReflectionUtility.Register(typeof(SlowFailingSemaphore), typeof(SilentModule), typeof(BrokenModule));
        launch.Start();
        // The semaphore takes 1 second, so at 0.9 even the remote values are waiting.
        launch.Wait(0.9f);
        Assert.False(Remote.Initialized);

        // At 5.9 seconds the semaphore has failed, which ends the wait but not the start. The
        // silent module still has until 1 + 5 = 6 seconds, and at 6.2 the SDK goes on without it.
        launch.Wait(5);
        Assert.True(Remote.Initialized);
        Assert.False(OrvaneTessel.Instance.IsInitialized);

        launch.Wait(0.3f);
        Assert.True(OrvaneTessel.Instance.IsInitialized);
        launch.ExpectLogged("Error creating instance of 'BrokenModule'");
        launch.ExpectLogged("One of the semaphores failed while executing.");
        launch.ExpectLogged("Forcing initialization completed after grace period. Initialized: 1 Total: 2");
    });

    [Fact]
    public void AFailedFirstPhaseLeavesTheSdkUninitialised() => Device.LaunchOnce(launch =>
    {
        launch.Write(launch.ShippedPath("orvane_data.json"), "not json");
        launch.Start();
        // Ten seconds is well past the 5-second grace period, so a failed first phase is not
        // rescued by the forced completion.
        launch.Wait(10);

        launch.ExpectLogged("Orvane SDK first phase of initialization failed.");
        Assert.False(Remote.Initialized || OrvaneTessel.Instance.IsInitialized);
    });

    private static void LaunchAndCheck(Device device, int session, List<string> ids) => device.Launch(launch =>
    {
        launch.Start();
        launch.Wait(0.1f);
        // The whole file is compared, so another field in it or a different spacing would fail
        // here.
        Assert.Equal($"{{\"SessionNumber\":{session}}}", File.ReadAllText(launch.DataPath("og-extern-config-cache/cache.json")));
        // Just the first launch on a device counts as onboarding.
        Assert.Equal(session == 1, OnboardingSessionInfo.IsOnboardingSession);
        Assert.IsType<StreamLoggerFactory>(LoggerFactory.Instance);
        ids.Add(Identifiers.GetUserId());
    });

    private sealed class SlowFailingSemaphore : ISdkInitializationSemaphore
    {
        public async Task WaitAsync()
        {
            // Waits on the SDK's clock, which launch.Wait moves, so no real second passes.
            await SdkClock.DelaySeconds(1);
            throw new InvalidOperationException();
        }
    }

    /// <summary>
    /// Adds nothing to the interface and so does not report that it is ready, which makes the start
    /// run into its grace period.
    /// </summary>
    private sealed class SilentModule : ISdkService;

    private sealed class BrokenModule : ISdkService
    {
        /// <summary>
        /// Fails while being created, which must be logged and must not stop the other modules.
        /// </summary>
        public BrokenModule() => throw new InvalidOperationException();
    }
}
