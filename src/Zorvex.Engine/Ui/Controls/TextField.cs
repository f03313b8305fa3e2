/*
 * Edits a string through two indices into it, the caret and the mark, with the characters between
 * them as the selection. FrameStep feeds keystrokes to Take while the field is selected; typing,
 * pasting, cutting and deleting all end in Replace, which goes through the Text setter so that the
 * label and the listeners follow. LateFrameStep works out the placeholder, the caret image and the
 * label's slide afresh from that state.
 */
using Zorvex.Engine.Input;

namespace Zorvex.Engine.Ui;

/// <summary>A line of text that is edited while the field is selected.</summary>
public sealed class TextField : Interactive
{
    /// <summary>A left-aligned label inside a clipped parent; it slides to keep the caret in view.</summary>
    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder;

    /// <summary>A child of the label that is stretched over the marked text, or is a thin line where none is.</summary>
    public Image Caret = null!;

    /// <summary>
    /// Counted in chars and applied only in Replace, so text set from code may be longer.
    /// </summary>
    public int CharacterLimit = 256;

    private const float BlinkSeconds = 1.1f;
    private const float CaretWidth = 3;
    private const float MarkAlpha = 0.35f;

    private string _text = "";
    private int _caret;
    private int _mark;
    private float _movedAt;

    public event Action<string>? TextChanged;

    /// <summary>Raised when the field lets go of the keyboard, however that came about.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when the edit was ended with the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the edit was ended with the Escape key, which outside a field would go back.</summary>
    public event Action<string>? Cancelled;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            _text = value;
            // Needs the new text in place, because MoveCaret clamps to its length. During an edit
            // the caret stays where it was if the text still reaches that far.
            MoveCaret(IsRunning && IsSelected ? _caret : value.Length);
            Label?.Text = value;
            TextChanged?.Invoke(value);
        }
    }

    internal override bool TakesDrags => true;

    private Range Marked => Math.Min(_caret, _mark)..Math.Max(_caret, _mark);

    protected override void Created() => (Label.IsRichText, Label.Text) = (false, _text);

    protected override void FrameStep()
    {
        var keystrokes = Devices.Instance.Keyboard.Keystrokes;
        // Selection is checked again for each stroke, since Enter, Escape or Tab may end the edit
        // midway; the strokes after it are then ignored.
        for (int i = 0; i < keystrokes.Count && IsSelected; i++)
            Take(keystrokes[i]);
    }

    protected override void LateFrameStep()
    {
        Placeholder?.IsActive = _text.Length == 0;
        // A bare caret shows for the first 0.55 of every 1.1 seconds since it last moved, while
        // marked text stays lit.
        Caret.Node.IsActive =
            IsSelected && (_caret != _mark || (Clock.RealSeconds - _movedAt) % BlinkSeconds < BlinkSeconds / 2);
        Caret.Alpha = _caret == _mark ? 1 : MarkAlpha;

        var (caret, mark) = (Label.WidthOfFirst(_caret), Label.WidthOfFirst(_mark));
        Caret.Rect.AnchorMin.X = Caret.Rect.AnchorMax.X = Caret.Rect.Pivot.X = 0;
        Caret.Rect.AnchoredPosition.X = MathF.Min(caret, mark);
        Caret.Rect.SizeDelta.X = MathF.Max(CaretWidth, MathF.Abs(caret - mark));

        // With a label 200 wide and the caret at 250, the slide is 200 - 250 - 3 = -53; a caret
        // that already fits gives 0.
        float slide = IsSelected ? MathF.Min(0, Label.Rect.Width - caret - CaretWidth) : 0;
        Label.Node.LocalPosition = new(slide, 0, 0);
    }

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        switch (happened)
        {
            case PointerEvent.Press or PointerEvent.Drag:
                // Selecting comes before placing the caret, because the Select case sends it to
                // the end of the text.
                Select();
                MoveCaret(IndexAt(canvasPoint), keepMark: happened == PointerEvent.Drag);
                break;
            case PointerEvent.Select:
                Devices.Instance.Keyboard.WantsText = true;
                MoveCaret(_text.Length);
                break;
            case PointerEvent.Deselect:
                Devices.Instance.Keyboard.WantsText = false;
                EditEnded?.Invoke(_text);
                break;
        }
    }

    private void Take(Keystroke stroke)
    {
        var clipboard = Devices.Instance.Clipboard;
        switch (stroke)
        {
            case { Text: { } typed }:
                Replace(typed);
                break;
            case { Key: Key.V, WithCtrl: true }:
                Replace(clipboard.Text);
                break;
            case { Key: Key.C or Key.X, WithCtrl: true } when _caret != _mark:
                clipboard.Text = _text[Marked];
                if (stroke.Key == Key.X)
                    Replace("");
                break;
            case { Key: Key.A, WithCtrl: true }:
                (_mark, _caret) = (0, _text.Length);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                // With nothing marked, the caret steps over one character and leaves the mark
                // behind, so Replace has that character to remove. At either end of the text the
                // clamp leaves nothing to delete.
                if (_caret == _mark)
                    MoveCaret(_caret + (stroke.Key == Key.Delete ? 1 : -1), keepMark: true);
                Replace("");
                break;
            case { Key: Key.LeftArrow or Key.RightArrow }:
                MoveCaret(_caret + (stroke.Key == Key.RightArrow ? 1 : -1), stroke.WithShift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveCaret(stroke.Key == Key.Home ? 0 : _text.Length, stroke.WithShift);
                break;
            case { Key: Key.Enter or Key.Escape or Key.Tab }:
                Deselect();
                if (stroke.Key == Key.Enter)
                    Submitted?.Invoke(_text);
                else if (stroke.Key == Key.Escape)
                    Cancelled?.Invoke(_text);
                break;
        }
    }

    private void Replace(string typed)
    {
        var (before, after) = (_text[..Marked.Start], _text[Marked.End..]);
        // With a limit of 256 and 250 characters kept, 6 more fit. Text set from code may exceed
        // the limit, hence the floor of 0.
        int room = Math.Max(0, CharacterLimit - before.Length - after.Length);
        before += string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(room));
        // Set before Text, whose setter reads the caret and may call listeners.
        _caret = _mark = before.Length;
        Text = before + after;
        // The setter returns early when the text comes out the same, so the blink is restarted
        // here.
        MoveCaret(_caret);
    }

    private void MoveCaret(int index, bool keepMark = false)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        _mark = keepMark ? _mark : _caret;
        _movedAt = IsRunning ? Clock.RealSeconds : 0;
    }

    /// <summary>
    /// Picks the caret position whose prefix width is nearest the pointer: for widths 0, 10 and 18,
    /// an x of 13 gives index 1. A point that cannot be mapped counts as x = 0 in the label's
    /// space.
    /// </summary>
    private int IndexAt(Vector2 canvasPoint)
    {
        float x = (Label.Rect.FromCanvas(canvasPoint)?.X ?? 0) - Label.Rect.Box.Min.X;
        return Enumerable.Range(0, _text.Length + 1).MinBy(index => MathF.Abs(Label.WidthOfFirst(index) - x));
    }
}
