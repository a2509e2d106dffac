using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage20
{
    /// <summary>The key dials' six signs; the ice that Freeze forms shows the code in them.</summary>
    static readonly Outline[] keySigns =
    [
        Emblems.Snowflake,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Drop,
        Emblems.Mountain,
        Emblems.Cloud,
    ];

    const float KeyDoorWidth = 0.23f,
        KeyDoorHeight = 0.2f;

    /// <summary>
    /// The key box. Two bolts hold its doors, each under a keeper numbered for the charm place that draws it back;
    /// behind the doors, the sign of Freeze over a plaque where ice forms with the code of the four dials under it.
    /// Below, a drawer with the two charm places, which comes out with the key.
    /// </summary>
    void KeyBox(Panel bay)
    {
        Panel front = bay.Box(null, 0.27f, 0.44f, 0.12f, cell: 0.03f);
        front.At(y: -0.01f).CloseUp("keyBoxZoom", "camKeyBox", 0.28f, 0.44f, above: 14);
        Panel hold = front.At(y: 0.085f);
        Outline doorway = Outline.Rect(KeyDoorWidth, KeyDoorHeight, 0.008f);
        Panel inside = hold.Recess(doorway, depth: 0.035f, bezel: 0.004f).At(z: 0.002f);
        inside.Put("keyBigHold");
        Outline code = Outline.Each(4, k => keySigns[Level20.KeyCode[k]].Fit(0.03f).At((k - 1.5f) * 0.046f, 0));
        Panel plaque = inside.At(y: 0.06f);
        plaque.Add(Shape.Sheet(Outline.Rect(0.21f, 0.05f, 0.006f)).At(z: Fittings.Film).In(Style.Enamel.Tinted(0.5f)));
        plaque
            .At(z: 0.001f)
            .Put("iceFreeze")
            .Shows(
                Shape.Slab(Outline.Rect(0.21f, 0.05f, 0.01f), 0.004f, bevel: 0.0015f).AllIn(IcegonBody.Ice)
                    + Shape.Sheet(code).At(z: 0.0042f).In(Finish.Glow(new(0.7f, 1.2f, 1.8f)))
            )
            .Moves(Motion.Wait(1.5f))
            .Sounds(Mechanism.Dissolve);
        plaque.At(z: 0.004f).SpellSpot("castIceClick", "iceHint", GestureType.Freeze, 0.21f, 0.055f);
        inside
            .At(y: -0.035f)
            .WheelRow(
                Numbered("keyComb_", 4),
                Numbered("keyCombClick_", 4),
                Axis.Forward,
                [.. Enumerable.Repeat(keySigns, 4)]
            );
        hold.DoubleDoor("bigDoors_1", "bigDoors_2", doorway, Style.Relief(Emblems.Snowflake.Fit(0.05f)).At(y: -0.07f));
        Outline[] numerals = Symbols.Numerals(2);
        for (int k = 0; k < 2; k++)
        {
            // Bolt 2 above bolt 1, so that their keepers read I over II.
            float y = k == 0 ? -0.005f : 0.045f;
            this["bigDoors_1"]
                .Panel.At(KeyDoorWidth / 2 - 0.05f, y, 0.004f)
                .Slider($"slidersUnhiders_{k + 1}", $"slidersUnhidersClick_{k + 1}", Towards.Left * 0.045f, stops: 2);
            // The keeper over bolt k is drawn back by the charm in the other place.
            int keeper = 2 - k;
            this["bigDoors_2"]
                .Panel.At(-KeyDoorWidth / 2 - 0.012f, y, 0.02f)
                .Put($"unHiders_{keeper}")
                .Shows(
                    Style.Leaf(
                        Outline.Rect(0.05f, 0.036f, 0.004f),
                        Style.Relief(numerals[keeper - 1].Fit(0.012f, 0.016f))
                    )
                )
                .Moves(Motion.Slide(Towards.Right, 0.05f).Eased().Taking(0.6f))
                .Sounds(Mechanism.SlidingDoor);
        }
        KeyDrawer(front.At(y: -0.14f), numerals);
    }

    void KeyDrawer(Panel at, Outline[] numerals)
    {
        (Panel face, Panel top) = Drawer(at, "keyHolder", 0.1f, 0.085f);
        for (int k = 0; k < 2; k++)
        {
            Panel place = face.At((k == 0 ? -1 : 1) * 0.055f, 0.008f);
            // Each seat has its own charm's outline; a charm goes straight in, so that it comes to lie in it.
            place
                .Socket($"sisPlaceHere_{k + 1}", $"sis{k + 1}Placed", CharmModel(k), CharmOutline(k).Grown(0.004f))
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f));
            place.At(0, -0.038f).Add(Style.Relief(numerals[k].Fit(0.012f, 0.014f)));
        }
        Panel rest = top.At(0, -0.005f);
        rest.Put("KeyPickupArea").Touch(0.13f, 0.05f, 0.02f);
        rest.At(z: 0.004f).Put("Key").Shows(ItemModels.Key(length: 0.11f).Turned(90));
    }
}
