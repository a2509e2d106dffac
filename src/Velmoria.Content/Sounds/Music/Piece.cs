namespace Velmoria.Content.Sounds;

/// <summary>
/// A piece of music. All have one form: the harp alone, the verse, the bridge on the second instrument, the verse again on both,
/// and a last chord.
/// </summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Figure">The harp's bar, a character to each half beat: the place of a note in <see cref="Chord.Open"/>, or '.'.</param>
/// <param name="Verse">Ends on the home chord.</param>
internal sealed record Piece(
    string Name,
    float Tempo,
    string Figure,
    Instrument Lead,
    Instrument Second,
    string Verse,
    string Bridge
)
{
    const int OpeningBars = 2;

    // Silence, in which the piece before this one fades; and time for the last chord to die away.
    const float LeadIn = 1.2f;
    const float RingOut = 5;

    int Beats => Figure.Length / 2;
    float Beat => 60 / Tempo;

    /// <summary>A piece that loops has no last chord: its verse leads back to the opening.</summary>
    public AudioClip Clip(bool loops = false)
    {
        Bar[] verse = Bar.Read(Verse, Beats);
        Bar[] bridge = Bar.Read(Bridge, Beats);
        float length = (OpeningBars + 2 * verse.Length + bridge.Length) * Beats * Beat + (loops ? 0 : LeadIn + RingOut);
        return Clips.Stereo(Name, length, track => Perform(track, verse, bridge, loops), loops);
    }

    void Perform(Track track, Bar[] verse, Bar[] bridge, bool loops)
    {
        var band = new Band(track, Figure, Beat, start: loops ? 0.05f : LeadIn);
        Bar home = verse[^1] with { Tune = [] };
        band.Play([.. Enumerable.Repeat(home, OpeningBars)], pad: 0.5f);
        band.Play(verse, pad: 0.6f, Lead);
        band.Play(bridge, pad: 1, Second);
        band.Play(verse, pad: 1, Lead, Second);
        if (!loops)
            band.Close(home.Chord, Lead);
        track.Hall(decay: 3.2f, level: 0.22f);
    }
}
