namespace Velmoria.Content.Kit;

/// <summary>
/// A refused press leaves a red padlock over the part for about a second, so that the refusal is seen, in a still as
/// much as in play, and not only heard. Every cage has one, watching the script's refusals.
/// </summary>
public sealed class RefusalMark : Behaviour
{
    public const string Name = "refusalMark";

    /// <summary>How long the padlock stays, and how much of that it takes to shrink away at the end.</summary>
    public const float Seconds = 1.1f;
    const float Fading = 0.35f;

    /// <summary>Its height as a share of its distance from the eye, so that it reads alike in a close-up and from afar.</summary>
    const float Size = 0.07f;

    static readonly Shape padlock = Shape.Slab(Padlock(), 0.08f, bevel: 0.02f).In(Finish.Glow(new(3.2f, 0.22f, 0.12f)));

    Node mark = null!;
    Element? shown;
    int seen;
    float age = Seconds;

    /// <summary>A padlock one tall, its body below the middle and its shackle above, with a keyhole.</summary>
    static Outline Padlock()
    {
        Outline body = Outline.Rect(0.8f, 0.56f, 0.1f).At(y: -0.22f);
        Vector2[] shackle =
        [
            new(-0.25f, -0.1f),
            .. Enumerable.Range(0, 13).Select(i => KitSpace.Polar(0.25f, 180 - 15 * i) + new Vector2(0, 0.22f)),
            new(0.25f, -0.1f),
        ];
        Outline keyhole = Outline.Circle(0.07f).At(y: -0.17f) + Outline.Rect(0.06f, 0.18f).At(y: -0.28f);
        return body - keyhole + Outline.Stroke(shackle, 0.11f);
    }

    protected override void Start()
    {
        mark = Node.Show(Name, padlock);
        mark.Get<MeshRenderer>()!.CastsShadows = false;
        mark.Active = false;
        seen = LevelBase.refusals;
    }

    protected override void Update()
    {
        if (LevelBase.refusals != seen)
            (seen, shown, age) = (LevelBase.refusals, LevelBase.lastRefused, 0);
        else
            age += Time.Delta;
        mark.Active = age < Seconds && shown?.gameObject is { } part && part.Exists() && Camera.Main != null;
        if (mark.Active)
            Place(shown!.gameObject, Camera.Main!.Node);
    }

    /// <summary>Between the part's middle and the eye, facing the eye, popping up at first and shrinking away at the end.</summary>
    void Place(Node part, Node eye)
    {
        Vector3 middle = part.GetInChildren<Collider>() is { } collider
            ? collider.Node.ToWorld(collider.LocalBounds.Center)
            : part.Position;
        float distance = Vector3.Distance(middle, eye.Position);
        mark.Position = Vector3.Lerp(middle, eye.Position, 0.25f);
        // A plate's face looks along +z, and the eye along its own +z: turned about, it faces the eye.
        mark.Rotation = eye.Rotation * Quaternion.About(Vector3.UnitY, 180);
        float pop = age < 0.12f ? 1.35f - 0.35f * age / 0.12f : 1;
        float shrink = MathF.Min(1, (Seconds - age) / Fading);
        mark.LocalScale = new Vector3(0.75f * distance * Size * pop * shrink / Node.WorldScale.X);
    }
}
