/*
 * Builds the tiles, tracks the picked one and switches between two previews, one for unlocked
 * skins and one for locked. Open connects the buttons and the text handler, waits a frame and
 * starts InitShop, which creates and arranges the tiles, scrolls to the worn one and only then
 * listens to their OnSelected. From there a pick runs through SelectNewItem, which deselects the
 * other tiles and refreshes the preview.
 */
using DataChallages;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>The skin screen: a tile for every skin, and above them the picked one with its name or its quest.</summary>
internal sealed class ShopController : Controller
{
    public const string SHOP_SCENE_NAME = "Shop_New";

    /// <summary>Tiles publish the description's text key and the label to show.</summary>
    public static Action<string, string>? ActionDisplay;

    internal Template _skinTemplate = null!;
    internal ToggleGroup _toggleGroup = new();
    internal UiBox _content = null!;
    internal Button _closeButton = null!;
    internal Button _bgCloseBtn = null!;
    internal Label _textLable = null!;
    internal Label _textDescription = null!;
    internal SceneObject _iconUp = null!;
    internal SceneObject _iconDown = null!;
    internal ScrollView _scrollRect = null!;
    internal float _upLimt = 1;
    internal float _downLimt = 0.5f;

    /// <summary>How far below the top of the list the worn tile's middle is shown at first.</summary>
    internal float _distance = 100;
    internal LockedSkinPreview? _previewSkin_Locked;
    internal SkinItemDisplay? _skinItemDisplay;

    private readonly List<ItemSkinBase> _itemList = [];
    private UiBox? _usingSkinRect;
    /// <summary>
    /// Starts as the worn skin's tile; if no tile matches that skin, it is null until one is
    /// picked.
    /// </summary>
    private ItemSkinBase? _itemSelected;

    public override string SceneName() => SHOP_SCENE_NAME;

    public void OnClickCloseButton() => Manager.Close(this);

    /// <summary>Lets the picked skin be worn without giving it.</summary>
    public void DebugUnlockItem()
    {
        // The unlock must come first, because SelectItem wears only an unlocked skin.
        _itemSelected?.SetUnlocked(true);
        _itemSelected?.SelectItem(true);
    }

    protected override void OnFirstFrame() => StartRoutine(Open());

    /// <summary>
    /// The delegate is static and would otherwise keep this closed screen alive and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroyed() => ActionDisplay -= DisPlayContent;

    private IEnumerator<Wait> Open()
    {
        ActionDisplay += DisPlayContent;
        _closeButton.Clicked += OnClickCloseButton;
        _scrollRect.Scrolled += ShowHideUpDownIcon;
        yield return Wait.EndOfFrame;

        StartRoutine(InitShop());
        _bgCloseBtn.Clicked += OnClickCloseButton;
    }

    private IEnumerator<Wait> InitShop()
    {
        foreach (SkinDefinitionAsset skin in CacheManager.Instance.DictionaryDataSkins.Values)
        {
            ItemSkinBase tile = _skinTemplate.Instantiate<ItemSkinBase>(_content);
            tile.IsUseSkin = skin.Id == UserCharacterSkin.GetCurrentSkin();
            if (tile.IsUseSkin)
            {
                (_itemSelected, _usingSkinRect) = (tile, tile.Owner.Box);
            }

            tile.SetUpItem(skin.SpriteSkin, _toggleGroup, skin);
            _itemList.Add(tile);
        }

        ShopLayout.ArrangeTiles(_scrollRect);
        yield return Wait.EndOfFrame;

        // ShopLayout sets _distance to 180, so a tile in the fourth row, at Y -398.5, gives -(180
        // - 398.5) = 218.5, while one in the first row, at -65.5, gives -114.5.
        _scrollRect.Offset = _usingSkinRect == null ? 0 : GetSnapToPositionToBringChildIntoView(_usingSkinRect);
        _itemSelected?.InitSkinUsing(true);
        (_itemSelected ?? _itemList.FirstOrDefault())?._toggleSelect.Focus();
        DispatchIcon();
        PreviewSkinShow();
    }

    /// <summary>The list's offset for a tile; the content's origin is its top edge.</summary>
    private float GetSnapToPositionToBringChildIntoView(UiBox child) => -(_distance + child.LocalPosition.Y);

    private void DispatchIcon() => _itemList.ForEach(tile => tile.OnSelected += SelectNewItem);

    /// <summary>
    /// Position runs from 1 at the top to 0 at the bottom. With the limits 0.95 and 0.05 from
    /// ShopLayout, 1 shows only the down hint, 0.5 shows both and 0 only the up hint.
    /// </summary>
    private void ShowHideUpDownIcon(float position)
    {
        _iconDown.SetActive(position >= _downLimt);
        _iconUp.SetActive(position <= _upLimt);
    }

    private void DisPlayContent(string description, string lable)
    {
        // Each language has its own quotation marks.
        LocalizationController.SetCustomFont(_textDescription).Text = string.Format(
            CultureInfo.InvariantCulture, LocalizationController.Localize("Quote {0}"), LocalizationController.Localize(description));
        LocalizationController.SetCustomFont(_textLable).Text = lable;
    }

    private void SelectNewItem(ItemSkinBase picked)
    {
        _itemSelected = picked;
        foreach (ItemSkinBase other in _itemList.Where(tile => tile != picked))
        {
            // This refreshes the other tile's check too, which works because the picked tile has
            // already changed the worn skin by now.
            other.SelectItem(false);
        }

        PreviewSkinShow();
    }

    private void PreviewSkinShow()
    {
        // Without a selected tile both previews stay as they were, which is hidden at first.
        if (_itemSelected is { } tile)
        {
            _skinItemDisplay?.Setup(tile.skinDefinition.Id);
            _skinItemDisplay?.Owner.SetActive(tile.IsUnlocked);
            _previewSkin_Locked?.Setup(tile.skinDefinition);
            _previewSkin_Locked?.Owner.SetActive(!tile.IsUnlocked);
        }
    }
}
