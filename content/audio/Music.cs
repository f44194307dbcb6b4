/*
 * Writes two tunes as Score text and turns each into sound through a recipe that lays its parts
 * over one another on a Synth. The clips take their lengths from the scores, so clip and tune end
 * together. PlayLobby and PlayLevel go over the same bars once for each part, and their bar ranges
 * are tied to the bars written here: 16 for Lobby, 24 for Level.
 */
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>The two loops: a stroll in F major for the lobby, and a tiptoeing chase in D minor for the levels.</summary>
internal static class Music
{
    /// <summary>
    /// Each bar needs eight words after the "|", or Tune runs past the end of the array. A "-"
    /// holds only within its bar; as a bar's first word it is silent. The F5 with one "-" in the
    /// first bar lasts 2 * 30 / 108 = 0.56 seconds.
    /// </summary>
    private static readonly Score Lobby = new(
        tempo: 108f,
        swing: 0.28f,
        "F2  A3  C4  F4 | A4  .  C5  F5  -   .   E5 F5",
        "D2  A3  D4  F4 | A5  -  F5  .   D5  -   .  .",
        "G2  Bb3 D4  G4 | Bb4 .  D5  G5  -   .   F5 G5",
        "C2  G3  C4  E4 | E5  -  C5  .   G4  -   .  .",
        "F2  A3  C4  F4 | A4  .  C5  F5  -   .   G5 A5",
        "A2  G3  C#4 E4 | G5  -  E5  .   C#5 -   E5 .",
        "D2  A3  D4  F4 | F5  .  E5  D5  -   .   A4 D5",
        "F2  A3  C4 Eb4 | C5  -  -   .   Eb5 -   C5 .",
        "Bb2 Bb3 D4  F4 | D5  -  F5  Bb5 -   .   A5 F5",
        "C3  G3  C4  E4 | G5  -  -   E5  C5  .   D5 E5",
        "A2  A3  C4  E4 | C5  -  E5  A5  -   .   G5 E5",
        "D2  A3  D4  F4 | F5  -  -   D5  A4  .   .  .",
        "G2  Bb3 D4  G4 | Bb4 D5 G5  .   F5  .   D5 .",
        "C2  Bb3 C4  E4 | C5  E5 G5  .   Bb5 -   G5 E5",
        "F2  A3  C4  F4 | F5  -  .   C5  A4  .   F4 .",
        "C2  G3  Bb3 E4 | .   .  G4  .   Bb4 .   G4 .");

    /// <summary>
    /// Three sections of eight bars, which PlayLevel tells apart by bar / 8. The last bar's A, G,
    /// C# and E lead back to the D minor of the first, where the loop starts over.
    /// </summary>
    private static readonly Score Level = new(
        tempo: 140f,
        swing: 0f,
        "D2  A3  D4  F4 | D5  .  D5  F5  .   A5  G#5 A5",
        "D2  A3  D4  F4 | F5  .  D5  .   A4  -   .   .",
        "Bb1 Bb3 D4  F4 | D5  .  D5  F5  .   Bb5 A5  Bb5",
        "A1  G3  C#4 E4 | G5  .  E5  .   C#5 -   .   .",
        "D2  A3  D4  F4 | D5  .  D5  F5  .   A5  G#5 A5",
        "D2  A3  D4  F4 | D6  -  A5  .   F5  .   D5  .",
        "G2  Bb3 D4  G4 | G5  .  Bb5 G5  .   D5  E5  F5",
        "A2  G3  C#4 E4 | E5  -  C#5 .   A4  .   .   .",
        "G2  Bb3 D4  G4 | Bb5 -  -   A5  G5  .   D5  .",
        "C2  G3  C4  E4 | E5  -  G5  -   C6  -   Bb5 .",
        "F2  A3  C4  F4 | A5  -  -   G5  F5  .   C5  .",
        "Bb1 Bb3 D4  F4 | D5  -  F5  -   Bb5 -   A5  .",
        "G2  Bb3 D4  G4 | G5  .  G5  A5  Bb5 .   G5  .",
        "D2  A3  D4  F4 | F5  .  F5  G5  A5  .   F5  .",
        "E2  G#3 D4  E4 | E5  .  G#5 .   B5  .   G#5 E5",
        "A2  G3  C#4 E4 | A5  -  -   .   A4  Bb4 B4  C#5",
        "D2  A3  D4  F4 | D5  .  F4  .   A4  .   .   F4",
        "C2  G3  C4  E4 | E4  .  G4  .   C5  .   .   G4",
        "Bb1 Bb3 D4  F4 | F4  .  Bb4 .   D5  .   .   Bb4",
        "A1  G3  C#4 E4 | C#5 .  A4  .   E4  .   .   .",
        "D2  A3  D4  F4 | D5  A4 F5  A4  D5  .   F5  .",
        "C2  G3  C4  E4 | E5  C5 G5  C5  E5  .   G5  .",
        "Bb1 Bb3 D4  F4 | F5  D5 Bb5 D5  F5  .   D5  .",
        "A1  G3  C#4 E4 | E5  .  A5  .   G5  F5  E5  C#5");

    private static readonly Tone Kick = Sine(140f, 0.15f).To(42f).Damped(3f);
    private static readonly Tone Snare = Noise(0.13f).BandPass(2200f, 1500f, 0.7f);
    private static readonly Tone Hat = Noise(0.05f).BandPass(8000f, resonance: 1.2f);

    /// <summary>
    /// Has to stand below the scores: static fields are set in textual order, and Length is read
    /// here. Being in this list is also what makes Sounds.AddSound loop a sound on the music bus.
    /// </summary>
    public static readonly Sound[] All =
        [Loop(Sfx.LobbyMusic, Lobby.Length, 0.29f, PlayLobby), Loop(Sfx.LevelMusic, Level.Length, 0.33f, PlayLevel)];

    // Well below the effects, which have to be heard over it.
    private static Sound Loop(string name, float length, float peak, Action<Synth> recipe) =>
        new(name, [new SoundClip(name, length, peak, recipe) { IsSeamless = true }], Vector2.One);

    private static void PlayLobby(Synth synth)
    {
        // The extra 0.3 seconds let a note ring on into the next.
        Lobby.Tune(synth, (_, key, seconds) => Marimba(key, seconds + 0.3f).Gain(0.6f));
        // Doubles the marimba, and comes forward only in bars 8 to 14; the last bar is quiet again
        // before the loop.
        Lobby.Tune(synth, (bar, key, seconds) => Flute(key, seconds).Gain(bar is >= 8 and < 15 ? 0.2f : 0.06f));
        Lobby.Chords(synth, "..x...x...x..x..", .., key => Sine(Synth.Pitch(key), 0.34f).Ring(1f, 1.4f).Gain(0.2f));
        // A bar lasts 8 * 30 / 108 = 2.22 seconds, so each pad fills its bar.
        Lobby.Chords(synth, "x.......", 8.., key => Pad(key, 2.2f));
        // One beat, or two steps. The 108 repeats Lobby's tempo and has to change with it.
        synth.Echo(60f / 108f, 0.14f);
        // Sixteen marks make a figure of two bars, so the second half falls on every other bar.
        Lobby.Bass(synth, "1...5..11..85.5.", key =>
            Sine(Synth.Pitch(key), 0.36f).Ring(1f, 1.8f).Held(0.006f, 0.08f, 2f).Gain(0.45f));
        Lobby.Drum(synth, "x...x...x...x..o", .., Kick.Gain(0.4f));
        Lobby.Drum(synth, "..x...x.", .., Snare.Gain(0.35f));
        Lobby.Drum(synth, "xoxoxoxo", .., Hat.Gain(0.22f));
        // A fill in the last bar alone, leading back to the start.
        Lobby.Drum(synth, ".....oxx", ^1.., Knock(620f).Gain(0.25f));
    }

    private static void PlayLevel(Synth synth)
    {
        // Bars 0 to 7, 8 to 15 and 16 to 23 each get their own instrument; bars added at the end
        // would fall to the marimba.
        Level.Tune(synth, (bar, key, seconds) => (bar / 8) switch
        {
            0 => Square(Synth.Pitch(key), seconds).LowPass(2600f, 900f).Held(0.004f, 0.04f, 2.2f).Gain(0.3f),
            1 => Brass(key, seconds).Gain(0.36f),
            _ => Marimba(key, seconds + 0.2f).Gain(0.55f),
        });
        Level.Chords(synth, ".x.x.x.x", ..16, key =>
            Saw(Synth.Pitch(key), 0.15f).LowPass(2200f, 700f).Damped(2.5f).Gain(0.17f));
        Level.Chords(synth, "x.......", 8.., key => Pad(key, 1.7f));
        // One and a half steps at Level's tempo, which the 140 repeats.
        synth.Echo(45f / 140f, 0.13f);
        Level.Bass(synth, "1.815.811.815185", key =>
            Saw(Synth.Pitch(key), 0.19f).LowPass(1000f, 260f, 1.4f).Held(0.004f, 0.04f, 1.2f).Gain(0.42f));
        Level.Drum(synth, "x.x.x.x.", ..16, Kick.Gain(0.5f));
        Level.Drum(synth, "x...x..o", 16.., Kick.Gain(0.5f));
        Level.Drum(synth, "..x...x...x...xo", ..16, Snare.Gain(0.6f));
        // Stands in for the snare, which is silent in bars 16 to 19.
        Level.Drum(synth, "..x...x.", 16..20, Knock(820f).Gain(0.22f));
        // The 32 marks cover bars 20 to 23 exactly once, so the closing roll lands in the last
        // bar.
        Level.Drum(synth, "..x...x...x...x...x...x.ooxoxxxx", 20.., Snare.Gain(0.6f));
        Level.Drum(synth, "oxoxoxox", .., Hat.Gain(0.3f));
        // One stroke in 64 steps, or eight bars: it marks bars 0 and 8, where sections begin.
        Level.Drum(synth, "x".PadRight(64, '.'), ..16, Noise(1.1f).BandPass(7000f, 5000f, 0.8f).Gain(0.22f));
    }

    private static Tone Flute(int key, float seconds) =>
        Triangle(Synth.Pitch(key), seconds).Vibrato(5f, 0.1f).Held(0.03f, 0.08f, 0.5f);

    /// <summary>
    /// Chords sounds three of these at once, hence the low gain.
    /// </summary>
    private static Tone Pad(int key, float seconds) => Triangle(Synth.Pitch(key), seconds).Held(0.25f, 0.4f).Gain(0.06f);
}
