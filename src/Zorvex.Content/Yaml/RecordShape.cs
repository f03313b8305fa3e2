/*
 * Reflects over a type's public instance members and keeps what YamlReader needs to fill it: the
 * members a key may name, the one a lone value stands for, and the one that takes the line. Of
 * builds a shape on first request and caches it in Known, since a type's members do not change
 * while the program runs.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvex.Content.Yaml;

/// <summary>The members of a type that a file may set: its public fields and settable properties.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private RecordShape(Type type)
    {
        List<Member> members = [];
        foreach (var field in type.GetFields(Public))
        {
            if (!field.IsInitOnly)
                members.Add(new Member(field, field.FieldType, field.GetValue, field.SetValue));
        }
        foreach (var property in type.GetProperties(Public))
        {
            // An init accessor passes as a public setter, and an indexer is left out because it
            // needs arguments.
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                members.Add(new Member(property, property.PropertyType, property.GetValue, property.SetValue));
        }

        Line = members.Find(member => member.Type == typeof(SourceLine));
        // The line member is set by the reader, so no key may name it; without one, Line is null
        // and all members stay.
        Members = members.FindAll(member => member != Line);
        Shorthand = members.Find(member => member.Info.IsDefined(typeof(YamlShorthandAttribute)));
    }

    public List<Member> Members { get; }
    public Member? Shorthand { get; }
    public Member? Line { get; }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    internal sealed record Member(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        public string Key { get; } = YamlNames.KeyFor(Info.Name);
        public bool IsRequired { get; } = Info.IsDefined(typeof(RequiredMemberAttribute));
        public YamlRangeAttribute? Range { get; } = Info.GetCustomAttribute<YamlRangeAttribute>();
    }
}
