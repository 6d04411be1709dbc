using System.Globalization;

namespace Quorvex.Game.Enemies.Looks;

/// <summary>A number that pops up over an enemy. Hits in quick succession add up in it, so that rapid fire stays readable.</summary>
public sealed class DamageNumberEmitter : Component
{
    private const float LifeSeconds = 0.7f;
    private const float AddingSeconds = 0.25f;
    private const float PopSeconds = 0.12f;
    private const float RiseHeight = 0.7f;

    public required Label label;

    /// <summary>Lifts the number clear of those rising over the enemies beside this one.</summary>
    public required RisingLabel spacing;

    private float total;
    private float age = LifeSeconds;
    private bool starting;

    public void Show(float damage)
    {
        if (age >= AddingSeconds)
            (total, age, starting) = (0, 0, true);

        total += damage;
        label.Text = MathF.Round(total).ToString("0", CultureInfo.InvariantCulture);
        Node.SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        // The number takes its place at the end of the frame of its hit, as the hit's status comes after its damage: the word
        // of that status then stands, and the number starts clear of it.
        if (starting)
        {
            spacing.Start(Vector3.Zero);
            starting = false;
        }

        age += Time.Delta;
        var life = Scalar.Clamp01(age / LifeSeconds);
        Node.At(0, spacing.LocalLift + RiseHeight * Ease.OutCubic.Evaluate(life), 0).Scaled(Ease.OutBack.Evaluate(age / PopSeconds));
        label.Alpha = 1 - Ease.InQuart.Evaluate(life);
        if (life >= 1)
            Node.SetActive(false);
    }

    protected override void OnDisabled() => age = LifeSeconds;
}
