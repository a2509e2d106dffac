using Velmoria.Content.Kit;
using Look = Velmoria.Gameplay.Level1008.Look;

namespace Velmoria.Content.Cages;

/// <summary>
/// The last face cage, on the griffin's body. At the back the token box: a token in its seat raises a head with a
/// face on each side, in a lit frame that fills as the player makes the face in front. On one bay the needle box, a
/// turning case with a seat for an X piece and two faces on its front and a gauge on its back; on another the corner
/// box, which a dial below it turns about, with a cross of circles on its front and a ball in a square on its back.
/// Under each, in the plinth, a little door on a paw; and on a third bay the paw box, a face over each paw's seat and
/// the key's niche below.
/// </summary>
public sealed partial class Cage1008() : GriffinCage(1008, LevelBase1008.Paths, body)
{
    static readonly GriffinBody body = new();

    protected override void Mechanisms()
    {
        TokenBox(HungPlate(Bay(3, 0.84f), null, 0.26f, 0.42f, backed: true).Flourished());
        NeedleBox(Bay(1, 0.88f));
        PawDoor(Face(1), "Box2BotZoom", "CamItem", "BoxItemPickupDoor_01", "PawThreePickup");
        CornerBox(Bay(5, 0.93f));
        PawDoor(Face(7), "Box2BotZoom2", "CamBox_3Bot", "BoxItemPickupDoor_02", "PawTwoPickup");
        PawBox(HungPlate(Bay(2, 0.84f), null, 0.26f, 0.42f, backed: true).Flourished());
        Face(3).Add(Ornament.Marquetry(new(0.22f, 0.2f), GriffinBody.Feather.Fit(0.1f), Style.Structure));
        Face(5).Add(Ornament.Marquetry(new(0.22f, 0.2f), GriffinBody.Feather.Fit(0.1f), Style.Structure));

        Item("itemTokenOnePickup", TokenModel(1).Scaled(1.6f));
        Item("itemTokenTwoPickup", TokenModel(2).Scaled(1.6f));
        Item("itemx1", CrossModel.Scaled(1.3f));
        Item("itemx2", CrossModel.Scaled(1.3f));
        Item("itemPawTwo", PawModel.Scaled(1.3f));
        Item("itemPawThreePickup", PawModel.Scaled(1.3f));
        Spare("CageBaseStatic", "DoorPiece", "NoteDoors_01", "NoteDoors_02", "Cylinder", "SideBox", "Cube", "Empty");
        Spare("CageDoorSecure_01", "CageDoorSecure_02", "CageDoor_01", "CageDoor_02", "Ramp", "camSecretNote");
        Spare("HintGremlin_004", "HintGremlin_005", "HintGremlin_006", "HintGremlin_007", "HintGremlin_Joy");
        Spare("Light_01", "Light_02", "Light_03", "BoxItemPickup_01", "BoxItemPickup_02", "Stand");
    }

    /// <summary>Each expression that the boxes ask for. The wink is the right eye's.</summary>
    static Expression ExpressionOf(Look look) =>
        look switch
        {
            Look.Wink => Expression.WinkRight,
            Look.Puff => Expression.Puff,
            Look.BrowsUp => Expression.BrowsUp,
            _ => Expression.JawOpen,
        };

    static Outline PortraitOf(Look look) => Portraits.Of(ExpressionOf(look));

    /// <summary>A gilt token with one pip or two.</summary>
    static Shape TokenModel(int pips) =>
        Shape.Disc(0.016f, 0.004f, bevel: 0.001f).In(Finish.Handle)
        + Shape.Sheet(TokenSign(pips)).At(z: 0.004f + Fittings.Film).In(Finish.Tarnish);

    /// <summary>A token's face: a ring round its pips.</summary>
    static Outline TokenSign(int pips) =>
        Outline.Circle(0.003f).Row(pips, 0.009f, 0) + Outline.Circle(0.0135f).Rim(0.0012f);

    static Outline Cross(float size) =>
        Outline.Rect(size, size * 0.26f, size * 0.05f).Turned(45)
        + Outline.Rect(size, size * 0.26f, size * 0.05f).Turned(-45);

    /// <summary>An X piece of burnished gold with a lapis boss where its arms cross.</summary>
    static Shape CrossModel =>
        Shape.Slab(Cross(0.04f), 0.005f, bevel: 0.0012f).In(Finish.Handle)
        + Shape.Disc(0.005f, 0.002f).At(z: 0.005f).In(body.Lapis);

    /// <summary>A gilt lion's paw: a pad and three toes.</summary>
    static Shape PawModel =>
        Shape.Slab(Outline.Ellipse(0.026f, 0.022f).At(0, -0.006f), 0.007f, bevel: 0.002f).In(Finish.Handle)
        + Shape
            .Slab(Outline.Ellipse(0.009f, 0.011f), 0.006f, bevel: 0.002f)
            .Row(3, 0.011f, 0)
            .At(0, 0.013f)
            .In(Finish.Handle);

    /// <summary>A little door in the plinth over a paw, opened by the box above it.</summary>
    void PawDoor(Panel face, string zoom, string camera, string door, string paw)
    {
        face.CloseUp(zoom, camera, 0.3f, 0.27f, above: 15);
        Outline doorway = Style.Doorway(0.11f, 0.11f);
        face.Recess(doorway, depth: 0.03f, bezel: 0.004f)
            .At(z: 0.008f)
            .Pickup(paw, PawModel, width: 0.06f, height: 0.06f);
        face.HingedDoor(door, doorway, Towards.Left, emblem: Style.Relief(PawSign.Fit(0.04f)), behind: 0.03f);
    }

    /// <summary>A claw, broad at its root and narrowing to its tip straight up.</summary>
    static Outline Claw(float width, float length) =>
        Outline.Polygon((-width / 2, 0), (width / 2, 0), (width / 5, length), (-width / 5, length));

    /// <summary>A field of dark lapis under faces written in light, so that they glow on the griffin's own blue.</summary>
    static void Field(Panel at, Outline outline) =>
        at.Add(Shape.Sheet(outline).At(z: Fittings.Film).In(body.Lapis.Tinted(0.45f)));

    static Outline PawSign =>
        Outline.Ellipse(0.026f, 0.022f).At(0, -0.006f)
        + Outline.Ellipse(0.009f, 0.011f).Row(3, 0.011f, 0).At(0, 0.013f);
}
