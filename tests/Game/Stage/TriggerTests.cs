/*
 * Checks when the trigger zones of a stage fire, how often, and what they do to whoever enters.
 * Most tests place zones along a line and move the player in and out with Put, since each new
 * entry counts as a visit. The last two look at conditions: the first through a trigger that
 * depends on earlier deaths, the second on the comparison alone, which needs no app.
 */
namespace Tombfoolery.Tests;

public class TriggerTests
{
    [Fact]
    public void ATripwireFiresAfterItsDelayAndOnlyAsOftenAsAllowed() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        int[] allowed = [0, 2, TrapTriggerBase.Unlimited];
        int[] fired = new int[allowed.Length];
        Character player = app.OpenWithPlayer(root =>
        {
            foreach ((int i, int count) in allowed.Index())
            {
                root.AddZone(3)
                    .Add(new TrapTrigger { _numberOfActivation = count, _delayDuration = 1, _onEnterTrigger = () => fired[i]++ });
            }
        });
        // Going back to 0 leaves the zone, so the three rounds make three entries for each
        // trigger. Nothing may have fired right afterwards because of the delay of 1. Then the
        // limits 0, 2 and Unlimited give 0, 2 and 3.
        for (int visit = 0; visit < 3; visit++)
        {
            app.Put(player, 3);
            app.Put(player, 0);
        }

        Assert.Equal([0, 0, 0], fired);
        app.Run(1);
        Assert.Equal([0, 2, 3], fired);
    });

    [Fact]
    public void TriggersChangeThePlayerAndPassOverACreatureWithoutTheAbility() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Character beetle = null!;
        Character player = app.OpenWithPlayer(root =>
        {
            beetle = CreatureLayout.Build(root.AddChild("Beetle", new Vector2(-5, 0.01f)), new Vector2(0.3f));
            SceneObject bare = root.AddZone(-5);
            var teleporter = new Teleporter { Destination = root.Transform };
            TrapTriggerBase[] triggers = [new ColorChangeZoneTrigger(), new ScaleChangeTrigger(), new TapFlightTrigger(), teleporter];
            // The mask is widened to enemies so that all four triggers meet the beetle. Without
            // that they would pass it over by its layer, and the missing abilities would not be
            // tested.
            Array.ForEach(triggers, trigger => bare.Add(trigger).TargetLayerMask = LayerMask.Of(KitLayers.Player, KitLayers.Enemies));
            root.AddZone(2).Add(new SpeedChangeTrigger { _numberOfActivation = 2 });
            root.AddZone(4).Add(new ColorChangeZoneTrigger { _targetColor = Color.Black, _disableOnTrigger = true });
            root.AddZone(6).Add(new Teleporter { Destination = root.AddChild("Far", new Vector2(12, 0.01f)).Transform });
            root.AddZone(12).Add(new ScaleChangeTrigger { _transformDuration = 0.2f });
            root.AddZone(16).Add(new TapFlightTrigger { _changeMoveDirection = Facing.Left });
        });

        // Of the four, only the teleporter has a hold on a creature.
        Assert.Equal((0, Vector2.One), (beetle.Transform.Position.X, beetle.Transform.LocalScale));

        SpriteRenderer picture = player.Model!.Require<SpriteRenderer>();
        // The speed zone at 2 is entered three times but may act only twice, so the multiplier
        // must stop at 4. The last position, 4, is the zone that paints the player black.
        Array.ForEach([2, 0, 2, 0, 2, 4], x => app.Put(player, x));
        Assert.Equal((4, Color.Black), (player.Require<CharacterHorizontalMovementEx>().SpeedMultiplier, picture.Color));
        app.Put(player, 6);
        // The teleporter at 6 sends the player to 12, right into the scale zone, so both effects
        // are awaited together: the new position and about twice the body height. White again
        // shows that the colour went with leaving its zone.
        app.RunUntil(() => player.Transform.Position.X == 12 && player.Motor.Bounds.Height > 1.99f * Feel.BodyHeight);
        Assert.Equal(Color.White, picture.Color);
        app.Run(1);
        app.Put(player, 16);
        // No key is held here, so only the flight that was turned to the left can bring the player
        // from 16 to below 15.
        app.RunUntil(() => player.Transform.Position.X < 15);
    });

    [Fact]
    public void AHiddenBlockAnswersOnlyARisingHeadAndDoesSoTwice() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        int fired = 0;
        Character player = app.OpenWithPlayer(root =>
        {
            SceneObject block = root.AddChild("Block", new Vector2(0, 1.3f));
            block.Add(new BoxCollider { Size = new Vector2(Feel.Tile), IsTrigger = true });
            block.Add(new TrapTriggerHiddenBlock { _onEnterTrigger = () => fired++ });
        });
        // Dropped from y = 3, the player passes the block at 1.3 from above, which must not count.
        // Only the jumps that follow hit it from below.
        app.Put(player, 0, 3);
        app.Run(1);
        Assert.Equal(0, fired);
        app.Hold(Key.Space);
        app.Run(1);
        Assert.Equal(2, fired);
    });

    [Fact]
    public void TheDeathCountIsTheNumberOfEarlierTriesHoweverTheStageWasReached() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        bool IsFirstTry(string stage)
        {
            bool isFirst = false;
            // The trigger asks for exactly 0 deaths, so its event fires on a first try only. The
            // name of the object that holds the LevelManager tells the stages apart.
            app.Open(root => root.AddChild(stage).Add<LevelManager>().Owner.Add(new TrapTriggerbyLose
            {
                conditionDieCount = new() { conditions = [new() { require = 0 }] },
                eventOnTrigger = () => isFirst = true,
            }));
            LevelEvent.Raise(LevelEventType.LevelStart);
            return isFirst;
        }

        // Opening the same stage again counts as one more death, so the third try logs 2. Another
        // stage starts from 0, and completing a stage clears its count, which makes the next try a
        // first one again.
        Assert.Equal([true, false, false], [IsFirstTry("First"), IsFirstTry("First"), IsFirstTry("First")]);
        app.ExpectLogged("Amount Die: 2");
        Assert.Equal([true, false], [IsFirstTry("After a skip"), IsFirstTry("After a skip")]);
        LevelEvent.Raise(LevelEventType.LevelComplete);
        Assert.True(IsFirstTry("After a skip"));
    });

    /// <summary>
    /// The values are chosen to fail if only the lowest byte were compared: 256 would become 0 and
    /// not be larger than 255, and 300 would become 44, which 3 does not divide. Mod by 0 must not
    /// throw: it holds for 0 and fails for 4.
    /// </summary>
    [Theory]
    [InlineData("AND", "Smaller", -1, 0, true)]
    [InlineData("AND", "Larger", 256, 255, true)]
    [InlineData("AND", "LargerOrEquals", 1, 2, false)]
    [InlineData("AND", "Mod", 300, 3, true)]
    [InlineData("AND", "Mod", 4, 0, false)]
    [InlineData("AND", "Mod", 0, 0, true)]
    [InlineData("NOT", "Equals", 2, 2, false)]
    [InlineData("OR", "Equals", 1, 2, true)]
    public void ConditionsCompareFullValues(string logical, string condition, int value, int required, bool expected)
    {
        var single = new SingleCondition<int>(Enum.Parse<Logical>(logical), Enum.Parse<Condition>(condition)) { require = required };
        Assert.Equal(expected, new ConditionArray<int> { conditions = [single] }.GetResult(value));
    }
}
