namespace Pomelune.Art;

/// <summary>
/// The background music and the splash jingle. The music is sixteen bars at 96 beats a minute in
/// C major (40 s): a soft pad, a round bass, a bell melody and a light hi-hat. It is written into
/// a wrapping buffer, so the tails of the last bar ring on into the first and the loop has no seam.
/// </summary>
static class MusicScore
{
    const float Beat = 60f / 96f;
    const float Bar = Beat * 4;
    const int Bars = 16;

    public const float LoopSeconds = Bar * Bars;

    static readonly int[][] chords =
    {
        new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 },
        new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 50, 53, 57 }, new[] { 55, 59, 62 },
        new[] { 53, 57, 60 }, new[] { 55, 59, 62 }, new[] { 52, 55, 59 }, new[] { 57, 60, 64 },
        new[] { 53, 57, 60 }, new[] { 55, 59, 62 }, new[] { 60, 64, 67 }, new[] { 60, 64, 67 },
    };

    /// <summary>Melody rhythm of a bar in eighths: the chord tone index to play (0–4, 4 = an octave up), or −1 for a rest.</summary>
    static readonly int[][] phrases =
    {
        new[] { 2, -1, 1, 2, 4, -1, 3, -1 },
        new[] { 1, -1, 2, -1, 0, 1, 2, -1 },
        new[] { 4, 3, 2, -1, 1, -1, 2, 1 },
        new[] { 0, -1, -1, -1, 2, -1, 1, -1 },
    };

    public static void Loop(Synth s)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            float t0 = bar * Bar;
            var chord = chords[bar];
            foreach (int note in chord) s.Tone(t0, Bar * 0.92f, Synth.Midi(note), 0.09f, Wave.Triangle, 0.25f, 0.9f);
            s.Tone(t0, Beat * 0.8f, Synth.Midi(chord[0] - 24), 0.32f, Wave.Pluck, 0.01f, 0.3f);
            s.Tone(t0 + 2 * Beat, Beat * 0.8f, Synth.Midi(chord[0] - 24 + (bar % 2 == 0 ? 7 : 0)), 0.26f, Wave.Pluck, 0.01f, 0.3f);
            var phrase = phrases[(bar + bar / 4) % phrases.Length];
            for (int e = 0; e < 8; e++)
            {
                if (phrase[e] < 0) continue;
                int idx = phrase[e];
                int note = (idx >= 3 ? chord[idx - 3] + 12 : chord[idx]) + 12;
                if (bar >= 8 && bar < 12 && e == 7) note += 2;
                s.Tone(t0 + e * Beat / 2, Beat * 0.4f, Synth.Midi(note), 0.22f, Wave.Bell, 0.005f, 0.45f);
            }
            for (int b = 0; b < 4; b++) s.Noise(t0 + b * Beat + Beat / 2, 0.015f, 0.05f, 7000, release: 0.04f, highPass: true);
        }
    }

    public static void Jingle(Synth s)
    {
        float[] notes = { 72, 76, 79, 81, 79, 84 };
        float[] times = { 0, 0.16f, 0.32f, 0.48f, 0.64f, 0.86f };
        for (int i = 0; i < notes.Length; i++) s.Tone(times[i], i == notes.Length - 1 ? 0.5f : 0.14f, Synth.Midi(notes[i]), 0.4f, Wave.Bell, release: 0.5f);
        s.Chord(0.86f, 0.9f, 0.35f, Wave.Triangle, 0.1f, 0.7f, Synth.Midi(60), Synth.Midi(64), Synth.Midi(67), Synth.Midi(72));
        s.Noise(0.86f, 0.5f, 0.05f, 9000, 12000, attack: 0.05f, release: 0.4f, highPass: true);
    }
}
