namespace Quorvex.Engine.Collisions;

public abstract class Collider : Component;
internal sealed class PhysicsWorld { public void Step() { } }
