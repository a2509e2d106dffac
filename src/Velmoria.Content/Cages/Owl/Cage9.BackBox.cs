/*
 * Builds the shrine at the back of the cage, from top to bottom: a tablet with two charts, a drum
 * that hides a cube beside a lever on a turning board, and a tray with four seats for cubes.
 * BackBox lays out the places and hands the upper ones to Charts and CubeShutter. Boards that turn
 * over come from Tumbler, whose two panels move with the board, so whatever is added to them turns
 * too.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level9;

namespace Velmoria.Content.Cages;

public sealed partial class Cage9
{
    /// <summary>Light and nothing else: until the script turns up its emission there is nothing to see.</summary>
    static readonly Finish secretInk = Finish
        .Halo(Vector3.Zero)
        .With(material => (material.EmissionColor, material.EmissionTint) = (Color.White, new(0.9f, 1.7f, 2.2f)));

    void BackBox(float bearing)
    {
        Panel front = Bars(bearing, height: 0.82f).Shrine("boxBack", 0.27f, 0.46f, depth: 0.09f);
        front.CloseUp("boxBackZoom", "camBoxBack", 0.28f, 0.44f, above: 4);
        front.At(y: 0.183f).Add(Ornament.Medallion(Emblems.Eye, 0.026f, Style.Handle, Green));
        Charts(front.At(y: 0.068f));
        CubeShutter(front.At(-0.075f, -0.052f));

        Panel lever = front.At(0.046f, -0.052f);
        lever.Recess(Outline.Rect(0.138f, 0.064f, 0.002f), depth: 0.04f, lining: Finish.Soot);
        (Panel blank, Panel working) = Tumbler(lever, "boxRotate1", 0.134f, 0.06f);
        blank.Add(Style.Relief(stone.Scaled(0.024f).Row(4, 0.029f)).AllIn(Style.Structure));
        // The slider sits on the far side of the board, so it can be reached only after boxRotate1
        // has turned over.
        working.Slider("leverTurn", "leverTurnClick", Towards.Right * 0.066f, stops: 2);

        Panel tray = front.At(y: -0.148f);
        Outline opening = Outline.Rect(0.228f, 0.064f, 0.003f);
        Panel floor = tray.Recess(opening, depth: 0.016f, bezel: 0.003f, lining: Style.Board);
        // Subtracting 2.5 centres places 1 to 4, at -0.084, -0.028, 0.028 and 0.084. Four seats of
        // 0.056 take 0.224 of the opening's 0.228.
        for (int i = 1; i <= 4; i++)
            Seat(floor.At((i - 2.5f) * RingPitch), $"cubePlaceLever_{i}", $"empLeverOpen_{i}");
        tray.HingedDoor("fourSlots", opening, Towards.Down, degrees: 95, emblem: Style.Band(0.2f, 0.034f));
    }

    /// <summary>A tablet behind a flap, with a chart in secret ink on either side. It turns over as the lever moves.</summary>
    void Charts(Panel panel)
    {
        const float Width = 0.17f,
            Height = 0.124f;
        Outline window = Outline.Rect(Width + 0.004f, Height + 0.004f, 0.003f);
        // The tablet turns about its width from 0.014 inside, so its edge reaches 0.062 + 0.014 =
        // 0.076 deep and needs this 0.08. It also swings 0.048 out in front, where the flap has to
        // be out of the way.
        panel.Recess(window, depth: 0.08f, bezel: 0.003f, lining: Finish.Soot);
        Shape emblem = Style.Relief(Emblems.Flask.Fit(0.05f) + Motifs.Sunburst(0.034f, 0.048f, 16));
        panel.HingedDoor("doorHint", window, Towards.Up, degrees: 145, emblem: emblem);
        (Panel front, Panel back) = Tumbler(
            panel.At(z: -0.014f),
            "hintPlate",
            Width,
            Height,
            Motion.Turn(Towards.Right, 180)
        );
        Write(front, 1, Triple);
        Write(back, 2, Quadruple);

        // The number ties a side's zoom, gesture and chart together by name. Entries in places
        // count from 1, row by row: with four columns, 6 is the second square of the second ring.
        void Write(Panel side, int number, IReadOnlyList<int> places) =>
            side.SpellSpot($"spell{number}Zoom", $"revealHint{number}", GestureType.Reveal, Width, Height)
                .At(z: 0.001f)
                .Put($"spellHint{number}")
                .Shows(Shape.Sheet(Chart(places, rings: 3, cell: 0.028f)).In(secretInk))
                .Moves(Motion.Wait(1.2f))
                .Sounds(Mechanism.Dissolve);
    }

    /// <summary>A half drum that rolls round the niche in which the third cube stands, and later the fourth.</summary>
    void CubeShutter(Panel panel)
    {
        const float Radius = 0.034f,
            Height = 0.06f;
        panel.Recess(Outline.Rect(2 * Radius + 0.006f, Height + 0.01f, 0.002f), Radius + 0.006f);
        // Half the circumference in width, so that wrapping it at Radius gives half a drum, which
        // covers the niche from the front and bares it after half a turn.
        Outline shell = Outline.Rect(MathF.PI * Radius, Height);
        Shape drum =
            Shape.Sheet(shell, cell: 0.008f).In(Style.Enamel)
            + Shape.Sheet(shell, cell: 0.008f).Scaled(1, 1, -1).At(z: -0.002f).In(Style.Lining)
            + Shape.Sheet(stone.Scaled(0.04f), cell: 0.005f).At(z: 0.001f).In(Style.Handle);
        Shape ends = Shape.Cylinder(Radius + 0.002f, 0.005f, bevel: 0.0015f).Row(2, 0, Height + 0.003f);
        panel
            .Put("boxRotate2")
            .Shows(drum.Wrapped(Radius) + ends.In(Style.Structure))
            .Touch(2 * Radius, Height, Radius)
            .Moves(Motion.Turn(Towards.Up, 180).Eased())
            .Sounds(Mechanism.Wheel);
        // Sets the cube on the drum's lower end: (0.036 - 0.06) / 2 + 0.001 = -0.011 puts its base
        // at -0.029, where that disc has its upper face. Cubes 3 and 4 fill the same space.
        Panel spot = panel.At(y: (CubeSide - Height) / 2 + 0.001f);
        PutCube(spot, 3);
        PutCube(spot, 4);
    }
}
