using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The weigher's ice cage. A case of two frosted weights on the first bay turns to its rope hooks once the weights
/// have changed places; the hooks, stepped to their marks, free a triangle for the board of toggles on the next bay.
/// The toggles' patterns free the shower piece. The plates on the back bay make the dragon rotator, whose glows are
/// repeated on its buttons; it turns to take the shower, which spells the four letters for the dials over the key.
/// </summary>
public sealed partial class Cage17() : IcegonCage(17, LevelBase17.Paths, body)
{
    static readonly IcegonBody body = new();

    /// <summary>The word that the shower's arms spell, letter by letter in the order of their digits.</summary>
    public const string Word = "OANG";

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        WeightsCase(Bay(1, 0.84f));
        TogglesCase(Bay(2, 0.84f));
        DragonCase(Bay(3, 0.84f));
        Dials(Bay(4, 0.9f));
        Face(5).CloseUp("keyZoom", "camKey", 0.26f, 0.22f).KeyNiche("keyDoor", Towards.Left, "Key", "KeyPickupArea");
        Face(1).FreeGem(1);
        Face(3).GemBehindSlider(2, "gem2Lever", "gem2LeverClick");
        Face(6).GemBehindWheel(3, "gem3Box", Axis.Forward);

        Item("itemTriangle", TriangleModel.Scaled(0.6f));
        // Carried with its grip over the hub, so that it reads as the pointer that it is and not as a key.
        Item("itemShower", (ShowerModel + ShowerGrip.At(z: 0.004f)).Scaled(0.6f));
        for (int j = 0; j < 3; j++)
            Item($"itemW1_{j + 1}", WeightModel(j));
        Spare("itemW2_1", "itemW2_2", "itemW2_3", "itemW3_1", "itemW3_2", "itemW3_3");
        Spare("gemHolder", "dragonColumn", "combHolder", "cageHolds", "CageBaseStatic", "doorGem2");
    }

    /// <summary>Four letter wheels in a row, for the word that the shower spells; they open the key's door beneath.</summary>
    void Dials(Panel bay)
    {
        bay.CloseUp("combinationZoom", "camCombination", 0.28f, 0.2f);
        Panel plate = bay.Plate(0.26f, 0.16f);
        // The wheels sit deep behind the plate: shut them in, or their ends show through the bars from the next bay
        // like a cog to be turned.
        const float Length = 4 * 0.046f + 0.003f,
            Height = 0.05f * 1.66f,
            Depth = 0.08f;
        Outline housing = Outline.Rect(Length + 0.012f, Height + 0.012f, 0.003f);
        plate.Add(
            (
                Shape.Slab(housing - Outline.Rect(Length + 0.001f, Height + 0.001f), Depth - 0.002f).At(z: -Depth)
                + Shape.Slab(housing, 0.004f).At(z: -Depth - 0.004f)
            ).In(Style.Structure)
        );
        plate.WheelRow(
            Numbered("combinationRot_", 4),
            Numbered("combinationRotClick_", 4),
            Axis.Forward,
            Symbols.Spelling(Word, Level17.ComboStops, 6)
        );
        // Each wheel's number, tiled and lit as the figures round the shower's seat are: the wheel takes the letter
        // that its figure turns into.
        for (int i = 0; i < Word.Length; i++)
        {
            Panel tile = plate.At((i - 1.5f) * 0.046f, -(Height + 0.033f) / 2, 0.002f);
            tile.Add(
                Shape.Sheet(Outline.Rect(0.017f, 0.018f, 0.002f)).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Sheet(Outline.Text((i + 1).ToString(), 1).Fit(0.011f, 0.014f)).At(z: 0.0006f).In(FigureInk)
            );
        }
    }
}
