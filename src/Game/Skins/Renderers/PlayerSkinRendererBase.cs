/*
 * Picks a skin, passes it to the subclass's SetupSkin and keeps listening for changes until
 * destroyed. Initialize runs on the first frame unless InitializeOnStart returns false, in which
 * case the owner has to call it. An override applies only there: OnSkinSelected loads the new id
 * whatever the override holds.
 */
using VarnockGames.Utils;
using Zorvane.Firebase;

namespace VarnockGames.Platformer;

/// <summary>Dresses something in the worn skin, and again whenever the player picks another.</summary>
internal abstract class PlayerSkinRendererBase : Component
{
    internal SkinDefinitionAsset? _overrideSkinData;

    /// <summary>Shown at first instead of the worn skin.</summary>
    public SkinDefinitionAsset? OverrideSkinData { get => _overrideSkinData; set => _overrideSkinData = value; }

    public virtual void Initialize()
    {
        string worn = UserCharacterSkin.GetCurrentSkin();
        SkinDefinitionAsset? skin = OverrideSkinData ?? AssetLoadWrapper.LoadSkin(worn);
        if (skin == null)
        {
            FirebaseManager.LogException(new NullReferenceException($"Load skin {worn} failed."), logToConsole: true);
        }

        SetupSkin(skin ?? SkinDefinitionAsset.Default);
        // Removing first keeps a single subscription when Initialize runs again; removing an
        // absent handler does nothing.
        UserCharacterSkin.OnSkinChanged -= OnSkinSelected;
        UserCharacterSkin.OnSkinChanged += OnSkinSelected;
    }

    public abstract void SetupSkin(SkinDefinitionAsset skinData);

    protected virtual bool InitializeOnStart() => true;

    protected override void OnFirstFrame()
    {
        if (InitializeOnStart())
        {
            Initialize();
        }
    }

    protected virtual void OnSkinSelected(string id)
    {
        // An id that can't be loaded leaves the current look in place.
        if (AssetLoadWrapper.LoadSkin(id) is { } skin)
        {
            SetupSkin(skin);
        }
    }

    protected override void OnDestroyed() => UserCharacterSkin.OnSkinChanged -= OnSkinSelected;
}
