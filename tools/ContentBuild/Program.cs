/*
 * Runs the text step and then the sound step over the content folder, and exits with 0 on success,
 * 1 when content or file access fails and 2 on wrong usage.
 */
using Tombfoolery.ContentBuild;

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
catch (ContentException error)
{
    // MSBuild and editors recognise this form, and link to the line.
    Console.Error.WriteLine($"{error.File}({error.Line}): error: {error.Problem}");
    return 1;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"ContentBuild: error: {error.Message}");
    return 1;
}
