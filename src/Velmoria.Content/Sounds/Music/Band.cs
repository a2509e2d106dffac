namespace Velmoria.Content.Sounds;

/// <summary>Plays bars onto a track, one after another, a little unevenly as people do.</summary>
/// <param name="beat">In seconds.</param>
internal sealed class Band(Track track, string figure, float beat, float start)
{
    const float HarpLevel = 0.36f;
    const float PadLevel = 0.13f;

    // A note that recurs is made once.
    readonly Dictionary<(Instrument, int, float), Wave> notes = [];
    float now = start;

    float BarLength => figure.Length * beat / 2;

    /// <param name="players">Those who have the tune; any after the first only shadow it.</param>
    public void Play(Bar[] bars, float pad, params Instrument[] players)
    {
        foreach ((int i, Bar bar) in bars.Index())
        {
            // A phrase grows towards its middle and falls away again.
            float dynamic = 0.8f + 0.2f * MathF.Sin(MathF.PI * (i + 0.5f) / bars.Length);
            Accompany(bar.Chord, dynamic, pad);
            foreach ((int desk, Instrument player) in players.Index())
                Sing(bar.Tune, player, desk == 0 ? dynamic : 0.4f * dynamic, pan: desk == 0 ? 0.15f : -0.35f);
            now += BarLength;
        }
    }

    public void Close(Chord chord, Instrument lead)
    {
        foreach ((int i, int key) in chord.Open.Index())
            Put(Instrument.Harp, key, now + i * 0.11f, 4, HarpLevel, HarpPan(i));
        Put(lead, Pitch.Fold(chord.Root, 67), now + 0.6f, 2, 0.5f, pan: 0.15f);
        Sustain(chord, 0.7f);
    }

    void Accompany(Chord chord, float dynamic, float pad)
    {
        foreach ((int i, char step) in figure.Index().Where(entry => entry.Item != '.'))
        {
            // The strings ring to the end of the bar, and are damped as the harmony changes.
            float accent = i == 0 ? 1.15f : 0.8f;
            float at = i * beat / 2;
            int place = step - '0';
            Put(
                Instrument.Harp,
                chord.Open[place],
                now + at,
                BarLength - at,
                HarpLevel * dynamic * accent,
                HarpPan(place)
            );
        }
        Sustain(chord, pad * dynamic);
    }

    void Sustain(Chord chord, float level)
    {
        foreach ((int i, int key) in chord.Close.Index())
            Put(Instrument.Pad, key, now, BarLength, PadLevel * level, pan: (i - 1) * 0.6f);
    }

    void Sing(Note[] tune, Instrument player, float level, float pan)
    {
        float at = now;
        foreach (Note note in tune)
        {
            Put(player, note.Key, at, note.Beats * beat, level * (note.Beats < 1 ? 0.8f : 1), pan);
            at += note.Beats * beat;
        }
    }

    void Put(Instrument player, int key, float at, float seconds, float level, float pan)
    {
        if (!notes.TryGetValue((player, key, seconds), out Wave? wave))
            notes[(player, key, seconds)] = wave = player.Play(key, seconds, track.Dice);
        track.Add(wave, at + track.Dice.Range(0, 0.016f), wave.About(level), pan);
    }

    static float HarpPan(int place) => place * 0.2f - 0.45f;
}
