using SkiaSharp;
using Velmoria.Content.Screens;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Lights
{
    /// <summary>A soft tongue of fire, white so that each flame takes its own colour.</summary>
    static readonly Texture tongue = Texture.Paint(
        64,
        64,
        canvas =>
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(35, 0);
            outline.CubicTo(37, 14, 47, 26, 46, 42);
            outline.CubicTo(45, 56, 40, 63, 32, 63);
            outline.CubicTo(24, 63, 18, 56, 18, 45);
            outline.CubicTo(18, 33, 27, 27, 29, 17);
            outline.CubicTo(30, 10, 33, 6, 35, 0);
            using SKPath flame = outline.Detach();
            // Faint at the point, hottest low down, and fading again at the foot so that tongues run together.
            float[] strength = [0.05f, 0.3f, 0.65f, 0.95f, 1, 0.4f, 0];
            using var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.5f, 2.5f) };
            canvas.SaveLayer(soft);
            canvas.Daub(flame, Brushwork.Downward(new(0, 0, 64, 64), [.. strength.Select(a => Color.White.Sk(a))]));
            canvas.Restore();
        }
    );

    extension(Part part)
    {
        /// <summary>
        /// A light that rides on the part, as bright as <paramref name="glow"/> says of the part's element from 0 to 1
        /// each frame, and out at 0. The shape is given as the part shows its own.
        /// </summary>
        public Part LitBy(string name, Shape shape, Func<Element, float> glow)
        {
            part.Carry(name, shape, part.Pose, (node, light) => node.Add(new Glimmer(light, glow)));
            return part;
        }
    }

    extension(Part lamp)
    {
        /// <summary>
        /// A lamp that the script lights by its clip, seen either dark or at full light and swollen by
        /// <paramref name="swell"/> over its bezel, turning over half way: of lamps that take turns, one going out as
        /// the next comes on, a still never catches two half lit.
        /// </summary>
        public Part LitWhole(float swell = 1.3f) => lamp.Fitted(node => node.Add(new Whole(swell)));
    }

    sealed class Whole(float swell) : Behaviour
    {
        Vector3 rest;

        protected override void Start() => rest = Node.LocalScale;

        protected override void LateUpdate()
        {
            if (Node.Get<ElementReference>()?.reference is not { } element || element.Material is not { } material)
                return;
            bool lit = element.current >= 0.5f;
            material.EmissionColor = lit ? element.originalEmissionColor * element.animateMaterialTo : Color.Black;
            Node.LocalScale = lit ? rest * swell : rest;
        }
    }

    sealed class Glimmer(Node light, Func<Element, float> glow) : Behaviour
    {
        Color lit;

        protected override void Start()
        {
            lit = light.Get<MeshRenderer>()!.Materials[0].Color;
            light.Active = false;
        }

        protected override void LateUpdate()
        {
            float strength = Node.Get<ElementReference>()?.reference is { } element
                ? Math.Clamp(glow(element), 0, 1)
                : 0;
            light.Active = strength > 0;
            if (light.Active)
                light.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(Color.Black, lit, strength);
        }
    }

    extension(Panel panel)
    {
        /// <summary>
        /// A bull's-eye in a bezel, for a script that lights it by <c>animateMaterialTo</c>. A board of many may take
        /// fewer <paramref name="sides"/> than the radius would.
        /// </summary>
        public Part Lamp(string name, float radius = 0.011f, Vector3? light = null, int? sides = null)
        {
            panel.Add(panel.Style.Bezel(Outline.Circle(radius, sides), width: 0.005f));
            return panel.Glowing(name, Shape.Stud(radius, sides).Scaled(1, 1, 0.6f), light);
        }

        /// <summary>Any shape in dark glass that the script lights. Only a script that sets its emission puts it out.</summary>
        public Part Glowing(string name, Shape shape, Vector3? light = null, uint glass = 0x2a3038)
        {
            Finish lamp = Finish
                .Enamel(glass)
                .With(material =>
                    (material.EmissionColor, material.EmissionTint) = (Color.White, light ?? Finish.MagicLight)
                );
            return panel.Put(name).Shows(shape.AllIn(lamp));
        }

        /// <summary>
        /// Flames over that extent, for the script to start and stop; they burn for the length of its clip. A small
        /// opening wants tongues smaller than the <paramref name="tongueSize"/> of a hearth, or they lick out past it.
        /// </summary>
        public Part Flames(string name, float width, float height, float seconds = 2, float tongueSize = 0.07f) =>
            panel
                .At(y: -height / 4, z: 0.012f) // Low, to lick upwards; and clear of what burns, which would cut them off.
                .Put(name)
                .Moves(Motion.Wait(seconds))
                .Sounds(Mechanism.Fire)
                .Sparkling(() => Fire(width, height, tongueSize))
                .Fitted(node => node.GetInChildren<ParticleSystem>()!.Node.Add(new Dying()));
    }

    /// <summary>The tongues of a flame over that extent, to be started and stopped.</summary>
    public static ParticleSystem Fire(float width, float height, float tongueSize = 0.07f) =>
        new()
        {
            Picture = tongue,
            Color = new(1.25f, 0.45f, 0.08f),
            EndColor = new(0.7f, 0.06f, 0.01f),
            // Each tongue leaps up and thins away to its point.
            SizeOverLife = Curve.Straight((0, 0.6f), (0.25f, 1), (1, 0.4f)),
            Rate = 30 + 3000 * width * height,
            Lifetime = 0.65f,
            Size = tongueSize,
            Extent = new(width / 2, height / 4, 0.006f),
            Scatter = 0.012f,
            Drift = Vector3.Up * 0.15f,
        };

    /// <summary>
    /// A flame that is put out sinks into what it burns on: its last tongues stop rising, shrink and are drawn down to
    /// where they were born, instead of floating off on their own.
    /// </summary>
    sealed class Dying : Behaviour
    {
        const float Seconds = 0.35f;

        protected override void Update()
        {
            if (Node.Get<ParticleSystem>() is not { IsPlaying: false } fire)
                return;
            Vector3 home = fire.Space?.ToLocal(Node.ToWorld(Vector3.Zero)) ?? Node.ToWorld(Vector3.Zero);
            foreach (ref Particle tongue in fire.Particles)
            {
                tongue.Remaining = MathF.Min(tongue.Remaining, Seconds);
                float step = MathF.Min(1, Time.Delta / tongue.Remaining);
                tongue.Position += (home - tongue.Position) * step;
                tongue.Velocity = Vector3.Zero;
                tongue.Size *= 1 - step;
            }
        }
    }
}
