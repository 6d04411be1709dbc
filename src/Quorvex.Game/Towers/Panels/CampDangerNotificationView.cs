namespace Quorvex.Game.Towers.Panels;

/// <summary>The warning that pops up when the camp comes under attack.</summary>
public sealed class CampDangerNotificationView : BaseView
{
    private const float ScalingSeconds = 0.5f;

    public float displayDuration = 2;
    public float coolDownPeriod = 30;
    public SoundType sound = SoundType.CampDanger;

    [Inject] private readonly SoundsManager soundsManager = null!;

    /// <summary>The shortest time, in seconds, from one warning to the next.</summary>
    public float CoolDownPeriod => coolDownPeriod;

    public void HideAtOnce() => Node.Scaled(0).SetActive(false);

    public void Show()
    {
        Node.KillTweens();
        Node.SetActive(true);
        soundsManager.PlayByType(sound);
        new Sequence()
            .Then(Node.TweenScale(1, ScalingSeconds).Eased(Ease.OutBack))
            .At(displayDuration, Node.TweenScale(0, ScalingSeconds).Eased(Ease.InBack))
            .OnComplete(HideAtOnce)
            .Targeting(Node);
    }
}

/// <summary>Shows the warning when a quiet camp is threatened, at most once per cool-down, and sounds the camp's alarm.</summary>
public sealed class CampDangerNotificationMediator : BaseMediator<CampDangerNotificationView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly CampDangerTypeChanged dangerChanged = null!;

    private float lastDisplayTime = float.NegativeInfinity;
    private CampDangerType campDangerType;

    protected override void OnRegister()
    {
        View.HideAtOnce();
        Listen(dangerChanged, OnDangerChanged);
    }

    private void OnDangerChanged(CampDangerType type)
    {
        if (!config.ShowCampInDangerNotification)
            return;

        var inDanger = type != CampDangerType.None;
        if (inDanger && campDangerType == CampDangerType.None && Time.Now > lastDisplayTime + View.CoolDownPeriod)
        {
            lastDisplayTime = Time.Now;
            View.Show();
        }

        campDangerType = type;
        commonOptions.CampAnimator.SetBool(commonOptions.CampDangerHash, inDanger);
    }
}
