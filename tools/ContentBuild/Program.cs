using Tombfoolery.ContentBuild;
using Tombfoolery.ContentBuild.Sounds;
using Tombfoolery.ContentBuild.Texts;

if (args is not [string content] || !Directory.Exists(content))
{
    Console.Error.WriteLine("Usage: ContentBuild <content folder>");
    return 2;
}

try
{
    TextStep.Run(content);
    SoundStep.Run(content);
    return 0;
}
catch (SourceException error)
{
    // MSBuild and editors recognise this form, and link to the line.
    Console.Error.WriteLine($"{error.Location.File}({error.Location.Line}): error: {error.Message}");
    return 1;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"ContentBuild: error: {error.Message}");
    return 1;
}
