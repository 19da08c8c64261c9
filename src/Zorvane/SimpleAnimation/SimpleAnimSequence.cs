/*
 * Plain data for the runner: TargetObject matters to Show and Hide, WaitDuration only to Wait.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>One entry of a <see cref="SimpleAnimSequenceRunner"/>: show an object, hide one, or wait.</summary>
public sealed class SimpleAnimSequence
{
    /// <summary>
    /// Wait is the enum's zero value, so an untouched entry waits for 0 seconds.
    /// </summary>
    private Type sequenceType;
    private SimpleAnimObject targetObject = null!;
    private float waitDuration;

    public enum Type
    {
        Wait,
        Show,
        Hide,
    }

    public Type SequenceType { get => sequenceType; set => sequenceType = value; }

    public SimpleAnimObject TargetObject { get => targetObject; set => targetObject = value; }

    public float WaitDuration { get => waitDuration; set => waitDuration = value; }

    /// <summary>
    /// A shallow copy: the clone drives the same TargetObject.
    /// </summary>
    public SimpleAnimSequence Clone() => (SimpleAnimSequence)MemberwiseClone();
}
