/*
 * Builds things that work through events or settings instead of a body. The methods add a
 * component to the Thing and, where it can be set off, append its action to the Go delegate, which
 * runs when the thing is told to go. Alias pairs short option names with the component's longer
 * member names. A check that needs the whole stage is left to the Finish delegate.
 */
namespace VarnockGames.Platformer;

/// <summary>The kinds that have no place in the stage: they pass events on, or change the whole of it.</summary>
internal static class EventKinds
{
    public static void Counter(Thing thing)
    {
        thing.Go += thing.Add(new ActivationSignalReceiver()).Activate;
        thing.Alias(("count", "signalNumberRequired"), ("then", "onActivated"));
    }

    public static void Delay(Thing thing)
    {
        thing.Go += thing.Add(new DelayCustomAction()).Run;
        thing.Alias(("seconds", "delayDuration"), ("then", "onRunAction"));
    }

    /// <summary>Fires as the stage starts when every test of "when", such as ">= 1" or "not % 2", holds for the deaths so far.</summary>
    public static void Deaths(Thing thing)
    {
        // "when" may hold one test or a list of them; without it the array is empty.
        SingleCondition<int>[] tests = [.. (thing.Option("when")?.OneOrMany() ?? []).Select(ReadTest)];
        thing.Add(new TrapTriggerbyLose { conditionDieCount = new ConditionArray<int> { conditions = tests } });
        thing.Alias(("then", "eventOnTrigger"));
    }

    public static void Shake(Thing thing) =>
        thing.Go += thing.Add(new CameraShakerTrigger { _magnitude = 0.18f, _interval = 0.35f }).Activate;

    /// <summary>A shake that also holds the settings of the camera's fit and of its rumble.</summary>
    public static void Camera(Thing thing)
    {
        Shake(thing);
        SceneObject eye = thing.Stage.Camera.Owner;
        // These two sit on the camera's object and its parents, not on the thing, so they are put
        // into Parts by hand.
        thing.Parts.AddRange(eye.Require<CameraScreenResolution>(), eye.GetInParents<CameraShaker>()!);
    }

    public static void Invert(Thing thing)
    {
        thing.Go += thing.Add(new ControlModifier()).Activate;
        thing.Alias(("effect", "effectType"));
    }

    public static void Controls(Thing thing) => thing.Add(new StickyInputSwitch());

    public static void Darkness(Thing thing)
    {
        DarkZone.AddTo(thing.Owner);
        thing.Alias(("amount", "currentDarkAmount"));
    }

    public static void Darken(Thing thing)
    {
        thing.Go += thing.Add(new DarkZoneChanger { _targetDarkAmount = 1, _transitionDuration = 0.25f }).Activate;
        thing.Go += Looks.Sound(thing.Owner, "Darken").Play;
        thing.Alias(("amount", "targetDarkAmount"), ("seconds", "transitionDuration"));
        // Waits for Finish, since a 'darkness' built after this thing could not be found yet.
        thing.Finish += () => _ = thing.Stage.Root.GetInChildren<DarkZone>()
            ?? throw thing.Error($"'{thing.Name}' changes the darkness, but the stage has no thing of the kind 'darkness'.");
    }

    public static void Effects(Thing thing) => thing.Go += thing.Add(new EffectPlayer()).Play;

    private static SingleCondition<int> ReadTest(YamlNode test)
    {
        string[] words = test.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Logical logic = words is ["not", ..] ? Logical.NOT : Logical.AND;
        // A leading "not" is cut off before matching: "not % 2" leaves ["%", "2"] and gives Mod
        // with NOT, while ">= 1" is matched whole and gives LargerOrEquals with AND.
        Condition comparison = words[(logic == Logical.NOT ? 1 : 0)..] switch
        {
            ["=", _] => Condition.Equals,
            ["<", _] => Condition.Smaller,
            [">", _] => Condition.Larger,
            ["<=", _] => Condition.SmallerOrEquals,
            [">=", _] => Condition.LargerOrEquals,
            ["%", _] => Condition.Mod,
            _ => throw test.Error($"Expected a test such as \">= 1\" or \"not % 2\", not '{test.Text}'."),
        };
        // The cast drops a fraction, so ">= 1.5" requires 1.
        return new SingleCondition<int>(logic, comparison) { require = (int)test.ToFloat(words[^1]) };
    }
}
