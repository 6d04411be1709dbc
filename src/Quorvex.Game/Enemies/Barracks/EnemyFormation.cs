using Newtonsoft.Json;

namespace Quorvex.Game.Enemies.Barracks;

/// <summary>Enemies that leave a barrack row by row and walk the road abreast.</summary>
public sealed class EnemyFormation
{
    public string Id { get; set; } = "";
    public List<FormationRow> FormationRows { get; set; } = [];

    [JsonIgnore] public int PartsCount => FormationRows.Sum(row => row.FormationParts.Count);

    /// <summary>How many deaths the formation stands for on the wave bar.</summary>
    [JsonIgnore]
    public int TotalAmount =>
        FormationRows.SelectMany(row => row.FormationParts).Sum(part => EnemiesManager.Instance.GetWaveWeight(part.EnemyType));
}

/// <summary>One rank of a formation.</summary>
public sealed class FormationRow
{
    public List<FormationPart> FormationParts { get; set; } = [];
}

/// <summary>One enemy of a formation, and how far to the side of the road's middle it walks.</summary>
public sealed class FormationPart
{
    public EnemyType EnemyType { get; set; }
    public float splineOffset;
}
