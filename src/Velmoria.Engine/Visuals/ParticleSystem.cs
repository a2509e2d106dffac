using System.Runtime.InteropServices;

namespace Velmoria.Engine;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle;
    public float Spin;
    public float Lifetime;
    public float Remaining;

    public readonly float Age => 1 - Remaining / Lifetime;
}

/// <summary>Small pictures that face the camera: sparks, dust, flames, the spell trail.</summary>
public sealed class ParticleSystem : Behaviour
{
    static readonly Curve fadeInAndOut = Curve.Straight((0, 0), (0.15f, 1), (0.5f, 1), (1, 0));
    static readonly Curve constant = Curve.Straight((0, 1));

    readonly List<Particle> particles = [];
    Dice dice = null!;
    float playTime;
    float due;

    /// <summary>Without one, a soft round dot.</summary>
    public Texture? Picture { get; set; }
    public Blending Blending { get; set; } = Blending.Additive;

    /// <summary>Linear light at birth; it turns to <see cref="EndColor"/> if there is one.</summary>
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>A factor on every particle's opacity, for the rules to fade.</summary>
    public float Alpha { get; set; } = 1;
    public Curve AlphaOverLife { get; set; } = fadeInAndOut;
    public Curve SizeOverLife { get; set; } = constant;

    /// <summary>Plays whenever its node is shown.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>Particles at once on <see cref="Play"/>, then <see cref="Rate"/> a second for <see cref="Duration"/>.</summary>
    public int Burst { get; set; }
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds and world units; each particle gets between 60 and 100 percent.</summary>
    public float Lifetime { get; set; } = 1;
    public float Size { get; set; } = 0.01f;

    /// <summary>Particles are born in an ellipsoid with these radii, and leave in any direction at up to <see cref="Scatter"/>.</summary>
    public Vector3 Extent { get; set; }
    public float Scatter { get; set; }
    public float Spin { get; set; }

    /// <summary>A velocity in the world that every particle gets.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>As a share of the earth's.</summary>
    public float Gravity { get; set; }

    /// <summary>The node that the particles live in and move with; without one, the world.</summary>
    public Node? Space { get; set; }

    public bool IsPlaying { get; private set; }
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public Color ColorOf(in Particle particle)
    {
        Color color = Color.Lerp(Color, EndColor ?? Color, particle.Age);
        return color with { A = color.A * Alpha * AlphaOverLife.At(particle.Age) };
    }

    public Vector3 PositionOf(in Particle particle) => Space?.ToWorld(particle.Position) ?? particle.Position;

    public float SizeOf(in Particle particle) => particle.Size * SizeOverLife.At(particle.Age);

    public void Play()
    {
        (IsPlaying, playTime) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Lets the living particles die out.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        dice ??= new(Node.Path.Sum(letter => letter));
        for (int i = 0; i < count; i++)
        {
            Vector3 birth = Node.ToWorld(dice.Direction() * MathF.Cbrt(dice.Value()) * Extent);
            float lifetime = Lifetime * dice.Range(0.6f, 1);
            particles.Add(
                new()
                {
                    Position = Space?.ToLocal(birth) ?? birth,
                    Velocity = dice.Direction() * Scatter * dice.Range(0.3f, 1) + Drift,
                    Size = Size * dice.Range(0.6f, 1),
                    Angle = Spin == 0 ? 0 : dice.Range(0, 360),
                    Spin = dice.Range(-Spin, Spin),
                    Lifetime = lifetime,
                    Remaining = lifetime,
                }
            );
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlaysByItself)
            Play();
    }

    protected internal override void Update()
    {
        foreach (ref Particle particle in Particles)
        {
            particle.Velocity.Y -= 9.81f * Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
            particle.Remaining -= Time.Delta;
        }
        particles.RemoveAll(static particle => particle.Remaining <= 0);
        IsPlaying &= (playTime += Time.Delta) <= Duration;
        if (!IsPlaying)
            return;
        due += Rate * Time.Delta;
        Emit((int)due);
        due %= 1;
    }

    protected internal override void Cloned() => dice = null!;
}
