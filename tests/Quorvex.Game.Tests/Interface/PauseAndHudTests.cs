/*
 * Plays real levels through a game driver and checks what pausing, the HUD and the sound pool do
 * at awkward moments. Most tests open a Profile, skip to a state and get the driver in a callback:
 * they change state inside Do, press buttons, wait for a condition and then assert. The reload
 * hint is measured on a ShootingRange instead, over each language and weapon slot. Errors that a
 * test provokes on purpose are listed in the profile's ExpectedErrors before the level starts.
 */
using System.Globalization;
using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;
using Quorvex.Game.Tests.Shooting;

namespace Quorvex.Game.Tests.Interface;

public sealed class PauseAndHudTests
{
    /// <summary>
    /// The kind of fight faked by a flag. AtSea sets WaterLevelInProgress, ForALandmark sets
    /// LiberationInProgress, and None leaves both false, so that leaving goes to the menu.
    /// </summary>
    public enum Fight
    {
        None,
        AtSea,
        ForALandmark,
    }

    /// <summary>A fight with no enemy alive on the state, as at sea or between a landmark's waves, is left by starting over.</summary>
    [Theory]
    [InlineData(Fight.None, false)]
    [InlineData(Fight.AtSea, true)]
    [InlineData(Fight.ForALandmark, true)]
    public void LeavingAFightStartsOverAndEndsTheLandmarkRules(Fight fight, bool startsOver)
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            // Only the flags are set and no attack is started, so the game has to recognise the
            // fight without counting enemies.
            game.Do(() =>
            {
                game.Campaign.WaterLevelInProgress = fight == Fight.AtSea;
                GlobalData.I.LiberationInProgress = fight == Fight.ForALandmark;
            });
            // Kept from before leaving, as its identity tells the two outcomes apart: starting
            // over puts another Context in place, while going to the menu keeps this one.
            var context = Context.Current;
            game.Press(game.Find<PauseButtonView>().Button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.PausePopup) && Time.Scale == 0);
            game.Press("Leave");

            if (startsOver)
            {
                // The new context is awaited first, so that the flag is read from the restarted
                // game. This check bites in the landmark case; at sea the flag was false from the
                // start.
                game.WaitUntil(() => Context.Current != context);
                game.WaitUntilStarted();
                Assert.False(GlobalData.I.LiberationInProgress);
            }
            else
            {
                game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
                Assert.Same(context, Context.Current);
            }
        });
    }

    [Fact]
    public void TheMenuButtonEndsTheLandmarkRulesToo()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            game.Do(() => GlobalData.I.LiberationInProgress = true);
            // The click is made inside WaitForReload, so the wait covers the reload that the click
            // itself sets off.
            game.WaitForReload(() => game.Find<MenuButtonView>().Button.Click());
            Assert.False(GlobalData.I.LiberationInProgress);
        });
    }

    [Fact]
    public void TheExperienceCounterShowsAKillAtOnce()
    {
        using var profile = new Profile();
        profile.SkipTo(1).PlayLevel(game =>
        {
            var counter = game.Find<XpTextView>();
            game.StartAttack();
            // Read once the attack has begun, so that only experience gained in the fight ends the
            // wait below.
            var before = game.Save.PlayerXp;
            game.FightUntil(() => game.Save.PlayerXp > before);
            // No wait stands between the gain and this check, so a counter that caught up some
            // frames later would fail. The cast drops a fraction: 12.7 has to read "12".
            Assert.Equal(((int)game.Save.PlayerXp).ToString(CultureInfo.InvariantCulture), counter.xpText.PlainText);
        });
    }

    [Fact]
    public void TheMenuSettingsWindowOpenedWhileItFadesOutStaysOpenAndBlocking()
    {
        using var profile = new Profile();
        profile.SkipTo(2).Play(game =>
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
            // The window is still closed here, so it is found only with inactive nodes included.
            var window = game.Find<ConfigWindowView>(includeInactive: true);
            game.Wait(2);
            game.Press(window.configButton);
            game.Wait(1);
            // Closing and reopening follow each other without a wait, which makes the second
            // opening fall into the fade-out. The second waited afterwards gives a leftover fade
            // the time to hide the window or its blocker, if it still could.
            game.Press(window.continueButton);
            game.Press(window.configButton);
            game.Wait(1);
            Assert.Equal((true, true), (window.Node.IsLive, window.blocker.IsLive));
        });
    }

    /// <summary>A button view left without its button says which one it is, and stays without a click.</summary>
    [Fact]
    public void AButtonViewWithoutItsButtonNamesItselfInTheError()
    {
        using var profile = new Profile();
        profile.ExpectedErrors.Add("No button script!");
        profile.SkipTo(2).PlayLevel(game =>
        {
            var view = game.Find<PauseButtonView>();
            // The button is destroyed first and Init is then run again by hand, so that Init meets
            // a view whose button is gone.
            game.Do(() => view.button.DestroyNow());
            game.Do(view.Init);
            Assert.True(game.Logged($"No button script! ({view.Node.Name})"));
        });
    }

    [Fact]
    public void AOneShotWithoutAClipGoesBackToItsPool()
    {
        using var profile = new Profile();
        profile.ExpectedErrors.Add("GameSound -> Failed to async load clips for Type: MenuScreenChange");
        profile.SkipTo(2).PlayLevel(game => game.Do(() =>
        {
            var table = game.Get<SoundsOptions>().Sounds;
            var index = table.FindIndex(entry => entry.Type == SoundType.MenuScreenChange);
            // The entry is swapped for a copy with a path that leads nowhere and no clips, so that
            // neither a clip already held nor a loaded one can be played.
            table[index] = table[index] with { Paths = ["Nowhere/none"], Clips = [] };
            var pool = game.Get<SoundsPool>().Pool;
            var idle = pool.IdleCount;

            var sound = game.Get<SoundsManager>().PlayByType(SoundType.MenuScreenChange)!;
            // The count alone could match through some other sound, so the returned sound itself
            // must be idle too. Taking it and putting it back leaves the count at its earlier
            // value.
            Assert.Equal((true, idle), (pool.IsIdle(sound), pool.IdleCount));
        }));
    }

    /// <summary>
    /// The hint under the chosen weapon, at either end of the strip or between, is drawn whole, at its full size, within the screen,
    /// with room left on its plate at both sides and a gap between the plate and the slot's outline, in every language.
    /// </summary>
    [Fact]
    public void TheReloadHintKeepsItsSizeAndItsPlatesPaddingOnTheScreenUnderEverySlotInEveryLanguage() => ShootingRange.Play(range =>
    {
        // Both limits are in canvas units. The measured areas are in screen pixels and are divided
        // by Canvas.ScreenScale before they are compared.
        const float LeastRoom = 12;
        const float LeastGap = 6;
        var game = range.Game;
        range.Carry("Pistol", "AA12", "Assault", "Minigun");
        var slots = game.Find<WeaponSelector2View>().items.Cast<WeaponPanelItem2>().ToList();
        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        // Misfits are gathered rather than asserted one by one, so that a single run names each
        // language and slot that fails.
        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            game.Do(() => Localization.CurrentLanguage = language.Name);
            foreach (var (index, slot) in slots.Index())
            {
                game.Do(() => range.Controller.SetCurrentWeaponInSet(index));
                game.WaitUntil(() => slot.holdToReloadText.IsLive, 2);
                game.Wait(0.3f);
                var hint = slot.holdToReloadText.Find<Label>()!;
                var (drawn, plate) = (hint.DrawnWorldArea, slot.holdToReloadText.Rect.WorldArea);
                // The narrower side counts. With a plate from 100 to 300, text from 120 to 290 and
                // a scale of 2, the sides leave 20 and 10 pixels, so the room is 5 units and the
                // slot is reported.
                var room = MathF.Min(drawn.Min.X - plate.Min.X, plate.Max.X - drawn.Max.X) / Canvas.ScreenScale;
                // Y grows upwards, so this is the outline's bottom less the plate's top. It turns
                // negative when the plate runs into the outline, which fails the limit as well.
                var gap = (slot.selectionOutline.Rect.WorldArea.Min.Y - plate.Max.Y) / Canvas.ScreenScale;
                // The top edge is not tested here, as the gap already holds the plate below the
                // slot's outline.
                var onScreen = plate.Min.X >= screen.Min.X && plate.Max.X <= screen.Max.X && plate.Min.Y >= screen.Min.Y;
                // A shown size below the label's own means that the text was shrunk to fit. Half a
                // unit is allowed on both distances for rounding.
                if (hint.ShownFontSize < hint.FontSize || hint.Overflows || !onScreen || room < LeastRoom - 0.5f || gap < LeastGap - 0.5f)
                {
                    faults.Add($"{language.Name}, slot {index}: \"{hint.Text}\" at {hint.ShownFontSize:0.#} of {hint.FontSize}, across {drawn.Min.X:0} to {drawn.Max.X:0}"
                        + $" on a plate across {plate.Min.X:0} to {plate.Max.X:0}, from {plate.Min.Y:0} up, {room:0.#} units of room at its narrower side"
                        + $" and {gap:0.#} below the slot's outline");
                }
            }
        }

        Assert.Empty(faults);
    });
}
