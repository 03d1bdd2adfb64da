/*
 * Turns clip names into finished audio by running small recipes on a Synth. The recipes are
 * delegates held in tables, each with a length in seconds, and Find looks a name up in both
 * tables. Create makes a synth of that length, lets the recipe mix its tones and noise into the
 * buffer, then has Finish scale the result. Get does the same through a cache, so repeated
 * requests share one clip, while Create synthesises anew on each call.
 */
using System.Collections.Concurrent;
using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// Every sound of the game, synthesised from notes and noise: the twenty effect clips (named like
/// the sound service's fields, "m_reward" ... "m_poison"), the popup opening sound, the splash
/// jingle and the background music "m_bgm1", a 40-second loop. Mono, 44.1 kHz, normalised.
/// </summary>
public static class SoundArt
{
    /// <summary>Clip name of the sound of a popup opening.</summary>
    public const string PopupOpen = "popup_open";

    /// <summary>Clip name of the splash screen's jingle, 2.6 seconds.</summary>
    public const string SplashJingle = "splash_jingle";

    /// <summary>Clip name of the background music, the one looping clip.</summary>
    public const string Music = "m_bgm1";

    /// <summary>
    /// Each key also needs an entry in effectLengths. This table must stay above the name lists,
    /// because static initialisers run in textual order and the lists read its keys.
    /// </summary>
    static readonly Dictionary<string, Action<Synth>> effects = new()
    {
        ["m_reward"] = s =>
        {
            float[] notes = { 72, 76, 79, 84, 88 };
            // Notes start 0.07 s apart but sound for 0.12 s plus a 0.35 s release, so they ring
            // over each other; the last one ends at 0.28 + 0.12 + 0.35 = 0.75 s.
            for (int i = 0; i < notes.Length; i++) s.Tone(i * 0.07f, 0.12f, Synth.Midi(notes[i]), 0.5f, Wave.Bell, release: 0.35f);
            s.Noise(0.3f, 0.25f, 0.08f, 9000, 12000, highPass: true, release: 0.2f);
        },
        ["m_showRank"] = s =>
        {
            // The attack takes 0.3 of the 0.35 seconds, so the noise swells while its cutoff
            // opens, and it dies away just as the chord enters at 0.36.
            s.Noise(0, 0.35f, 0.25f, 400, 3000, attack: 0.3f, release: 0.02f);
            // Chord divides the amplitude by the square root of the note count, so each of these
            // four notes gets 0.7 / 2 = 0.35.
            s.Chord(0.36f, 0.3f, 0.7f, Wave.Bell, 0.004f, 0.6f, Synth.Midi(72), Synth.Midi(76), Synth.Midi(79), Synth.Midi(84));
            s.Tone(0.36f, 0.1f, Synth.Midi(48), 0.5f, Wave.Sine, release: 0.3f);
        },
        ["m_levelUp"] = s =>
        {
            float[] notes = { 67, 72, 76, 79 };
            for (int i = 0; i < notes.Length; i++) s.Tone(i * 0.1f, 0.09f, Synth.Midi(notes[i]), 0.35f, Wave.Square, release: 0.06f);
            s.Chord(0.42f, 0.5f, 0.6f, Wave.Triangle, 0.01f, 0.5f, Synth.Midi(72), Synth.Midi(76), Synth.Midi(79), Synth.Midi(84));
            s.Tone(0.42f, 0.4f, Synth.Midi(96), 0.15f, Wave.Bell, release: 0.5f);
        },
        ["m_getItem"] = s => s.Tone(0, 0.07f, Synth.Midi(88), 0.6f, Wave.Bell, release: 0.08f, endFreq: Synth.Midi(93)),
        ["m_shipExplosion"] = s =>
        {
            s.Noise(0, 0.5f, 0.9f, 3000, 200, attack: 0.002f, release: 0.35f);
            s.Tone(0, 0.3f, 110, 0.7f, Wave.Sine, release: 0.3f, endFreq: 40);
        },
        ["m_gameButton"] = s => s.Tone(0, 0.05f, 600, 0.7f, Wave.Sine, release: 0.05f, endFreq: 950),
        ["m_gameOk"] = s =>
        {
            s.Tone(0, 0.08f, Synth.Midi(79), 0.5f, Wave.Bell, release: 0.15f);
            s.Tone(0.09f, 0.12f, Synth.Midi(84), 0.55f, Wave.Bell, release: 0.3f);
        },
        ["m_go"] = s =>
        {
            s.Chord(0, 0.25f, 0.7f, Wave.Square, 0.005f, 0.2f, Synth.Midi(72), Synth.Midi(79));
            // The glide climbs one octave, 12 semitones, over the 0.25 s duration and holds the
            // top pitch during the release.
            s.Tone(0, 0.25f, Synth.Midi(72), 0.3f, Wave.Triangle, release: 0.2f, endFreq: Synth.Midi(84));
            s.Tone(0.05f, 0.3f, Synth.Midi(96), 0.12f, Wave.Bell, release: 0.3f);
        },
        ["m_ready"] = s =>
        {
            s.Tone(0, 0.12f, Synth.Midi(69), 0.5f, Wave.Triangle, release: 0.08f);
            s.Tone(0.3f, 0.12f, Synth.Midi(69), 0.5f, Wave.Triangle, release: 0.1f);
        },
        ["m_gameFailed"] = s =>
        {
            float[] notes = { 67, 66, 65, 64 };
            // The pitch falls a semitone per note; the last is held longer, with a vibrato of 1.2%
            // instead of 0.4%.
            for (int i = 0; i < notes.Length; i++)
                s.Tone(i * 0.25f, i == 3 ? 0.5f : 0.2f, Synth.Midi(notes[i]), 0.5f, Wave.Square, 0.02f, 0.15f, vibrato: i == 3 ? 0.012f : 0.004f);
        },
        ["m_gameSuccess"] = s =>
        {
            float[] notes = { 72, 76, 79, 84, 79, 84 };
            // Start times pair with notes by index, so both arrays need the same length; the chord
            // below enters with the last note.
            float[] times = { 0, 0.1f, 0.2f, 0.3f, 0.45f, 0.55f };
            for (int i = 0; i < notes.Length; i++) s.Tone(times[i], 0.09f, Synth.Midi(notes[i]), 0.45f, Wave.Bell, release: 0.2f);
            s.Chord(0.55f, 0.4f, 0.45f, Wave.Triangle, 0.02f, 0.5f, Synth.Midi(60), Synth.Midi(64), Synth.Midi(67));
        },
        ["m_gameShowScore"] = s =>
        {
            // Ten rising semitones, 76 to 85, tick 0.05 s apart and lead straight into the bell at
            // 0.5 s.
            for (int i = 0; i < 10; i++) s.Tone(i * 0.05f, 0.025f, Synth.Midi(76 + i), 0.4f, Wave.Sine, release: 0.03f);
            s.Tone(0.5f, 0.1f, Synth.Midi(88), 0.5f, Wave.Bell, release: 0.3f);
        },
        ["m_gameBad"] = s => s.Tone(0, 0.22f, 140, 0.6f, Wave.Square, 0.005f, 0.08f, endFreq: 90),
        ["m_clickButton"] = s =>
        {
            s.Tone(0, 0.015f, 1500, 0.6f, Wave.Sine, 0.001f, 0.03f, endFreq: 1100);
            s.Noise(0, 0.004f, 0.2f, 6000, release: 0.01f);
        },
        ["m_freeCoin"] = s =>
        {
            s.Tone(0, 0.05f, Synth.Midi(83), 0.5f, Wave.Bell, release: 0.06f);
            s.Tone(0.06f, 0.1f, Synth.Midi(88), 0.6f, Wave.Bell, release: 0.3f);
        },
        ["m_coinStart"] = s =>
        {
            // Created inside the recipe with a fixed seed, so each synthesis draws the same run of
            // notes.
            var dice = new Rng("coins");
            for (int i = 0; i < 8; i++) s.Tone(i * 0.045f, 0.04f, Synth.Midi(84 + dice.Int(8)), 0.4f, Wave.Bell, release: 0.15f);
        },
        ["m_takeScreenShot"] = s =>
        {
            s.Noise(0, 0.02f, 0.7f, 5000, release: 0.03f);
            s.Tone(0, 0.01f, 900, 0.3f, Wave.Square, 0.001f, 0.02f);
            s.Noise(0.09f, 0.03f, 0.6f, 3500, release: 0.05f);
        },
        ["m_trash"] = s =>
        {
            s.Noise(0, 0.25f, 0.6f, 4000, 600, attack: 0.02f, release: 0.1f);
            s.Tone(0.22f, 0.06f, 160, 0.6f, Wave.Sine, release: 0.12f, endFreq: 70);
        },
        ["m_popGoal"] = s =>
        {
            s.Tone(0, 0.05f, 400, 0.7f, Wave.Sine, 0.002f, 0.05f, endFreq: 1400);
            s.Tone(0.06f, 0.1f, Synth.Midi(91), 0.3f, Wave.Bell, release: 0.25f);
        },
        ["m_poison"] = s =>
        {
            // Each blip rises 100 Hz while the starting pitch drops 30 Hz per step: 320 to 420
            // first, 200 to 300 last.
            for (int i = 0; i < 5; i++) s.Tone(i * 0.1f, 0.06f, 320 - i * 30, 0.5f, Wave.Sine, 0.01f, 0.06f, endFreq: 420 - i * 30);
            s.Tone(0, 0.55f, 90, 0.25f, Wave.Triangle, 0.05f, 0.1f, vibrato: 0.05f);
        },
    };

    /// <summary>
    /// The length sets the buffer size, and without wrapping the synth drops whatever falls beyond
    /// it. It should therefore cover start, duration and release of the latest sound: m_popGoal
    /// ends at 0.06 + 0.1 + 0.25 = 0.41 s and gets 0.45.
    /// </summary>
    static readonly Dictionary<string, float> effectLengths = new()
    {
        ["m_reward"] = 0.9f,
        ["m_showRank"] = 1.4f,
        ["m_levelUp"] = 1.5f,
        ["m_getItem"] = 0.2f,
        ["m_shipExplosion"] = 0.9f,
        ["m_gameButton"] = 0.12f,
        ["m_gameOk"] = 0.55f,
        ["m_go"] = 0.65f,
        ["m_ready"] = 0.55f,
        ["m_gameFailed"] = 1.35f,
        ["m_gameSuccess"] = 1.5f,
        ["m_gameShowScore"] = 0.95f,
        ["m_gameBad"] = 0.35f,
        ["m_clickButton"] = 0.06f,
        ["m_freeCoin"] = 0.5f,
        ["m_coinStart"] = 0.55f,
        ["m_takeScreenShot"] = 0.2f,
        ["m_trash"] = 0.45f,
        ["m_popGoal"] = 0.45f,
        ["m_poison"] = 0.75f,
    };

    /// <summary>
    /// Length and recipe sit together here, so one lookup yields both. The music must use exactly
    /// LoopSeconds, since its tails wrap at the end of the buffer.
    /// </summary>
    static readonly Dictionary<string, (float Seconds, Action<Synth> Compose)> extras = new()
    {
        [PopupOpen] = (0.35f, s =>
        {
            s.Tone(0, 0.08f, 420, 0.6f, Wave.Sine, 0.004f, 0.06f, endFreq: 780);
            s.Tone(0.07f, 0.08f, Synth.Midi(84), 0.3f, Wave.Bell, release: 0.2f);
        }),
        [SplashJingle] = (2.6f, MusicScore.Jingle),
        [Music] = (MusicScore.LoopSeconds, MusicScore.Loop),
    };

    /// <summary>The twenty effect clips, in the order the sound service lists them.</summary>
    public static IReadOnlyList<string> EffectNames { get; } = effects.Keys.ToArray();

    /// <summary>Every clip name: the effects, then the popup sound, the jingle and the music.</summary>
    public static IReadOnlyList<string> Names { get; } = effects.Keys.Concat(extras.Keys).ToArray();

    /// <summary>Clips that are meant to loop.</summary>
    public static bool Loops(string name) => name == Music;

    /// <summary>
    /// Racing threads may each build a Lazy, but GetOrAdd hands all of them the stored one, so the
    /// costly synthesis runs once per name. Get checks the name first, which keeps unknown names
    /// out.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<AudioClip>> cache = new();

    /// <summary>The clip named <paramref name="name"/>, synthesised once and then shared; null for an unknown name.</summary>
    public static AudioClip? Get(string name) =>
        Find(name) != null ? cache.GetOrAdd(name, n => new Lazy<AudioClip>(() => Create(n))).Value : null;

    /// <summary>
    /// Gives null only when neither table has the name; an effect without a length throws
    /// KeyNotFoundException instead.
    /// </summary>
    static (float Seconds, Action<Synth> Compose)? Find(string name) =>
        effects.TryGetValue(name, out var e) ? (effectLengths[name], e) : extras.TryGetValue(name, out var x) ? x : null;

    /// <summary>Synthesises a fresh copy of the clip named <paramref name="name"/>; throws for an unknown name.</summary>
    public static AudioClip Create(string name)
    {
        var (seconds, compose) = Find(name) ?? throw new KeyNotFoundException(name);
        // The clip name seeds the noise, so renaming a clip also changes its noise. Wrap has to be
        // set before the recipe runs, because it decides where each sample lands.
        var synth = new Synth(seconds, name) { Wrap = Loops(name) };
        compose(synth);
        // The peak is a ceiling, as Finish also caps the RMS at 0.3: a raw peak of 2 with an RMS
        // of 0.8 is scaled by 0.375, not 0.445, and ends at 0.75.
        return new AudioClip(name, synth.Finish(Loops(name) ? 0.8f : 0.89f), Synth.Rate, 1);
    }
}
