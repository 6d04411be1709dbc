using OrvaneGames.Ostrel;

namespace Quorvex.Game.Tests.Framework;

/// <summary>What the tests of start-up, saving and configuration keep asking of the driver.</summary>
internal static class FrameworkDriving
{
    public const string NotSet = ConstantsData.OrvaneRemoteConfigEmptyString;

    public static void SetRemote<T>(string key, T value)
        where T : notnull => DynamicVariable<T>.Set(key, value);

    extension(GameDriver game)
    {
        public DataManager Data => game.Get<DataManager>();

        public RemoteConfigOptions Facade => game.Get<RemoteConfigOptions>();

        public CurrencyManager Wallet => game.Get<CurrencyManager>();

        public int Coins => game.Wallet.Currencies[CurrencyType.Soft];

        /// <summary>What a kill at this moment would leave.</summary>
        public SaveInfo OnDisk => game.Profile.ReadSave();

        public void PassThroughLoading() => game.WaitForReload(() => SceneLoader.Load(GameInitializer.LoadingSceneName));

        public void WaitForSavingToBegin() => game.Wait(3.2f);
    }
}
