/// <summary>The boot screen's little scene: the character walks in a circle of light until its goal arrives.</summary>
internal sealed class MainSceneAnimationController : Component
{
    /// <summary>In the scene's own units, like the goal's two positions.</summary>
    public const float FloorY = -1.6f;

    internal SceneObject lightArea = null!;
    internal Animator playerAnimator = null!;
    internal SceneObject goal = null!;
    internal float goalInitialPos = 3;
    internal float goalFinalPos = 0.64f;

    public void SetUpLoadingAnimation()
    {
        Play("walk");
        goal.Transform.LocalPosition = new Vector2(goalInitialPos, FloorY);
    }

    public IEnumerator<Wait> Co_PlayEndLoadingAnimation(Action? onFinish)
    {
        goal.Transform.MoveLocalTo(new Vector2(goalFinalPos, FloorY), 0.5f);
        yield return Wait.Seconds(0.5f);
        Play("idle");
        yield return Wait.Seconds(0.3f);
        lightArea.Transform.ScaleTo(Vector2.Zero, 0.2f);
        yield return Wait.Seconds(0.2f);
        onFinish?.Invoke();
    }

    public void FinishLoadingAnimation(Action? onFinish) => StartRoutine(Co_PlayEndLoadingAnimation(onFinish));

    private void Play(string state)
    {
        // The parameter keeps the animator's own rules from leaving the state again.
        playerAnimator.SetBool(SkinAnimations.Walking, state == "walk");
        playerAnimator.Play(state);
    }
}
