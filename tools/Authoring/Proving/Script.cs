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

    /// <summary>Does what the step does at once, and answers what to wait for before the next, if anything.</summary>
    public delegate Func<bool>? Begin(Hands hands, StageObjectManager stage);

    public IReadOnlyList<Step> Steps { get; } = [.. steps];

    public static Script Read(YamlNode list) => new(list.Items.Select(item => new Step(item.Text, ReadStep(item))));

    /// <summary>Holds one key to the end, and with a period also jumps that often.</summary>
    public static Script Mindless(Key direction, float jumpPeriod = 0) => new([
        new Step($"hold {direction}", (hands, _) =>
        {
            hands.Steer(direction);
            return () =>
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
        ["land"] => (hands, stage) => () => hands.SecondsSinceJump > TakeOffSeconds && IsGrounded(stage),
        ["wait", var seconds] => Pause(node.ToFloat(seconds)),
        ["wait", "until", "goal"] => (_, _) => () => false,
        ["wait", "until", "airborne"] => (_, stage) => () => !IsGrounded(stage),
        ["wait", "until", var what, var sign and ("<" or ">"), var limit] => Until(node, what, sign == ">", node.ToFloat(limit)),
        _ => throw node.Error($"Unknown step '{node.Text}'. The steps are listed in docs/stages.md."),
    };

    private static Key KeyOf(string side) => side == "left" ? Key.Left : Key.Right;

    private static bool IsGrounded(StageObjectManager stage) => stage.PlayerCharacter.State.IsGrounded;

    private static Begin AtOnce(Action<Hands> act) => (hands, _) =>
    {
        act(hands);
        return null;
    };

    private static Begin Jump(float seconds) => AtOnce(hands => hands.Jump(seconds));

    private static Begin Pause(float seconds) => (_, _) =>
    {
        double end = Time.Now + seconds - 1e-4;
        return () => Time.Now >= end;
    };

    // The key and the direction of travel are apart, so that the step also serves under inverted controls.
    private static Begin RunTo(Key key, float x) => (hands, stage) =>
    {
        hands.Steer(key);
        bool isInverted = ActionInputManagerEx.InstanceEx.InvertHorizontalControl;
        float way = key == Key.Right != isInverted ? 1 : -1;
        return () => (TilesOf(stage.PlayerCharacter).X - x) * way >= 0;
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
            return () => isAbove ? TilesOf(subject)[index] > limit : TilesOf(subject)[index] < limit;
        };
    }

    /// <summary>One step, with its text for reports.</summary>
    public sealed record Step(string Text, Begin Begin);
}
