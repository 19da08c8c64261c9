namespace Tombfoolery.PlatformerKit;

/// <summary>Hears the events of one type on the <see cref="EventBus"/>.</summary>
public interface IEventListener<T> where T : struct
{
    void OnPlatformerEvent(T raised);
}
