/*
 * Plays whole games and checks the camera shake, the sea, the snow and the graphics quality. Most
 * tests dispatch a signal or move the soldier, let game time pass where the effect needs it, and
 * read the state that the view ended in. The graphics test plays twice on one profile, so that the
 * second game starts from what the first one saved. The last test builds its own nodes and drives
 * a preset changer directly.
 */
namespace Quorvex.Game.Tests.Services;

public sealed class AmbienceTests
{
    [Fact]
    public void TheFirstShakeToEndStillsTheCamera() => Profile.PlayFresh(game =>
    {
        var (shake, noise) = (game.Get<ShakeCameraSignal>(), game.Find<CameraShakerView>().virtualCamera.Noise);
        game.Wait(5);
        // A shake that lasts no time leaves the amplitude at zero.
        shake.Dispatch(new CameraShakeModel(3, 0));
        Assert.Equal(0, noise.AmplitudeGain);

        shake.Dispatch(new CameraShakeModel(2, 0.3f));
        // The second shake's frequency of 5 takes over at once, but the first one's end after 0.3
        // seconds zeroes both gains, although the second asked for 9 seconds.
        shake.Dispatch(new CameraShakeModel(5, 9));
        Assert.Equal((1, 5), (noise.AmplitudeGain, noise.FrequencyGain));
        game.Wait(0.4f);
        Assert.Equal((0, 0), (noise.AmplitudeGain, noise.FrequencyGain));
    });

    [Fact]
    public void TheSeaTakesTheMenusLookAtOnceAndBlendsBack() => Profile.PlayFresh(game =>
    {
        var view = game.Find<WaterView>();
        // The look in play is noted before the menu loads, since the later steps are measured
        // against it.
        var (inPlay, menu) = (view.water.Applied, new SceneViewInfo { Type = SceneViewType.Menu });
        game.Get<OnSceneViewLoadedSignal>().Dispatch(menu);
        Assert.Equal((view.menuColor, view.menuFoamOpacity), (view.water.Applied.Color, view.water.Applied.FoamOpacity));

        game.Get<OnSceneViewUnloadedSignal>().Dispatch(menu);
        game.Wait(view.timeToChangeColors / 2);
        // Halfway through, the foam must be clear of both ends by 0.01, which needs the menu's
        // opacity to be the lower of the two.
        Assert.InRange(view.water.Applied.FoamOpacity, view.menuFoamOpacity + 0.01f, inPlay.FoamOpacity - 0.01f);

        // The new settings arrive while the colours are still blending. The blend must still end
        // at the colours in play, with only the speeds and the direction changed, and a reset then
        // takes those back too.
        game.Get<ChangeWaterSettingsSignal>().Dispatch(new WaterModel(4, 5, Vector4.One));
        game.Wait(view.timeToChangeColors);
        Assert.Equal(inPlay with { FoamSpeed = 4, WaveSpeed = 5, WaveDirection = Vector4.One }, view.water.Applied);
        view.ResetWater();
        Assert.Equal(inPlay, view.water.Applied);
    });

    [Theory]
    [InlineData(12, "NorthDakota")]
    [InlineData(75, "Finland")]
    public void ItSnowsWhileTheSoldierIsInASnowyStateOfTheCurrentMap(int order, string state) => Profile.PlayAt(order, game =>
    {
        game.EnterLevel();
        var view = game.Find<WeatherEffectView>();
        // Orders below 42 use the American parent and the rest the European one, so 12 switches on
        // the first and 75 the second.
        Assert.Equal((order < 42, order >= 42), (view.USAParent.IsActive, view.EUParent.IsActive));

        var land = CampaignAtlas.Continents.SelectMany(continent => continent.Territories).Single(territory => territory.Id == state);
        // Of the road's points, the one with the greatest clearance in the outline is taken, to
        // keep the soldier well away from the state's border.
        game.Teleport(land.Road.Points.MaxBy(land.Outline.Clearance).OnGround());
        Assert.True(view.particles[0].IsEmitting);
        game.Teleport(new Vector3(-500, 0, 0));
        Assert.False(view.particles[0].IsEmitting);
        // The soldier has not moved back, so only the forcing signal can have started the snow
        // here.
        game.Get<ForceSetWeatherEffectSignal>().Dispatch(true);
        Assert.True(view.particles[0].IsEmitting);
    });

    [Fact]
    public void TheGraphicsSettingReachesTheRendererAndTheSceneAndSurvivesARestart()
    {
        using var profile = new Profile();
        profile.Play(game =>
        {
            Assert.Equal((GraphicsQuality.Standard, 1), Look(game));
            game.Get<DataManager>().SetGraphicsSetting(GraphicsSetting.High);
            Assert.Equal((GraphicsQuality.Fine, 2), Look(game));
            game.Get<DataManager>().SetGraphicsSetting(GraphicsSetting.Ultra);
        });
        // Ultra was set as the last act of the first game, so finding it here shows that it was
        // saved and applied at the start.
        profile.Play(game => Assert.Equal((GraphicsQuality.Finest, 3), Look(game)));

        static (GraphicsQuality, int) Look(GameDriver game) =>
            (game.Runtime.Drawing.Quality, game.Find<WeatherEffectView>().Node.FindAll<ParticleEffect>().Count);
    }

    [Fact]
    public void AChangerFallsBackToItsDefaultLevelAndSkipsWhatIsMissing() => Profile.PlayFresh(game =>
    {
        const QualityPresetChanger.QualityPresetParamType switchOn = QualityPresetChanger.QualityPresetParamType.SetActive;
        const QualityPresetChanger.QualityPresetParamType restyle = QualityPresetChanger.QualityPresetParamType.SetSharedMaterial;
        Assets.Add("Test/Glass", () => Material.Glass);
        var (plain, rich) = (new Node().With(new MeshRenderer()), new Node("Rich").Inactive());
        // There are presets for Default and High only. High mixes in a missing target and a node
        // without a renderer, each of which logs an error while the entries after it still apply.
        var changer = SceneLoader.Active.Add(new Node("Lamp")).Add(new QualityPresetChanger
        {
            presetInfos =
            [
                new(QualityPresetType.Default, [new(switchOn, plain)]),
                new(QualityPresetType.High,
                    [new(switchOn, null), new(restyle, rich), new(switchOn, rich), new(restyle, plain, "Test/Glass")]),
            ],
        });
        game.ExpectError("No target objcet for param in preset info : +High in preset changer: Lamp");
        game.ExpectError("No mesh renderer on object: Rich");

        changer.ProcessQualityPresetChanged(QualityPresetType.High);
        Assert.Equal((false, true), (plain.IsActive, rich.IsActive));
        // Low has no preset, so Default's is applied: the plain node comes back and the rich one
        // goes off. The glass material stays, as Default has no entry that sets a material.
        changer.ProcessQualityPresetChanged(QualityPresetType.Low);
        Assert.Equal((true, false, Material.Glass), (plain.IsActive, rich.IsActive, plain.Require<Renderer>().Material));
        Assert.All(game.Profile.ExpectedErrors, error => Assert.True(game.Logged(error)));
    });
}
