using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay.Puzzles;

/// <summary>Cards are turned two at a time: a pair stays open, and any others turn back.</summary>
/// <param name="pairs">The pair that each card belongs to. Kept, and changed as pairs are found.</param>
public sealed class MemoryPuzzle(Element[] elements, int[] pairs) : Puzzle
{
    const int None = -1;

    int firstFlipedIndex = None;
    int secondFlipedIndex = None;

    public void process()
    {
        if (!InPlay)
            return;
        for (int i = 0; i < elements.Length && secondFlipedIndex == None; i++)
            if (pressed(elements[i]) && isAtStart(elements[i]) && !isPlaying(elements[i]))
                Flip(i);
        if (secondFlipedIndex != None && hasEnded(elements[secondFlipedIndex]) && isAtEnd(elements[secondFlipedIndex]))
            Compare();
        solved = !pairs.AsSpan().ContainsAnyExcept(None);
    }

    void Flip(int card)
    {
        play(elements[card]);
        if (firstFlipedIndex == None)
            firstFlipedIndex = card;
        else
            secondFlipedIndex = card;
    }

    void Compare()
    {
        if (pairs[firstFlipedIndex] == pairs[secondFlipedIndex])
            pairs[firstFlipedIndex] = pairs[secondFlipedIndex] = None;
        else
        {
            play(elements[firstFlipedIndex], targetHotspot: 0);
            play(elements[secondFlipedIndex], targetHotspot: 0);
        }
        firstFlipedIndex = secondFlipedIndex = None;
    }
}
