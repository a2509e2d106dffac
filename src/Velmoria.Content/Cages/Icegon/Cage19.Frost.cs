using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage19
{
    /// <summary>
    /// A turning case dressed in the pack's frost: a line of silver inside the edge of either face, crystals
    /// breaking out along its top, and icicles under it. They turn with it.
    /// </summary>
    (Panel Middle, Panel Front, Panel Back) FrostedCase(Panel bay, string name)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, name, CaseWidth, CaseHeight);
        foreach (Panel face in (Panel[])[front, back])
            face.Add(Shape.Sheet(CaseFrost).At(z: Fittings.Film).In(Style.Structure));
        // The case is 0.08 deep, and its faces stand half that before and behind its middle.
        front.At(0, CaseHeight / 2, -0.04f).Add(Crystals(-1) + Crystals(1));
        front.At(0, -CaseHeight / 2, -0.04f).Add(Icicles(-1) + Icicles(1));
        return (middle, front, back);
    }

    static Outline CaseFrost => Outline.Notched(CaseWidth - 0.014f, CaseHeight - 0.014f, 0.012f).Rim(0.0012f);

    /// <summary>A fan of three crystals on one side of the stay, leaning out from the middle.</summary>
    static Shape Crystals(int side) =>
        Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    IcegonBody
                        .Shard(0.05f - 0.012f * i, 0.006f - 0.001f * i, 3 * side + i)
                        .Turned(-side * (12 + 22 * i))
                        .At(side * (0.07f + 0.012f * i), -0.004f)
                )
        );

    static Shape Icicles(int side) =>
        Shape.Join(
            Enumerable
                .Range(0, 2)
                .Select(i =>
                    IcegonBody
                        .Shard(0.028f - 0.008f * i, 0.004f, 5 * side + i)
                        .Turned(180)
                        .At(side * (0.04f + 0.04f * i), 0.003f)
                )
        );

    /// <summary>Shards of ice lying round the first gem's mount, as if it had frozen there.</summary>
    static Shape GemFrost =>
        Shape.Join(
            Enumerable
                .Range(0, 10)
                .Select(i =>
                    IcegonBody.Shard(0.024f + 0.008f * (i % 2), 0.0035f, i).At(0, 0.05f, 0.0035f).Turned(36 * i + 18)
                )
        );
}
