/*
 * Synthesises the sounds of menus, rewards, tricks and the countdown as static clips. Single
 * sounds are recorded straight onto a tape, while Jingle and Beep wrap Tape.Once for clips that
 * differ only in notes and timing. Arpeggio and Stab turn a string of note names into takes at set
 * times, using Pitch for the frequencies and Chime or a pair of saws for the tone. Takes may
 * overlap, and whatever runs past the end of these one-shot tapes is dropped, so a clip's length
 * must leave room for its last note.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

/// <summary>Every sound effect but engines and voices. All the jingles are in C major, so any two may overlap.</summary>
public static partial class SoundEffects
{
    public static readonly SoundClip Button = Tape.Once(
        "Button",
        seconds: 0.11f,
        peak: 0.45f,
        tape => tape.Add(Sine(Glide(420, 784, 0.012f)) * Hit(0.022f) + Noise(1).BandPass(3200, 2) * Hit(0.003f) * 0.7f)
    );

    public static readonly SoundClip Tick = Tape.Once(
        "Tick",
        seconds: 0.06f,
        peak: 0.45f,
        tape => tape.Add(Ring(1568, 0.01f, 1, 2.4f) + Noise(2).HighPass(4000) * Hit(0.002f) * 0.4f)
    );

    public static readonly SoundClip Whoosh = Tape.Once(
        "Whoosh",
        seconds: 0.5f,
        peak: 0.5f,
        tape =>
        {
            // Sweep and swell share their turning point at 0.18 s, so the noise is loudest when it
            // is brightest. Move one and the other must move with it.
            var sweep = Line((0, 300), (0.18f, 2000), (0.5f, 450));
            var swell = Line((0, 0), (0.18f, 1), (0.5f, 0));
            // Squaring the swell makes it rise and fall more steeply: where swell is a half, the
            // noise is at a quarter.
            tape.Add(Noise(3).BandPass(sweep, 1.8f).LowPass(5000) * swell * swell);
        }
    );

    public static readonly SoundClip CoinChange = Tape.Once(
        "Coin change",
        seconds: 0.18f,
        peak: 0.32f,
        tape => tape.Add(Coin(Pitch.Of("C7"), 0.04f))
    );

    public static readonly SoundClip GemChange = Tape.Once(
        "Gem change",
        seconds: 0.26f,
        peak: 0.3f,
        tape => tape.Add(Chime(Pitch.Of("G6"), 0.06f))
    );

    public static readonly SoundClip ReceiveCoins = Tape.Once(
        "Receive coins",
        seconds: 0.9f,
        peak: 0.55f,
        tape =>
        {
            // The coins start within the first 0.55 s and last 0.3 s, so even the latest is over
            // by 0.85 s, inside the 0.9 s tape.
            tape.Scatter(
                count: 16,
                from: 0,
                until: 0.55f,
                secondsEach: 0.3f,
                seed: 4,
                random => Coin(random.Between(1900, 3300), 0.055f)
            );
            tape.AddRoom(seconds: 0.5f, amount: 0.2f);
        }
    );

    public static readonly SoundClip ReceiveGems = Jingle(
        "Receive gems",
        seconds: 1.2f,
        step: 0.055f,
        "E6 G6 C7 G6 D7 E7 G7"
    );

    public static readonly SoundClip ReceiveReward = Jingle(
        "Receive reward",
        seconds: 1.2f,
        step: 0.07f,
        "G5 C6 E6 G6"
    );

    /// <summary>
    /// The full stop takes up a step: G6 is entry 6 and sounds at 6 * 0.06 = 0.36 s, one step later
    /// than it would without the rest.
    /// </summary>
    public static readonly SoundClip SecretFound = Jingle(
        "Secret found",
        seconds: 1.5f,
        step: 0.06f,
        "C6 D6 G6 A6 D7 . G6 E7"
    );

    public static readonly SoundClip Checkpoint = Jingle("Checkpoint", seconds: 1, step: 0.085f, "E5 G5 C6");

    public static readonly SoundClip TrickMultiplier = Tape.Once(
        "Trick multiplier",
        seconds: 0.4f,
        peak: 0.5f,
        tape =>
        {
            var pitch = Glide(Pitch.Of("G4"), Pitch.Of("C5"), 0.015f);
            tape.Add(Pulse(pitch, 0.3f).LowPass(Glide(6000, 1200, 0.06f), 1.5f) * Hit(0.08f));
            tape.Add(Chime(Pitch.Of("C6"), 0.09f) * 0.6f);
        }
    );

    public static readonly SoundClip TrickOver = Tape.Once(
        "Trick over",
        seconds: 0.9f,
        peak: 0.55f,
        tape =>
        {
            Stab(tape, at: 0, seconds: 0.07f, "G4 D5");
            // Enters while the first chord is still fading, which lasts until 0.07 + 0.09 = 0.16
            // s, so the two run together without a gap. The coin starts at the same moment.
            Stab(tape, at: 0.1f, seconds: 0.16f, "C5 E5 G5");
            tape.Add(at: 0.1f, seconds: 0.7f, Coin(Pitch.Of("C7"), 0.12f) * 0.7f);
            tape.AddRoom(seconds: 0.7f, amount: 0.25f);
        }
    );

    public static readonly SoundClip Upgrade = Tape.Once(
        "Upgrade",
        seconds: 1.3f,
        peak: 0.6f,
        tape =>
        {
            // The rise reaches C5 at 0.3 s, which is also when the hold below begins to fade and
            // the arpeggio starts, so these three times belong together.
            var rise = Line((0, Pitch.Of("C3")), (0.3f, Pitch.Of("C5")));
            // The second saw lies a little wide of a pure fifth, 1.5, so the two beat against each
            // other. The cutoff follows at six times the pitch, which keeps the tone equally
            // bright all the way up.
            tape.Add((Saw(rise) + Saw(rise * 1.505f)).LowPass(rise * 6, 2) * Hold(0.25f, 0.3f, 0.06f) * 0.3f);
            Arpeggio(tape, at: 0.3f, step: 0.04f, "C6 E6 G6 C7");
            tape.AddRoom(seconds: 1, amount: 0.3f);
        }
    );

    /// <summary>A ratchet wrench, then the ring of a job well done.</summary>
    public static readonly SoundClip UpgradeBike = Tape.Once(
        "Upgrade bike",
        seconds: 1.3f,
        peak: 0.6f,
        tape =>
        {
            // The nine clicks climb from 1500 to 2060 Hz, and the last ends at 8 * 0.034 + 0.04 =
            // 0.31 s, just before the heavy clank at 0.35 s.
            for (int tooth = 0; tooth < 9; tooth++)
                tape.Add(at: tooth * 0.034f, seconds: 0.04f, Clank(1500 + tooth * 70, 0.007f, tooth) * 0.7f);
            tape.Add(at: 0.35f, seconds: 0.4f, Clank(420, 0.05f, seed: 9) + Thud(110, 0.05f));
            Arpeggio(tape, at: 0.39f, step: 0.07f, "G5 C6 G6");
            tape.AddRoom(seconds: 0.8f, amount: 0.2f);
        }
    );

    public static readonly SoundClip CountdownBeep = Beep("Countdown", "G4", 0.16f);

    public static readonly SoundClip CountdownGo = Beep("Countdown go", "G5", 0.5f);

    public static readonly SoundClip GoalFanfare = Tape.Once(
        "Goal fanfare",
        seconds: 2.4f,
        peak: 0.65f,
        tape =>
        {
            Stab(tape, at: 0, seconds: 0.1f, "E4 G4 C5");
            Stab(tape, at: 0.14f, seconds: 0.1f, "G4 C5 E5");
            Stab(tape, at: 0.28f, seconds: 0.22f, "F4 C5 A5");
            Stab(tape, at: 0.56f, seconds: 0.1f, "G4 D5 B5");
            // The closing chord and the arpeggio start together. Both are over by 1.78 s, which
            // leaves the rest of the tape to the room.
            Stab(tape, at: 0.7f, seconds: 0.8f, "C3 G4 E5 C6");
            Arpeggio(tape, at: 0.7f, step: 0.06f, "C6 E6 G6 C7");
            tape.AddRoom(seconds: 1.3f, amount: 0.3f);
        }
    );

    /// <summary>
    /// The bend fades with half the decay of the chime, so a note starts bright and ends purer.
    /// </summary>
    private static Signal Chime(float pitch, float decay) => Bent(pitch, 3, Hit(decay / 2) * 1.1f) * Hit(decay, 0.002f);

    private static Signal Coin(float pitch, float decay) => Ring(pitch, decay, 1, 1.73f, 2.33f, 3.91f);

    /// <summary>
    /// The extra quarter of a second holds the note's 0.05 s fade and then the room's tail.
    /// </summary>
    private static SoundClip Beep(string name, string note, float seconds) =>
        Tape.Once(
            name,
            seconds + 0.25f,
            peak: 0.42f,
            tape =>
            {
                tape.Add(Pulse(Pitch.Of(note)).LowPass(2600) * Hold(0.004f, seconds, 0.05f));
                tape.AddRoom(seconds: 0.4f, amount: 0.15f);
            }
        );

    private static SoundClip Jingle(string name, float seconds, float step, string notes) =>
        Tape.Once(
            name,
            seconds,
            peak: 0.55f,
            tape =>
            {
                Arpeggio(tape, 0, step, notes);
                tape.AddRoom(seconds: 1, amount: 0.3f);
            }
        );

    /// <summary>Chimes one after another; a full stop is a rest.</summary>
    private static void Arpeggio(Tape tape, float at, float step, string notes)
    {
        // Entries are numbered before the rests are dropped, so a rest still uses up its step.
        // Names must be parted by exactly one space, since a doubled one yields an empty name, on
        // which Pitch.Of throws.
        foreach (var (index, note) in notes.Split(' ').Index().Where(entry => entry.Item != "."))
            tape.Add(at: at + index * step, seconds: 0.9f, Chime(Pitch.Of(note), 0.17f) * 0.6f);
    }

    /// <summary>A chord on brass.</summary>
    private static void Stab(Tape tape, float at, float seconds, string notes)
    {
        // There are no rests here: a full stop would make Pitch.Of throw. The signals are built
        // anew for each note because oscillators and filters keep state and can be played only
        // once.
        foreach (float pitch in notes.Split(' ').Select(Pitch.Of))
        {
            var brightness = Line((0, 700), (0.04f, 4500), (0.4f, 2400));
            // Two saws tuned 0.3% to either side of the note beat slowly, as several players
            // would: at 440 Hz they lie about 2.6 Hz apart.
            var horn = (Saw(pitch * 0.997f) + Saw(pitch * 1.003f)).LowPass(brightness);
            // The take is 0.1 s longer than the hold, which makes room for its 0.09 s fade.
            tape.Add(at, seconds: seconds + 0.1f, horn * Hold(0.012f, seconds, 0.09f) * 0.25f);
        }
    }
}
