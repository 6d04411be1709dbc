/*
 * Turns a tower into loose debris and cleans it up. Begin notes tints and scales, lets Throw
 * detach and push each part, then starts one tween that chars and shrinks both the tower's node
 * and the parts. When that tween is killed, Vanish destroys them all.
 */
namespace Quorvex.Game.Towers.Combat;

/// <summary>Bursts a destroyed tower into its parts, which tumble, char, shrink and are gone after six seconds.</summary>
public sealed class TowerCollapse : Component
{
    private const float StillSeconds = 1;
    private const float CharSeconds = 1.5f;
    private const float ShrinkSeconds = 5;

    /// <summary>The loose parts.</summary>
    public required List<Node> rigidbodies;
    public Color deathColor = new(0.16f, 0.15f, 0.17f);
    public float forceToDestroyParts = 10;
    public float forceToRotateDestroyedParts = 10;

    public void Begin()
    {
        // Taken before Throw detaches the parts, whose renderers a search under this node would
        // then miss.
        var renderers = Node.FindAll<MeshRenderer>().ConvertAll(renderer => (Renderer: renderer, renderer.Tint));
        var parts = rigidbodies.ConvertAll(part => (Node: part, Scale: part.WorldScale));
        rigidbodies.ForEach(Throw);

        // The value runs from -1 to 5 in six seconds. Below 0 both clamps hold full size and tint;
        // at 1.5 the charring is complete and size is 0.7.
        Tween.Between(-StillSeconds, ShrinkSeconds, StillSeconds + ShrinkSeconds, DeathUpdate).Eased(Ease.Linear).Targeting(Node).OnKill(Vanish);

        void DeathUpdate(float seconds)
        {
            var size = 1 - Scalar.Clamp01(seconds / ShrinkSeconds);
            Node.LocalScale = new Vector3(size);
            foreach (var (part, scale) in parts)
                part.LocalScale = scale * size;

            foreach (var (renderer, tint) in renderers)
                renderer.Tint = Color.Lerp(tint, deathColor, Scalar.Clamp01(seconds / CharSeconds));
        }
    }

    private void Throw(Node part)
    {
        var rng = Rng.Decor;
        part.SetParent(null);
        var debris = part.Add(new Debris { GroundHeight = Node.Position.Y });
        debris.AddImpulse(new Vector3(Sideways(), rng.Range(1, 1.5f), Sideways()).Normalized() * forceToDestroyParts);
        debris.AddTorque(new Vector3(rng.Range(0.1f, 1), rng.Range(0.1f, 1), rng.Range(0.1f, 1))
            .Normalized() * forceToRotateDestroyedParts);

        // At least 0.3 to either side, so no part flies straight up.
        float Sideways() => rng.Range(0.3f, 1) * (rng.Chance(0.5f) ? 1 : -1);
    }

    private void Vanish()
    {
        // Detached parts would outlive the node, so they go separately.
        rigidbodies.ForEach(part => part.Destroy());
        Node.Destroy();
    }
}
