namespace Quorvex.Game.Player.Range;

/// <summary>A ring on the ground and the trigger sphere that it pictures. The ring grows and shrinks on real time.</summary>
public abstract class RangeRingView : BaseView
{
    public required Node rangeGo;
    public required SphereCollider rangeCollider;
    public float scaleTime = 1;

    private Vector3 currScale = Vector3.One;
    private Tween? scaleTween;

    public void Init() => rangeGo.SetActive(false);

    public virtual void Show()
    {
        rangeGo.LocalScale = Vector3.Zero;
        rangeGo.SetActive(true);
        ScaleTo(currScale);
    }

    public void Hide() => ScaleTo(Vector3.Zero).OnComplete(() => rangeGo.SetActive(false));

    public void UpdateRange(float colliderRadius, Vector3 newScale)
    {
        StopAllTweens();
        rangeCollider.Radius = colliderRadius;
        currScale = newScale;
        if (rangeGo.IsActive)
            ScaleTo(newScale);
        else
            rangeGo.LocalScale = newScale;
    }

    public void StopAllTweens() => scaleTween?.Kill();

    private Tween ScaleTo(Vector3 scale)
    {
        StopAllTweens();
        return scaleTween = rangeGo.TweenScale(scale, scaleTime).Unscaled();
    }
}

/// <summary>The reach of the soldier's current weapon.</summary>
public sealed class AttackRangeView : RangeRingView;

/// <summary>The reach of the mech's gun, shown only while the player rides it.</summary>
public sealed class RobotRangeView : RangeRingView
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    public override void Show()
    {
        if (commonOptions.PlayerView.IsInRobot)
            base.Show();
    }
}
