using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1004
{
    const float CaseWidth = 0.29f,
        CaseHeight = 0.34f,
        CaseDepth = 0.15f,
        Floor = -CaseHeight / 2 + 0.012f,
        Link = 0.005f,
        Reach = 0.11f,
        Yaw = 35,
        LowPitch = 55,
        PitchSpan = 35;

    /// <summary>Where the head hangs, and how far each chain's top lies above it.</summary>
    static readonly Vector3 pivot = new(0, -0.02f, 0.045f);
    const float ChainTop = 25 * Link,
        ChainApart = 0.036f;

    /// <summary>
    /// How each torch's fire is aimed at: the head's turn and its height, each from 0 to 1 as the script drives them.
    /// The second torch is out and iced over from the start.
    /// </summary>
    public static readonly (float Turn, float Height)[] TorchAims =
    [
        (0.1f, 0.15f),
        (0.88f, 0.78f),
        (0.14f, 0.86f),
        (0.88f, 0.14f),
    ];

    /// <summary>How far the head rises as its chains shorten: the last seven links hang at the top.</summary>
    static float Rise(float height) => Link * MathF.Max(0, 24 * height - 6);

    /// <summary>The end of the breath, in the case's own space, for a turn and height of the head.</summary>
    public static Vector3 BreathEnd(float turn, float height) =>
        new Pose(pivot, Quaternion.About(Towards.Up, Yaw - 2 * Yaw * turn))
            .Carrying(new(new(0, Rise(height), 0), Quaternion.About(Towards.Right, LowPitch - PitchSpan * height)))
            .ToOuter(new(0, 0, Reach));

    /// <summary>
    /// The last dragon's case: a pyramid set on the sill under its doors opens them on the head, hung on two chains from a turntable
    /// in the roof, which turns and rises with the player's head and breathes ice from an open jaw; the torches stand
    /// on the floor, each as tall as the breath reaches where it stands.
    /// </summary>
    void LastDragon(Panel bay)
    {
        bay.At(y: -0.025f)
            .CloseUp(
                "boxDragonMainZoom",
                "camDragonMain",
                CaseWidth + 0.04f,
                CaseHeight + 0.11f,
                above: 16,
                depth: CaseDepth + 0.03f
            );
        this["boxDragonMainZoom"]
            .Touch(new(0, 0, CaseDepth / 2), new(CaseWidth + 0.02f, CaseHeight + 0.1f, CaseDepth + 0.02f));
        Walls(bay);
        Panel front = bay.At(z: CaseDepth);
        front.DoubleDoor(
            "boxDragonMainDoor_1",
            "boxDragonMainDoor_2",
            Outline.Rect(CaseWidth - 0.01f, CaseHeight - 0.01f, 0.006f),
            emblem: Style.Relief(Emblems.Snowflake.Fit(0.1f))
        );
        // Under the doors, clear of the corner where the face's keys are named.
        Panel sill = front.At(y: -CaseHeight / 2 - 0.036f);
        sill.Add(
            Shape.Slab(Outline.Rect(0.12f, 0.062f, 0.008f), 0.006f, bevel: 0.002f).At(z: -0.006f).In(Style.Structure)
        );
        sill.Socket("triangelPlace", "triangelP", PyramidModel, Outline.Rect(0.042f, 0.042f, 0.003f));
        Brackets(bay);
        IceClue(bay.At(-CaseWidth / 2 + 0.053f, CaseHeight / 2 - 0.046f, 0.006f));
        Head(bay);
        Torches(bay);
    }

    /// <summary>
    /// Back, floor, roof and sides of frosted glass in a pale frame. The case stands out past the bars, so that from
    /// beside the cage its back is seen from behind: it is glazed on both faces.
    /// </summary>
    void Walls(Panel bay)
    {
        Finish glass = body.Frost.Tinted(0.6f);
        bay.Put("backPlate")
            .Shows(Shape.Slab(Outline.Rect(CaseWidth, CaseHeight, 0.006f), 0.006f, back: true).In(glass));
        Shape side = Shape.Box(CaseDepth, CaseHeight, 0.006f).In(glass);
        Shape flat = Shape.Box(CaseWidth, CaseDepth, 0.006f).In(Style.Structure);
        bay.Add(
            side.Turned(Quaternion.About(Towards.Up, 90)).At(-CaseWidth / 2, 0, CaseDepth / 2)
                + side.Turned(Quaternion.About(Towards.Up, 90)).At(CaseWidth / 2, 0, CaseDepth / 2)
                + flat.Turned(Quaternion.About(Towards.Right, 90)).At(0, -CaseHeight / 2, CaseDepth / 2)
                + flat.Turned(Quaternion.About(Towards.Right, 90)).At(0, CaseHeight / 2, CaseDepth / 2)
        );
        // A pale frame along every edge that runs out from the bars, and round the doors.
        Shape edge = Shape.Box(0.01f, 0.01f, CaseDepth, bevel: 0.002f).At(z: CaseDepth / 2);
        Shape across = Shape.Box(CaseWidth + 0.01f, 0.01f, 0.01f, bevel: 0.002f).At(z: CaseDepth);
        Shape upright = Shape.Box(0.01f, CaseHeight + 0.01f, 0.01f, bevel: 0.002f).At(z: CaseDepth);
        bay.Add(
            (
                edge.Row(2, CaseWidth, 0).At(y: CaseHeight / 2)
                + edge.Row(2, CaseWidth, 0).At(y: -CaseHeight / 2)
                + across.Row(2, 0, CaseHeight)
                + upright.Row(2, CaseWidth, 0)
            ).In(body.Bright)
        );
        // Icicles along the roof's front edge, pointing down, longer in the middle.
        bay.Add(
            Shape.Each(
                9,
                k =>
                    IcegonBody
                        .Shard(0.03f - 0.004f * MathF.Abs(k - 4), 0.0035f, seed: k)
                        .Tipped(180)
                        .At((k - 4) * CaseWidth / 9, CaseHeight / 2 + 0.004f, CaseDepth + 0.008f)
            )
        );
    }

    /// <summary>
    /// The two knees that carry the case out from the bars: a plate on the bars, an arm under the floor, a strut
    /// between them and a scroll in the corner.
    /// </summary>
    static void Brackets(Panel bay)
    {
        const float Under = -CaseHeight / 2 - 0.003f,
            Drop = 0.09f;
        Shape knee =
            Shape.Box(0.016f, 0.05f, 0.004f, bevel: 0.001f).At(0, Under - Drop + 0.02f, 0.002f)
            + Shape.Box(0.008f, 0.008f, CaseDepth - 0.01f, bevel: 0.0015f).At(0, Under - 0.004f, CaseDepth / 2)
            + Shape.Rod(new(0, Under - Drop + 0.01f, 0.004f), new(0, Under - 0.006f, CaseDepth - 0.02f), 0.0035f)
            + Shape.Scroll(0.06f, 0.0024f, ScrollKind.S).Turned(-35).Swung(90).At(0, Under - 0.03f, 0.04f);
        bay.Add(knee.Row(2, CaseWidth - 0.04f, 0).In(body.Bright));
    }

    /// <summary>
    /// What the open jaw does, drawn left to right: the open jaw's face, a frosty breath, and a torch for it to put out;
    /// the frame lights while the jaw is open.
    /// </summary>
    void IceClue(Panel at)
    {
        const float Width = 0.094f,
            Height = 0.054f;
        at.At(z: 0.001f).Put("IceHintFrame").Shows(Shape.Sheet(Outline.Rect(Width, Height, 0.006f)).In(Style.Face));
        at.At(-0.027f, 0, 0.002f).Put("gremOpenMouthHint").Panel.Portrait(Expression.JawOpen, 0.036f);
        at.At(z: 0.002f).Add(Style.Print(Gusts.At(0.01f) + TorchPicture.At(0.035f, 0.002f)));
        at.At(z: 0.003f).Glowing("IceHintFrameGlow", Shape.Sheet(Outline.Rect(Width, Height, 0.006f).Rim(0.004f)));
    }

    /// <summary>Three gusts of breath fanning out to the right, broken where a snowflake rides on them.</summary>
    static Outline Gusts =>
        Outline.Each(
            3,
            k =>
                Outline.Stroke(0.002f, (-0.014f, 0.003f * (k - 1)), (-0.008f, 0.007f * (k - 1)))
                + Outline.Stroke(0.002f, (0.008f, 0.009f * (k - 1)), (0.015f, 0.011f * (k - 1)))
        ) + Emblems.Snowflake.Fit(0.014f);

    /// <summary>A torch burning on its stem.</summary>
    static Outline TorchPicture =>
        Outline.Rect(0.003f, 0.017f).At(0, -0.0135f)
        + Outline.Polygon((-0.007f, -0.001f), (0.007f, -0.001f), (0.003f, -0.006f), (-0.003f, -0.006f))
        + Outline.Polygon(
            (-0.006f, 0.003f),
            (-0.0065f, 0.008f),
            (-0.004f, 0.013f),
            (-0.0022f, 0.0105f),
            (0, 0.02f),
            (0.0028f, 0.0125f),
            (0.005f, 0.015f),
            (0.0065f, 0.008f),
            (0.005f, 0.002f),
            (0, 0.0005f)
        )
        - Outline.Polygon((-0.002f, 0.003f), (0.002f, 0.003f), (0.0012f, 0.008f), (0, 0.0115f), (-0.0012f, 0.008f));

    void Head(Panel bay)
    {
        Panel roof = bay.At(pivot + new Vector3(0, ChainTop, 0));
        // The head turns as the player's image does in a mirror: a turn to the right swings it to the screen's right.
        Panel turning = bay.At(pivot).Swung(Yaw);
        turning
            .Put("empChainControllerRotation")
            .Moves(Motion.Turn(Towards.Up, -2 * Yaw).Taking(2))
            .Sounds(Mechanism.Dial);
        // The turntable hangs from the roof on a spindle through its bearing, and the chains hang from its rim.
        float spindle = CaseHeight / 2 - 0.003f - pivot.Y - ChainTop;
        roof.Add(
            (
                Shape.Rod(Vector3.Zero, new(0, spindle, 0), 0.005f)
                + Shape.Cylinder(0.014f, 0.004f).At(y: spindle - 0.002f)
                + Shape.Cylinder(0.02f, 0.008f).At(y: 0.006f)
            ).In(Style.Structure)
        );
        turning
            .At(y: ChainTop + 0.002f)
            .Add(
                Shape.Disc(ChainApart + 0.008f, 0.004f).Tipped(-90).In(Style.Handle)
                    + Shape.Torus(0.003f, 0.001f, 8).At(y: -0.002f).Row(2, 2 * ChainApart, 0).In(Style.Handle)
            );
        Shape link = Shape
            .Torus(Link * 0.55f, Link * 0.18f, 8)
            .Turned(Quaternion.About(Towards.Up, 90))
            .In(Style.Handle);
        Shape crossLink = link.Turned(Quaternion.About(Towards.Up, 90));
        for (int i = 0; i < 25; i++)
        {
            float y = ChainTop - (24 - i + 0.5f) * Link;
            Shape shape = i % 2 == 0 ? link : crossLink;
            turning.At(-ChainApart, y).Put($"chainLeft_{i + 1:D2}").Shows(shape);
            turning.At(ChainApart, y).Put($"chainRight_{i + 1:D2}").Shows(shape);
        }
        Panel rising = turning
            .Put("empChainControllerUpDown")
            .Shows(Shape.Rod(new(-ChainApart, 0, 0), new(ChainApart, 0, 0), 0.003f).In(Style.Handle))
            .Moves(Motion.Along(t => new(0, Rise(t), 0)).With(Motion.Turn(Towards.Right, -PitchSpan)).Taking(2))
            .Panel;
        Panel head = rising.Tipped(LowPitch);
        head.Put("dragonHeadMain").Shows(DragonHead);
        Panel jaw = head.At(z: 0.06f);
        jaw.Put("empCastingFire")
            .Sparkling(Breath)
            .Fitted(node =>
            {
                // The breath keeps to the head's own space, so that it blows where the head points as it turns.
                ParticleSystem breath = node.GetInChildren<ParticleSystem>()!;
                breath.Space = breath.Node;
            });
        head.At(z: Reach).Put("empEndFire");
    }

    /// <summary>
    /// The head, pointing along its z: a tapering snout over a lower jaw, brow ridges over two glowing eyes, a crest of
    /// ice along the top, long horns of ice swept back, and a frill of spikes fanning out behind the cheeks.
    /// </summary>
    Shape DragonHead =>
        (
            // Closed at both ends, so that no end of the snout or the jaw shows hollow as the head turns.
            Shape.Boss(
                [(0, -0.014f), (0.02f, -0.012f), (0.022f, 0.01f), (0.016f, 0.04f), (0.009f, 0.06f), (0, 0.061f)],
                6
            )
            + Shape
                .Boss([(0, -0.001f), (0.014f, 0), (0.012f, 0.03f), (0.006f, 0.052f), (0, 0.053f)], 6)
                .Scaled(1, 0.5f, 1)
                .At(0, -0.016f, 0.004f)
            + (
                IcegonBody
                    .Shard(0.024f, 0.004f)
                    .Turned(Quaternion.About(Towards.Right, -100))
                    .At(0.013f, 0.015f, 0.032f)
                + Shape.Each(
                    3,
                    k =>
                        IcegonBody
                            .Shard(0.032f - 0.006f * k, 0.0045f, seed: k)
                            .Turned(Quaternion.About(Towards.Right, -95))
                            .Turned(Quaternion.About(Towards.Up, -35 - 22 * k))
                            .At(0.018f, 0.002f - 0.006f * k, 0.006f)
                )
            ).Paired()
        ).AllIn(body.Bright)
        + IcegonBody
            .Shard(0.055f, 0.0042f)
            .Turned(Quaternion.About(Towards.Right, -88))
            .Turned(Quaternion.About(Towards.Up, -14))
            .At(0.011f, 0.014f, 0.002f)
            .Paired()
            .AllIn(IcegonBody.Ice)
        + Shape
            .Each(
                3,
                k =>
                    IcegonBody
                        .Shard(0.022f - 0.005f * k, 0.004f, seed: k)
                        .Turned(Quaternion.About(Towards.Right, -30))
                        .At(0, 0.017f, 0.03f - 0.014f * k)
            )
            .AllIn(IcegonBody.Ice)
        + Shape
            .Stud(0.006f)
            .Turned(Quaternion.About(Towards.Up, 60))
            .At(0.017f, 0.01f, 0.022f)
            .Paired()
            .In(Finish.Glow(new(0.5f, 0.9f, 1.4f)));

    /// <summary>
    /// A quick, narrow jet of frost: it crosses from the jaw to the fire in a fifth of a second, so that it is seen
    /// to reach the flame it puts out, and it frays and pales as it goes.
    /// </summary>
    static ParticleSystem Breath() =>
        new()
        {
            Color = new(0.75f, 0.92f, 1.1f),
            EndColor = new(0.3f, 0.55f, 0.95f),
            Alpha = 0.7f,
            SizeOverLife = Curve.Straight((0, 0.6f), (1, 2)),
            Rate = 1100,
            Lifetime = 0.2f,
            Size = 0.009f,
            Extent = new(0.002f, 0.002f, 0.002f),
            Scatter = 0.025f,
            Drift = Towards.Out * (Reach - 0.06f) / 0.2f,
        };

    void Torches(Panel bay)
    {
        string[] stands = ["torch_2", "torch_3", null!, "torch_6"];
        for (int i = 0; i < TorchAims.Length; i++)
        {
            Vector3 fire = BreathEnd(TorchAims[i].Turn, TorchAims[i].Height);
            float tall = fire.Y - Floor;
            Shape stand = Shape
                .Lathe([
                    (0.014f, 0),
                    (0.012f, 0.006f),
                    (0.004f, 0.012f),
                    (0.004f, tall - 0.014f),
                    (0.01f, tall - 0.006f),
                    (0.012f, tall),
                ])
                .In(Style.Structure);
            Panel foot = bay.At(fire.X, Floor, fire.Z);
            if (stands[i] is { } name)
                foot.Put(name).Shows(stand);
            else
                foot.Add(stand);
            Panel top = bay.At(fire);
            top.At(y: 0.006f, z: -0.012f)
                .Flames($"empTorchFire_{i + 1}", 0.016f, 0.024f)
                .Fitted(node =>
                {
                    // A torch burns from the start, with tongues its own size.
                    ParticleSystem fire = node.GetInChildren<ParticleSystem>()!;
                    (fire.PlaysByItself, fire.Size) = (true, 0.032f);
                });
            top.Ice($"torchFrozen_{i + 1}", 0.02f, Rime);
            // The crust forms at once, so that the breath leaves solid ice and not a dark froth of half-formed crystals.
            this[$"torchFrozen_{i + 1}"].Moves(Motion.Wait(0.35f));
        }
    }

    /// <summary>The torches' ice, whose edges glow only faintly as it forms.</summary>
    static readonly Finish Rime = IcegonBody.Ice.With(material => material.DissolveGlow = new(0.25f, 0.55f, 0.8f));

    /// <summary>The key on a bed of frost under a heap of ice, which thaws once every torch has frozen.</summary>
    void KeyUnderIce(Panel bay)
    {
        bay.CloseUp("zoomCamKey", "camKey", 0.24f, 0.2f);
        Panel plate = bay.Plate(0.2f, 0.16f, border: 0.012f);
        Panel bed = plate.Recess(Outline.Rect(0.15f, 0.08f, 0.01f), depth: 0.02f, bezel: 0.004f).At(z: 0.004f);
        bed.Put("keyPickup");
        bed.Turned(90).Put("Key").Shows(ItemModels.Key(length: 0.11f));
        bed.Area("KeyPickupArea", 0.13f, 0.07f, depth: 0.012f);
        bed.At(0.022f, 0, 0.002f).Ice("keyCoverIce", 0.045f, IcegonBody.Ice);
    }
}
