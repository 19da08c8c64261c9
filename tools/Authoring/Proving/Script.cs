using Tombfoolery.PlatformerKit;
using VarnockGames;
using VarnockGames.Platformer;

namespace Tombfoolery.Authoring;

/// <summary>What a player does, step by step: a stage's solution or its blunder.</summary>
internal sealed class Script(IEnumerable<Script.Step> steps)
{
    private const float FullJumpSeconds = 0.45f;

    // By then even a late jump has left the ground.
    private const float TakeOffSeconds = 0.12f;

    // A press that has not lifted the player by then, even from the buffer, never will.
    private const float UnheededJumpSeconds = Feel.JumpBufferTime + TakeOffSeconds;

    /// <summary>
    /// Does what the step does at once, and answers what to wait for before the next, if anything: whether it will have
    /// happened so many frames from now, judged from how things are moving.
    /// </summary>
    public delegate Func<int, bool>? Begin(Hands hands, StageObjectManager stage);

    public IReadOnlyList<Step> Steps { get; } = [.. steps];

    public static Script Read(YamlNode list) => new(list.Items.Select(item => new Step(item.Text, ReadStep(item))));

    /// <summary>Holds one key to the end, and with a period also jumps that often.</summary>
    public static Script Mindless(Key direction, float jumpPeriod = 0) => new([
        new Step($"hold {direction}", (hands, _) =>
        {
            hands.Steer(direction);
            return _ =>
            {
                if (jumpPeriod > 0 && hands.SecondsSinceJump >= jumpPeriod)
                {
                    hands.Jump(MathF.Min(FullJumpSeconds, jumpPeriod * 0.75f));
                }

                return false;
            };
        }),
    ]);

    /// <summary>Where the player's feet or a thing's pivot are, in tiles.</summary>
    public static Vector2 TilesOf(Component component) => component.Transform.Position / Feel.Tile;

    private static Begin ReadStep(YamlNode node) => node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["hold", var side and ("left" or "right")] => AtOnce(hands => hands.Steer(KeyOf(side))),
        [var side and ("left" or "right"), "to", var x] => RunTo(KeyOf(side), node.ToFloat(x)),
        ["stop"] => AtOnce(hands => hands.Steer(Key.None)),
        ["jump"] => Jump(FullJumpSeconds),
        ["jump", var seconds] => Jump(node.ToFloat(seconds)),
        ["land"] => Land,
        ["wait", var seconds] => Pause(node.ToFloat(seconds)),
        ["wait", "until", "goal"] => (_, _) => _ => false,
        ["wait", "until", "airborne"] => (_, stage) => ahead => !Lands(stage, 0) || (ahead > 0 && WalksOff(stage, ahead)),
        ["wait", "until", var what, var sign and ("<" or ">"), var limit] => Until(node, what, sign == ">", node.ToFloat(limit)),
        _ => throw node.Error($"Unknown step '{node.Text}'. The steps are listed in docs/stages.md."),
    };

    // The landing that ends the last jump: one pressed in the air rises only when it lands, and that landing is not it.
    private static Func<int, bool> Land(Hands hands, StageObjectManager stage)
    {
        bool hasRisen = false;
        return ahead =>
        {
            CharacterMotor player = stage.PlayerCharacter;
            hasRisen |= hands.SecondsSinceJump >= 0 && !player.State.IsGrounded && Vector2.Dot(player.VelocityInWorld, player.Up) > 0;
            bool hasTakenOff = hasRisen || hands.SecondsSinceJump > UnheededJumpSeconds;
            return hasTakenOff && hands.SecondsSinceJump + (ahead * Time.RealDelta) > TakeOffSeconds && Lands(stage, ahead);
        };
    }

    private static Key KeyOf(string side) => side == "left" ? Key.Left : Key.Right;

    /// <summary>Whether the player stands on something, or will within so many frames at its present fall.</summary>
    private static bool Lands(StageObjectManager stage, int ahead)
    {
        CharacterMotor player = stage.PlayerCharacter;
        float rise = Vector2.Dot(player.VelocityInWorld, player.Up);
        if (player.State.IsGrounded || ahead == 0 || rise >= 0)
        {
            return player.State.IsGrounded;
        }

        float seconds = ahead * Time.RealDelta;
        float drop = (-rise * seconds) - (Feel.Gravity * Feel.FallGravityFactor * seconds * seconds / 2);
        return Physics.BoxCast(player.Bounds, -player.Up, drop, player.PlatformMask, player.Collider) != null;
    }

    /// <summary>Whether the ground will have ended under the player within so many frames at its present run.</summary>
    private static bool WalksOff(StageObjectManager stage, int ahead)
    {
        CharacterMotor player = stage.PlayerCharacter;
        Rect further = player.Bounds.Moved(player.VelocityInWorld * ahead * Time.RealDelta);
        return Physics.BoxCast(further, -player.Up, Feel.GroundSnap + Feel.StepHeight, player.PlatformMask, player.Collider) == null;
    }

    private static Begin AtOnce(Action<Hands> act) => (hands, _) =>
    {
        act(hands);
        return null;
    };

    private static Begin Jump(float seconds) => AtOnce(hands => hands.Jump(seconds));

    // Counted from the moment the step was meant for, so that a step begun early or late does not move the ones after it.
    private static Begin Pause(float seconds) => (hands, _) =>
    {
        double end = hands.MomentTime + seconds - 1e-4;
        return ahead => Time.Now + (ahead * Time.Delta) >= end;
    };

    // The key and the direction of travel are apart, so that the step also serves under inverted controls.
    private static Begin RunTo(Key key, float x) => (hands, stage) =>
    {
        hands.Steer(key);
        bool isInverted = ActionInputManagerEx.InstanceEx.InvertHorizontalControl;
        float way = key == Key.Right != isInverted ? 1 : -1;
        Func<int, Vector2> player = Foresee(stage.PlayerCharacter);
        return ahead => (player(ahead).X - x) * way >= 0;
    };

    private static Begin Until(YamlNode node, string what, bool isAbove, float limit)
    {
        (string name, string axis) = what.Split('.') is [var thing, var part] ? (thing, part) : ("player", what);
        int index = axis switch { "x" => 0, "y" => 1, _ => throw node.Unknown("coordinate", axis, ["x", "y"]) };
        return (_, stage) =>
        {
            Puppet[] things = [.. stage.Owner.GetAllInChildren<Puppet>()];
            Puppet subject = Array.Find(things, thing => thing.Name == name)
                ?? throw node.Unknown("thing", name, things.Select(thing => thing.Name));
            Func<int, Vector2> place = Foresee(subject);
            return ahead => isAbove ? place(ahead)[index] > limit : place(ahead)[index] < limit;
        };
    }

    /// <summary>Where a thing will be so many frames from now, in tiles, if it goes on as it moved in the last frame.</summary>
    private static Func<int, Vector2> Foresee(Component subject)
    {
        Vector2 last = TilesOf(subject);
        long lastFrame = Time.Frame;
        Vector2 perFrame = Vector2.Zero;
        return ahead =>
        {
            Vector2 now = TilesOf(subject);
            if (Time.Frame != lastFrame)
            {
                perFrame = (now - last) / (Time.Frame - lastFrame);
                (last, lastFrame) = (now, Time.Frame);
            }

            return now + (perFrame * ahead);
        };
    }

    /// <summary>One step, with its text for reports.</summary>
    public sealed record Step(string Text, Begin Begin);
}
