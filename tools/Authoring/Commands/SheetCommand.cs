/*
 * Poses each stage of a range on one bench, photographs it at the same small size, and composes
 * the captioned frames into a single picture. StageShot supplies the pose for a given second, so a
 * still and a film differ just in the moments asked for.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tombfoolery.Authoring;

/// <summary>Puts many pictures of stages on one: a stage in each frame, or each stage as a strip of moments from a script.</summary>
internal sealed class SheetCommand : Command
{
    private const int Width = 324;
    private const int Height = 576;
    private const int Columns = 5;

    private readonly Argument<string> _range = new("A-B") { Description = "The stages, such as 11-20, 1b-10b or 7." };
    private readonly Argument<string> _output = new("OUT.png") { Description = "Where to save the picture." };
    private readonly Option<bool> _film = new("--film") { Description = "Shows five moments of each stage's script instead of its start." };
    private readonly StageShotOptions _shot = new();

    public SheetCommand()
        : base("sheet", "Saves a contact sheet of stages. Needs no display.")
    {
        Arguments.Add(_range);
        Arguments.Add(_output);
        Options.Add(_film);
        _shot.AddTo(this);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        StageId[] stages = [.. StageId.Range(given.GetRequiredValue(_range))];
        using var errors = new ErrorEcho();
        // The first stage settles for the whole range whether the bench plays alternatives.
        using var bench = new StageBench(stages[0].IsAlternative);
        using var photographer = new Photographer();
        Screen.Resize(new Vector2(Width, Height));
        List<(SKBitmap, string)> frames = [];
        foreach (StageId id in stages)
        {
            StageShot shot = _shot.Read(given, bench, id);
            // As many moments as columns, so that a stage fills one row. A shot of 10 seconds is
            // taken at 2, 4, 6, 8 and 10: the end is shown, the start is not.
            float[] moments = given.GetValue(_film) ? [.. Enumerable.Range(1, Columns).Select(i => shot.Length * i / Columns)] : [0];
            foreach (float seconds in moments)
            {
                shot.Pose(seconds);
                frames.Add((photographer.Take(Width, Height), seconds > 0 ? $"{id} at {seconds:F1} s" : $"Stage {id}"));
            }
        }

        using SKBitmap sheet = ContactSheet.Compose(frames, Columns);
        Png.Save(sheet, given.GetRequiredValue(_output));
        return errors.Count == 0 ? 0 : 1;
    }
}
