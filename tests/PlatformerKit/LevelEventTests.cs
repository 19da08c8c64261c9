/*
 * Checks how level events are delivered and how a pause raised by one behaves across scene loads.
 * Listener turns a plain action into a subscriber, so each test can decide what happens on
 * delivery.
 */
namespace Tombfoolery.Tests;

public class LevelEventTests
{
    [Fact]
    public void ListenersMayFailOrLeaveDuringADelivery() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        var leaver = new Listener(() => heard.Add("leaver"));
        var stayer = new Listener(() => heard.Add("stayer"));
        // The order matters: the first listener removes leaver before its turn, the second throws,
        // and stayer is subscribed twice yet must be heard once.
        Listener[] listeners = [new(() => EventBus.Unsubscribe(leaver)), new(() => throw new IOException("Deaf")), leaver, stayer, stayer];
        Array.ForEach(listeners, EventBus.Subscribe);
        LevelEvent.Raise(LevelEventType.LevelStart);
        Assert.Equal(["stayer"], heard);
        app.ExpectLogged("Deaf");
    });

    [Fact]
    public void APauseOutlastsAnAddedSceneButNotAReplacedOne() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Scenes.Register("Empty room", _ => { });
        LevelEvent.Raise(LevelEventType.Pause);
        // Both loads share one pause, so the additive one has to come first: it must leave Delta
        // at 0, while the single load after it lets time run again.
        foreach ((SceneLoadMode mode, float delta) in new[] { (SceneLoadMode.Additive, 0), (SceneLoadMode.Single, Time.RealDelta) })
        {
            Scenes.Load("Empty room", mode);
            app.Step(2);
            Assert.Equal(delta, Time.Delta);
        }
    });

    private sealed class Listener(Action onEvent) : IEventListener<LevelEvent>
    {
        public void OnPlatformerEvent(LevelEvent raised) => onEvent();
    }
}
