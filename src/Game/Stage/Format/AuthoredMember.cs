/*
 * Builds, once per type, the table of members that carry the Authored attribute, with delegates to
 * set and read them. Of joins a type's own members to those of its base, which it gets by calling
 * itself; From turns one reflected member into an entry, or null when it does not qualify.
 */
using System.Reflection;

namespace VarnockGames.Platformer;

/// <summary>A field or property that a stage file may set, under its name without any leading "_" or "m_".</summary>
internal sealed record AuthoredMember(string Key, Type Type, bool IsLength, Action<object, object?> Set, Func<object, object?> Get)
{
    /// <summary>
    /// Declared members only, because reflection on a derived type leaves out the private fields of
    /// its bases; the recursion in Of collects those.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, AuthoredMember>> ByType = [];

    /// <summary>The authored members of a type and its bases, by key in any case.</summary>
    public static IReadOnlyDictionary<string, AuthoredMember> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out Dictionary<string, AuthoredMember>? members))
        {
            members = new(StringComparer.OrdinalIgnoreCase);
            IEnumerable<AuthoredMember> inherited = type.BaseType == null ? [] : Of(type.BaseType).Values;
            foreach (AuthoredMember member in type.GetMembers(Declared).Select(From).OfType<AuthoredMember>().Concat(inherited))
            {
                // Own members come before inherited ones, and the first key stays, so a derived
                // member hides a base member of the same key.
                members.TryAdd(member.Key, member);
            }

            ByType[type] = members;
        }

        return members;
    }

    private static AuthoredMember? From(MemberInfo member)
    {
        if (member is not (FieldInfo or PropertyInfo) || member.GetCustomAttribute<AuthoredAttribute>() is not { } authored)
        {
            return null;
        }

        // For example, m_CameraPivot becomes cameraPivot and _audioVolumeMin becomes
        // audioVolumeMin.
        string name = member.Name.StartsWith("m_", StringComparison.Ordinal) ? member.Name[2..] : member.Name.TrimStart('_');
        string key = char.ToLowerInvariant(name[0]) + name[1..];
        return member switch
        {
            FieldInfo field => new(key, field.FieldType, authored.IsLength, field.SetValue, field.GetValue),
            _ => FromProperty((PropertyInfo)member),
        };

        AuthoredMember FromProperty(PropertyInfo property) =>
            new(key, property.PropertyType, authored.IsLength, property.SetValue, property.GetValue);
    }
}
