namespace Tombfoolery.Authoring;

/// <summary>A text key, and the place that asks for it.</summary>
internal readonly record struct KeyUse(string Key, string Place);
