/*
 * Names the placeholder figures and ties each to a template path through its Description
 * attribute, so the path must change together with the template's location. The numbers are
 * explicit, which lets members be added or reordered without shifting the others. FakeEnemy.Type
 * holds an EnemyType, not a value of this enum.
 */
using System.ComponentModel;

namespace Quorvex.Game.Enemies.States;

/// <summary>The placeholder figures that stand in a state before its attack; the description is the template's path.</summary>
public enum FakeEnemyType
{
    [Description("FakeEnemies/Default")] Default = 0,
    [Description("FakeEnemies/Lvl_2")] Lvl_2 = 1,
    [Description("FakeEnemies/Lvl_3")] Lvl_3 = 2,
    [Description("FakeEnemies/Lvl_4")] Lvl_4 = 3,
    [Description("FakeEnemies/Lvl_5")] Lvl_5 = 4,
    /// <summary>
    /// Numbering jumps from 4 to 10 here, leaving 5 to 9 unused.
    /// </summary>
    [Description("FakeEnemies/Spider_Lvl_1")] Spider_Lvl_1 = 10,
    [Description("FakeEnemies/Spider_Lvl_2")] Spider_Lvl_2 = 11,
    [Description("FakeEnemies/Kami")] Kami = 12,
    [Description("FakeEnemies/SWAT")] SWAT = 13,
    [Description("FakeEnemies/TowerDestroyer")] TowerDestroyer = 14,
    [Description("FakeEnemies/JetpackEnemy")] JetpackEnemy = 15,
    [Description("FakeEnemies/PistolEnemy")] PistolEnemy = 16,
    [Description("FakeEnemies/GrenadeEnemy")] GrenadeEnemy = 17,
    [Description("FakeEnemies/MinigunEnemy")] MinigunEnemy = 18,
    [Description("FakeEnemies/ShotgunEnemy")] ShotgunEnemy = 19,
}
