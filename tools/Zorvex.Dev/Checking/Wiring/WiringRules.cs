using System.Collections;
using System.Reflection;
using Zorvex.Content;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play;

namespace Zorvex.Dev.Checking.Wiring;

/// <summary>
/// Builds every scene, layout and template of the game as inert trees, and names each required reference that a
/// builder left unset. <see cref="Levels.LevelRules"/> hands over the levels' trees, with their files.
/// </summary>
public sealed class WiringRules(ContentFolder folder, ContentProblems problems)
{
    private static readonly Assembly[] Builders = [typeof(GameContent).Assembly, typeof(LevelController).Assembly];

    private readonly HashSet<Delegate> _built = [];
    private readonly Queue<(Delegate Builder, string What)> _trees = new();

    /// <summary>What was built and looked over, such as "the scene Menu" or "the template Past match".</summary>
    public List<string> Built { get; } = [];

    public void Check()
    {
        var caller = Runtime.CurrentOrNull;
        using (var game = new HeadlessGame())
        {
            var levels = new LevelLibrary(folder).SceneNames.ToHashSet();
            foreach (var (name, build) in game.Runtime.Scenes.Builders.Where(scene => !levels.Contains(scene.Key)))
                Enqueue(build, $"the scene {name}");
            foreach (var template in StaticTemplates())
                Enqueue(template);
            foreach (var layout in Layouts())
                Enqueue(layout, $"{layout.Method.DeclaringType!.Name}.{layout.Method.Name}");

            while (_trees.TryDequeue(out var tree))
            {
                var root = (Node)tree.Builder.DynamicInvoke()!;
                Built.Add(tree.What);
                Inspect(root, SourceOf.Method(tree.Builder.Method) ?? new("(no symbols)", 1), tree.What);
            }
        }
        caller?.MakeCurrent();
    }

    /// <summary>Names what a built tree leaves unset, and has <see cref="Check"/> build the templates that it holds.</summary>
    public void Inspect(Node root, SourceLine builtAt, string what)
    {
        Report(root, builtAt, what, problems);
        foreach (var template in AllComponents(root).SelectMany(component => TemplatesIn(component, 0)))
            Enqueue(template);
    }

    /// <summary>Names each required reference that a built tree leaves unset, with the place that built it.</summary>
    public static void Report(Node root, SourceLine builtAt, string what, ContentProblems problems)
    {
        foreach (var (component, field) in RequiredReferences.UnsetIn(root))
            problems.Add(
                builtAt,
                $"{component.GetType().Name}.{field} is not set, on {PathOf(component.Node)} in {what}"
            );
    }

    private static IEnumerable<Component> AllComponents(Node root) =>
        root.Descendants(includeInactive: true).Prepend(root).SelectMany(node => node.Components);

    /// <summary>A node's path, with a nameless node called after its first component.</summary>
    private static string PathOf(Node node)
    {
        string name =
            node.Name != "" ? node.Name : $"({(node.Components is [var first, ..] ? first.GetType().Name : "Node")})";
        return node.Parent is null ? name : $"{PathOf(node.Parent)}/{name}";
    }

    private void Enqueue(Template template) => Enqueue(template.Builder, $"the template {template.Name}");

    /// <summary>Builds each tree once, however many scenes, templates and fields lead to its builder.</summary>
    private void Enqueue(Delegate builder, string what)
    {
        if (_built.Add(builder))
            _trees.Enqueue((builder, what));
    }

    /// <summary>The templates that a component holds, in its fields or in the records and lists that those hold.</summary>
    private static IEnumerable<Template> TemplatesIn(object holder, int depth)
    {
        var visible = BindingFlags.Instance | BindingFlags.Public | (holder is Component ? 0 : BindingFlags.NonPublic);
        foreach (var value in holder.GetType().GetFields(visible).Select(field => field.GetValue(holder)))
        {
            IEnumerable<object?> values = value is IList list ? list.Cast<object?>() : [value];
            foreach (var each in values)
            {
                if (each is Template template)
                    yield return template;
                else if (each is not (null or SceneItem) && depth < 2 && RequiredReferences.IsOurs(each.GetType()))
                    foreach (var inner in TemplatesIn(each, depth + 1))
                        yield return inner;
            }
        }
    }

    /// <summary>Every template that the game keeps in a static field or property.</summary>
    private static IEnumerable<Template> StaticTemplates()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var types = Builders.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var type in types)
        {
            var fields = type.GetFields(statics).Where(field => field.FieldType == typeof(Template));
            var properties = type.GetProperties(statics).Where(property => property.PropertyType == typeof(Template));
            foreach (
                var value in fields
                    .Select(field => field.GetValue(null))
                    .Concat(properties.Select(p => p.GetValue(null)))
            )
                if (value is Template template)
                    yield return template;
        }
    }

    /// <summary>The content's builders that are given nothing: each screen's layout, and the like.</summary>
    private static IEnumerable<Func<Node>> Layouts() =>
        from type in typeof(GameContent).Assembly.GetTypes()
        where !type.IsGenericTypeDefinition && !type.Name.StartsWith('<')
        from method in type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where method.ReturnType == typeof(Node) && method.GetParameters().Length == 0
        where !method.IsSpecialName && !method.IsGenericMethodDefinition && !method.Name.Contains('<')
        select method.CreateDelegate<Func<Node>>();
}
