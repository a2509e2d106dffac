using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage22
{
    const float GamePitch = 0.05f;

    /// <summary>
    /// The furnace on the back bars: the game of noughts and crosses with its three lamps over the doors, and behind
    /// the doors the grate where a cube of ice waits for Fire.
    /// </summary>
    void Furnace(Panel bay)
    {
        const float Width = 0.27f,
            Height = 0.44f;
        const float Depth = 0.08f;
        bay.Add(
            Shape
                .Rod(new(0, -Height / 2 + 0.03f, -0.03f), new(0, -Height / 2 + 0.03f, 0.02f), 0.006f)
                .Row(2, 0, Height - 0.06f)
                .In(Style.Structure)
        );
        Panel box = bay.At(z: 0.02f).Box("boxFurnace", Outline.Notched(Width, Height, 0.02f), Depth, cell: 0.03f);
        box.Add(Style.Bezel(Outline.Notched(Width, Height, 0.02f), width: 0.008f));
        box.CloseUp("furnaceZoom", "camFurnace", Width + 0.02f, Height + 0.02f, above: 8);
        Panel game = box.At(0, 0.1f);
        game.Add(
            Shape.Slab(Outline.Rect(3 * GamePitch + 0.014f, 3 * GamePitch + 0.014f, 0.006f), 0.002f).In(Style.Lining)
        );
        for (int k = 0; k < 9; k++)
            game.At(MarkBoards.CellAt(k, GamePitch), 0.002f)
                .GameCell($"ticTacClick_{k + 1}", $"ticTacX_{k + 1}", $"ticTacO_{k + 1}", GamePitch - 0.006f);
        // Three lamps for three games won, and over them three crosses in a row.
        Panel wins = box.At(0, 0.195f);
        for (int i = 0; i < Level22.WinsNeeded; i++)
            wins.At((i - 1) * 0.03f, -0.012f).Lamp($"xGlowersCounter_{i + 1}", 0.008f, new(3.2f, 1.5f, 0.35f));
        wins.At(0, 0.01f).Put("hintX").Shows(Style.Relief(MarkBoards.Cross(0.012f).Row(3, 0.03f).At(-0.03f)));
        Grate(box.At(0, -0.1f));
    }

    void Grate(Panel at)
    {
        Outline mouth = Outline.Arch(0.17f, 0.17f);
        // Lined with sooted firebrick, and a heap of coals under the grate, some hotter than others, so that the hearth
        // reads in the dark.
        Panel inside = at.Recess(mouth, depth: 0.06f, bezel: 0.004f, lining: Finish.Matte(0x24100a, 0.95f));
        Panel floor = inside.At(0, -0.06f, 0.02f);
        Shape coals = Shape.Join(
            Enumerable
                .Range(0, 18)
                .Select(i =>
                    Shape
                        .Ball(0.0075f + 0.002f * (i % 3), sides: 6)
                        .Scaled(1, 0.6f, 1)
                        .At(((i * 7) % 18 - 8.5f) * 0.007f, -0.007f, ((i * 5) % 4 - 1.5f) * 0.011f - 0.005f)
                        .AllIn(Finish.Glow(new Vector3(0.9f, 0.22f, 0.04f) * (0.35f + 0.3f * (i * 11 % 4))))
                )
        );
        floor.Add(
            Shape.Rod(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.003f).Row(5, 0, 0, 0.012f).At(z: -0.024f).In(Finish.Iron)
                + coals
        );
        floor.At(z: 0.002f).Area("cubePlaceCastZoom", 0.12f, 0.12f, depth: 0.03f);
        floor.IceCube("ice1Placed", 0.045f);
        floor.IceCube("ice2Placed", 0.045f);
        floor
            .At(0, 0.085f, 0.012f)
            .Glyph("iceHint", GestureType.Fire, 0.05f, spot: "cubePlaceCastZoom")
            .Sounds(Mechanism.Dissolve);
        floor
            .At(0, 0.02f)
            .Flames("empFlame", 0.1f, 0.08f)
            .Fitted(node => node.GetInChildren<ParticleSystem>()!.Duration = 2);
        at.At(z: 0.002f).DoubleDoor("keyDoor_1", "keyDoor_2", mouth, Style.Relief(Emblems.Flame.Fit(0.05f)));
    }
}
