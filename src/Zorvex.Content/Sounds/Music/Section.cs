namespace Zorvex.Content.Sounds.Music;

/// <summary>A verse or a chorus: one chord for each bar, and what each instrument plays over them.</summary>
/// <param name="Lines">Each in <see cref="Notation"/>, repeated until the chords run out.</param>
internal sealed record Section(string Chords, (Instrument Instrument, string Line)[] Lines)
{
    public int Bars => Notation.ReadChords(Chords).Length;

    /// <summary>The same with more instruments joining in.</summary>
    public Section With(params (Instrument, string)[] lines) => this with { Lines = [.. Lines, .. lines] };
}
