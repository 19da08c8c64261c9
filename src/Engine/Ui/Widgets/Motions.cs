namespace Tombfoolery.Engine;

/// <summary>The small decorative motions of the interface. They run in real time, so a paused game does not freeze them.</summary>
public static class Motions
{
    /// <summary>Poses the object every frame with a progress that runs from 0 to 1 over and over.</summary>
    public static SceneObject Loop(this SceneObject thing, float seconds, Action<Transform, float> pose)
    {
        var state = new AnimationState("loop", seconds) { Pose = (animator, t) => pose(animator.Transform, t) };
        return thing.Add(new Animator { Set = new AnimationSet([state]), InRealTime = true }).Owner;
    }

    /// <summary>Floats up and down around its place.</summary>
    public static SceneObject Bob(this SceneObject thing, float height = 5, float seconds = 2.6f)
    {
        Vector2 rest = thing.Box.AnchoredPosition;
        return thing.Loop(seconds, (_, t) => thing.Box.AnchoredPosition = rest + new Vector2(0, height * MathF.Sin(t * MathF.Tau)));
    }

    /// <summary>Grows out of nothing, with a little overshoot.</summary>
    public static SceneObject PopIn(this SceneObject thing, float delay = 0)
    {
        Vector2 scale = thing.Transform.LocalScale;
        thing.Transform.LocalScale = Vector2.Zero;
        thing.Transform.ScaleTo(scale, 0.3f).WithEase(Ease.OutBack).WithDelay(delay).InRealTime();
        return thing;
    }

    /// <summary>Grows from a little below its size, with an overshoot: a motion that never leaves it hard to read.</summary>
    public static SceneObject Settle(this SceneObject thing, float from = 0.85f, float seconds = 0.2f)
    {
        Vector2 scale = thing.Transform.LocalScale;
        thing.Transform.LocalScale = scale * from;
        thing.Transform.ScaleTo(scale, seconds).WithEase(Ease.OutBack).InRealTime();
        return thing;
    }
}
