namespace Velmoria.Content.Creatures;

/// <summary>What a creature is doing at one moment, whatever its build. All zero is sitting still.</summary>
readonly record struct Posture
{
    /// <summary>Degrees that the head nods down, turns and tilts, shared out along the neck.</summary>
    public Vector3 Look { get; init; }

    /// <summary>Degrees that the body tips forward, and rocks to the side.</summary>
    public float Lean { get; init; }
    public float Rock { get; init; }

    /// <summary>How far the chest swells and the feathers stand out; 1 is about a twentieth.</summary>
    public float Swell { get; init; }

    /// <summary>From 0 to 1: the mouth open, the eyes shut, the folded wings and the forepaws raised.</summary>
    public float Gape { get; init; }
    public float Blink { get; init; }
    public float Shrug { get; init; }
    public float Paw { get; init; }

    /// <summary>Degrees that the tail's tip swings aside, and rises.</summary>
    public float TailSwing { get; init; }
    public float TailLift { get; init; }

    /// <summary>From 0 to 1: the body stretched out for flight, and the wings unfolded.</summary>
    public float Flight { get; init; }
    public float Spread { get; init; }

    /// <summary>From 0 to 1: the wings turned up against the air, to hover.</summary>
    public float Flare { get; init; }

    /// <summary>Wing beats so far, each starting with the wings level and rising, and how deep they are.</summary>
    public float Beats { get; init; }
    public float Effort { get; init; }

    /// <summary>From -1 to 1, the beat as it reaches a joint that trails the shoulder by a share of a beat.</summary>
    public float Stroke(float lag = 0) => Effort * Spread * MathF.Sin((Beats - lag) * MathF.Tau);
}
