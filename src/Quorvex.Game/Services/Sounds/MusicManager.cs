/*
 * Keeps one playlist for each kind of music and at most one current track, switching between them
 * as game signals arrive. Init creates the tracks and then subscribes. Most signals lead to Play,
 * which records the wanted kind and starts the next track of its playlist unless that genre is
 * already playing. A track that ends by itself reports to OnSoundStopped, which continues with the
 * same kind. After an attack, a death or a lost base the track fades without reporting, so silence
 * lasts until another signal starts music.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Chooses the background music for the moment, cycles through its tracks, and dims or pauses it under screens.</summary>
public sealed class MusicManager
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SoundsOptions soundsOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;
    [Inject] private readonly Injector injector = null!;

    private readonly Dictionary<MusicType, Playlist> playlists = new()
    {
        [MusicType.NoAttack] = new(SoundGenre.NoAttackMusic),
        [MusicType.Attack] = new(SoundGenre.AttackMusic),
        [MusicType.Menu] = new(SoundGenre.MenuMusic),
    };

    private readonly Subscriptions subscriptions = new();
    private GameSound? playingSound;
    private MusicType currType;
    private bool attackJustFinished;
    private int shopSoundId;
    private MenuPage previousMenuPage = MenuPage.MainPage;

    public enum MusicType
    {
        NoAttack,
        Attack,
        Menu,
    }

    private bool MusicOn => dataManager.SaveInfo.Music;
    /// <summary>
    /// Null while music is off, which turns pausing and fading into no-ops.
    /// </summary>
    private GameSound? AudibleTrack => MusicOn ? playingSound : null;

    public void Init()
    {
        // Tracks have to be in their playlists before a signal can ask for one, as an empty
        // playlist yields no track.
        RegisterSounds();
        AddListeners();
    }

    public void Deconstruct() => subscriptions.Clear();

    public void PlayMusic()
    {
        // After an attack the music stays silent, even if the setting is switched off and on,
        // until a call to Play clears the flag.
        if (!attackJustFinished)
            Play(currType);
    }

    public void PlayAttackMusic() => Play(MusicType.Attack);

    public void PlayNoAttackMusic() => Play(MusicType.NoAttack);

    public void PlayMenuMusic() => Play(MusicType.Menu);

    public void StopMusic() => playingSound?.StopMusicImmediately();

    public void PauseMusic(bool pause) => AudibleTrack?.Pause(pause);

    public void PlayShopMusic(bool play)
    {
        // Switching off ignores the music setting, so shop music that is already playing can still
        // be stopped after the setting is turned off.
        if (play && MusicOn)
            soundsManager.PlayById(shopSoundId, ignoreSoundsState: true);
        else
            soundsManager.StopById(shopSoundId, ignoreSoundsState: true);
    }

    public void DimMusic(bool dimmed)
    {
        // Covers the tracks that are not playing too, so one that starts under a popup is already
        // dimmed.
        foreach (var track in playlists.Values.SelectMany(playlist => playlist.Tracks))
            track.Dim(dimmed);
    }

    public void OnMusicStateChange()
    {
        if (MusicOn)
            PlayMusic();
        else
            StopMusic();
    }

    /// <summary>
    /// Reached only when a track stops with InformOnStop armed. Immediate stops and fades asked for
    /// by this class clear it first.
    /// </summary>
    public void OnSoundStopped()
    {
        if (MusicOn)
            PlayMusic();
    }

    public void OnMainMenuOpen(bool opened) => Play(opened ? MusicType.Menu : MusicType.NoAttack);

    public void OnShopOpened(bool opened)
    {
        PauseMusic(opened);
        PlayShopMusic(opened);
    }

    private void RegisterSounds()
    {
        shopSoundId = soundsManager.CreateUniqueSoundId(SoundType.MusicShop, asTypeSingleton: true);
        foreach (var entry in soundsOptions.Sounds.Where(entry => entry.IsMusic))
        {
            var track = soundsManager.GameSoundById(soundsManager.CreateUniqueSoundId(entry))!;
            track.MusicManager = this;
            // Single throws when no playlist has the entry's genre, so a new music genre in the
            // table needs a playlist of its own.
            playlists.Values.Single(playlist => playlist.Genre == entry.Genre).Tracks.Add(track);
        }
    }

    private void AddListeners()
    {
        subscriptions.Add(injector.Get<LevelPlayStartSignal>(), PlayNoAttackMusic);
        subscriptions.Add(injector.Get<OnSceneViewLoadedSignal>(), OnSceneViewLoaded);
        subscriptions.Add(injector.Get<OnSceneViewUnloadingStartedSignal>(), OnSceneViewUnloaded);
        subscriptions.Add(injector.Get<OnChangeMenuPageSignal>(), OnChangeMenuPage);
        subscriptions.Add(injector.Get<WeaponPanelTutorialShowingSignal>(), DimMusic);
        subscriptions.Add(injector.Get<StartAttackSignal>(), PlayAttackMusic);
        subscriptions.Add(injector.Get<FlagCapturingAllowedSignal>(), OnAttackFinish);
        subscriptions.Add(injector.Get<NextTrackSignal>(), OnNextTrack);
        subscriptions.Add(injector.Get<StartCustomAttackSignal>(), _ => PlayAttackMusic());
        subscriptions.Add(injector.Get<RespawnPlayerSignal>(), OnRevive);
        subscriptions.Add(injector.Get<OnPlayerDeadSignal>(), OnPlayerDead);
        subscriptions.Add(injector.Get<ReviveBaseSignal>(), OnRevive);
        subscriptions.Add(injector.Get<StartStateLoseEffectSignal>(), OnBaseDestroyed);
        subscriptions.Add(injector.Get<NewEnemyPopupExpandedSignal>(), DimMusic);
        subscriptions.Add(injector.Get<OnLandmarkLiberationStartedSignal>(), PlayAttackMusic);
        subscriptions.Add(injector.Get<OnLandmarkLiberationFailedSignal>(), OnAttackFinish);
        subscriptions.Add(injector.Get<OnLandmarkLiberationFinishedSignal>(), OnAttackFinish);
        subscriptions.Add(injector.Get<LandmarkLiberatedPostPopupSignal>(), PlayNoAttackMusic);
        subscriptions.Add(injector.Get<ProcessGameInitedSignal>(), OnGameInited);
    }

    private void Play(MusicType type)
    {
        // The kind is recorded even with music off, so that switching it on later starts the right
        // one.
        attackJustFinished = false;
        currType = type;
        var playlist = playlists[type];
        if (!MusicOn || (playingSound is { IsPlaying: true } && playingSound.Genre == playlist.Genre))
            return;

        // An immediate stop does not report back, so this cannot loop through OnSoundStopped into
        // Play again.
        StopMusic();
        playingSound = playlist.Next();
        playingSound?.PlayMusic();
    }

    private void OnGameInited()
    {
        // Otherwise the menu is about to load, and starts its own music.
        if (!remoteConfigOptions.EnableMenu || statesManager.CurrentEnemyStateNum == 0)
            PlayNoAttackMusic();
    }

    private void OnSceneViewLoaded(SceneViewInfo info)
    {
        // The shop and the menu bring their own music. Other scenes dim the current track, except
        // the two win popups, which leave it as it is.
        if (info.Type == SceneViewType.ShopPopup)
            OnShopOpened(true);
        else if (info.Type == SceneViewType.Menu)
            OnMainMenuOpen(true);
        else if (info.Type is not (SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW))
            DimMusic(true);
    }

    private void OnSceneViewUnloaded(SceneViewInfo info)
    {
        if (info.Type == SceneViewType.ShopPopup)
            OnShopOpened(false);
        else if (info.Type == SceneViewType.Menu)
            OnMainMenuOpen(false);
        else if (!viewsManager.CheckIfSceneLoad(SceneViewType.ChestReceivePopup) && !viewsManager.CheckIfSceneLoad(SceneViewType.ReceivePopup))
            DimMusic(false);
    }

    private void OnChangeMenuPage(MenuPage page)
    {
        // Acts only on entering or leaving the shop page; a move between two other pages touches
        // nothing.
        if (page == MenuPage.ShopPage || previousMenuPage == MenuPage.ShopPage)
            OnShopOpened(page == MenuPage.ShopPage);
        previousMenuPage = page;
    }

    private void OnAttackFinish()
    {
        // While a water level is in progress the attack music plays on.
        if (statesManager.WaterLevelInProgress)
            return;

        // Set directly, because Play would start the quiet music at once and clear the flag,
        // instead of letting the attack track fade into silence.
        currType = MusicType.NoAttack;
        attackJustFinished = true;
        AudibleTrack?.StopMusicWithFade(soundsOptions.TrackWinFadeOutTime);
    }

    /// <summary>
    /// The kind of music stays as it was, and OnRevive starts attack music again.
    /// </summary>
    private void OnPlayerDead() => AudibleTrack?.StopMusicWithFade(soundsOptions.TrackDeadPlayerFadeOutTime);

    private void OnBaseDestroyed() => AudibleTrack?.StopMusicWithFade(soundsOptions.TrackDestroyedCampFadeOutTime);

    private void OnRevive()
    {
        // With music off the recorded kind stays unchanged too, which a direct call to
        // PlayAttackMusic would overwrite.
        if (MusicOn)
            PlayAttackMusic();
    }

    private void OnNextTrack()
    {
        if (!MusicOn)
            return;

        // Without the stop, Play would find the same genre still playing and keep the current
        // track.
        StopMusic();
        PlayMusic();
    }

    /// <summary>The tracks of one genre, played in table order, round and round.</summary>
    private sealed class Playlist(SoundGenre genre)
    {
        private int played;

        public SoundGenre Genre => genre;
        public List<GameSound> Tracks { get; } = [];

        /// <summary>
        /// With three tracks the indexes run 0, 1, 2, 0. The count survives a change of genre, so a
        /// playlist resumes after the track it last gave.
        /// </summary>
        public GameSound? Next() => Tracks.Count == 0 ? null : Tracks[played++ % Tracks.Count];
    }
}
