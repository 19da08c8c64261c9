/*
 * Reads a remote flag on the first frame and, if it is set, swaps the sprite, place and size of
 * the button image. From then on a press fades the image to half and a release brings it back;
 * without the flag both do nothing.
 */
using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>Gives a control button the new look when the remote configuration asks for it.</summary>
internal sealed class ControlUIRemoteConfigController : Component
{
    private const float PressedAlpha = 0.5f;
    private const float FadeDuration = 0.02f;

    [Authored]
    internal Image buttonImage = null!;

    [Authored]
    internal Sprite newButtonUI = null!;

    [Authored]
    internal Vector2 newAnchorPos = Vector2.Zero;

    /// <summary>
    /// False until the first frame has read the flag, so an earlier press has no effect.
    /// </summary>
    private bool isUsingNewUI;

    public void ChangeUIOnPressedFirstTime() => ShowNewLook(PressedAlpha);

    public void ChangeUIOnOReleased() => ShowNewLook(1);

    protected override void OnFirstFrame()
    {
        isUsingNewUI = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.is_using_new_controller_UI, false);
        if (isUsingNewUI)
        {
            buttonImage.Sprite = newButtonUI;
            buttonImage.Owner.Box.AnchoredPosition = newAnchorPos;
            // Follows the change of sprite, from which it takes the size.
            buttonImage.SizeToSprite();
        }
    }

    private void ShowNewLook(float alpha)
    {
        if (isUsingNewUI)
        {
            buttonImage.Sprite = newButtonUI;
            buttonImage.FadeTo(alpha, FadeDuration);
        }
    }
}
