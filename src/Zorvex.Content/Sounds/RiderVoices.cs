/*
 * Builds the shouts of two riders from timed mouth shapes. The private constructor runs once for
 * Male and once for Female, passing the same shapes through a different Throat, so a change to a
 * shape alters both voices. Its local function Shout wraps each word in a one-off clip, whose
 * recipe speaks the shapes and then adds a room.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Vowel;

namespace Zorvex.Content.Sounds;

/// <summary>What a rider shouts: a cheer for a big jump, and cries for a crash.</summary>
public sealed class RiderVoices
{
    public static readonly RiderVoices Male = new("Male", new(Pitch: 215, Size: 1, Seed: 1));
    public static readonly RiderVoices Female = new("Female", new(Pitch: 370, Size: 1.17f, Seed: 5));

    private RiderVoices(string name, Throat throat)
    {
        // Loudness starts and ends at zero so that the voice fades in and out. Between 0.46 and
        // 0.53 s it dips while Breath rises to 1, which makes the "h" between the two vowels.
        Cheer = Shout(
            "yee-haw",
            [
                new(0, Ee, 0.85f, Loudness: 0),
                new(0.07f, Ee, 1.15f, 0.6f),
                new(0.2f, Ee, 1.7f, 0.8f),
                new(0.4f, Ee, 1.8f, 0.8f),
                new(0.46f, Eh, 1.5f, 0.35f, Breath: 1),
                new(0.53f, Ah, 1.45f, 0.4f, Breath: 1),
                new(0.59f, Ah, 1.55f),
                new(0.85f, Ah, 1.35f),
                new(1.05f, Aw, 1, 0.7f),
                new(1.2f, Aw, 0.75f, 0, Breath: 0.4f),
            ]
        );
        Cries =
        [
            Shout(
                "ow",
                [
                    new(0, Ah, 1, 0),
                    new(0.03f, Ah, 1.3f),
                    new(0.2f, Ah, 1.2f),
                    new(0.38f, Oo, 0.85f, 0.7f),
                    new(0.5f, Oo, 0.65f, 0),
                ]
            ),
            Shout(
                "oof",
                [
                    new(0, Uh, 1, 0),
                    new(0.015f, Uh, 0.95f),
                    new(0.15f, Oo, 0.65f, 0.8f),
                    new(0.2f, Oo, 0.6f, 0.4f, Breath: 1),
                    new(0.38f, Ee, 0.6f, 0, Breath: 1),
                ]
            ),
            Shout(
                "argh",
                [
                    new(0, Ah, 1.1f, 0),
                    new(0.04f, Ah, 1.55f, Breath: 0.3f),
                    new(0.35f, Ah, 1.4f, Breath: 0.3f),
                    new(0.6f, Uh, 0.9f, 0.6f, Breath: 0.45f),
                    new(0.75f, Uh, 0.6f, 0, Breath: 0.8f),
                ]
            ),
        ];

        // The last shape's time sets the length, so shapes must be in order of time and there must
        // be at least one. The cheer ends at 1.2 s and gets 1.45 s of tape, the extra quarter
        // second leaving time for the room to ring.
        SoundClip Shout(string word, Mouth[] shapes) =>
            Tape.Once(
                $"{name} {word}",
                shapes[^1].Time + 0.25f,
                peak: 0.7f,
                tape =>
                {
                    tape.Add(throat.Say(shapes));
                    tape.AddRoom(seconds: 0.5f, amount: 0.15f);
                }
            );
    }

    public SoundClip Cheer { get; }
    public SoundClip[] Cries { get; }
}
