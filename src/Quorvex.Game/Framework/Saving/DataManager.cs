namespace Quorvex.Game.Framework.Saving;

/// <summary>
/// Owns the save record. During a fight, changes go into a combat copy that becomes the default record only when the fight ends;
/// only the default record is ever written, at the end of a frame in which a write was asked for.
/// </summary>
public sealed partial class DataManager
{
    /// <summary>States of this order and above are generated levels.</summary>
    public const int RandomLevelOrder = 80;

    private const float SecondsBeforeFirstWrite = 3;

    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly MusicManager musicManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesOptions statesOptions = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly ProcessLevelStartSignal levelStarted = null!;
    [Inject] private readonly FirstInitSignal firstInit = null!;
    [Inject] private readonly GraphicsChangeSignal graphicsChanged = null!;
    [Inject] private readonly FrameRateChangeSignal frameRateChanged = null!;
    [Inject] private readonly ShowEndlessOfferButton showEndlessOfferButton = null!;

    private bool needToSaveOnEndOfFrame;

    /// <summary>The file is not to be written in this run: it has been emptied on purpose, or it could not be read.</summary>
    private bool isFileLeftAlone;

    /// <summary>The record in use: the combat copy during a fight, else the default record. Absent before <see cref="Init"/>.</summary>
    public SaveInfo SaveInfo => IsCombat ? CombatSaveInfo! : DefaultSaveInfo;

    public SaveInfo DefaultSaveInfo { get; set; } = null!;

    /// <summary>The copy taken for the latest fight. It outlives the fight, so it does not tell whether one is on.</summary>
    public SaveInfo? CombatSaveInfo { get; set; }

    public bool IsCombat { get; private set; }

    /// <summary>Reads the save without a context, for the code that chooses and generates the map.</summary>
    public static SaveInfo? GetSaveInfoFromSavesFile() => SaveSystem.LoadRecord();

    public static T DeepCopyJson<T>(T objectToCopy) => SaveJson.Read<T>(SaveJson.Write(objectToCopy))!;

    public void Init()
    {
        executor.StartCoroutine(ProcessSavingRoutine());
        isFileLeftAlone = !SaveSystem.TryLoadRecord(out var saved);
        DefaultSaveInfo = saved ?? CreateFreshRecord();
        InitSaveInfo();
        LoadSavedRefund();
        levelStarted.AddListener(SaveLevelStartStats);
        firstInit.AddListener(ProcessFirstInit);
    }

    /// <summary>Makes a fresh record when there is none.</summary>
    public void CheckSaveInfo() => DefaultSaveInfo ??= CreateFreshRecord();

    /// <summary>Fills in what a fresh, reset or older record lacks, and counts the session.</summary>
    public void InitSaveInfo()
    {
        var save = SaveInfo;
        save.CampStatsInfos ??= config.CampStatsUpgradingStages.ConvertAll(track => new CurrentCampStatsInfo { Type = track.Type });

        if (save.SavedWeaponInfos.Count == 0)
            weaponsManager.InitSaveInfo();

        weaponsManager.Init();
        if (save.ReloadableWeaponsSelectionIds.Count == 0)
            weaponsManager.InitReloadableWeaponsSelectionIds();

        save.SessionNumber++;
        if (config.RefreshMissionsEveryEntry)
            save.DailyMissionsEndDate = save.WeeklyMissionsEndDate = DateTime.MinValue;

        save.LastTournamentRewards ??= [];
    }

    /// <summary>Enters a fight with a new combat copy, dropping any earlier one, or leaves it, keeping what the copy holds.</summary>
    public void SetSaveInfo(bool isAttack)
    {
        if (isAttack)
        {
            CombatSaveInfo = DeepCopyJson(DefaultSaveInfo);
            IsCombat = true;
            return;
        }

        // Outside a fight the copy is stale: taking it over would undo everything that happened since.
        if (IsCombat)
            PromoteCombatCopy();

        IsCombat = false;
        RequestWrite();
    }

    /// <summary>Keeps the running fight's progress without ending the fight.</summary>
    public void ForceSaveCombatProggression()
    {
        if (!IsCombat)
            return;

        PromoteCombatCopy();
        RequestWrite();
    }

    public void CheckAndSaveToFile(bool ignoreCombat = false)
    {
        CheckSaveInfo();
        SaveToFile(ignoreCombat);
    }

    /// <summary>Asks for a write at the end of the frame. During a fight the request is dropped unless it ignores combat.</summary>
    public void SaveToFile(bool ignoreCombat = false) => needToSaveOnEndOfFrame |= ignoreCombat || !IsCombat;

    /// <summary>Copies the balances, the map's progress and the towers into the record, then writes it or asks for a write.</summary>
    public void SaveAll(bool isImmediate = false, bool isDefault = false)
    {
        CheckSaveInfo();
        SaveCurrencies(saveToFile: false, isDefault);
        SaveStates(saveToFile: false);
        SaveTowers();

        if (isImmediate)
            ImmediatelySave();
        else
            SaveToFile();
    }

    public void ImmediatelySave()
    {
        if (isFileLeftAlone)
            return;

        DefaultSaveInfo.AddedHoursTime = DateManager.AddedHoursAmount;
        DefaultSaveInfo.ShouldUseAddedHours = DateManager.ShouldUseAddedHours;
        SaveSystem.Save(DefaultSaveInfo);
    }

    /// <summary>Makes a write that was asked for, without waiting for the saving routine.</summary>
    public void WriteIfRequested()
    {
        if (!needToSaveOnEndOfFrame)
            return;

        needToSaveOnEndOfFrame = false;
        ImmediatelySave();
    }

    public void LoadBackupSave(SaveInfo saveInfo)
    {
        DefaultSaveInfo = saveInfo;
        isFileLeftAlone = false;
    }

    /// <summary>Empties the save file. The scene runs on until the caller's reload, so the record stays, but is not written again.</summary>
    public void DeleteSaves()
    {
        isFileLeftAlone = true;
        SaveSystem.SaveEmpty();
    }

    private static SaveInfo CreateFreshRecord() => new() { BundleId = App.Version, FirtStartDate = DateManager.Now, LastTournamentRewards = [] };

    private IEnumerator<Wait> ProcessSavingRoutine()
    {
        // Real seconds, so that a start spent under a popup that pauses the game still writes what that popup grants.
        yield return Wait.RealSeconds(SecondsBeforeFirstWrite);
        canSaveStates = true;

        while (true)
        {
            yield return Wait.EndOfFrame;
            WriteIfRequested();
        }
    }

    private void RequestWrite() => SaveToFile(ignoreCombat: true);

    private void PromoteCombatCopy()
    {
        DefaultSaveInfo = DeepCopyJson(CombatSaveInfo!);
        RemoveTemporaryLevelWeaponRewardedTrialFromSave(DefaultSaveInfo);
    }

    // Every save operation follows one of the next four rules. They differ in what survives a fight that is lost or killed.

    /// <summary>Changes the record in use; in a fight, the change stands or falls with the fight.</summary>
    private void Change(Action<SaveInfo> change)
    {
        change(SaveInfo);
        SaveToFile();
    }

    /// <summary>As <see cref="Change"/>, but the default record is written even in a fight.</summary>
    private void ChangeAndWrite(Action<SaveInfo> change)
    {
        change(SaveInfo);
        RequestWrite();
    }

    /// <summary>Repeats in the default record a grant that the caller has made in the combat copy. Does nothing outside a fight.</summary>
    private void Mirror(Action<SaveInfo> change)
    {
        if (!IsCombat)
            return;

        change(DefaultSaveInfo);
        RequestWrite();
    }

    /// <summary>Makes a change that holds whatever becomes of the fight.</summary>
    private void ChangeBoth(Action<SaveInfo> change)
    {
        ChangeAndWrite(change);
        Mirror(change);
    }
}
