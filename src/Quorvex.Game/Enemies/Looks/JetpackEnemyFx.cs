/*
 * Adds nozzle effects to the common enemy effects: the Flying skill's signal switches them on and
 * off.
 */
namespace Quorvex.Game.Enemies.Looks;

/// <summary>Fires a jet trooper's nozzles while he flies.</summary>
public sealed class JetpackEnemyFx : BaseEnemyFX
{
    public required List<ParticleEffect> particleSystemsOnSkillActivated;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Flying, SetJets);
        // Death in mid-flight need not end the skill first, so the jets are stopped here as well.
        ListenToAnyDeath(() => SetJets(false));
    }

    private void SetJets(bool areOn)
    {
        foreach (var jet in particleSystemsOnSkillActivated)
        {
            if (areOn)
                jet.Play();
            else
                jet.Stop();
        }
    }
}
