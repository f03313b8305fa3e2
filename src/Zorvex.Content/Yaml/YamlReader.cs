using System.Collections;
using System.Globalization;

namespace Zorvex.Content.Yaml;

/// <summary>
/// Reads parsed YAML into typed records. Keys name public fields and settable properties, in any case; a
/// <c>required</c> member must be given. A fault is noted with its line and reading goes on, so look at
/// <see cref="Problems"/> before trusting what was read.
/// </summary>
public sealed class YamlReader(ContentProblems problems)
{
    private readonly Dictionary<Type, Func<YamlNode, object?>> converters = [];
    private readonly List<(Type Base, Func<YamlNode, Type, object?> Convert)> families = [];

    public ContentProblems Problems { get; } = problems;

    /// <summary>Reads a whole file into a record.</summary>
    /// <exception cref="ContentException">With every fault of the file.</exception>
    public static T ReadOrThrow<T>(YamlNode root)
    {
        var reader = new YamlReader(new ContentProblems());
        var record = reader.Read<T>(root);
        reader.Problems.ThrowIfAny();
        return record!;
    }

    /// <summary>Teaches the reader a type, such as a reference by name. The converter throws <see cref="YamlNode.Refuse"/>.</summary>
    public YamlReader Converting<T>(Func<YamlNode, T> convert)
    {
        converters[typeof(T)] = node => convert(node);
        return this;
    }

    /// <summary>The same for every type that derives from one; the converter is told which is wanted.</summary>
    public YamlReader ConvertingKindsOf<T>(Func<YamlNode, Type, T> convert)
    {
        families.Add((typeof(T), (node, type) => convert(node, type)));
        return this;
    }

    /// <summary>The value of a node, or the type's default when the node as a whole is refused.</summary>
    public T? Read<T>(YamlNode node) => Read(node, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="Read{T}"/>
    public object? Read(YamlNode node, Type type)
    {
        object? value = null;
        Problems.Try(() => value = ReadValue(node, type));
        return value;
    }

    /// <summary>Sets the members that a map names on an existing object; all others, nested ones too, stay.</summary>
    public void Fill(object target, YamlNode node) =>
        Problems.Try(() => SetFields(target, RecordShape.Of(target.GetType()), node));

    private object? ReadValue(YamlNode node, Type type, object? existing = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (converters.TryGetValue(type, out var convert))
            return convert(node);
        if (families.Find(family => type.IsAssignableTo(family.Base)).Convert is { } convertKind)
            return convertKind(node, type);
        if (YamlValues.TryRead(node, type, out object? value))
            return value;
        if (type.IsArray)
            return ReadArray(node, type.GetElementType()!);
        if (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)))
            return ReadCollection(node, type);
        return ReadRecord(node, type, existing);
    }

    private Array ReadArray(YamlNode node, Type itemType)
    {
        var items = new ArrayList();
        AddItems(items, node, itemType);
        return items.ToArray(itemType);
    }

    private object ReadCollection(YamlNode node, Type type)
    {
        var arguments = type.GetGenericArguments();
        if (arguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(arguments))!;
            foreach (var field in node.Fields)
                Problems.Try(() => map[ReadValue(field.Key, keyType)!] = ReadValue(field.Value, valueType));
            return map;
        }

        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(arguments))!;
        AddItems(list, node, arguments[0]);
        return list;
    }

    private void AddItems(IList list, YamlNode node, Type itemType)
    {
        foreach (var item in node.Items)
            Problems.Try(() => list.Add(ReadValue(item, itemType)));
    }

    private object ReadRecord(YamlNode node, Type type, object? existing)
    {
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null))
            throw node.Refuse($"a {type.Name} cannot be written in a file");

        var shape = RecordShape.Of(type);
        object record = existing ?? Activator.CreateInstance(type)!;
        if (shape.Shorthand is { } shorthand && node is not (YamlMap or YamlScalar { Value: "" }))
            node = new YamlMap(node.Line, [new YamlField(new YamlScalar(node.Line, shorthand.Key), node)]);

        shape.Line?.Set(record, node.Line);
        SetFields(record, shape, node);
        if (existing is null)
            ReportMissing(shape, node);
        return record;
    }

    private void SetFields(object record, RecordShape shape, YamlNode node)
    {
        foreach (var field in node.Fields)
        {
            Problems.Try(() =>
            {
                var member = YamlNames.Choose(field.Key, "field", shape.Members, member => member.Key);
                object? value = ReadValue(field.Value, member.Type, member.Get(record));
                CheckRange(member, value, field.Value);
                member.Set(record, value);
            });
        }
    }

    private static void CheckRange(RecordShape.Member member, object? value, YamlNode node)
    {
        if (member.Range is not { } range)
            return;

        float number = Convert.ToSingle(value, CultureInfo.InvariantCulture);
        if (number >= range.Min && number <= range.Max)
            return;

        FormattableString limits = float.IsFinite(range.Max)
            ? (FormattableString)$"from {range.Min} to {range.Max}"
            : $"at least {range.Min}";
        throw node.Refuse($"'{member.Key}' must be {FormattableString.Invariant(limits)}, not {node.Text}");
    }

    private void ReportMissing(RecordShape shape, YamlNode node)
    {
        foreach (var member in shape.Members)
        {
            if (
                member.IsRequired
                && !node.Fields.Any(field => field.Name.Equals(member.Key, StringComparison.OrdinalIgnoreCase))
            )
                Problems.Add(node.Line, $"'{member.Key}' is missing");
        }
    }
}
