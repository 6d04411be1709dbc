using System.Globalization;

namespace Quorvex.Game.Enemies.Panels;

/// <summary>Introduces a kind of enemy on a small card that closes by itself, or opens to a description and pauses the game.</summary>
public sealed class NewEnemyPanelView : BaseView
{
    public const string MaximizeParameter = "maximize";
    public const string CloseParameter = "close";

    private const float ClosingSeconds = 3;

    public List<EnemyType> IgnoredEnemies = [];
    public List<int> SkippedStates = [];
    public float displayTime = 5;
    public required Node parent;
    public required Animator animator;
    public required Button infoButton;
    public required Button closeButton;
    public required Image enemyPicture;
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
        parent.SetActive(false);
    }

    public void Show(NewEnemyInfo info)
    {
        ShowButton(infoButton);
        enemyPicture.Texture = Portrait.Of(prefabsManager.LoadPrefab(info.EnemyType)!.Build);
        hpText.Text = info.HealthOverride.ToString("0", CultureInfo.InvariantCulture);
        speedText.Text = info.SpeedOverride.ToString("0.0", CultureInfo.InvariantCulture);
        enemyNameLoc.Term = $"Enemies/{info.EnemyType}";
        enemyDescriptionLoc.Term = $"Enemies/{info.EnemyType}_desc";

        parent.SetActive(true);
        animator.Rebind();
        StartTimer(displayTime, Close);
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
        StartTimer(ClosingSeconds, () => parent.SetActive(false));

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
