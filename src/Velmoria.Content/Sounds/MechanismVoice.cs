/*
 * Builds the clips for one kind of mechanism made of one stuff. The public methods choose name,
 * length and loudness, and pass Clips a callback that draws the sound into a wave. For most kinds
 * a move is Travel followed by Arrive, and Stop reuses Arrive alone, so a part sounds the same
 * wherever it lands. Everything is derived from the two constructor arguments, so the methods may
 * be called in any order.
 */
using Velmoria.Gameplay;

namespace Velmoria.Content.Sounds;

/// <summary>What each kind of mechanism sounds like when it moves by itself, is dragged, and drops into a stop.</summary>
internal sealed class MechanismVoice(Mechanism kind, Stuff stuff)
{
    readonly Resonance body = Resonance.Of(stuff);

    /// <summary>
    /// Besides raising level and size, this adds the sound of a catch at the start of a forward
    /// move.
    /// </summary>
    bool IsHeavy =>
        kind
            is Mechanism.HingedDoor
                or Mechanism.SlidingDoor
                or Mechanism.IrisDoor
                or Mechanism.Drawer
                or Mechanism.Crank
                or Mechanism.Lock;
    /// <summary>
    /// These kinds have no drag or stop clips, and their moves get the longer tail.
    /// </summary>
    bool IsMagic => kind is Mechanism.Dissolve or Mechanism.Fire or Mechanism.Brazier;
    float Size => IsHeavy ? 1.6f : 1;
    float Decibels => IsHeavy ? -8 : -10;

    // A steady scrape tires the ear sooner than ticks with silence between them.
    float DragDecibels => Decibels - (TicksPerSecond > 0 ? 5 : 9);

    public ActivateClips Move(float seconds, bool forward)
    {
        // Whole tenths, so that like mechanisms share their clips. Some kinds sound the same however long they take.
        int tenths = kind is Mechanism.Button or Mechanism.Bell or Mechanism.Fire or Mechanism.Brazier
            ? 0
            : Math.Clamp((int)MathF.Round(seconds * 10), 1, 60);
        // Taken from the rounded tenths rather than from seconds, so the sound agrees with its
        // name: 0.84 s gives 8 and a span of 0.8, while 7 s is held to 6.
        float span = tenths / 10f;
        float tail = IsMagic || kind == Mechanism.Bell ? 1.8f : 0.6f;
        // Must mention whatever alters the sound, or two different sounds would go by one name.
        string name = $"{stuff} {kind} {(forward ? "on" : "back")} {tenths}";
        float decibels = kind == Mechanism.Button && !forward ? Decibels - 8 : Decibels;
        return new() { elements = Clips.Variants(name, span + tail, decibels, wave => Move(wave, span, forward)) };
    }

    public LoadedAudioClip[] Drag() =>
        IsMagic || kind is Mechanism.Button or Mechanism.Bell
            ? []
            : [.. Enumerable.Range(1, 2).Select(i => Clips.Loop($"{stuff} {kind} drag {i}", 2, DragDecibels, Drag))];

    public LoadedAudioClip[] Stop() =>
        IsMagic ? [] : Clips.Variants($"{stuff} {kind} stop", 0.5f, Decibels - 3, wave => Arrive(wave, 0, 1));

    void Move(Wave wave, float span, bool forward)
    {
        switch (kind)
        {
            case Mechanism.Button:
                wave.Tick(body, 0, 0.6f);
                wave.Strike(body, wave.About(0.055f), size: forward ? 1.1f : 0.85f, ring: 0.35f);
                wave.Ring(0.055f, 190, 0.07f, forward ? 0.8f : 0.2f, attack: 0.002f);
                break;
            case Mechanism.Bell:
                wave.Strike(body, 0, ring: 5);
                break;
            // The guard covers both kinds, so the next case is left with the way back.
            case Mechanism.Fire or Mechanism.Brazier when forward:
                wave.Flare(0, 1.6f);
                break;
            case Mechanism.Fire or Mechanism.Brazier:
                wave.Noise(0, 0.7f, Wave.Glide(2600, 4200, 5000), Wave.Burst, 0.4f, focus: 0.8f);
                wave.Noise(0, 0.25f, Wave.Glide(300, 140), Wave.Burst);
                break;
            case Mechanism.Dissolve:
                wave.Whoosh(0, span + 0.7f, forward ? 600 : 3000, forward ? 3000 : 600, 0.22f);
                wave.Noise(0, span + 1, Wave.Glide(body.Hz), Wave.Swell, 0.3f, focus: 40);
                wave.Glitter(0.05f, span + 0.6f, 16, 0.3f);
                break;
            default:
                Travel(wave, span, forward);
                // Lands just as the travel ends; the clip's tail leaves room for it.
                Arrive(wave, span, forward ? 0.75f : 1);
                break;
        }
    }

    void Travel(Wave wave, float span, bool forward)
    {
        // The two factors are reciprocals, so the way back mirrors the way forward. The iris
        // glides from 3600 to 5625 going forward and to 2304 going back; the drawer, which
        // divides, goes from 330 to 264 or 412.5.
        float bend = forward ? 1.25f : 0.8f;
        if (IsHeavy && forward)
            wave.Strike(Resonance.Brass, 0, 0.5f, size: 0.8f, ring: 0.3f); // The catch lets go.
        wave.Scrape(body, 0, span, Friction, bend);
        if (TicksPerSecond > 0)
            wave.Ratchet(body, 0, span, TicksPerSecond, 0.35f);
        if (kind is Mechanism.HingedDoor or Mechanism.Lever)
            wave.Creak(body, span * 0.1f, span * 0.8f, forward ? 45 : 110, forward ? 120 : 40, 0.35f);
        if (kind == Mechanism.IrisDoor)
            wave.Noise(0, span, Wave.Glide(3600, 3600 * bend * bend), Wave.Swell, 0.25f, focus: 5);
        if (kind == Mechanism.Drawer)
            wave.Noise(0, span, Wave.Glide(330, 330 / bend), Wave.Held, 0.4f, focus: 5); // Its hollow.
    }

    void Arrive(Wave wave, float at, float level)
    {
        if (kind is Mechanism.Dial or Mechanism.Wheel or Mechanism.Tile)
            wave.Strike(body, at, level, size: kind == Mechanism.Wheel ? 1 : 0.7f, ring: 0.4f);
        else
            wave.Knock(body, at, level, Size);
        // A second, lighter click follows the landing at 0.7 of its level.
        if (kind is Mechanism.Socket or Mechanism.Lock or Mechanism.Wheel)
            wave.Tick(Resonance.Brass, at + wave.About(0.08f), level * 0.7f);
    }

    /// <summary>
    /// A drag has no span, so its sounds fill the whole loop.
    /// </summary>
    void Drag(Wave wave)
    {
        wave.Rub(body, Friction);
        if (TicksPerSecond > 0)
            wave.Ratchet(body, 0, wave.Length, TicksPerSecond, 0.35f);
        if (kind is Mechanism.HingedDoor or Mechanism.Lever)
            for (int i = 0; i < 2; i++)
                wave.Creak(body, i, 1.3f, wave.About(50), wave.About(90), 0.3f);
    }

    float Friction =>
        kind switch
        {
            Mechanism.Slider or Mechanism.SlidingDoor or Mechanism.Drawer => 0.45f,
            Mechanism.Tile or Mechanism.Crank or Mechanism.IrisDoor => 0.25f,
            _ => 0.12f,
        };

    /// <summary>
    /// Zero means no ratchet, and it also lowers the drag loop: a crank drags at -8 - 5 = -13, a
    /// drawer at -8 - 9 = -17.
    /// </summary>
    float TicksPerSecond =>
        kind switch
        {
            Mechanism.Dial or Mechanism.IrisDoor => 19,
            Mechanism.Crank => 13,
            Mechanism.Wheel or Mechanism.Lock => 8,
            _ => 0,
        };
}
