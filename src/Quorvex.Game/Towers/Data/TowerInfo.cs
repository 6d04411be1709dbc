namespace Quorvex.Game.Towers.Data;

/// <summary>One level of one tower: its template, its place in the upgrade chain and its look on the panels.</summary>
public class TowerInfo
{
    public const string PrefabsFolder = "Prefabs/Towers/";

    /// <summary>Ends in the level, counted from 0, and equals the id of the tower's balance record.</summary>
    public required string Id;
    public required string prefabPath;

    /// <summary>The player level from which the tower can be bought without unlocking it first.</summary>
    public int UnlockLevel;
    public TowerInfo? NextTower;

    public Sprite? TypeIcon;
    public Color TypeBackColor;
    public Sprite? LockedTypeBackIcon;
    public Sprite? DamageIcon;
    public Sprite? FireRateIcon;
    public string Description = "";
    public bool IsPremiumBackground;

    /// <summary>The level on the info panel; a tower with 0 shows no panel.</summary>
    public int ShowingLevel;

    public BulletType BulletPrefab;
    public ShootFxType ShootFx;
    public float AimingEpsilon = 0.1f;

    public string PrefabPath => PrefabsFolder + prefabPath;

    public string GetChangedPrefabPath(string prefix) => PrefabsFolder + prefix + prefabPath;
}
