using System.Security.Cryptography;
using System.Text;
using SQLite;
using Zorvane.LocalizationTool;

namespace Tombfoolery.ContentBuild;

/// <summary>Makes the text database from the sources in the Texts folder.</summary>
internal static class TextStep
{
    private static readonly TableMapping Table = new(typeof(LocalizeData));

    public static void Run(string content)
    {
        List<LocalizeData> rows = Read(Path.Combine(content, "Texts"));
        GeneratedFile.Replace(Path.Combine(content, "localize.db"), aside => Write(aside, rows));
    }

    /// <summary>A missing translation is left empty here, so that a game in the making still builds; the check reports it.</summary>
    private static List<LocalizeData> Read(string folder)
    {
        string[] languages = [.. Table.Columns.Select(column => column.Name).Where(name => name != nameof(LocalizeData.key))];
        Dictionary<string, YamlNode> defined = [];
        List<LocalizeData> rows = [];
        foreach (string file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
        {
            foreach ((YamlNode key, YamlNode texts) in YamlNode.Load(file).Entries)
            {
                if (!defined.TryAdd(key.Text, key))
                {
                    YamlNode first = defined[key.Text];
                    throw key.Error($"The key '{key.Text}' is already defined in {Path.GetFileName(first.File)}, line {first.Line}.");
                }

                texts.AllowOnly(languages);
                var row = new LocalizeData { key = key.Text };
                foreach ((YamlNode language, YamlNode text) in texts.Entries)
                {
                    Table.FindColumn(language.Text).SetValue(row, text.Text);
                }

                rows.Add(row);
            }
        }

        return rows;
    }

    private static void Write(string path, List<LocalizeData> rows)
    {
        using var database = new SQLiteConnection(path);

        // No journal, since the file is only renamed into place once it is whole.
        database.ExecuteScalar<string>("pragma journal_mode = off");
        database.CreateTable<LocalizeData>();
        database.InsertAll(rows);

        // A development build puts this number in its version, which is what makes its copy of the texts follow each edit.
        database.Execute($"pragma user_version = {Fingerprint(rows)}");
    }

    private static int Fingerprint(List<LocalizeData> rows)
    {
        string cells = string.Join('\0', rows.SelectMany(row => Table.Columns.Select(column => column.GetValue(row))));
        return BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(cells))) & int.MaxValue;
    }
}
