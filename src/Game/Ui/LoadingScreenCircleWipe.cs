using Zorvane.Utils;

namespace VarnockGames.Utils;

/// <summary>The overlay around screen and stage switches: a round opening that closes, and opens again on the next screen.</summary>
public sealed class LoadingScreenCircleWipe : Component, ILoadingScreen
{
    internal float minimumLoadingTime = -1;
    internal UiBox _wipeImage = null!;
    internal CanvasGroup _canvasGroup = null!;
    internal float _wipeDuration = 0.5f;
    internal Vector2 _startSize = new(2740, 2740);
    internal Canvas m_Canvas = null!;
    internal float _fadeDuration = 0.15f;

    /// <summary>Keeps the screen below out of reach from the closing until the opening begins.</summary>
    internal Image _inputBlocker = null!;

    private readonly PendingHide _hide = new();

    /// <summary>The shows whose closing is under way, oldest first. Each is called back when its own closing ends.</summary>
    private readonly List<(object Show, Action? OnShown)> _closings = [];

    private float _progressValue;
    private float timerLoad;
    private Tween? _showTween;
    private Tween? _openTween;
    private Tween? _fadeTween;

    /// <summary>The wipe that <see cref="LoadingAnywhere"/> shows, created now if it has not been yet.</summary>
    public static LoadingScreenCircleWipe Cached
    {
        get
        {
            LoadingAnywhere.Init(GameConst.LOADING_WIPE_TEMPLATE);
            return (LoadingScreenCircleWipe)LoadingAnywhere.GetCachedLoadingScreen(GameConst.LOADING_WIPE_TEMPLATE)!;
        }
    }

    /// <summary>The least time from a show to the start of the opening.</summary>
    public float MinimumLoadingTime => minimumLoadingTime >= _wipeDuration ? minimumLoadingTime : 2 * _wipeDuration;

    public float GetProgress() => _progressValue;

    public void SetProgress(float value) => _progressValue = value;

    public SceneObject GetRootObject() => Owner;

    public void Show(Action? onShown)
    {
        timerLoad = 0;
        Owner.SetActive(true);
        _openTween?.Kill();
        _fadeTween?.Kill();
        _canvasGroup.Alpha = 1;
        _inputBlocker.BlocksInput = true;

        // A show that comes while another is closing starts the closing over, so that its caller gets the whole of it.
        _showTween?.Kill();
        _wipeImage.Size = _startSize;
        _showTween = _wipeImage.ResizeTo(Vector2.Zero, _wipeDuration).InRealTime();
        var show = new object();
        _closings.Add((show, onShown));
        After(Wait.RealSeconds(_wipeDuration), () => EndClosing(show));
        _hide.Finish();
    }

    /// <summary>Finishes the closing now, and calls back every show that waits for it.</summary>
    public void ShowInstantly()
    {
        _showTween?.Kill();
        _wipeImage.Size = Vector2.Zero;
        while (_closings.Count > 0)
        {
            EndClosing(_closings[0].Show);
        }
    }

    public void Hide(Action? onHide) => _hide.Start(this, Open(), onHide);

    /// <summary>Makes the next closing end on a point of the game world.</summary>
    public void SetCenter(Vector2 worldPos)
    {
        if (Camera.Main is { } camera)
        {
            _wipeImage.Place(camera.WorldToScreen(worldPos) / Canvas.ScaleFactor, _wipeImage.Size, anchor: Vector2.Zero);
        }
    }

    public void ResetCenter() => _wipeImage.Place(Vector2.Zero, _wipeImage.Size);

    protected override void OnFrame() => timerLoad += Time.RealDelta;

    /// <summary>Does nothing for a show that <see cref="ShowInstantly"/> has called back already.</summary>
    private void EndClosing(object show)
    {
        int index = _closings.FindIndex(closing => closing.Show == show);
        if (index >= 0)
        {
            Action? onShown = _closings[index].OnShown;
            _closings.RemoveAt(index);
            onShown?.Invoke();
        }
    }

    private IEnumerator<Wait> Open()
    {
        while (timerLoad < MinimumLoadingTime || _closings.Count > 0)
        {
            yield return Wait.Frame;
        }

        ResetCenter();
        _inputBlocker.BlocksInput = false;
        _openTween = _wipeImage.ResizeTo(_startSize, _wipeDuration).WithEase(Ease.InQuad).InRealTime();
        yield return Wait.RealSeconds(_wipeDuration - _fadeDuration);
        _fadeTween = _canvasGroup.FadeTo(0, _fadeDuration);
        yield return Wait.RealSeconds(_fadeDuration);
    }
}
