namespace Halvorn.Content;

/// <summary>
/// A piece in bars of eight steps. A bar is written "chord | tune": the chord with its bass note first, the tune
/// with one word to a step, where "-" holds the last note and "." rests.
/// </summary>
/// <param name="swing">The share of a step by which every second step comes late.</param>
internal sealed class Score(float tempo, float swing, params string[] bars)
{
    private const int Steps = 8;

    private readonly float _step = 30f / tempo;

    public float Length => bars.Length * Steps * _step;

    /// <summary>Plays the tune; the instrument is given the bar, the key and the seconds.</summary>
    public void Tune(Synth synth, Func<int, int, float, Tone> instrument)
    {
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var words = Words(bar, half: 1);
            for (var step = 0; step < Steps; step++)
            {
                if (words[step] is not ("-" or "."))
                {
                    var held = words.Skip(step + 1).TakeWhile(word => word == "-").Count();
                    synth.At(TimeOf(bar, step), instrument(bar, KeyOf(words[step]), (1 + held) * _step));
                }
            }
        }
    }

    /// <summary>Plays a figure in every bar: "1" is the bass note, "5" its fifth and "8" its octave.</summary>
    public void Bass(Synth synth, string figure, Func<int, Tone> instrument) => Each(figure, .., (bar, time, mark) =>
        synth.At(time, instrument(Chord(bar).First() + mark switch { '5' => 7, '8' => 12, _ => 0 })));

    /// <summary>Strums each bar's chord at the marks of a figure.</summary>
    public void Chords(Synth synth, string figure, Range where, Func<int, Tone> instrument) =>
        Each(figure, where, (bar, time, _) =>
        synth.Run(time, 0.006f, key => instrument((int)key), [.. Chord(bar).Skip(1)]));

    /// <summary>Strikes a drum at the marks of a figure: "x" hard and "o" softly.</summary>
    public void Drum(Synth synth, string figure, Range where, Tone drum) =>
        Each(figure, where, (_, time, mark) => synth.At(time, drum.Gain(mark == 'x' ? 1f : 0.5f)));

    private static int KeyOf(string note) =>
        "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + (note[^1] - '0' + 1) * 12;

    // A figure longer than a bar runs on over the following bars.
    private void Each(string figure, Range where, Action<int, float, char> play)
    {
        var (first, count) = where.GetOffsetAndLength(bars.Length);
        for (var i = 0; i < count * Steps; i++)
        {
            if (figure[i % figure.Length] is not '.' and var mark)
            {
                play(first + i / Steps, TimeOf(first + i / Steps, i % Steps), mark);
            }
        }
    }

    private IEnumerable<int> Chord(int bar) => Words(bar, half: 0).Select(KeyOf);

    private string[] Words(int bar, int half) =>
        bars[bar].Split('|')[half].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private float TimeOf(int bar, int step) => (bar * Steps + step + step % 2 * swing) * _step;
}
