using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>What a cage brings into a real room: the marker that shows where it will rise, and a stand with its shadow.</summary>
public static class RoomProps
{
    /// <summary>In the cage's own units; the controller scales them with it.</summary>
    const float Reach = 0.62f;

    static readonly Shape marker = Shape
        .Sheet(
            Outline.Ring(Reach, Reach - 0.02f)
                + Outline.Ring(Reach - 0.11f, Reach - 0.118f)
                + Motifs.DialTicks(Reach - 0.09f, 48, 0.05f, 0.008f)
                + Motifs.Sunburst(0.16f, 0.42f)
                + Motifs.Sparkle(0.12f),
            cell: 1
        )
        .In(Finish.Glow(new(0.1f, 0.9f, 1.6f)))
        .Tipped(-90);

    static readonly Shape top =
        Shape
            .Lathe(
                [
                    (0.05f, -0.2f),
                    (0.09f, -0.17f),
                    (0.07f, -0.13f),
                    (0.16f, -0.07f),
                    (Reach - 0.04f, -0.04f),
                    (Reach, -0.03f),
                    (Reach, -0.008f),
                    (Reach - 0.01f, -0.001f),
                    (0, -0.001f),
                ],
                48
            )
            .In(Finish.Walnut)
        + Shape.Lathe([(Reach, -0.026f), (Reach + 0.008f, -0.019f), (Reach, -0.012f)], 48).In(Finish.Brass);

    /// <summary>One unit long, along z, as the controller stretches it.</summary>
    static readonly Shape column =
        Shape.Boss([(0.045f, 0), (0.045f, 0.995f)], 16).In(Finish.Walnut)
        + Shape.Boss([(0.008f, 0), (0.008f, 0.995f)], 6).At(0.047f).Radial(8).In(Finish.Brass);

    static readonly Shape foot =
        Shape
            .Lathe(
                [(0.42f, 0), (0.42f, 0.025f), (0.38f, 0.05f), (0.2f, 0.075f), (0.1f, 0.13f), (0.07f, 0.2f), (0, 0.2f)],
                40
            )
            .In(Finish.Walnut)
        + Shape.Lathe([(0.42f, 0), (0.435f, 0.012f), (0.42f, 0.026f)], 40).In(Finish.Brass)
        + Shape.Lathe([(0.07f, 0.18f), (0.095f, 0.2f), (0.055f, 0.23f)], 20).In(Finish.Brass);

    /// <summary>Rings of faint black, one upon another, that deepen toward the middle.</summary>
    static readonly Finish shade = Finish
        .Glow(Vector3.Zero)
        .With(material => (material.Blending, material.Color) = (Blending.Alpha, Color.Black with { A = 0.05f }));

    public static void Build(Game game)
    {
        Node templates = new("RoomProps") { Active = false };
        Node Template(string name, Shape shape, bool castsShadows = true)
        {
            Node node = new(name, templates);
            node.Show(shape).CastsShadows = castsShadows;
            return node;
        }
        // The controller sets the marker's own pose, so its size and its lift off the floor are in the shape.
        game.cagePlaceMarkerTemplate = Template(
            "Marker",
            marker.At(y: 0.008f).Scaled(Game.cageArScale),
            castsShadows: false
        );
        game.cageStandTopTemplate = Template("StandTop", top);
        game.cageStandMidTemplate = Template("StandColumn", column);
        game.cageStandMidTemplate.Rotation = Quaternion.Look(Vector3.Up);
        game.cageStandBotTemplate = Template("StandFoot", foot);
        game.cageStandShadowTemplate = Template(
            "StandShadow",
            Shadow(radius => Outline.Circle(radius)),
            castsShadows: false
        );
        game.cageStandShadowAnimationTemplate = Template(
            "RisingShadow",
            Shadow(radius => Outline.Ring(radius + 0.3f, Reach + 0.03f)),
            castsShadows: false
        );
        game.Node.Add(new Spotlight(game));
    }

    static Shape Shadow(Func<float, Outline> layer) =>
        Enumerable
            .Range(0, 12)
            .Select(i => Shape.Sheet(layer(0.95f - 0.035f * i), cell: 1))
            .Aggregate((a, b) => a + b)
            .In(shade)
            .Tipped(-90)
            .At(y: 0.002f);

    /// <summary>Keeps the place's light and shadows on the cage, wherever it is put.</summary>
    sealed class Spotlight(Game game) : Behaviour
    {
        Atmosphere? air;
        (Vector3 Center, float Radius) atHome;

        protected override void Start()
        {
            air = Scenes.FindAll<Atmosphere>().FirstOrDefault();
            atHome = (air?.SubjectCenter ?? default, air?.SubjectRadius ?? 0);
        }

        protected override void LateUpdate()
        {
            // A hint plays on a copy that stands in the place as it was built.
            bool inRoom = Game.InArMode && !WalkthroughSystem.isPlaying();
            air?.SubjectCenter = inRoom ? game.cage.ToWorld(atHome.Center) : atHome.Center;
            air?.SubjectRadius = inRoom ? atHome.Radius * Game.cageArScale : atHome.Radius;
        }
    }
}
