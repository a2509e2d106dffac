namespace Velmoria.Content.Kit;

public static class Sparkles
{
    static readonly Color gold = new(3, 2, 0.8f);

    /// <summary>Specks of spell light that hang about a spot.</summary>
    public static ParticleSystem Motes(float radius, bool playing = true) =>
        new()
        {
            PlaysByItself = playing,
            Color = new(Finish.MagicLight),
            Rate = 7,
            Lifetime = 1.6f,
            Size = 0.005f,
            Extent = new(radius, radius, 0.004f),
            Scatter = 0.006f,
            Drift = Vector3.Up * 0.006f,
        };

    /// <summary>What a flying gem leaves behind it.</summary>
    public static ParticleSystem Trail() =>
        new()
        {
            Color = gold,
            Burst = 20,
            Rate = 60,
            Lifetime = 0.8f,
            Size = 0.012f,
            Extent = new(0.015f),
            Scatter = 0.05f,
        };

    /// <summary>A single shower, as something comes home.</summary>
    public static ParticleSystem Shower(float radius = 0.02f) =>
        new()
        {
            Color = gold,
            Burst = 50,
            Duration = 0,
            Lifetime = 1.1f,
            Size = 0.008f,
            Extent = new(radius),
            Scatter = 0.14f,
            Gravity = 0.015f,
        };

    /// <summary>Gives the part particles on a node of their own, which the rules may switch off without hiding the part.</summary>
    public static Part Sparkling(this Part part, Func<ParticleSystem> particles) =>
        part.Fitted(node => new Node("Sparkles", node).Add(particles()));
}
