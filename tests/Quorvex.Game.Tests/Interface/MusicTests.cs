/*
 * Checks which music track plays and how far its low-pass filter is open, through an attack, a
 * popup, muting and a scene reload. Both tests read the live sounds in the scene, waiting after a
 * change before they look.
 */
using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class MusicTests
{
    [Fact]
    public void AnAttackSwapsTheMusicAPopupMufflesItAndSoundsOffLeavesItPlayingAfterARestart()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            game.Wait(1);
            Assert.Equal(SoundGenre.NoAttackMusic, Track(game).Genre);
            game.StartAttack();
            game.Wait(1);
            // Kept so that both cutoff checks, popup open and closed, read the same source.
            var attack = Track(game);
            Assert.Equal(SoundGenre.AttackMusic, attack.Genre);

            game.Open(SceneViewType.SettingsPopup);
            game.Wait(0.4f);
            Assert.Equal(250, attack.Source.LowPassCutoff, 0);

            game.Press(game.Find<SoundsButtonView>().Button);
            Assert.Equal((false, true), (game.Save.Sounds, attack.IsPlaying));
            // With sounds off a one-shot effect yields no sound at all, while the music above goes
            // on playing.
            Assert.Null(game.Get<SoundsManager>().PlayByType(SoundType.MenuScreenChange));

            game.Press("Continue");
            game.Wait(0.5f);
            Assert.Equal(5000, attack.Source.LowPassCutoff, 0);

            game.WaitForReload(() => SceneLoader.Load(GameInitializer.LoadingSceneName));
            game.Wait(1);
            Assert.False(game.Save.Sounds);
            Assert.True(Track(game).IsPlaying);
        });
    }

    [Fact]
    public void MusicPlaysThroughItsOpenFilterFromTheStartAndOtherSoundsAreUnfiltered() => Profile.PlayFresh(game =>
    {
        var open = game.Get<SoundsOptions>().LPFRange.Y;
        var sounds = game.FindAll<GameSound>(includeInactive: true);
        Assert.Contains(sounds, sound => sound.IsMusic);
        // Inactive sounds count too, so the cutoff must be right before a sound is first played.
        Assert.All(sounds, sound => Assert.Equal(sound.IsMusic ? open : AudioSource.OpenCutoff, sound.Source.LowPassCutoff));
    });

    /// <summary>
    /// Single throws unless exactly one music sound is playing, so each call also proves that the
    /// tracks do not overlap.
    /// </summary>
    private static GameSound Track(GameDriver game) => game.FindAll<GameSound>(includeInactive: true).Single(sound => sound.IsMusic && sound.IsPlaying);
}
