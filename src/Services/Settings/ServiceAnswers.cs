namespace Tombfoolery.Services;

/// <summary>Delivers a service's answer later and on another thread, as a real service would.</summary>
internal static class ServiceAnswers
{
    // Under a frame, so that a working service has answered before the next frame needs it.
    private const double UsualSeconds = 0.005;
    private const double SlowSeconds = 12;

    public static void Answer(this ServiceBehaviour behaviour, Action succeed, Action fail)
    {
        if (behaviour != ServiceBehaviour.Silent)
        {
            double delay = behaviour == ServiceBehaviour.Slow ? SlowSeconds : UsualSeconds;
            Worker.After(delay, behaviour == ServiceBehaviour.Failing ? fail : succeed);
        }
    }

    /// <summary>For answers that no setting holds up.</summary>
    public static void Soon(Action answer) => Worker.After(UsualSeconds, answer);
}
