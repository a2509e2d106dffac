namespace Velmoria.Content.Sounds;

/// <summary>What a mechanism sounds as if it were made of.</summary>
public enum Stuff
{
    Brass,
    Iron,
    Wood,
    Stone,
    Glass,
}

/// <summary>How a piece of some stuff answers when it is struck or rubbed.</summary>
/// <param name="Hz">The lowest mode of a piece the size of a hand.</param>
/// <param name="Modes">The others, as multiples of it.</param>
/// <param name="Decay">Seconds for which the lowest mode rings.</param>
/// <param name="Grain">The pitch of its surface noise.</param>
/// <param name="Grit">How rough that surface is, 0..1.</param>
internal sealed record Resonance(float Hz, float[] Modes, float Decay, float Grain, float Grit)
{
    public static readonly Resonance Brass = new(830, [1, 1.71f, 2.32f, 2.76f, 4.25f, 5.4f, 6.63f], 0.42f, 2600, 0.25f);
    public static readonly Resonance Iron = new(390, [1, 1.58f, 2.14f, 2.92f, 4.07f, 5.4f, 7.1f], 0.3f, 1700, 0.5f);
    public static readonly Resonance Wood = new(290, [1, 1.83f, 2.9f, 4.3f, 6.1f], 0.1f, 850, 0.45f);
    public static readonly Resonance Stone = new(190, [1, 1.47f, 2.3f, 3.7f, 6.2f, 9.1f], 0.08f, 620, 1);
    public static readonly Resonance Glass = new(1760, [1, 2.41f, 4.3f, 6.7f], 0.65f, 4200, 0.08f);

    public static Resonance Of(Stuff stuff) =>
        stuff switch
        {
            Stuff.Brass => Brass,
            Stuff.Iron => Iron,
            Stuff.Wood => Wood,
            Stuff.Stone => Stone,
            _ => Glass,
        };
}
