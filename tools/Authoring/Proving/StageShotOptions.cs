/*
 * Declares the options that choose a try at a stage, adds them to a command through AddTo, and
 * later has Read turn their parsed values into a StageShot.
 */
using System.CommandLine;

namespace Tombfoolery.Authoring;

/// <summary>The options that say which try at a stage is pictured.</summary>
internal sealed class StageShotOptions
{
    private readonly Option<bool> _path = new("--path") { Description = "Draws the way that the script takes." };
    private readonly Option<bool> _blunder = new("--blunder") { Description = "Plays the blunder instead of the solution." };
    private readonly Option<int> _deaths = new("--deaths") { Description = "Pictures the stage as it is after so many deaths." };

    public void AddTo(Command command)
    {
        command.Options.Add(_path);
        command.Options.Add(_blunder);
        command.Options.Add(_deaths);
    }

    /// <summary>
    /// An option left out gives its type's default: the solution after 0 deaths, with no path
    /// drawn.
    /// </summary>
    public StageShot Read(ParseResult given, StageBench bench, StageId id) =>
        new(bench, id, given.GetValue(_deaths), given.GetValue(_blunder), given.GetValue(_path));
}
