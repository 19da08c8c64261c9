/*
 * Converts between the command line's names for stages and their files. TryParse turns text into
 * an id, and Parse and Range build on it and throw where it returns false. All goes the other way
 * and makes ids from the file names in the two content folders.
 */
using System.Globalization;

namespace Tombfoolery.Authoring;

/// <summary>A stage as the command line names it: "7", or "7b" for the version in the Stage2 folder.</summary>
internal readonly record struct StageId(int Number, bool IsAlternative = false)
{
    public string ResourcePath => FormattableString.Invariant($"{(IsAlternative ? "Stage2" : "Stages")}/Stage {Number}");

    public string File => Path.Combine(ContentFolder.Find(), ResourcePath + ".yaml");

    public static bool TryParse(string text, out StageId id)
    {
        // "7b" gives 7 and true. The number may hold digits only, so "-7" and " 7" are refused.
        bool isAlternative = text.EndsWith('b');
        bool isNumber = int.TryParse(isAlternative ? text[..^1] : text, NumberStyles.None, CultureInfo.InvariantCulture, out int number);
        id = new StageId(number, isAlternative);
        return isNumber;
    }

    public static StageId Parse(string text) =>
        TryParse(text, out StageId id)
            ? id
            : throw new ArgumentException($"'{text}' is not a stage: write 7, 7b or a range such as 11-20.");

    public static List<StageId> All() => [.. InFolder("Stages", false), .. InFolder("Stage2", true)];

    public override string ToString() => FormattableString.Invariant($"{Number}{(IsAlternative ? "b" : "")}");

    public static IEnumerable<StageId> Range(string word)
    {
        // A word without a dash leaves one element, which then serves as both ends: "7" runs from
        // 7 to 7.
        string[] ends = word.Split('-', 2);
        (StageId first, StageId last) = (Parse(ends[0]), Parse(ends[^1]));
        // The version comes from the last end, so "11-13b" gives 11b, 12b and 13b.
        return last.Number >= first.Number
            ? Enumerable.Range(first.Number, last.Number - first.Number + 1).Select(number => last with { Number = number })
            : throw new ArgumentException($"The range '{word}' runs backwards.");
    }

    private static IEnumerable<StageId> InFolder(string folder, bool isAlternative)
    {
        var directory = new DirectoryInfo(Path.Combine(ContentFolder.Find(), folder));
        // The last word of the name is the number: "Stage 7.yaml" gives 7. Any other ending makes
        // Parse throw.
        return (directory.Exists ? directory.GetFiles("*.yaml") : [])
            .Select(file => Parse(Path.GetFileNameWithoutExtension(file.Name).Split(' ')[^1]) with { IsAlternative = isAlternative })
            .OrderBy(id => id.Number);
    }
}
