/*
 * Sets up a headless host, opens one scene or stage on it, clicks through it if asked, and saves
 * the resulting picture. A name that parses as a stage gets a StageBench and is posed by
 * StageShot; any other goes through TryOpen and runs for a while. Size, language and skin are set
 * before either path, so that the scene opens with them in place. An unknown scene or control ends
 * the run with 1 and no picture, whereas echoed errors still leave a picture but also answer 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using VarnockGames;
using VarnockGames.Platformer;
using VarnockGames.UserSaveData;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.ScenesManager;

namespace Tombfoolery.Authoring;

/// <summary>Runs one scene on the headless host and saves what the window would show.</summary>
internal sealed class ShotCommand : Command
{
    private const int MaxSide = 8192;
    /// <summary>
    /// Given to a scene when --at is absent, and once more after the last click, so that what has
    /// just opened can come to rest.
    /// </summary>
    private const float SettlingSeconds = 1.5f;
    private const float ClickSeconds = 0.5f;

    private readonly Argument<string> _scene = new("SCENE") { Description = "A scene's name, or a stage such as 7 or 7b." };
    private readonly Argument<string> _output = new("OUT.png") { Description = "Where to save the picture." };
    private readonly Option<string> _language = new("--language") { Description = "English if not given.", HelpName = "NAME" };
    private readonly StageShotOptions _stage = new();
    private readonly Option<bool> _gizmos = new("--gizmos") { Description = "Draws the authoring marks over the picture." };
    private readonly Option<bool> _development = new("--development") { Description = "Runs as a development build." };

    private readonly Option<string> _skin = new("--skin")
    {
        Description = "Gives and wears this skin first; the unlock notice announces it.",
        HelpName = "ID",
    };

    private readonly Option<string[]> _clicks = new("--click")
    {
        Description = "Then clicks the control of this name, half a second after the last; may be given again.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = false,
    };

    /// <summary>
    /// ExactlyOne ensures that ParseSize has a token to read.
    /// </summary>
    private readonly Option<Viewport> _size = new("--size")
    {
        Description = "The window's size; 540x960 if not given.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Nullable, because the time used when none is given differs: 0 for a stage, SettlingSeconds
    /// for a scene.
    /// </summary>
    private readonly Option<float?> _seconds = new("--at")
    {
        Description = "How long the scene runs first; for a stage, how far into its solution.",
        HelpName = "SECONDS",
    };

    public ShotCommand()
        : base("shot", "Saves a picture of a scene. Needs no display.")
    {
        _language.AcceptOnlyFromAmong([.. SupportedLanguage.All]);
        Arguments.Add(_scene);
        Arguments.Add(_output);
        foreach (Option option in (Option[])[_size, _language, _seconds, _gizmos, _development, _skin, _clicks])
        {
            Options.Add(option);
        }

        _stage.AddTo(this);
        SetAction(Run);
    }

    /// <summary>
    /// Splits at a lower-case x and wants exactly two whole numbers from 1 to MaxSide. 1080x1920
    /// passes; 1080, 0x960 and 1x2x3 each become a parse error, and the default returned with it is
    /// not used.
    /// </summary>
    private static Viewport ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && width is > 0 and <= MaxSide
            && int.TryParse(down, out int height) && height is > 0 and <= MaxSide)
        {
            return new Viewport(width, height);
        }

        result.AddError($"'{result.Tokens[0].Value}' is not a size such as 1080x1920, with sides up to {MaxSide}.");
        return default;
    }

    /// <summary>
    /// Answers false, after listing the known names, when the scene does not exist. The check comes
    /// first, so nothing has been loaded by then.
    /// </summary>
    private static bool TryOpen(string scene, string? skin)
    {
        if (!Scenes.Names.Contains(scene))
        {
            Console.Error.WriteLine($"There is no scene '{scene}'. The scenes are: {string.Join(", ", Scenes.Names.Order())}.");
            return false;
        }

        if (scene != GameSetup.FirstScene)
        {
            AnalyticsSetup.PlaceInFirstScene();
        }

        if (scene == SkinUnlockNotificationController.SKINUNLOCKNOTIFICATION_SCENE_NAME)
        {
            // The notice shows nothing without a skin to announce.
            Manager.Add(scene, new List<string> { skin ?? GameConst.SKIN_DEFAULT });
        }
        else
        {
            Scenes.Load(scene);
        }

        return true;
    }

    /// <summary>
    /// Where several controls share the name, the last one found is clicked. A miss prints the
    /// names on show, each once, to help correct the option.
    /// </summary>
    private static bool TryClick(HeadlessHost host, string name)
    {
        if (Scenes.FindAll<Control>().LastOrDefault(control => control.Name == name) is not { } control)
        {
            string shown = string.Join(", ", Scenes.FindAll<Control>().Select(found => $"'{found.Name}'").Distinct());
            Console.Error.WriteLine($"There is no control '{name}' to click. Shown are: {shown}.");
            return false;
        }

        host.Click(control.Owner);
        // Lets the click take effect before the next name is looked up, so a later click may aim
        // at a control that this one brought up.
        host.Run(ClickSeconds);
        return true;
    }

    private int Run(ParseResult given)
    {
        string scene = given.GetRequiredValue(_scene);
        bool isStage = StageId.TryParse(scene, out StageId id);
        var options = new HeadlessOptions { IsDevelopmentBuild = given.GetValue(_development) };
        using var errors = new ErrorEcho();
        using StageBench? bench = isStage ? new StageBench(id.IsAlternative, options) : null;
        using HeadlessHost host = bench?.Host ?? new HeadlessHost(options);
        // GetResult is null when --size was not given; the fallback is chosen here, as the option
        // has no default value of its own.
        Viewport viewport = given.GetResult(_size) == null ? new Viewport(540, 960) : given.GetValue(_size);
        Screen.Resize(viewport.Size);
        Gizmos.AreShown = given.GetValue(_gizmos);
        if (given.GetValue(_language) is { } language)
        {
            LocalizationController.SetLanguage(language);
        }

        string? skin = given.GetValue(_skin);
        if (skin != null)
        {
            // The skin is given before it is worn, and both happen before the scene is opened.
            UserInventory.Instance.SetItemOwnedAmount(UserCharacterSkin.GetSkinItemId(skin), 1);
            UserCharacterSkin.SetCurrentSkin(skin);
        }

        if (bench != null)
        {
            _stage.Read(given, bench, id).Pose(given.GetValue(_seconds) ?? 0);
        }
        else if (TryOpen(scene, skin))
        {
            host.Step();
            host.Run(given.GetValue(_seconds) ?? SettlingSeconds);
        }
        else
        {
            return 1;
        }

        string[] clicks = given.GetValue(_clicks) ?? [];
        // All stops at the first click that fails, so the names after it are not tried.
        if (!clicks.All(name => TryClick(host, name)))
        {
            return 1;
        }

        if (clicks.Length > 0)
        {
            // Two clicks thus add 2 × 0.5 + 1.5 = 2.5 seconds to the time the scene has already
            // run.
            host.Run(SettlingSeconds);
        }

        using var photographer = new Photographer();
        using SKBitmap picture = photographer.Take(viewport.WindowWidth, viewport.WindowHeight);
        Png.Save(picture, given.GetRequiredValue(_output));
        return errors.Count == 0 ? 0 : 1;
    }
}
