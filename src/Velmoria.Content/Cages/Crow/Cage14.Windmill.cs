/*
 * Builds the windmill of one bay: a seat for a loose crank, sails overgrown with thorns, a
 * shuttered row of four signs and a case of four wheels below. Windmill sets hub and seat on one
 * front panel, hands the hub to Sails and Brambles, then calls WheelCase for the lower case. The
 * array weather joins the two halves, as it supplies both the signs behind the shutter and the
 * symbols for the wheels. Parts are found again by name through this[...], so each must be made
 * before it is looked up.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage14
{
    const float CrankRadius = 0.032f;
    /// <summary>
    /// Spaces the signs and is also the width given to the wheels, so sign i stays above wheel i.
    /// The four signs lie at -0.075, -0.025, 0.025 and 0.075.
    /// </summary>
    const float WheelPitch = 0.05f;

    /// <summary>
    /// Order counts: entry i is sign i from the left, and the same array goes to Symbols.Showing
    /// beside Level14.rotationCorrect. The centring on 1.5 and the four wheel names assume four
    /// entries.
    /// </summary>
    static readonly Outline[] weather = [Emblems.Sun, Emblems.Lightning, Emblems.Cloud, Emblems.Snowflake];

    Shape LooseCrank => Style.CrankArm(CrankRadius).At(y: -CrankRadius / 2);

    /// <summary>The crank drives the sails, and they lift the shutter off the signs, each right above its wheel.</summary>
    void Windmill(Panel bay)
    {
        bay.At(y: 0.01f, z: 0.1f).View("camVent", 0.29f, 0.41f, above: 4);
        bay.At(y: 0.01f).Area("ventZoom", 0.31f, 0.45f, depth: 0.16f);
        Panel front = bay.At(y: 0.085f).Tabernacle("ventBoxTop", 0.28f, 0.28f, depth: 0.1f);
        Panel hub = front.At(-0.04f, 0.03f),
            seat = front.At(0.083f, 0.002f);
        Sails(hub);
        Brambles(hub);

        // Seen from the hub, the seat lies at (0.123, -0.028). The rods leave 0.014 above and
        // below the hub's middle and arrive 0.010 above and below the seat's, so moving either
        // panel calls for new end points here.
        Shape belt =
            Shape.Rod(new(0, 0.014f, 0), new(0.123f, -0.018f, 0), 0.0014f)
            + Shape.Rod(new(0, -0.014f, 0), new(0.12f, -0.038f, 0), 0.0014f);
        hub.Add(belt.At(z: 0.004f).In(Finish.Copper));
        seat.Add(
            Shape.Disc(0.011f, 0.006f).In(Style.Structure)
                + Shape.Sheet(Outline.Polygon(4, 0.007f)).At(z: 0.0064f).In(Finish.Soot)
        );
        seat.Put("placeRotator").TouchRound(0.042f, depth: 0.012f);
        seat.Crank("rotatorPlaced", "RotatorContrl", CrankRadius)
            .Hinged(Axis.Right, Towards.In)
            .MovesFirst(Motion.From(Motion.Slide(Towards.Out, 0.05f)).Eased().Taking(0.6f));
        Item("itemRotator", LooseCrank.Tipped(-25).Turned(-35));

        Panel window = front.At(y: -0.097f);
        Portcullis(window, "keyBoxDoor", 0.214f, 0.056f);
        window.Add(Style.Index().Turned(-90).At(0.104f, 0, 0.005f).Paired());
        // At 0.21 by 0.054 the recess is a little smaller than its shutter of 0.214 by 0.056,
        // which therefore overlaps the edges when shut.
        window
            .Recess(Outline.Rect(0.21f, 0.054f, 0.002f), depth: 0.016f)
            .At(z: 0.001f)
            .Put("hint")
            .Shows(
                Shape.Each(
                    weather.Length,
                    i =>
                        (
                            Shape.Sheet(Outline.Rect(0.042f, 0.044f, 0.003f)).In(Style.Face)
                            + Style.Print(weather[i].Fit(0.033f))
                        ).At((i - 1.5f) * WheelPitch)
                )
            );
        WheelCase(bay.At(y: -0.137f, z: 0.07f));
    }

    void Sails(Panel hub)
    {
        Outline sail = Outline.Polygon((0, 0.016f), (0.015f, 0.018f), (0.027f, 0.06f), (0, 0.065f));
        // The strips are far wider than the sail and are cut to it by the intersection. The rim is
        // added after that cut, so it closes the ends of the strips.
        Outline laths = (Outline.Rect(1, 0.0012f).Row(15, 0, 0.009f) & sail) + sail.Rim(0.0016f);
        Shape blade =
            Shape.Sheet(sail).In(Style.Face)
            + Shape.Sheet(laths).At(z: Fittings.Film).In(Finish.Walnut)
            + Shape.Rod(Vector3.Zero, new(0, 0.067f, 0), 0.0018f, 6).In(Style.Structure);
        Outline housing = Outline.Circle(0.07f);
        hub.Put("EmpVent")
            .Shows(Shape.Sheet(housing).At(z: Fittings.Film).In(Style.Enamel) + Style.Bezel(housing, 0.006f, 0.003f))
            .Shows(Shape.Disc(0.015f, 0.007f).In(Style.Trim));
        // The hub disc is 0.007 thick, so 0.009 lets the blades turn clear of it. The housing
        // belongs to another part and stays still.
        hub.At(z: 0.009f)
            .Put("Vent")
            .Shows(blade.Radial(6) + Shape.Stud(0.009f).In(Finish.Copper))
            .Moves(Motion.Spin());
    }

    /// <summary>Dry thorns have grown through the sails and over the crank's seat.</summary>
    void Brambles(Panel hub)
    {
        Finish dry = Finish
            .Wood(new(0.06f, 0.028f, 0.012f))
            .With(material => material.DissolveGlow = new(2.7f, 1, 0.15f));
        Shape Briar(int number)
        {
            // One Dice serves the whole briar, first for the stem and then for the thorns, so an
            // extra draw shifts the values of those that follow.
            Dice dice = new(number);
            Vector3 Tangled(float radius, float degrees) =>
                new(KitSpace.Polar(radius, degrees), dice.Range(0.013f, 0.024f));
            float from = number * 47;
            // Every fourth briar reaches from the sails to the crank's seat; the others sweep 160
            // degrees around the hub. For number 12 the third point is 0.125 out at -12 degrees,
            // close to the seat at about 0.126 and -13 degrees. Setting Z to 0 roots one end in
            // the face, while the other points stand 0.013 to 0.024 proud.
            Vector3[] stem = Curves.Through(
                number % 4 == 0
                    ?
                    [
                        Tangled(0.06f, 90 - number * 9),
                        Tangled(0.09f, 10 - number * 2),
                        Tangled(0.125f, -number),
                        Tangled(0.16f, number - 24) with
                        {
                            Z = 0,
                        },
                    ]
                    :
                    [
                        Tangled(0.08f, from) with
                        {
                            Z = 0,
                        },
                        Tangled(dice.Range(0.02f, 0.07f), from + 45),
                        Tangled(dice.Range(0.01f, 0.06f), from + 110),
                        Tangled(0.078f, from + 160),
                    ],
                steps: 4
            );
            Shape thorn = Shape.Lathe([(0.002f, 0), (0, 0.011f)], 3);
            return Shape.Tube(stem, 0.0036f, t => 1.1f - 0.6f * t, sides: 5)
                + Shape.Join(
                    stem.Where((_, i) => i % 2 == 1).Select(point => thorn.Turned(dice.Range(0f, 360f)).At(point))
                );
        }
        hub.Put("spellHint")
            .Shows(Shape.Each(25, number => Briar(number).In(dry.Tinted(0.4f + 0.2f * (number % 5)))))
            .Moves(Motion.Wait(2))
            .Sounds(Mechanism.Fire);
        hub.Put("castFire").TouchRound(0.072f, depth: 0.03f);
        hub.At(z: 0.024f).Glyph("hintFire", GestureType.Fire, size: 0.105f);
        hub.At(0.035f, 0, 0.025f)
            .Flames("empFire", 0.18f, 0.09f)
            .Fitted(node => node.GetInChildren<ParticleSystem>()!.Duration = 1.7f);
    }

    /// <summary>It hangs on trunnions, and rolls over to show the key on its back.</summary>
    void WheelCase(Panel middle)
    {
        const float Width = 0.246f,
            Height = 0.126f,
            Depth = 0.08f;
        // The hanger is added to the bay and not to the case, so it stays put while the case
        // rolls. Its rod runs along the case's middle line, the axis of that roll.
        Shape hanger =
            Shape
                .Slab(Outline.Stroke(0.016f, (0, 0), (0, 0.085f)) + Gothic.Foil(4, 0.02f), 0.006f, back: true)
                .Swung(90)
                .At(Width / 2 + 0.006f) + Shape.Rod(new(Width / 2, 0, 0), new(Width / 2 + 0.018f, 0, 0), 0.006f);
        middle.Add(hanger.Paired().In(Style.Structure));
        (Panel front, Panel back) = middle.Case("ventBoxBot", Outline.Rect(Width, Height, 0.004f), Depth);
        this["ventBoxBot"].Moves(Motion.Wait(0.6f).Then(Motion.Turn(Towards.Right, 180).Eased().Taking(1.4f)));
        // The case reaches from -0.04 to 0.04 in depth. The block stops 0.001 short of the front,
        // leaving the wheels in reach, and 0.018 short of the back, where the key lies.
        Solid("ventBoxBot", Width, Height, from: -0.022f, to: Depth / 2 - 0.001f);
        Outline[] others =
        [
            Emblems.Moon,
            Emblems.Drop,
            Emblems.Star,
            Emblems.Waves,
            Emblems.Leaf,
            Emblems.Spiral,
            Emblems.Flame,
        ];
        front.WheelRow(
            Numbered("wheelsMain_", 4),
            Numbered("wheelsMainClick_", 4),
            Axis.Forward,
            Symbols.Showing(weather, Level14.rotationCorrect, Level14.WheelFaces, others),
            radius: 0.036f,
            width: WheelPitch
        );
        back.Recess(Outline.Notched(0.15f, 0.076f, 0.01f), depth: 0.016f)
            .At(z: 0.007f)
            .Pickup("key", ItemModels.Key(length: 0.11f).Turned(-90), "keyPickup", 0.14f, 0.07f);
    }
}
