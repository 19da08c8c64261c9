namespace VarnockGames.UserSaveData;

/// <summary>A value in a saved record that is not what its member holds, with the path to that member.</summary>
internal sealed class RecordDamageException(string member, string value, string expected)
    : FormatException(member.Length > 0 ? $"\"{member}\" is {value}, not {expected}" : $"{value} is not {expected}")
{
    /// <summary>The same damage, seen from the object or list that holds it under <paramref name="name"/>.</summary>
    public RecordDamageException Within(string name) =>
        new(member.Length == 0 ? name : member[0] == '[' ? name + member : $"{name}.{member}", value, expected);
}
