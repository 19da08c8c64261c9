namespace Tombfoolery.Desktop;

/// <summary>Finds the game's content: beside a published program, or at the top of the repository it was built in.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Art")))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException($"There is no 'content' folder in or above '{AppContext.BaseDirectory}'.");
    }
}
