namespace Quorvex.Content.Templates.Towers;

/// <summary>The towers of the game as the short sheet gives them: ids, prices, reach and when each turns up.</summary>
public sealed record TowerTable(float[] LevelFactors, List<TowerTable.Band> Bands, List<TowerTable.Row> Families, TowerTable.Row Lattice)
{
    private const int PriceGrain = 5;

    public static TowerTable Shipped => LazyInitializer.EnsureInitialized(ref field, static () => DataFiles.Read<TowerTable>("Tables/Towers.json"));

    public Row this[TowerFamily family] => Families.First(row => row.Family == family);

    /// <summary>Gives each balance record that has no prices of its own those of the sheet.</summary>
    public void FillPrices(BalanceConfig balance)
    {
        foreach (var tower in balance.TowerInfos.Where(tower => tower.LevelPrices.Count == 0))
        {
            var (row, level) = tower.Id == Lattice.Id
                ? (Lattice, 0) : (Families.First(row => tower.Id[..^2] == row.Id), tower.Id[^1] - '0');
            tower.UnlockLevel = row.UnlockLevel;
            tower.LevelPrices = Bands.ConvertAll(band => new TowerLevelPrices
            {
                Levels = new SimpleVector2(band.From, band.To),
                PricesInfo = new TowerPricesInfo
                {
                    BuyPrice = new CurrencyInfo(CurrencyType.Soft, PriceOf(row, level, band.Factor)),
                    UnlockPrice = new CurrencyInfo(CurrencyType.Hard, row.UnlockPrice),
                    TicketsPrice = new CurrencyInfo(CurrencyType.Ticket, row.Tickets),
                    useTickets = row.IsSpecial,
                },
            });
        }
    }

    public int PriceOf(Row row, int level, float factor = 1) =>
        Scalar.Round(row.Price * LevelFactors[level] * factor / PriceGrain) * PriceGrain;

    /// <summary>A range of states, counted from 1, and the factor on prices there.</summary>
    public sealed record Band(int From, int To, float Factor);

    /// <summary>One family. Points that build it appear from a state on; the buy popup unlocks it at a player level.</summary>
    public sealed record Row(
        TowerFamily Family, string Id, int Price, float Range, float RangePerLevel, int FromState, int UnlockLevel, int UnlockPrice,
            int Tickets)
    {
        /// <summary>The buy popup offers it at random, also for tickets.</summary>
        public bool IsSpecial => Tickets > 0;

        /// <summary>The templates of its levels. Their numbers follow each other.</summary>
        public TowerType TypeAt(int level) => level + Family switch
        {
            TowerFamily.MachineGun => TowerType.Default_Bullet,
            TowerFamily.Cannon => TowerType.Default_Splash,
            TowerFamily.Tesla => TowerType.DefaultTesla,
            TowerFamily.Shotgun => TowerType.DefaultShotgunTower,
            TowerFamily.Flame => TowerType.DefaultFlameTower,
            TowerFamily.Freeze => TowerType.DefaultFreezeTower,
            TowerFamily.RoundFlame => TowerType.DefaultRoundFlameTower,
            _ => TowerType.DefaultRoundFreezeTower,
        };

        public string IdAt(int level) => $"{Id}_{level}";

        public float RangeAt(int level) => Range + RangePerLevel * level;
    }
}
