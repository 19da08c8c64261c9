using DataChallages;

namespace UI.Map.Node;

/// <summary>One node of the node map: locked, tappable or passed. Whichever is tapped, the player's next stage starts.</summary>
internal sealed class NodeController : Component
{
    public const string IsPlay = "isPlay";
    public const string IdleState = "NodeAnim Idle";

    internal Image _imageActive = null!;
    internal Image _imageActive2 = null!;
    internal Image IconSelect = null!;
    internal Image _deActive = null!;
    internal Image _doneLevel = null!;
    internal Animator _animator = null!;

    /// <summary>False turns every look of the node into its opposite.</summary>
    internal bool _isActive = true;
    internal PictureButton _button = null!;
    internal Label _number = null!;

    private TypeChallenge _typeChallage;
    private Template? _dataChallage;

    /// <summary>The node's stage.</summary>
    public int LevelIndex
    {
        get;
        set
        {
            field = value;
            _number.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsTappable => IconSelect.Owner.IsSwitchedOn;

    public void SetUpNode() => ShowOnly(_deActive);

    public void OnSelectNode() => ShowOnly(IconSelect);

    public void FinishLevel()
    {
        _animator.Play(IdleState);
        ShowOnly(_doneLevel);
        _imageActive2.Owner.SetActive(!_isActive);
    }

    public void OnButtonSelect() => MapExit.Of(this).ToStage(MapLevelController.CurrentStage);

    public void OnClicked()
    {
        if (!IsTappable)
        {
            _button.Refuse();
        }
    }

    public void ChallageRandom()
    {
        _typeChallage = TypeChallenge.Challage1;
        _dataChallage = CacheManager.Instance.GetDatachallage(_typeChallage);
        _dataChallage?.Instantiate();
    }

    /// <summary>A node answers as soon as it is touched, without waiting for the click to end.</summary>
    protected override void OnFrame()
    {
        if (_button.Button.IsPressed && IsTappable)
        {
            OnButtonSelect();
        }
    }

    private void ShowOnly(Image shown)
    {
        foreach (Image look in (ReadOnlySpan<Image>)[_deActive, _imageActive, IconSelect, _doneLevel])
        {
            look.Owner.SetActive(look == shown ? _isActive : !_isActive);
        }

        _animator.SetBool(IsPlay, IsTappable);
        _button.Button.Focusable = IsTappable;
    }
}
