/*
 * Builds the node tree by recursive descent over YamlDotNet's event stream. Parse starts
 * ReadDocument, which calls ReadNode for the root; ReadItems and ReadMap call ReadNode again for
 * their children. All share one forward-only stream, so each must consume its own end event before
 * it returns, or its caller would read from the wrong place. A parser serves a single text, and
 * its anchors go with it.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Zorvex.Content.Yaml;

/// <summary>Turns text into <see cref="YamlNode"/>s, which never change and may be shared between games.</summary>
public sealed class YamlParser
{
    private readonly Parser events;
    private readonly string file;
    private readonly Dictionary<AnchorName, YamlNode> anchors = [];

    private YamlParser(string text, string file)
    {
        events = new Parser(new StringReader(text));
        this.file = file;
    }

    /// <param name="file">What to call the file in messages.</param>
    /// <exception cref="ContentException">The text is not well-formed.</exception>
    public static YamlNode Parse(string text, string file)
    {
        // Created outside the try so that the handlers can still ask it for a position.
        var parser = new YamlParser(text, file);
        try
        {
            return parser.ReadDocument();
        }
        catch (YamlException malformed)
        {
            throw new ContentException(parser.LineOf(malformed.Start), malformed.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up on some unclosed brackets without saying where.
            throw new ContentException(
                parser.LineOf(parser.events.Current?.Start ?? Mark.Empty),
                "this is not valid YAML"
            );
        }
    }

    private YamlNode ReadDocument()
    {
        events.Consume<StreamStart>();
        // Text that is empty or only comments starts no document. It becomes an empty scalar,
        // which Items and Fields read as having no entries.
        if (!events.TryConsume<DocumentStart>(out _))
            return new YamlScalar(new SourceLine(file, 1), "");

        var root = ReadNode();
        events.Consume<DocumentEnd>();
        if (events.Accept<DocumentStart>(out var second))
            throw new ContentException(LineOf(second.Start), "a file holds one document");
        return root;
    }

    private YamlNode ReadNode()
    {
        if (events.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very node that was anchored, so a fault in it is reported at the
            // anchor's line, not at the alias.
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(LineOf(alias.Start), $"no anchor '{alias.Value}' stands above this line");
        }

        var start = events.Consume<NodeEvent>();
        var line = LineOf(start.Start);
        YamlNode node = start switch
        {
            YamlDotNet.Core.Events.Scalar scalar => new YamlScalar(line, scalar.Value),
            SequenceStart => new YamlList(line, ReadItems()),
            _ => ReadMap(line),
        };
        // Registered only once the node is complete, so an alias within its own value cannot close
        // a cycle that readers would follow forever. Reusing an anchor name replaces the earlier
        // node for the aliases below.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<YamlNode> ReadItems()
    {
        List<YamlNode> items = [];
        while (!events.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    private YamlMap ReadMap(SourceLine line)
    {
        List<YamlField> fields = [];
        while (!events.TryConsume<MappingEnd>(out _))
        {
            var node = ReadNode();
            // Checked before the value is read, so a bad or repeated key ends the parse at the
            // key's own line.
            var key = node as YamlScalar ?? throw node.Refuse("a key must be a single word");
            if (fields.Exists(field => field.Name == key.Value))
                throw key.Refuse($"'{key.Value}' is given twice");
            fields.Add(new YamlField(key, ReadNode()));
        }

        // The parser gives no position for a map without braces in a list, as in [coins: 5].
        return new YamlMap(fields is [var first, ..] ? first.Key.Line : line, fields);
    }

    private SourceLine LineOf(Mark mark) => new(file, (int)mark.Line);
}
