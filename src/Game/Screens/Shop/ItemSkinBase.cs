/*
 * Keeps one tile's lock, selection and worn mark in step with the saved skin. SetUpItem must come
 * first, since it stores the definition the other methods read. A toggle change goes through
 * SelectItem, which wears an unlocked pick, reports it through OnSelected and publishes the text
 * through ShopController.ActionDisplay.
 */
using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>One skin's tile. Picking it wears the skin, or shows its quest while it is locked.</summary>
internal sealed class ItemSkinBase : Component
{
    public bool IsUseSkin;

    internal SceneObject _blockImage = null!;
    internal SceneObject? _blockImage_Select;
    internal SceneObject _selectImage = null!;
    internal SceneObject _isUse = null!;
    internal SpriteRenderer _skinCharater = null!;
    internal Toggle _toggleSelect = null!;
    internal Label _debugProgress = null!;
    internal SkinDefinitionAsset skinDefinition = null!;

    private bool _isUnlocked;

    public event Action<ItemSkinBase>? OnSelected;

    public bool IsUnlocked => _isUnlocked;

    public void SetUpItem(Sprite sprite, ToggleGroup toggleGroup, SkinDefinitionAsset definition)
    {
        (skinDefinition, Owner.Name) = (definition, definition.Id);
        _toggleSelect.Group = toggleGroup;
        _skinCharater.Sprite = sprite;
        UnlockSkin();
    }

    /// <summary>
    /// A skin without a quest is open at once. Otherwise owning it or having completed the quest is
    /// enough, so an owned skin stays open whatever the quest reports.
    /// </summary>
    public void UnlockSkin() =>
        SetUnlocked(skinDefinition.QuestUnlock is not { } quest || UserCharacterSkin.HasSkin(skinDefinition.Id) || quest.IsComplete());

    /// <summary>
    /// Changes the flag and the look only; ownership isn't recorded here.
    /// </summary>
    public void SetUnlocked(bool isUnlocked)
    {
        _isUnlocked = isUnlocked;
        _blockImage.SetActive(!isUnlocked);
        _skinCharater.Color = isUnlocked ? Color.White : LockedSkinPreview.Shadow;
        Require<ChunkyFace>().Tone = isUnlocked ? Tone.Cream : Tone.Stone;
    }

    public void InitSkinUsing(bool isUse)
    {
        _isUse.SetActive(isUse);
        if (isUse)
        {
            ShopController.ActionDisplay?.Invoke(skinDefinition.Description, skinDefinition.ShownName);
        }
    }

    public void SelectItem(bool isOn)
    {
        // The picked toggle stays interactable so that it keeps the focus; its group already makes a second press do nothing.
        _toggleSelect.SetQuietly(isOn);
        _selectImage.SetActive(isOn);
        _blockImage_Select?.SetActive(isOn && !_isUnlocked);
        if (isOn && _isUnlocked)
        {
            UserCharacterSkin.SetCurrentSkin(skinDefinition.Id);
            FirebaseManager.LogEvent($"Skin_{skinDefinition.Id}_Selected");
        }

        // Computed after the change above. A deselected tile keeps its check if its skin is still
        // worn, as happens when a locked tile is picked.
        IsUseSkin = _isUnlocked && UserCharacterSkin.GetCurrentSkin() == skinDefinition.Id;
        _isUse.SetActive(IsUseSkin);
        if (IsUseSkin)
        {
            Log.Info("Select Skin To Use");
        }

        // ShopController answers OnSelected by calling SelectItem(false) on the other tiles.
        // Reporting those calls too would set the tiles calling each other without end.
        if (isOn)
        {
            OnSelected?.Invoke(this);
            ShopController.ActionDisplay?.Invoke(
                skinDefinition.Description, _isUnlocked ? skinDefinition.ShownName : skinDefinition.GetLabelText());
        }
    }

    protected override void OnFirstFrame()
    {
        _toggleSelect.ValueChanged += ToggleValueChange;
        _debugProgress.Text = skinDefinition.QuestUnlock?.GetProgress().ToString(CultureInfo.InvariantCulture) ?? "";
    }

    private void ToggleValueChange(bool isOn) => SelectItem(isOn);
}
