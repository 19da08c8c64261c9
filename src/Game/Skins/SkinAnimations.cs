/*
 * Pairs each sprite sheet with states and the rules that choose between them. Callers set the
 * parameters named here on an Animator, and the rules read them back. Frames are loaded by sheet
 * name, # and state name, with a goal- prefix for goals.
 */
namespace VarnockGames;

/// <summary>Turns a skin's sprite sheet into animations. Every skin has the same states, driven by the same parameters.</summary>
internal static class SkinAnimations
{
    public const string Walking = "Walking";
    public const string Grounded = "Grounded";
    public const string VerticalSpeed = "VerticalSpeed";
    public const string Death = "Death";
    public const string Activate = "activate";

    /// <summary>
    /// Rule order matters: the second keeps a dead character dead, jump takes rising bodies before
    /// fall takes the rest in the air, and idle catches what is left. In the air, a VerticalSpeed
    /// of 3 gives jump, while 0 or -3 gives fall.
    /// </summary>
    public static AnimationSet ForCharacter(string sheet) => new(
        [
            State(sheet, "idle", 1.1f),
            State(sheet, "walk", 0.42f),
            State(sheet, "jump", 0.2f, loops: false),
            State(sheet, "fall", 0.2f),
            State(sheet, "death", 0.3f, loops: false),
        ],
        new("death", static animator => animator.TakeTrigger(Death)),
        new("death", static _ => true, From: "death"),
        new("jump", static animator => IsInAir(animator) && animator.GetNumber(VerticalSpeed) > 0),
        new("fall", IsInAir),
        new("walk", static animator => animator.GetBool(Walking)),
        new("idle", static _ => true));

    /// <summary>
    /// No rule leads back to idle, so a goal stays activated.
    /// </summary>
    public static AnimationSet ForGoal(string sheet) => new(
        [
            new AnimationState("idle", 1.2f) { Frames = Sprite.LoadFrames(sheet + "#goal-idle") },
            new AnimationState("activate", 0.7f, Loops: false) { Frames = Sprite.LoadFrames(sheet + "#goal-activate") },
        ],
        new AnimationRule("activate", static animator => animator.TakeTrigger(Activate)));

    // A preview has no motor to tell it where it stands.
    private static bool IsInAir(Animator animator) => !animator.GetBool(Grounded, whenUnset: true);

    private static AnimationState State(string sheet, string name, float seconds, bool loops = true) =>
        new(name, seconds, loops) { Frames = Sprite.LoadFrames($"{sheet}#{name}") };
}
