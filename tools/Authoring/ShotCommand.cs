/*
 * Opens a scene by name on a host without a display, lets it run and saves one picture of it. The
 * constructor declares the command line, ParseSize checks the size during parsing, and Run does
 * the work. Run sets the window, marks and language before TryOpen loads the scene, so the scene
 * starts with them in place.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using VarnockGames;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Authoring;

/// <summary>Runs one scene on the headless host and saves what the window would show.</summary>
internal sealed class ShotCommand : Command
{
    private const int MaxSide = 8192;

    private readonly Argument<string> _scene = new("SCENE") { Description = "The scene to open." };
    private readonly Argument<string> _output = new("OUT.png") { Description = "Where to save the picture." };
    private readonly Option<string> _language = new("--language") { Description = "English if not given.", HelpName = "NAME" };
    private readonly Option<bool> _gizmos = new("--gizmos") { Description = "Draws the authoring marks over the picture." };
    private readonly Option<bool> _development = new("--development") { Description = "Runs as a development build." };

    private readonly Option<Viewport> _size = new("--size")
    {
        Description = "The window's size; 540x960 if not given.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private readonly Option<double> _seconds = new("--at")
    {
        Description = "How long the scene runs first.",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 1.5,
    };

    public ShotCommand()
        : base("shot", "Saves a picture of a scene. Needs no display.")
    {
        _language.AcceptOnlyFromAmong([.. SupportedLanguage.All]);
        Arguments.Add(_scene);
        Arguments.Add(_output);
        foreach (Option option in (Option[])[_size, _language, _seconds, _gizmos, _development])
        {
            Options.Add(option);
        }

        SetAction(Run);
    }

    private static Viewport ParseSize(ArgumentResult result)
    {
        // There must be exactly two parts, each from 1 to 8192: "1080x1920" passes, while "1080",
        // "0x960" and "9000x100" fall through to the error.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && width is > 0 and <= MaxSide
            && int.TryParse(down, out int height) && height is > 0 and <= MaxSide)
        {
            return new Viewport(width, height);
        }

        result.AddError($"'{result.Tokens[0].Value}' is not a size such as 1080x1920, with sides up to {MaxSide}.");
        // The error added above fails the parse, so Run does not get to see this value.
        return default;
    }

    private static bool TryOpen(string scene)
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

        Scenes.Load(scene);
        return true;
    }

    private int Run(ParseResult given)
    {
        // Declared before the host and so disposed after it, which keeps it listening while the
        // host shuts down.
        using var errors = new ErrorEcho();
        using var host = new HeadlessHost(new HeadlessOptions { IsDevelopmentBuild = given.GetValue(_development) });
        // The option has no default factory, so its absence has to be noticed here; GetValue would
        // return an empty Viewport.
        Viewport viewport = given.GetResult(_size) == null ? new Viewport(540, 960) : given.GetValue(_size);
        Screen.Resize(viewport.Size);
        Gizmos.AreShown = given.GetValue(_gizmos);
        if (given.GetValue(_language) is { } language)
        {
            LocalizationController.SetLanguage(language);
        }

        if (!TryOpen(given.GetRequiredValue(_scene)))
        {
            return 1;
        }

        host.Step();
        host.Run(given.GetValue(_seconds));
        using var photographer = new Photographer();
        using SKBitmap picture = photographer.Take(viewport.WindowWidth, viewport.WindowHeight);
        try
        {
            Png.Save(picture, given.GetRequiredValue(_output));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // A failed save is logged rather than thrown, so the method still reaches the return
            // below, where the error count alone settles the exit code.
            Log.Error($"The picture cannot be saved: {exception.Message}");
        }

        return errors.Count == 0 ? 0 : 1;
    }
}
