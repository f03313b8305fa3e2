/*
 * Tests the rules that find component references left unset. One test builds a small tree with
 * known gaps and compares the exact reports; the other runs the rules over the real sources and
 * expects no problem.
 */
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking;
using Zorvex.Dev.Checking.Wiring;

namespace Zorvex.Tests.Content.Layouts;

public sealed class WiringTests
{
    [Fact]
    public void A_required_reference_left_unset_is_named_with_its_component_node_and_builder()
    {
        var panel = new Panel { rows = [new Node("First"), null!], optional = null };
        // The node without a name appears in the reported path as (Node).
        var screen = new Node("Screen").With(new Node().With(new Node("Panel").With(panel)));
        var problems = new ContentProblems();

        WiringRules.Report(screen, new SourceLine("src/Layouts/Screen.cs", 12), "the template Screen", problems);

        // Three reports in the order of the fields. The nullable field, the null in the list of
        // nullable nodes and the field marked SetByCode are passed over.
        Assert.Equal(
            [
                "src/Layouts/Screen.cs:12: Panel.title is not set, on Screen/(Node)/Panel in the template Screen",
                "src/Layouts/Screen.cs:12: Panel.rows[1] is not set, on Screen/(Node)/Panel in the template Screen",
                "src/Layouts/Screen.cs:12: Panel.row is not set, on Screen/(Node)/Panel in the template Screen",
            ],
            problems.Select(problem => problem.ToString())
        );
    }

    [Fact]
    public void Every_scene_layout_and_template_is_built_with_its_references_set()
    {
        var problems = new ContentProblems();
        var rules = new WiringRules(ContentCheck.Sources, problems);

        rules.Check();

        Assert.Empty(problems);
        // Popups' contents and rows come from templates that only components hold.
        Assert.Contains(rules.Built, what => what is "MatchHistoryLayout.Build" or "the template MatchHistory");
        // An empty problem list would also come from building nothing, so these names prove that
        // scenes, layouts and templates were reached.
        Assert.Contains("the template Past match", rules.Built);
        Assert.Contains("the scene Menu", rules.Built);
    }

    /// <summary>
    /// Has one field for each case: required, optional, a list of required nodes, a list of
    /// optional ones, a template, and a node that code sets.
    /// </summary>
    private sealed class Panel : Component
    {
        public Node title = null!;
        public Node? optional;
        public List<Node> rows = [];
        public List<Node?> spares = [null];
        public Template row = null!;

        [SetByCode]
        public Node shown = null!;
    }
}
