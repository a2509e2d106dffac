namespace Velmoria.Gameplay;

/// <summary>The points of the spell being drawn, in the drawer's space, and the particles that show them.</summary>
public sealed class Trail : Behaviour
{
    const float BurstSeconds = 1;
    static readonly Curve burstFade = Curve.Straight((0, 1), (1, 0));

    /// <summary>On a child node, which follows the pen.</summary>
    public required ParticleSystem particles;
    public int particlesPerSegment = 4;
    public readonly List<Vector3> points = [];

    public bool isEmpty() => points.Count == 0;

    public List<Vector2> GetPointsOnPlane() => points.ConvertAll(point => point.XY);

    public void MoveTo(Vector3 newPos, bool draw = true)
    {
        points.Add(newPos);
        particles.Node.LocalPosition = newPos;
        if (draw)
            particles.Emit(particlesPerSegment);
    }

    /// <summary>Forgets the points and lets their particles burst apart. The trail itself stays.</summary>
    public new void Destroy()
    {
        points.Clear();
        if (particles.Particles.IsEmpty)
            return;
        ParticleSystem burst = particles.Node.Clone(Node).Get<ParticleSystem>()!;
        foreach (ref Particle particle in burst.Particles)
        {
            particle.Velocity *= 100;
            particle.Spin *= 20;
            particle.Lifetime = particle.Remaining = BurstSeconds;
        }
        (burst.Gravity, burst.AlphaOverLife) = (0.001f, burstFade);
        burst.Node.Add(new Burst());
        particles.Clear();
    }

    sealed class Burst : Behaviour
    {
        float age;

        protected override void Update()
        {
            if ((age += Time.Delta) >= BurstSeconds)
                Node.Destroy();
        }
    }
}
