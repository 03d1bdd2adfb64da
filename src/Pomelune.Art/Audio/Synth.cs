namespace Pomelune.Art;

/// <summary>Oscillator shapes of the synthesiser.</summary>
public enum Wave
{
    /// <summary>A pure sine.</summary>
    Sine,

    /// <summary>A triangle: brighter than a sine, still soft.</summary>
    Triangle,

    /// <summary>A soft square of the first four odd harmonics: buzzy without harshness.</summary>
    Square,

    /// <summary>A sine with slightly detuned overtones that die away quickly, like a small bell.</summary>
    Bell,

    /// <summary>A decaying tone whose overtones fade first, like a plucked string.</summary>
    Pluck,
}

/// <summary>
/// A small additive synthesiser writing into one mono buffer: enveloped tones with pitch glides
/// and vibrato, filtered noise, and chords. With <see cref="Wrap"/> on, sound that runs past the
/// end comes back at the start, so a music loop joins without a click.
/// </summary>
public sealed class Synth
{
    /// <summary>Samples per second of every buffer.</summary>
    public const int Rate = 44100;

    readonly float[] buffer;
    Rng noise;

    /// <summary>A silent buffer of <paramref name="seconds"/>; <paramref name="seed"/> fixes the noise, so the same recipe gives the same sound.</summary>
    public Synth(float seconds, string seed)
    {
        buffer = new float[(int)(seconds * Rate)];
        noise = new Rng(seed);
    }

    /// <summary>Sound past the end wraps to the start (for loops).</summary>
    public bool Wrap { get; init; }

    /// <summary>The buffer's length in seconds.</summary>
    public float Length => buffer.Length / (float)Rate;

    /// <summary>
    /// A tone from <paramref name="start"/> for <paramref name="duration"/> seconds (plus the
    /// release), gliding from <paramref name="freq"/> to <paramref name="endFreq"/> Hz.
    /// </summary>
    public void Tone(float start, float duration, float freq, float amp, Wave wave = Wave.Sine,
        float attack = 0.005f, float release = 0.08f, float endFreq = 0, float vibrato = 0, float decay = 0)
    {
        if (endFreq <= 0) endFreq = freq;
        int s0 = (int)(start * Rate);
        int n = (int)((duration + release) * Rate);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float env = Envelope(t, duration, attack, release);
            if (decay > 0) env *= MathF.Exp(-t / decay);
            float f = freq + (endFreq - freq) * MathF.Min(1f, t / MathF.Max(duration, 1e-4f));
            if (vibrato > 0) f *= 1 + vibrato * MathF.Sin(2 * MathF.PI * 5.5f * t);
            phase += f / Rate;
            Add(s0 + i, amp * env * Oscillator(wave, phase, t));
        }
    }

    /// <summary>Several tones at once.</summary>
    public void Chord(float start, float duration, float amp, Wave wave, float attack, float release, params float[] freqs)
    {
        foreach (var f in freqs) Tone(start, duration, f, amp / MathF.Sqrt(freqs.Length), wave, attack, release);
    }

    /// <summary>White noise through a one-pole low-pass whose cutoff moves from <paramref name="cutoff"/> to <paramref name="endCutoff"/> Hz.</summary>
    public void Noise(float start, float duration, float amp, float cutoff, float endCutoff = 0, float attack = 0.002f, float release = 0.05f, bool highPass = false)
    {
        if (endCutoff <= 0) endCutoff = cutoff;
        int s0 = (int)(start * Rate);
        int n = (int)((duration + release) * Rate);
        float low = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float fc = cutoff + (endCutoff - cutoff) * MathF.Min(1f, t / MathF.Max(duration, 1e-4f));
            float a = 1 - MathF.Exp(-2 * MathF.PI * fc / Rate);
            float white = noise.Float() * 2 - 1;
            low += a * (white - low);
            Add(s0 + i, amp * Envelope(t, duration, attack, release) * (highPass ? white - low : low));
        }
    }

    /// <summary>The frequency of MIDI note <paramref name="note"/> (69 = A4 = 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>
    /// Scales the buffer so its loudest sample is <paramref name="peak"/> (or less, so that buzzy
    /// sounds are not louder than the rest: the RMS stays at most <paramref name="maxRms"/>), and
    /// eases the first and last milliseconds to silence (not for loops).
    /// </summary>
    public float[] Finish(float peak = 0.89f, float maxRms = 0.3f)
    {
        float max = 0;
        double sum = 0;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
            sum += s * s;
        }
        float rms = buffer.Length > 0 ? (float)Math.Sqrt(sum / buffer.Length) : 0;
        float k = max > 0 ? MathF.Min(peak / max, maxRms / rms) : 0;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= k;
        if (!Wrap)
        {
            int fade = Math.Min(buffer.Length / 4, Rate / 100);
            for (int i = 0; i < fade; i++)
            {
                float g = i / (float)fade;
                buffer[i] *= g;
                buffer[buffer.Length - 1 - i] *= g;
            }
        }
        return buffer;
    }

    void Add(int index, float value)
    {
        if (Wrap) buffer[((index % buffer.Length) + buffer.Length) % buffer.Length] += value;
        else if (index >= 0 && index < buffer.Length) buffer[index] += value;
    }

    static float Envelope(float t, float duration, float attack, float release)
    {
        if (t < attack) return t / attack;
        if (t < duration) return 1f;
        float r = (t - duration) / MathF.Max(release, 1e-4f);
        return r >= 1 ? 0 : (1 - r) * (1 - r);
    }

    static float Oscillator(Wave wave, double phase, float t)
    {
        float p = (float)(phase - Math.Floor(phase));
        float x = 2 * MathF.PI * p;
        return wave switch
        {
            Wave.Triangle => 1 - 4 * MathF.Abs(p - 0.5f),
            // A soft square: the first odd harmonics only, so it buzzes without harshness.
            Wave.Square => (MathF.Sin(x) + MathF.Sin(3 * x) / 3 + MathF.Sin(5 * x) / 5 + MathF.Sin(7 * x) / 7) * 0.9f,
            Wave.Bell => MathF.Sin(x) + 0.45f * MathF.Sin(2 * x) * MathF.Exp(-t * 6) + 0.3f * MathF.Sin(3.01f * x) * MathF.Exp(-t * 9) + 0.15f * MathF.Sin(4.2f * x) * MathF.Exp(-t * 14),
            Wave.Pluck => (MathF.Sin(x) + 0.5f * MathF.Sin(2 * x) * MathF.Exp(-t * 8) + 0.25f * MathF.Sin(3 * x) * MathF.Exp(-t * 12)) * MathF.Exp(-t * 3),
            _ => MathF.Sin(x),
        };
    }
}
