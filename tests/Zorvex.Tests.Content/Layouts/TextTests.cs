/*
 * Tests how labels read markup, measure and fit their text, and how a text box takes input. The
 * first tests ask a label directly for its plain text or preferred size. The later ones add a
 * screen to the runtime that the class inherits from, then run frames or draw before they look at
 * the result, as layout and input are worked out there.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Tests.Content.Layouts;

public sealed class TextTests : TestRuntime
{
    /// <summary>
    /// Known tags vanish and a sprite leaves no text, a line break becomes a space, and a tag that
    /// is unknown or has a bad value stays as it was typed. The last case shows a question mark for
    /// a character that cannot be shown.
    /// </summary>
    [Theory]
    [InlineData("<sprite name=Coin> 50", "50")]
    [InlineData("<color=#FF8800>a<size=75%>b<s>c</s></size></color><color=grey>d", "abcd")]
    [InlineData("<voffset=.25em><size=36> x</size></voffset>1", "x1")]
    [InlineData("one<br>two\nthree", "one two three")]
    [InlineData(
        "<b>1 < 2</b> <sprite> <sprite name=Nothing> <size=big> <color=#12>",
        "<b>1 < 2</b> <sprite> <sprite name=Nothing> <size=big> <color=#12>"
    )]
    [InlineData("Два 漢", "Два ?")]
    public void A_label_reads_as(string text, string plain) => Assert.Equal(plain, LabelOf(Text(text)).PlainText);

    [Fact]
    public void An_escaped_name_shows_letter_for_letter()
    {
        const string hostile = "<size=900><color=red><sprite name=Gem><br>";

        Assert.Equal(hostile, LabelOf(Text(RichText.Escape(hostile))).PlainText);
    }

    [Fact]
    public void Letters_are_kerned_and_the_digits_of_a_number_stand_still()
    {
        Assert.True(Width(Heading("AV")) < Width(Heading("A")) + Width(Heading("V")) - 2);
        // In a heading a 1 is narrower than a 0, which makes the equal widths of Number on the
        // next line worth testing.
        Assert.True(Width(Heading("1:11")) < Width(Heading("0:00")));
        Assert.Equal(Width(Number("0:00")), Width(Number("1:17")), 0.01f);
        Assert.Equal(Width(Text("wide")) / 2, Width(Text("<size=50%>wide")), 0.01f);

        static float Width(Node text) => LabelOf(text).PreferredSize().X;
    }

    [Fact]
    public void A_paragraph_makes_its_column_taller_and_a_line_shrinks_to_fit()
    {
        const string words = "Several words that will never go on one short line";
        var (paragraph, line) = (Paragraph(words, 30), Text(words, 30));
        var column = Column(0, paragraph, line).Width(520).Pin(Anchor.Centre);
        Add(Screen("Test", CanvasOrder.Menu, column));
        RunFrames();

        // The paragraph wraps into two lines of 30 * 1.3 = 39 and the single line adds 30 * 1.2 =
        // 36, which makes 114. The single line counts with its full size of 30, although its text
        // is shrunk.
        Assert.Equal(2 * 30 * 1.3f + 30 * 1.2f, column.Rect.Height, 0.01f);
        Assert.Equal(30, LabelOf(paragraph).FittedFontSize);
        Assert.InRange(LabelOf(line).FittedFontSize, 20, 25);
        Assert.False(LabelOf(line).Overflows);
    }

    [Fact]
    public void A_line_that_cannot_shrink_enough_is_cut_at_its_rectangle()
    {
        var name = Text(new string('W', 60)).Size(300, 50);
        Add(Screen("Test", CanvasOrder.Menu, name));

        var drawn = UiSystem.Instance.Draw(1920, 1080).Vertices.ToArray();

        Assert.True(LabelOf(name).Overflows);
        Assert.NotEmpty(drawn);
        // A box 300 wide around the middle of a 1920 screen spans 810 to 1110; the test allows 4
        // more on either side.
        Assert.All(drawn, vertex => Assert.InRange(vertex.Position.X, 960 - 154, 960 + 154));
    }

    [Fact]
    public void A_text_box_edits_pastes_within_its_limit_and_lets_go_of_the_keyboard()
    {
        Add(Screen("Test", CanvasOrder.Menu, TextBox(characterLimit: 8).Width(600).Into(out TextField box)));
        var keyboard = Devices.Instance.Keyboard;
        List<string> ended = [];
        box.EditEnded += ended.Add;
        // Eleven characters with a line break among them, to show that pasting drops the break and
        // stops at the limit.
        Devices.Instance.Clipboard.Text = "12\n3456789";

        Devices.Instance.Mouse.Click(new(960, 540));
        keyboard.Type("abc");
        keyboard.Tap(Key.LeftArrow);
        // "abc" with the caret before the c loses its b and becomes "ac". The limit of 8 leaves
        // room for six more, so the paste puts 123456 between the two letters.
        keyboard.Tap(Key.Backspace);
        keyboard.Press(Key.Ctrl);
        keyboard.Tap(Key.V);
        RunFrames(4);
        Assert.True(keyboard.WantsText);

        keyboard.Tap(Key.Enter);
        // Typed after Enter has ended the edit, so none of it may reach the box.
        keyboard.Type("late");
        RunFrames(2);
        Assert.Equal(["a123456c"], ended);
        Assert.Equal("a123456c", box.Text);
        Assert.False(keyboard.WantsText);
    }

    private static Label LabelOf(Node node) => node.Require<Label>();
}
