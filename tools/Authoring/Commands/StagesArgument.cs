/*
 * Turns the stage numbers and ranges of a command line into one list without repeats, or into all
 * stages when there are none.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tombfoolery.Authoring;

/// <summary>The stages that a command works on.</summary>
internal sealed class StagesArgument : Argument<List<StageId>>
{
    public StagesArgument()
        : base("STAGES")
    {
        Description = "Numbers and ranges such as 7, 11-20 or 1b-10b; all stages if none is given.";
        DefaultValueFactory = _ => StageId.All();
        CustomParser = Parse;
    }

    private static List<StageId> Parse(ArgumentResult result)
    {
        try
        {
            return [.. result.Tokens.SelectMany(token => StageId.Range(token.Value)).Distinct()];
        }
        catch (ArgumentException mistake)
        {
            // Reported as a parse error, so a bad range does not escape as an exception.
            result.AddError(mistake.Message);
            return [];
        }
    }
}
