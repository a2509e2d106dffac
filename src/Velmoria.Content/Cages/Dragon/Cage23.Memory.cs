using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float MemoryWidth = 0.27f,
        MemoryHeight = 0.3f;

    /// <summary>The picture of each pair of cards.</summary>
    static readonly (string Name, Outline Picture)[] cardPictures =
    [
        ("Moon", Emblems.Moon),
        ("Fish", Emblems.Fish),
        ("Bell", Emblems.Bell),
        ("Feather", Emblems.Feather),
        ("Acorn", Emblems.Acorn),
    ];

    /// <summary>
    /// A case with ten cards on its front. Matched in pairs, they turn the case about, to a lever that slides the door
    /// off the round token.
    /// </summary>
    void MemoryCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "memoryBox", MemoryWidth, MemoryHeight);
        middle.At(0, 0, 0.03f).CloseUp("memoryBoxZoom", "camMemory", MemoryWidth + 0.05f, 0.38f, above: 8);
        this["memoryBoxZoom"].Touch(new(0, 0, 0.02f), new(MemoryWidth + 0.02f, MemoryHeight + 0.02f, 0.1f));
        // A board down the case's middle, so that the cards' faces never show through the openings on its back.
        this["memoryBox"]
            .Panel.Add(
                Shape
                    .Slab(Outline.Rect(MemoryWidth - 0.01f, MemoryHeight - 0.01f), 0.004f, back: true)
                    .At(z: -0.002f)
                    .In(Style.Board)
            );
        for (int card = 0; card < 10; card++)
        {
            (string picture, Outline design) = cardPictures[Level23.MemoryPairs[card]];
            int twin = Level23.MemoryPairs.Take(card).Count(pair => pair == Level23.MemoryPairs[card]) + 1;
            front
                .At((card % 5 - 2) * 0.05f, card < 5 ? 0.045f : -0.045f)
                .MemoryCard($"memory_{card + 1:D2}", $"face{picture}{twin}", design);
        }
        Panel lever = back.At(0, 0.08f);
        lever.Slider("leverItem", "leverItemClick", Towards.Right * 0.14f, stops: 2);
        Outline round = Outline.Circle(0.045f, 32);
        Panel niche = back.At(0, -0.055f);
        niche.Recess(round, depth: 0.02f, bezel: 0.004f).At(z: 0.004f).Pickup("roundItem", TokenModel);
        niche.SlidingDoor(
            "roundItemDoor",
            round.Grown(0.002f),
            Towards.Right * 0.095f,
            Style.Relief(Emblems.Spiral.Fit(0.04f))
        );
    }
}
