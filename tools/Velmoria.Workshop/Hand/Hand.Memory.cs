namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>
    /// Plays a board of memory cards as a person does: turns a card it has not seen, looks at the face that comes up,
    /// and turns its twin if it has already seen that face somewhere, or else another unseen card. It remembers only
    /// the faces it has looked at, and knows a pair is found because both cards stay up. <paramref name="faceOf"/>
    /// gives the picture on a card's face, which must be in sight when it is looked at.
    /// </summary>
    public void PlayMemory(IReadOnlyList<Element> cards, Func<Element, Node> faceOf)
    {
        Dictionary<Element, string> seen = [];
        HashSet<Element> found = [];
        while (found.Count < cards.Count)
        {
            Element first = OneOfAKnownPair(seen, found) ?? Unseen(cards, seen);
            string picture = TurnAndLook(first, faceOf, seen);
            Element second =
                seen.FirstOrDefault(card => card.Key != first && !found.Contains(card.Key) && card.Value == picture).Key
                ?? Unseen(cards, seen, besides: first);
            bool same = TurnAndLook(second, faceOf, seen) == picture;
            WaitForRest();
            bool stayedUp = LevelBase.isAtEnd(first) && LevelBase.isAtEnd(second);
            Failure.Unless(
                stayedUp == same,
                $"{first.localName} and {second.localName} did not do as their faces said"
            );
            if (stayedUp)
                found.UnionWith([first, second]);
        }
    }

    /// <summary>A card whose twin has been seen as well, neither of them found yet.</summary>
    static Element? OneOfAKnownPair(Dictionary<Element, string> seen, HashSet<Element> found) =>
        (
            from a in seen
            from b in seen
            where a.Key != b.Key && a.Value == b.Value && !found.Contains(a.Key) && !found.Contains(b.Key)
            select a.Key
        ).FirstOrDefault();

    static Element Unseen(IReadOnlyList<Element> cards, Dictionary<Element, string> seen, Element? besides = null) =>
        cards.FirstOrDefault(card => card != besides && !seen.ContainsKey(card))
        ?? throw new Failure("every card has been seen, yet a pair is still hidden");

    /// <summary>
    /// Turns a card face up and reads its picture, which it keeps in mind. A second card that doesn't match turns back
    /// as soon as it is up, so the face is read at that very moment.
    /// </summary>
    string TurnAndLook(Element card, Func<Element, Node> faceOf, Dictionary<Element, string> seen)
    {
        Tap(card);
        WaitUntil(() => LevelBase.isAtEnd(card), $"{card.localName} to turn up", seconds: 4);
        Node face = faceOf(card);
        Glimpse glimpse = Look().Of(face);
        Failure.Unless(glimpse.IsEnough, $"can't look at {face.Name} from {CloseUp?.localName}: {glimpse.Lack}");
        play.Mark($"card-{card.localName.Split('#')[0]}");
        return seen[card] = face.Name.TrimEnd("0123456789".ToCharArray());
    }
}
