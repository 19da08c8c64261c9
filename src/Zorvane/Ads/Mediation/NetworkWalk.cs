namespace Zorvane.AdsMediation;

/// <summary>One request put to a placement's networks in their order of priority, until an answer settles it.</summary>
internal sealed class NetworkWalk<TAnswer>(AdsManager manager, AdPlacement.Type placement, float pollSeconds)
{
    /// <summary>Puts the request to one network, which answers now or later.</summary>
    public required Action<IAdsNetworkHelper, Action<TAnswer>> Ask { get; init; }

    public required Func<TAnswer, bool> IsSettledBy { get; init; }

    /// <summary>The last answer. Until a network gives one it is the type's default, which for every request means failure.</summary>
    public TAnswer Answer { get; private set; } = default!;

    public bool WasAnswered { get; private set; }

    /// <summary>The network being asked; at the end, the last that was.</summary>
    public CustomMediation.AD_NETWORK Network { get; private set; }

    public IAdsNetworkHelper? Helper { get; private set; }

    /// <summary>Calls <paramref name="onEnd"/> exactly once; before it returns, if no network kept it waiting.</summary>
    public void Start(Action<NetworkWalk<TAnswer>> onEnd) => manager.StartRoutine(Steps(onEnd));

    private IEnumerator<Wait> Steps(Action<NetworkWalk<TAnswer>> onEnd)
    {
        foreach (CustomMediation.AD_NETWORK network in manager.GetAdsNetworkPriority(placement))
        {
            if (manager.GetAdsNetworkHelper(network) is not { } helper)
            {
                continue;
            }

            (Network, Helper) = (network, helper);
            bool isWaiting = true;
            try
            {
                Ask(helper, answer =>
                {
                    // An ad that loads after its time-out answers a second time.
                    if (isWaiting)
                    {
                        (Answer, WasAnswered, isWaiting) = (answer, true, false);
                    }
                });
            }
            catch (ArgumentException exception)
            {
                // The network has no ad unit for the placement. The caller is still owed an answer.
                Log.Exception(exception);
                continue;
            }

            while (isWaiting)
            {
                yield return Wait.RealSeconds(pollSeconds);
            }

            if (IsSettledBy(Answer))
            {
                break;
            }
        }

        onEnd(this);
    }
}
