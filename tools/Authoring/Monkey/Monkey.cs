/*
 * Each call performs one random act, lets the game run for a few frames and draws it. Input stays
 * on the host between calls, so a key or pointer held by one act is still held in the next until
 * something changes it. The dice passed in make all the choices, so a seeded one deals the same
 * rolls again. The last session seen is remembered, both to give each new one a single chance of
 * being solved and to notice when a stage has changed.
 */
using VarnockGames;

namespace Tombfoolery.Authoring;

/// <summary>Does one random thing after another to the running game.</summary>
internal sealed class Monkey(HeadlessHost host, Random dice, bool cutsTheNetwork)
{
    /// <summary>
    /// Only values of a single bit, which leaves out zero and any combinations.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => BitOperations.IsPow2((int)key))];
    private static readonly string[] Typing = ["7", "201", "-5", "99999999999", "Ninja", "JumpCount", "{0}", "../x", "ß"];

    private readonly DrawList _picture = new();
    private GamePlatformerController? _lastSession;

    public void Act()
    {
        // Now and then it plays properly, or it would never see what follows a win.
        if (GamePlatformerController.Instance is { IsAlive: true, Stage: not null } session && session != _lastSession)
        {
            // Set before the roll, so a session that is not chosen, two times in three, is not
            // asked about again.
            _lastSession = session;
            if (dice.Next(3) == 0)
            {
                host.Input = default;
                new Attempt(host, StageForm.Running.Solution).Play(20);
                return;
            }
        }

        // Each case takes what the ones above leave: below 45 is 45% of the acts, below 55 another
        // 10%, and the default the last 7%.
        switch (dice.Next(100))
        {
            case < 45:
                host.Input = host.Input with { Held = AnyKey() | (dice.Next(2) == 0 ? AnyKey() : Key.None), Stick = default };
                break;
            case < 55:
                host.Tap(dice.Next(2) == 0 ? Key.Enter : Key.Space);
                break;
            case < 72:
                ClickAControl();
                break;
            case < 80:
                // Flips the pointer's button, so one act presses it and a later one lets go
                // elsewhere, which makes a drag.
                host.Input = host.Input with { Pointer = AnyPoint(), Held = host.Input.Held ^ Key.Pointer };
                break;
            case < 85:
                host.Input = host.Input with { Stick = Vector2.UnitX.Rotated(dice.Next(360)) * dice.NextSingle() };
                break;
            case < 88:
                host.Input = host.Input with { Wheel = dice.Next(-5, 6), Typed = Typing[dice.Next(Typing.Length)] };
                host.Step();
                // Wheel and text last for one frame, or they would be entered again in each frame
                // that follows.
                host.Input = host.Input with { Wheel = 0, Typed = null };
                break;
            case < 93:
                Disturb();
                break;
            default:
                host.Input = host.Input with { Held = Key.None, Stick = default };
                host.Step(dice.Next(120));
                break;
        }

        // The frames up to the next act, cut short by a new stage so that a solution starts on time.
        for (int frames = dice.Next(1, 20); frames > 0 && GamePlatformerController.Instance == _lastSession; frames--)
        {
            host.Step();
        }

        // With a session not yet noted, the loop above stops or never begins, and this gives the
        // game one frame.
        host.Step(GamePlatformerController.Instance == _lastSession ? 0 : 1);
        App.Draw(_picture);
    }

    private Key AnyKey() => Keys[dice.Next(Keys.Length)];

    /// <summary>
    /// Reaches a tenth of the screen past each edge: at a width of 540, x runs from -54 to 594.
    /// </summary>
    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.2f - Screen.Size * 0.1f;

    private void ClickAControl()
    {
        if (Scenes.FindAll<Control>() is { Count: > 0 } controls && controls[dice.Next(controls.Count)] is var control)
        {
            // Let go and stepped first, since an earlier act may have left the pointer held.
            host.Release(Key.Pointer);
            host.Step();
            // One time in four it clicks twice, unless the first click has ended the control.
            for (int clicks = dice.Next(4) == 0 ? 2 : 1; clicks > 0 && control.IsAlive; clicks--)
            {
                host.Click(control.Owner);
            }
        }
    }

    private void Disturb()
    {
        switch (dice.Next(4))
        {
            case 0:
                App.SetFocus(false);
                host.Step(dice.Next(30));
                App.SetFocus(true);
                break;
            case 1:
                App.SetInBackground(true);
                // Up to 599 seconds pass with no frame in between, so the game meets them all at
                // once on its return.
                host.Clock.Advance(TimeSpan.FromSeconds(dice.Next(600)));
                App.SetInBackground(false);
                break;
            case 2:
                Screen.Resize(new Viewport(dice.Next(180, 2600), dice.Next(320, 2000)).Size);
                break;
            default:
                // When the network may be cut, one roll in five takes it away, and it stays away
                // until this case comes up again.
                host.Device.IsOnline = !cutsTheNetwork || dice.Next(5) > 0;
                break;
        }
    }
}
