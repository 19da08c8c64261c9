/*
 * Hands a skin to its renderers and optional labels, and remembers its id so that OnUseClickButton
 * can wear it. Setup has to succeed once before that button does anything.
 */
using VarnockGames.Utils;
using Zorvane.LocalizationTool;

namespace VarnockGames.Platformer;

/// <summary>Shows a skin walking on the spot, and can make it the worn one.</summary>
internal sealed class SkinItemDisplay : Component
{
    internal PlayerCharacterSkinRenderer _characterSkinRenderer = null!;
    internal PlayerGoalSkinRenderer? _goalSkinRenderer;
    internal Label? _nameLabel;
    internal Label? _descriptionLabel;
    internal string _characterWalkingAnimParam = SkinAnimations.Walking;

    private string? _skinId;

    public event Action<SkinItemDisplay>? OnUseClicked;

    /// <summary>False, with nothing changed, when there is no such skin.</summary>
    public bool Setup(string skinId)
    {
        if (AssetLoadWrapper.LoadSkin(skinId) is not { } skin)
        {
            return false;
        }

        _skinId = skinId;
        // This only stores the skin; the renderer reads it in Initialize. One already initialised
        // follows UserCharacterSkin.OnSkinChanged instead.
        _characterSkinRenderer.OverrideSkinData = skin;
        _goalSkinRenderer?.OverrideSkinData = skin;
        _characterSkinRenderer.GetAnimator().SetBool(_characterWalkingAnimParam, true);
        _nameLabel?.Text = skin.ShownName;
        _descriptionLabel?.Localize(skin.Description);
        return true;
    }

    public void OnUseClickButton()
    {
        if (_skinId != null)
        {
            UserCharacterSkin.SetCurrentSkin(_skinId);
            // Raised after the skin is set, so listeners already find it worn.
            OnUseClicked?.Invoke(this);
        }
    }
}
