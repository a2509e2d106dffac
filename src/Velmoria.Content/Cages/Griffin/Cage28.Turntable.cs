using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage28
{
    const float TableRadius = 0.042f,
        TableReach = 0.074f;

    /// <summary>The shape of each piece, and so of the place it belongs on: a disc, a square and a triangle.</summary>
    static readonly Outline[] pieceShapes =
    [
        Outline.Circle(0.0085f),
        Outline.Rect(0.015f, 0.015f, 0.0015f),
        Outline.Polygon(3, 0.0105f),
    ];

    /// <summary>Where each piece starts, and where its shape is cut, as the fixed places the turntable faces in turn.</summary>
    static readonly string[] pieceStarts = ["EmpOnRotator_4", "EmpOnRotator_2", "EmpOnRotator_3"];

    static readonly (string Mark, string Place, int Piece)[] pieceHomes =
    [
        ("CircleUnhide", "EmpOnRotator_3", 0),
        ("CubeUnhide", "EmpOnRotator_4", 1),
        ("TriUnhide", "EmpOnRotator_2", 2),
    ];

    /// <summary>
    /// The turntable's box. The turntable's seat waits in the middle of the lid, ringed by three places, each with the
    /// shape of the piece that belongs on it cut into the floor; the pieces start on the wrong ones. The lid opens on
    /// four balls in crossing grooves, three of which have sockets; then a little door under it opens on the button.
    /// </summary>
    void TurntableBox(Panel bay)
    {
        bay.Put("Empty");
        Panel plate = bay.On("Empty").CloseUp("Box3Zoom", "CamBox_3", 0.28f, 0.4f).Plate(0.26f, 0.38f);
        (Panel lid, Panel tray) = LiddedTray(plate, "Box3", 0.05f);
        lid.At(0, -0.008f)
            .Carousel(
                "trianglePlace",
                "RotatorMain",
                TurntableModel,
                Outline.Polygon(3, 0.03f),
                TableRadius,
                ("EmpOnRotator_0", "EmpOnRotator_1"),
                ["EmpOnRotator_4", "EmpOnRotator_2", "EmpOnRotator_3"],
                TableReach
            );
        // Beyond each place, inlaid in gold in a ring, the shape of the piece that belongs on it.
        foreach ((string mark, string place, int piece) in pieceHomes)
            this[place]
                .Panel.At(0, 0.026f, -0.007f)
                .Put(mark)
                .Shows(
                    Style
                        .Relief(Outline.Ring(0.0125f, 0.0105f) + pieceShapes[piece].Scaled(0.9f), 0.001f)
                        .AllIn(Style.Handle)
                );
        for (int i = 0; i < 3; i++)
            lid.CarriedPiece($"RotatoItem_{i}", pieceStarts[i], $"RotatoItemArea_{i}", PieceModel(i));

        Vector2[] points =
        [
            new(-0.03f, 0.055f),
            new(0.03f, 0.055f),
            new(-0.09f, -0.055f),
            new(-0.03f, -0.055f),
            new(-0.03f, 0),
            new(0.03f, 0),
            new(0.03f, -0.055f),
            new(0.09f, -0.055f),
        ];
        string[] names =
        [
            "EmpBox3_0",
            "EmpBox3_1",
            "EmpBox3_4",
            "EmpBox3_5",
            "EmpBox3_6",
            "EmpBox3_7",
            "EmpBox3_8",
            "EmpBox3_9",
        ];
        tray.BallTray(
            names,
            points,
            new BallTrays.Ball("Box3Ball_0", "Box3Ball_0area", [5, 6], Home: false),
            new BallTrays.Ball("Box3Ball_1", "Box3Ball_1area", [4, 5, 1]),
            new BallTrays.Ball("Box3Ball_2", "Box3Ball_2area", [7, 6, 2]),
            new BallTrays.Ball("Box3Ball_3", "Box3Ball_3area", [8, 7, 4, 3])
        );

        Panel niche = plate.At(0, -0.125f);
        Outline doorway = Outline.Rect(0.07f, 0.05f, 0.003f);
        niche
            .Recess(doorway, depth: 0.025f, bezel: 0.002f)
            .At(z: 0.008f)
            .Pickup("BtnPickup", ButtonModel, width: 0.04f, height: 0.04f);
        niche.HingedDoor("Box3Doors", doorway, Towards.Left, emblem: Style.Relief(Outline.Circle(0.01f).Rim(0.002f)));
    }

    /// <summary>A piece in burnished gold, its shape standing in lapis on its top.</summary>
    Shape PieceModel(int piece) =>
        Shape.Disc(0.014f, 0.007f, bevel: 0.0015f).In(Style.Handle)
        + Shape.Slab(pieceShapes[piece], 0.002f).At(z: 0.007f).In(Style.Enamel);

    /// <summary>The turntable: a gilt disc with a triangular boss, that fits its seat.</summary>
    static Shape TurntableModel =>
        Shape.Disc(TableRadius, 0.006f, bevel: 0.0015f).In(Finish.Brass)
        + Shape.Slab(Outline.Polygon(3, 0.028f), 0.004f).At(z: 0.006f).In(Finish.Enamel(0x14286e));

    /// <summary>
    /// The cage's slider beside a triangular door: pulled more than half way it runs home, and the door opens on the
    /// turntable.
    /// </summary>
    void CageSlider(Panel face)
    {
        Panel plate = face.CloseUp("cageSliderZoom", "triangleCam1", 0.3f, 0.22f).Plate(0.28f, 0.19f);
        plate.At(-0.05f).Slider("coinBoxSlider2", "coinBoxSlider2area", Towards.Right * 0.08f, stops: 2);
        Panel niche = plate.At(0.08f, 0);
        niche.View("triangleCam2", 0.16f, 0.14f);
        Outline triangle = Outline.Polygon(3, 0.05f);
        niche
            .Recess(triangle, depth: 0.025f, bezel: 0.003f)
            .At(z: 0.008f)
            .Pickup("RotatorMainPickup", TurntableModel.Scaled(0.7f), width: 0.03f, height: 0.03f);
        niche.HingedDoor("triangleDoor", triangle, Towards.Down, emblem: Style.Relief(GriffinBody.Feather.Fit(0.03f)));
    }
}
