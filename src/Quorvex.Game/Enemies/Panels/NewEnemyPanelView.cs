using System.Globalization;

namespace Quorvex.Game.Enemies.Panels;

/// <summary>Introduces a kind of enemy on a small card that closes by itself, or opens to a description and pauses the game.</summary>
public sealed class NewEnemyPanelView : BaseView
{
    public const string MaximizeParameter = "maximize";
    public const string CloseParameter = "close";

    private const float ClosingSeconds = 3;
    private const float PreviewMargin = 1.08f;

    public List<EnemyType> IgnoredEnemies = [];
    public List<int> SkippedStates = [];

    /// <summary>Moves a kind's preview from where the camera's fit puts it, for a kind that looks better off centre.</summary>
    public List<EnemyPositionOverride> positionOverrides = [];

    public float displayTime = 5;
    public required Node parent;
    public required Animator animator;
    public required Button infoButton;
    public required Button closeButton;

    /// <summary>Where the previewed enemy stands, in front of the camera that the card shows.</summary>
    public required Node enemyContainer;

    public required Camera previewCamera;
    public required LocalizedLabel enemyNameLoc;
    public required LocalizedLabel enemyDescriptionLoc;
    public required Label hpText;
    public required Label speedText;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly NewEnemyPopupExpandedSignal expanded = null!;

    private bool maximized;
    private Tween? timer;

    public void Init()
    {
        infoButton.ClearListeners();
        closeButton.ClearListeners();
        infoButton.Clicked += Open;
        closeButton.Clicked += Close;
        SetShown(false);
    }

    public void SetShown(bool isShown)
    {
        parent.SetActive(isShown);
        previewCamera.Node.SetActive(isShown);
        enemyContainer.SetActive(isShown);
    }

    public void Show(NewEnemyInfo info)
    {
        ShowButton(infoButton);
        ShowPreview(info.EnemyType);
        hpText.Text = info.HealthOverride.ToString("0", CultureInfo.InvariantCulture);
        speedText.Text = info.SpeedOverride.ToString("0.0", CultureInfo.InvariantCulture);
        enemyNameLoc.Term = $"Enemies/{info.EnemyType}";
        enemyDescriptionLoc.Term = $"Enemies/{info.EnemyType}_desc";

        SetShown(true);
        gameModel.IsIntroducingEnemy = true;
        animator.Rebind();
        StartTimer(displayTime, Close);
    }

    // The enemy is never set up, so it only walks on the spot; on layer 0 nothing takes it for a target. The camera is
    // fitted to each kind's own size before the kind's override, if it has one, moves the model off that fit.
    private void ShowPreview(EnemyType type)
    {
        enemyContainer.DestroyChildren();
        var enemy = prefabsManager.LoadPrefab(type)!.Build().Turned(0, 0, 0);
        foreach (var node in enemy.Tree())
            node.Layer = 0;

        var (place, halfHeight, _) = Portrait.Frame(enemy, previewCamera.Node.LocalRotation);
        previewCamera.Node.LocalPosition = place;
        previewCamera.OrthographicSize = halfHeight * PreviewMargin;
        if (positionOverrides.Find(entry => entry.type == type) is { } moved)
            enemy.LocalPosition = moved.position;

        foreach (var player in enemy.Under(enemyContainer).FindAll<ClipPlayer>())
        {
            (player.Unscaled, player.ShouldPose) = (true, null);
            player.SetBool(EnemyAnimations.IsMoving, true);
            player.Play(EnemyAnimations.IsMoving);
        }
    }

    private void Open()
    {
        if (animator.GetBool(CloseParameter))
            return;

        timer?.Kill();
        ShowButton(closeButton);
        animator.SetBool(MaximizeParameter, true);
        maximized = true;
        Time.Scale = 0;
        gameModel.IsGameGoing = false;
        expanded.Dispatch(true);
    }

    private void Close()
    {
        animator.SetBool(CloseParameter, true);
        gameModel.IsIntroducingEnemy = false;
        StartTimer(ClosingSeconds, () => SetShown(false));

        // A card that was never opened has paused nothing, and must not set a game going that has been won or lost meanwhile.
        if (maximized)
        {
            Time.Scale = 1;
            gameModel.IsGameGoing = true;
        }

        maximized = false;
        expanded.Dispatch(false);
    }

    private void ShowButton(Button shown)
    {
        infoButton.Node.SetActive(shown == infoButton);
        closeButton.Node.SetActive(shown == closeButton);
    }

    private void StartTimer(float seconds, Action action)
    {
        timer?.Kill();
        timer = Tween.Later(seconds, action).Targeting(this);
    }
}
