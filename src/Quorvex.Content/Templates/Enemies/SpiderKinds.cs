/*
 * Builds a spider's blueprint, or the separate ragdoll for its type, from the model, bones and
 * clips that SpiderModels makes for a level. Of and Ragdoll both take that level from LevelOf, so
 * the living body and its ragdoll match.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>The spider robots and their pooled ragdolls. The queen is rare enough to die in her own body.</summary>
public static class SpiderKinds
{
    public static EnemyBlueprint Of(EnemyType type)
    {
        var level = LevelOf(type);
        var size = SpiderModels.Size(level);
        var model = SpiderModels.Build(level, out var bones);
        var clips = SpiderModels.Clips(level);
        // The queen's own trunk becomes her ragdoll body, while the other types get an empty list.
        var isQueen = type == EnemyType.Spider_Lvl_3;
        return new EnemyBlueprint(type, EnemyCategory.LandTech, model)
        {
            Height = 1.4f * size,
            Radius = 0.8f * size,
            Controller = level == 1 ? new BaseEnemy() : new SpiderEnemy { canBreakObstacles = isQueen },
            Animator = isQueen ? QueenAnimator(model, bones, clips) : EnemyProps.CrowdAnimator(model, bones, clips),
            Death = new BaseEnemyDeath { ragdollBodies = isQueen ? [InfantryKinds.Trunk(model, size)] : [] },
            Fx = new BaseEnemyFX { extraDeathFx = isQueen ? DeathFxType.ExplosionFx : DeathFxType.None },
        };
    }

    public static Node Ragdoll(EnemyType type)
    {
        var model = SpiderModels.Build(LevelOf(type), out var bones);
        return EnemyProps.Ragdoll(type, model, bones, SpiderModels.Clips(LevelOf(type)), liesDown: false);
    }

    /// <summary>
    /// Needs the spider types to be consecutive in the enum: Spider_Lvl_1 gives 0 + 1 = 1, and the
    /// next value gives 2.
    /// </summary>
    private static int LevelOf(EnemyType type) => type - EnemyType.Spider_Lvl_1 + 1;

    /// <summary>
    /// The PushBack clip is filtered out, so this animator has no such state to play.
    /// </summary>
    private static BaseEnemyAnimator QueenAnimator(Node model, List<Node> bones, Clip[] clips) => new()
    {
        animator = model.Add(new Animator(bones, clips.Where(clip => clip.Name != EnemyAnimations.PushBack))
            .Toggle(EnemyAnimations.IsMoving, EnemyAnimations.IsIdle, EnemyAnimations.IsMoving)),
    };
}
