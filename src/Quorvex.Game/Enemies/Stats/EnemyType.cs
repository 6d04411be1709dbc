/*
 * Identifies each kind of enemy by a fixed number and ties it to a template path, held in an
 * attribute that can be read through reflection. BaseEnemyData finds its balance record by this
 * value, and EnemyOptions finds the ragdoll size by it. Renaming a member does not change its
 * path, so the two have to be kept in step by hand.
 */
using System.ComponentModel;

namespace Quorvex.Game.Enemies.Stats;

/// <summary>The kinds of enemy. The numbers are stored in saves and level tables; the description is the template's path.</summary>
public enum EnemyType
{
    /// <summary>
    /// Being zero, this is also what an EnemyType field holds when nobody sets it, as in a new
    /// EnemyInfo.
    /// </summary>
    [Description("Prefabs/Enemies/Default")] Default = 0,
    /// <summary>
    /// The number is one less than the level in the name, up to Lvl_5 with 4, so neither can stand
    /// in for the other.
    /// </summary>
    [Description("Prefabs/Enemies/Lvl_2")] Lvl_2 = 1,
    [Description("Prefabs/Enemies/Lvl_3")] Lvl_3 = 2,
    [Description("Prefabs/Enemies/Lvl_4")] Lvl_4 = 3,
    [Description("Prefabs/Enemies/Lvl_5")] Lvl_5 = 4,
    /// <summary>
    /// The numbers jump here from 4 to 10, and again further down. A loop must go over the defined
    /// values, since casting an unused number such as 5 raises no error.
    /// </summary>
    [Description("Prefabs/Enemies/Spider_Lvl_1")] Spider_Lvl_1 = 10,
    [Description("Prefabs/Enemies/Spider_Lvl_2")] Spider_Lvl_2 = 11,
    [Description("Prefabs/Enemies/Spider_Lvl_3")] Spider_Lvl_3 = 12,
    [Description("Prefabs/Enemies/EnemiesCar_Lvl_1")] EnemiesCar_Lvl_1 = 20,
    [Description("Prefabs/Enemies/Kami")] Kami = 21,
    [Description("Prefabs/Enemies/Heli")] Heli = 22,
    [Description("Prefabs/Enemies/Plane")] Plane = 23,
    [Description("Prefabs/Enemies/Lvl_2_Armor")] Lvl_2_Armor = 24,
    [Description("Prefabs/Enemies/SWAT")] SWAT = 25,
    [Description("Prefabs/Enemies/BossBalloon")] BossBalloon = 26,
    [Description("Prefabs/Enemies/JetpackEnemy")] JetpackEnemy = 27,
    [Description("Prefabs/Enemies/EnemyMLRS")] EnemyMLRS = 28,
    [Description("Prefabs/Enemies/EnemyCarl")] EnemyCarl = 29,
    [Description("Prefabs/Enemies/Rocket")] Rocket = 30,
    [Description("Prefabs/Enemies/BTREnemy")] BTREnemy = 31,
    [Description("Prefabs/Enemies/GeneralEnemy")] GeneralEnemy = 32,
    [Description("Prefabs/Enemies/VietcongEnemy")] VietcongEnemy = 33,
    [Description("Prefabs/Enemies/USSREnemy")] USSREnemy = 34,
    [Description("Prefabs/Enemies/EnemyTowerDestroyer")] EnemyTowerDestroyer = 35,
    [Description("Prefabs/Enemies/Ship_Lvl_1")] Ship_Lvl_1 = 36,
    [Description("Prefabs/Enemies/Ship_Lvl_2")] Ship_Lvl_2 = 37,
    [Description("Prefabs/Enemies/PistolEnemy")] PistolEnemy = 100,
    [Description("Prefabs/Enemies/ShotgunEnemy")] ShotgunEnemy = 101,
    [Description("Prefabs/Enemies/GrenadeEnemy")] GrenadeEnemy = 102,
    [Description("Prefabs/Enemies/MinigunEnemy")] MinigunEnemy = 103,
    [Description("Prefabs/Enemies/EnemyTowerDestroyerLandMarks")] EnemyTowerDestroyerLandMarks = 200,
    [Description("Prefabs/Enemies/LandmarkTank")] LandmarkTank = 201,
}
