namespace Tombfoolery.PlatformerKit;

/// <summary>Delivers events at once to the listeners of their type, oldest first. Raising one allocates nothing.</summary>
public static class EventBus
{
    /// <summary>A listener that is subscribed already stays subscribed once.</summary>
    public static void Subscribe<T>(IEventListener<T> listener) where T : struct
    {
        if (!Channel<T>.Has(listener))
        {
            Channel<T>.Listeners = [.. Channel<T>.Listeners, listener];
        }
    }

    public static void Unsubscribe<T>(IEventListener<T> listener) where T : struct =>
        Channel<T>.Listeners = Array.FindAll(Channel<T>.Listeners, other => other != listener);

    /// <summary>A listener that throws is logged, and the others still hear the event.</summary>
    public static void Raise<T>(in T raised) where T : struct
    {
        foreach (IEventListener<T> listener in Channel<T>.Listeners)
        {
            // An earlier listener may have destroyed or unsubscribed this one.
            if (listener is Component { IsAlive: false } || !Channel<T>.Has(listener))
            {
                continue;
            }

            try
            {
                listener.OnPlatformerEvent(raised);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static class Channel<T> where T : struct
    {
        // Replaced rather than changed, so that listeners may come and go during a delivery.
        public static IEventListener<T>[] Listeners = [];

        public static bool Has(IEventListener<T> listener) => Array.IndexOf(Listeners, listener) >= 0;
    }
}
