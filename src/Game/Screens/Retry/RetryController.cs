using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>The screen between two tries: how the player died, how many lives that leaves, and a press to go again.</summary>
public sealed class RetryController : Controller
{
    public const string RETRY_SCENE_NAME = "Retry";

    internal Label _lifeAmountText = null!;
    internal PlayerDieIconRenderer _playerIconRenderer = null!;

    private InputManager _inputManager = null!;
    private Action? _onRetry;
    private Context? _context;
    private bool _isRunning = true;

    public override string SceneName() => RETRY_SCENE_NAME;

    public override void OnActive(object? data)
    {
        base.OnActive(data);
        SceneData.SetCanvasSortOrder(SortOrders.AboveWipe);
        _inputManager = InputManager.Instance;
        _context = data as Context;
        _onRetry = _context == null ? static () => GamePlatformerController.LoadGameScene() : _context.OnRetry;
        _lifeAmountText.Text = UserInventory.Instance.GetItemOwnedAmount(ItemsId.LifeItemId).ToString(CultureInfo.InvariantCulture);
        AudioManager.Instance.PlaySfx(AudioConst.SFX_LOSE, 1, true, false);
        AudioManager.Instance.StopBgm(false);
        _playerIconRenderer.DieReasonId = _context?.SessionData.DieReason ?? "";
        _playerIconRenderer.Initialize();
    }

    public override void OnKeyBack() { }

    public void Retry()
    {
        _onRetry?.Invoke();
        Manager.Close(this);
        AudioManager.Instance.PlayBgm(AudioConst.BGM, 0.5f);
    }

    internal void RetryOnce()
    {
        if (_isRunning)
        {
            _isRunning = false;
            Retry();
        }
    }

    protected override void OnFrame()
    {
        if (_inputManager.Jump.WasPressed)
        {
            RetryOnce();
        }
    }

    /// <summary>What the stage screen hands over: the way back into the stage, and the try that was lost.</summary>
    public sealed record Context(Action? OnRetry, GamePlatformerController.GameSessionData SessionData);
}
