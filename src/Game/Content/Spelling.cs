/*
 * Picks the known name that needs the fewest single-character edits, ignoring case;
 * YamlNode.Unknown uses it for its suggestions.
 */
namespace VarnockGames;

/// <summary>Guesses which name was meant.</summary>
internal static class Spelling
{
    /// <summary>
    /// Ties go to the earlier name, and an empty list gives null.
    /// </summary>
    public static string? Nearest(string name, IEnumerable<string> known) => known.MinBy(candidate => EditDistance(name, candidate));

    private static int EditDistance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                // A single row serves as the whole table, so diagonal keeps the previous row's
                // value before it is overwritten.
                int swap = diagonal + (char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(swap, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }
}
