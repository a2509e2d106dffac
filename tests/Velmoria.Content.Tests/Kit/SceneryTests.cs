/*
 * Checks the geometry of cage bodies and of the places around them. Both body tests build a body
 * and pass it, with one face chosen for a hole, to a shared check of its corners and faces. The
 * place test builds the scenery, measures the vertices that stand between ground and ceiling, then
 * hides it and looks at the lights that remain.
 */
using Velmoria.Content.Creatures;
using Velmoria.Content.Kit;
using Velmoria.Content.Places;

namespace Velmoria.Content.Tests;

public class SceneryTests
{
    public SceneryTests() => Stage.Reset(seed: 1);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryStyleOfBodyLeavesTheCreatureItsWayOutAndOpensWhereAsked(int style)
    {
        // The one number picks every part by remainder, so five cases reach each value used here:
        // style 4 has one tier of ten sides, legs 1, bars 1, dome 0 and finial 4.
        var body = new OwlBody
        {
            Tiers =
                style % 2 == 0 ? [new(Sides: 6 + style)] : [new(8, 0.44f, 0.17f, 0.35f), new(6, 0.39f, 0.35f, 0.52f)],
            Legs = (LegStyle)(style % 3),
            Bars = (BarStyle)(style % 3),
            Dome = (DomeStyle)(style % 4),
            Finial = (FinialStyle)style,
        };
        LeavesTheWayOutAndOpensOnlyWhereAsked(body.Bodywork, body.Faces, body.Faces[^2]);
    }

    public static TheoryData<string> RoundBodies => ["phoenix", "ice dragon", "green dragon", "griffin"];

    [Theory]
    [MemberData(nameof(RoundBodies))]
    public void ARoundBodyOnTwoTiersLeavesItsCreatureTheDoorwayAndOpensWhereAsked(string creature)
    {
        Tier[] tiers = [new(8, 0.44f, 0.17f, 0.35f), new(6, 0.4f, 0.35f, 0.52f)];
        IRoundBody body = creature switch
        {
            "phoenix" => new PhoenixBody { Tiers = tiers },
            "ice dragon" => new IcegonBody { Tiers = tiers },
            "green dragon" => new DragonBody { Tiers = tiers },
            _ => new GriffinBody { Tiers = tiers },
        };
        BodyFace[] faces = [.. body.Tiers.SelectMany(tier => tier.Faces)];
        LeavesTheWayOutAndOpensOnlyWhereAsked(body.Bodywork, faces, faces[3]);
    }

    static void LeavesTheWayOutAndOpensOnlyWhereAsked(
        Func<Func<BodyFace, Outline>, Shape> bodywork,
        IReadOnlyList<BodyFace> faces,
        BodyFace cut
    )
    {
        Vector3[] corners =
        [
            .. ShapeTests.Corners(bodywork(face => face == cut ? Outline.Circle(0.02f) : Outline.None)),
        ];
        var tree = new TriangleTree(corners);

        Assert.Equal(0, corners.Min(corner => corner.Y), 0.003);
        // The forbidden space is as wide as the door and has no limit towards +z, so the way ahead
        // of the doorway must be clear too.
        Assert.DoesNotContain(
            corners,
            p =>
                p.Y is > CageSpace.PerchTop + 0.005f and < CageSpace.DoorTop
                && p.Z > -CageSpace.Radius
                && MathF.Abs(p.X) < CageSpace.DoorWidth / 2
        );
        // Each ray starts 0.001 outside the middle of a face and reaches 0.001 behind it. It must
        // meet a front side everywhere but at the cut face, so a panel that is missing or turned
        // inside out fails as well.
        Assert.All(
            faces,
            face =>
                Assert.Equal(
                    face != cut,
                    tree.FirstHit(new(face.Center + face.Outward * 0.001f, -face.Outward), reach: 0.002f)
                        is { Front: true }
                )
        );
    }

    public static TheoryData<string> Places => ["Study", "Aerie", "Glacier", "Gorge", "Eyrie"];

    [Theory]
    [MemberData(nameof(Places))]
    public void APlaceStaysClearOfCageAndCamerasAndLeavesItsLightWhenHidden(string place)
    {
        Node scenery = (
            place switch
            {
                "Study" => Study.Place,
                "Aerie" => Aerie.Place,
                "Glacier" => Glacier.Place,
                "Gorge" => Gorge.Place,
                _ => Eyrie.Place,
            }
        ).Build();
        // The height limits leave out the flat ground and whatever is at the ceiling. The query is
        // lazy and runs in the assertion below, before the scenery is hidden.
        IEnumerable<Vector3> standing =
            from renderer in scenery.GetAllInChildren<MeshRenderer>()
            from vertex in renderer.Meshes.SelectMany(mesh => mesh.Data.Vertices)
            let point = renderer.Node.ToWorld(vertex.Position)
            where point.Y is > 0.001f and < Panorama.Ceiling - 0.1f
            select point;

        Assert.DoesNotContain(standing, point => point.Y > 0.4f || (point with { Y = 0 }).Length() < 0.85f);
        scenery.Active = false;
        // Exactly these two lights, in this order, must still be found, so neither may go out with
        // the scenery's node.
        Assert.Equal([LightKind.Key, LightKind.Rim], Scenes.FindAll<Light>().Select(light => light.Kind));
    }
}
