/*
 * Plays a level and checks what the Sounds setting does to sounds played by type, which come from
 * a pool, and to those played by an id. It first shows both kinds playing, then turns the setting
 * off and repeats the requests. The order matters, as each check starts from what the one before
 * left playing.
 */
using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Services;

public sealed class SoundTests
{
    // The Sounds setting stops what plays and refuses what is asked for, except what is forced; music is the Music setting's.
    [Fact]
    public void TheSoundsSettingGatesEveryRequestButForcedOnesAndLeavesTheMusicPlaying()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var (sounds, pool) = (game.Get<SoundsManager>(), game.Get<SoundsPool>().Pool);
            game.Wait(1);
            var music = game.FindAll<GameSound>(includeInactive: true).Single(sound => sound.IsMusic && sound.IsPlaying);

            // The idle count shows that a refused request took nothing from the pool, which the
            // null result alone would not.
            var idle = pool.IdleCount;
            Assert.Null(sounds.PlayByType(SoundType.None));
            Assert.Equal(idle, pool.IdleCount);

            // Each plain request gives the next id, while a singleton of a type gets the same id
            // every time.
            var step = sounds.CreateUniqueSoundId(SoundType.PlayerWalk);
            Assert.Equal(step + 1, sounds.CreateUniqueSoundId(SoundType.PlayerWalk));
            Assert.Equal(
                sounds.CreateUniqueSoundId(SoundType.PlayerWalk, asTypeSingleton: true),
                sounds.CreateUniqueSoundId(SoundType.PlayerWalk, asTypeSingleton: true));

            var coin = sounds.PlayByType(SoundType.PlayerPay)!;
            sounds.PlayById(step);
            Assert.Equal((true, true), (coin.IsPlaying, sounds.GameSoundById(step)!.IsPlaying));

            game.Get<DataManager>().SaveSounds(false);
            Assert.Equal((false, false, true), (coin.IsPlaying, sounds.GameSoundById(step)!.IsPlaying, music.IsPlaying));
            // The stopped coin sound goes back to its pool, while the step sound can still be
            // looked up by its id.
            Assert.True(pool.IsIdle(coin));

            idle = pool.IdleCount;
            Assert.Null(sounds.PlayByType(SoundType.PlayerPay));
            Assert.Equal(idle, pool.IdleCount);

            // Played, then stopped, unforced and then forced: only the forced requests are heard.
            (bool Play, bool Forced)[] requests = [(true, false), (true, true), (false, false), (false, true)];
            // The unforced play is refused, the forced one starts the sound, the unforced stop
            // leaves it playing and the forced one ends it.
            var states = new List<bool>();
            foreach (var (play, forced) in requests)
            {
                if (play)
                    sounds.PlayById(step, forced);
                else
                    sounds.StopById(step, forced);
                states.Add(sounds.GameSoundById(step)!.IsPlaying);
            }

            Assert.Equal([false, true, true, false], states);
        });
    }
}
