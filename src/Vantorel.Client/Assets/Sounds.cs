namespace Vantorel.Client.Assets;

/// <summary>The four sound effects, each a few notes of a soft bell.</summary>
internal static class Sounds
{
    private const float AttackSeconds = 0.006f;

    // Frequencies in hertz.
    private const float E4 = 329.63f, A4 = 440f, D5 = 587.33f, A5 = 880f, B5 = 987.77f, D6 = 1174.66f, E6 = 1318.51f;

    /// <summary>A coin: a quick rising fourth.</summary>
    public static SoundClip CreditsWin => field ??= Play("credits_win", 0.22f, new(B5, 0, 0.12f), new(E6, 0.07f, 0.45f));

    /// <summary>A falling fourth, low and muted: spending is routine, not a failure.</summary>
    public static SoundClip CreditsLose => field ??= Play("credits_lose", 0.24f, new(A4, 0, 0.16f), new(E4, 0.09f, 0.32f));

    /// <summary>The two tones of a siren, twice, as a chime.</summary>
    public static SoundClip NewMission => field ??=
        Play("new_mission", 0.26f, new(A5, 0, 0.3f), new(D5, 0.15f, 0.3f), new(A5, 0.3f, 0.3f), new(D5, 0.45f, 0.5f));

    /// <summary>The chirp that opens a radio call. The quietest of the four, since it is heard most.</summary>
    public static SoundClip RadioMessage => field ??= Play("radio_message", 0.13f, new(D6, 0, 0.08f), new(D6, 0.085f, 0.12f));

    private static SoundClip Play(string name, float volume, params Note[] notes)
    {
        var samples = new float[notes.Max(note => SampleCount(note.Start) + SampleCount(note.Seconds))];
        foreach (var note in notes)
            Ring(samples.AsSpan(SampleCount(note.Start), SampleCount(note.Seconds)), note, volume);
        return new(name, samples);
    }

    private static void Ring(Span<float> samples, Note note, float volume)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var left = 1 - time / note.Seconds;
            // Starts and ends at zero, so that the note never clicks. The overtones die first, as a bell's do.
            var envelope = Math.Min(time / AttackSeconds, 1) * left * left * left;
            var phase = MathF.Tau * note.Hertz * time;
            var wave = MathF.Sin(phase) + 0.25f * left * MathF.Sin(2 * phase) + 0.08f * left * left * MathF.Sin(3 * phase);
            samples[i] += volume * envelope * wave;
        }
    }

    private static int SampleCount(float seconds) => (int)(seconds * SoundClip.SampleRate);

    private readonly record struct Note(float Hertz, float Start, float Seconds);
}
