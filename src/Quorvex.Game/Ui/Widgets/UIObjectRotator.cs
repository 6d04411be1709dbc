/*
 * Turns drags into a spin of the target and brings it back to the rotation it had at Init. While a
 * drag is active OnDrag sets the velocity and turns the model; after release OnUpdate lets that
 * velocity die down and then starts Return, which waits and blends back. A new drag or a weapon
 * change stops a running Return through Interrupt, so that the two never turn the model against
 * each other.
 */
namespace Quorvex.Game.Ui.Widgets;

/// <summary>Lets the player spin a model shown in a screen. It slows down, rests, and then turns back to where it began.</summary>
public sealed class UIObjectRotator : Component, IDragTarget
{
    public IWeaponModelDisplay? weaponUIModelShower;
    public Node? objectToRotate;
    public Camera? cam;
    public bool vertical;
    public bool horizontal = true;

    /// <summary>The share of its speed that the model keeps after a second.</summary>
    public float decelerationRate = 0.125f;

    public float timeToStartReturn = 2;
    public float sensitivity = 1;

    /// <summary>The owner will call <see cref="Init"/>.</summary>
    public bool initFromScript;

    private Quaternion defaultRotate = Quaternion.Identity;
    private Vector2 velocity;
    private bool active;

    public void Init(Node target, Camera? camera, IWeaponModelDisplay? modelShower = null)
    {
        (objectToRotate, cam, weaponUIModelShower, initFromScript) = (target, camera, modelShower, false);
        // The rotation at this moment is the one returned to, so pose the target before calling.
        defaultRotate = target.Rotation;
        modelShower?.OnWeaponChange.AddListener(Restart);
    }

    public void Restart()
    {
        objectToRotate?.Rotation = defaultRotate;
        Interrupt();
        (active, velocity) = (false, Vector2.Zero);
        cam?.DrawOnce();
    }

    public void OnDragStart(PointerEvent pointer)
    {
        Interrupt();
        active = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        velocity = new Vector2(horizontal ? -pointer.Delta.X : 0, vertical ? pointer.Delta.Y : 0) * sensitivity;
        Spin();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        active = false;
        // With no speed left OnUpdate does nothing, so the way back has to start here.
        if (velocity == Vector2.Zero)
            Run(Return());
    }

    protected override void OnCreated()
    {
        if (!initFromScript && objectToRotate is not null)
            Init(objectToRotate, cam, weaponUIModelShower);
    }

    protected override void OnUpdate()
    {
        if (active || velocity == Vector2.Zero)
            return;

        // The power of the frame's time makes the decay independent of the frame rate: at 0.125 a
        // speed of 16 is 2 after one second and falls below 1 after about 1.33.
        velocity *= MathF.Pow(decelerationRate, Time.RealDelta);
        if (velocity.Length() < 1)
        {
            velocity = Vector2.Zero;
            Run(Return());
        }

        Spin();
    }

    protected override void OnDestroyed() => weaponUIModelShower?.OnWeaponChange.RemoveListener(Restart);

    private void Interrupt()
    {
        objectToRotate?.KillTweens();
        StopRoutines();
    }

    private void Spin()
    {
        objectToRotate?.Rotation = Rotations.FromAngles(0, velocity.X, 0) * objectToRotate.Rotation;
        objectToRotate?.Parent?.Turn(new Vector3(velocity.Y, 0, 0));
    }

    private IEnumerator<Wait> Return()
    {
        yield return Wait.RealSeconds(timeToStartReturn);

        // Read after the wait; the blend then takes about one second, however far the model was
        // turned.
        var start = objectToRotate?.Rotation ?? defaultRotate;
        for (var t = 0f; t < 1;)
        {
            t += Time.RealDelta;
            cam?.DrawOnce();
            objectToRotate?.Rotation = Rotations.Blend(start, defaultRotate, t);
            yield return Wait.Frame;
        }
    }
}
