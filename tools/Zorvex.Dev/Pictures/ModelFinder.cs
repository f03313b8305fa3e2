/*
 * Searches the content assembly by reflection for static fields, properties and methods that give
 * a model, and wraps what it finds in named templates. Find splits the query into a name pattern
 * and argument words, and ModelsOf decides how a matching member is read. For methods,
 * Combinations turns the words into argument lists, one call for each. Unpack and ToNode then
 * bring the different kinds of model down to templates that build nodes. Results come lazily, as
 * the caller enumerates them.
 */
using System.Collections;
using System.Globalization;
using System.IO.Enumeration;
using System.Reflection;
using Zorvex.Content;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Pictures;

/// <summary>Finds models among the static members of the content, by names such as <c>Props.Barrel</c> or <c>For(1..3)</c>.</summary>
internal static class ModelFinder
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public static IEnumerable<Template> Find(string query)
    {
        // "For(1..3)" becomes the words For and 1..3. A name without a dot is looked for in all
        // types, as *.For; the match ignores case and takes wildcards.
        string[] words = query.Split(
            ['(', ',', ')'],
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        string pattern = words[0].Contains('.') ? words[0] : $"*.{words[0]}";
        return from type in typeof(GameContent).Assembly.GetTypes()
            where type != typeof(Shape) && !type.ContainsGenericParameters
            from member in type.GetMembers(Statics)
            where FileSystemName.MatchesSimpleExpression(pattern, $"{type.Name}.{member.Name}")
            from model in ModelsOf(member, words[1..])
            select model;
    }

    /// <summary>
    /// Argument words count for methods alone; fields and properties ignore them. Special names are
    /// skipped because property getters are methods too, and would otherwise be found beside their
    /// property.
    /// </summary>
    private static IEnumerable<Template> ModelsOf(MemberInfo member, string[] words) =>
        member switch
        {
            FieldInfo field when HoldsModels(field.FieldType) => Unpack(
                field.Name,
                field.FieldType,
                () => field.GetValue(null)
            ),
            PropertyInfo property when HoldsModels(property.PropertyType) => Unpack(
                property.Name,
                property.PropertyType,
                () => property.GetValue(null)
            ),
            MethodInfo { IsSpecialName: false, IsGenericMethod: false } method when HoldsModels(method.ReturnType) =>
                Combinations(method.GetParameters(), words)
                    .SelectMany(values =>
                        Unpack(
                            $"{method.Name}({string.Join(", ", values)})",
                            method.ReturnType,
                            () => method.Invoke(null, values)
                        )
                    ),
            _ => [],
        };

    private static bool IsModel(Type type) =>
        type == typeof(Template)
        || type == typeof(Node)
        || type == typeof(Shape)
        || type == typeof(Mesh)
        || type == typeof(Prop);

    /// <summary>
    /// For a sequence, the element type of an array or the first generic argument has to be a model
    /// type. A dictionary from strings to nodes therefore does not count.
    /// </summary>
    private static bool HoldsModels(Type type) =>
        IsModel(type)
        || (
            type.IsAssignableTo(typeof(IEnumerable))
            && (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } item
            && IsModel(item)
        );

    /// <summary>
    /// A single model is read when its template is built. A sequence has to be read during the
    /// search, since its length decides how many templates there are; they are named Name[0],
    /// Name[1] and so on.
    /// </summary>
    private static IEnumerable<Template> Unpack(string name, Type type, Func<object?> read) =>
        IsModel(type)
            ? [new Template(name, () => ToNode(read()))]
            : ((IEnumerable)read()!)
                .Cast<object?>()
                .Select((item, i) => new Template($"{name}[{i}]", () => ToNode(item)));

    private static Node ToNode(object? model) =>
        model switch
        {
            Template template => template.Build(),
            Prop prop => prop.Build(),
            Shape shape => shape.ToNode("Shape", Finishes.Matt),
            Mesh mesh => new Node().With(new MeshRenderer(mesh, Finishes.Matt)),
            _ => model as Node ?? new Node(),
        };

    /// <summary>
    /// Takes one word for each parameter and recurses on the rest, the first parameter varying
    /// slowest. The words 1..2 and * for a number and an enum of three usable values make six
    /// lists. Words left over at the end give no list, so a method with too few parameters drops
    /// out.
    /// </summary>
    private static IEnumerable<object?[]> Combinations(ParameterInfo[] parameters, string[] words)
    {
        if (parameters.Length == 0)
            return words.Length == 0
                ?
                [
                    [],
                ]
                : [];

        return from first in Values(parameters[0], words.FirstOrDefault())
            from rest in Combinations(parameters[1..], [.. words.Skip(1)])
            select (object?[])[first, .. rest];
    }

    private static IEnumerable<object?> Values(ParameterInfo parameter, string? word)
    {
        var type = parameter.ParameterType;
        if (word is null)
            return parameter.HasDefaultValue ? [parameter.DefaultValue] : [];
        if (word == "*" && type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Where(value => value.ToString() is not ("Null" or "None"));
        if (
            word.Split("..") is [var from, var to]
            && int.TryParse(from, out int first)
            && int.TryParse(to, out int last)
        )
            return Enumerable
                .Range(first, last - first + 1)
                .Select(number => Parse(number.ToString(CultureInfo.InvariantCulture)));
        return [Parse(word)];

        object Parse(string text) =>
            type.IsEnum
                ? Enum.Parse(type, text, ignoreCase: true)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }
}
