using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The griffin's cage of floating cubes. On the first bay four cubes float after a starred leader, one to a row, and
/// each must rest on the mark that lights for it; the box swings open on two balls to roll home. On the next, a
/// turntable set in its socket carries three pieces to the places that bear their shapes, and the box opens on four
/// balls, then a little door on the button. The button pressed home in the box behind opens it on a clouded picture of
/// the last box, which Fire clears. In the last box three balls open the lid on a second chain; the cube from the first
/// completes it, and Freeze holds each cube on its mark. The cage's slider opens the door over the turntable.
/// </summary>
public sealed partial class Cage28() : GriffinCage(28, LevelBase28.Paths, body)
{
    static readonly GriffinBody body = new();

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet("NoteDoors_01", "NoteDoors_02");
        Face(1).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(6).GemBehindWheel(2, "gem2Doors", Axis.Back);
        GemBehindSliderAndDoor(Face(5));
        CageSlider(Face(2));
        FirstChain(Bay(1, 0.84f));
        TurntableBox(Bay(2, 0.84f));
        ButtonBox(Bay(3, 0.84f));
        LastChain(Bay(4, 0.84f));
        Quill(Face(7));

        Item("itemBox", Style.ChainCube(Emblems.Feather).Scaled(1.6f));
        Item("itemBtn", ButtonModel.Scaled(1.6f));
        Item("itemRotatorMain", TurntableModel.Scaled(0.9f));
        Spare("CageBaseStatic", "gemHolder", "DoorPiece", "EmpSliderCage_0", "EmpSliderCage_1");
        Spare("EmpSmallBox_2", "EmpSmallBox_3", "Cube", "HiddenCube", "Stand");
        Spare("TriPieces_0", "TriPieces_1", "TriPieces_2");
    }

    /// <summary>The third gem: a slider on the left of the face, which opens the little doors on the right.</summary>
    void GemBehindSliderAndDoor(Panel face)
    {
        Panel left = face.At(-0.075f).CloseUp("Gem3Zoom", "CamGemSlider3", 0.15f, 0.2f).Plate(0.13f, 0.18f);
        left.Turned(90).Slider("SliderGem3", "SliderGem3area", Towards.Right * 0.06f, stops: 2);
        Panel right = face.At(0.075f).CloseUp("Gem3ZoomHole", "camGem3", 0.15f, 0.2f).Plate(0.13f, 0.18f);
        right.Recess(Outline.Circle(0.035f), bezel: 0.002f).At(z: 0.016f).Gem(3);
        right.SlidingDoor(
            "Gem3Doors",
            Outline.Rect(0.08f, 0.08f, 0.004f),
            Towards.Up * 0.085f,
            Style.Relief(GriffinBody.Feather.Fit(0.04f))
        );
    }

    /// <summary>The quill, behind two doors that part for TheGem; the symbol on the cage tells where.</summary>
    void Quill(Panel face)
    {
        Outline opening = Outline.Rect(0.1f, 0.1f, 0.004f);
        Outline figure = Glyphs.Figure(GestureType.TheGem, 0.065f);
        face.CloseUp("hiddenItemZoom", "camFeather", 0.24f, 0.2f)
            .SpellSpot("secretSpell", glyph: null, GestureType.TheGem, 0.12f);
        Outline half = Outline.Rect(0.05f, 0.1f, 0.003f);
        Shape print = Style.Relief(figure, 0.0007f).AllIn(Style.Trim);
        face.At(-0.025f)
            .SlidingDoor("HiddenDoorL", half, Towards.Left * 0.051f, print.At(0.025f), Style.Board.Tinted(0.7f));
        face.At(0.025f)
            .SlidingDoor("HiddenDoorR", half, Towards.Right * 0.051f, print.At(-0.025f), Style.Board.Tinted(0.7f));
        face.Clue("cageSymbol", figure, brightness: 0.15f);
        face.Recess(opening, depth: 0.05f, bezel: 0.002f).At(z: 0.018f).Ingredient("FeatherPickup", ItemModels.Quill);
    }

    static Shape ButtonModel =>
        Shape.Cylinder(0.012f, 0.01f).Tipped(90).In(Finish.Brass)
        + Shape.Disc(0.009f, 0.004f).At(z: 0.006f).In(Finish.Gem(new(0.9f, 0.1f, 0.08f)));
}
