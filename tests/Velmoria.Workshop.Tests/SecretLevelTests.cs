namespace Velmoria.Workshop.Tests;

public class SecretLevelTests
{
    [Fact]
    public void Each_lit_lamp_shows_its_place_in_the_word_and_each_word_set_right_shows_a_ring()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1001");
        Node box = LevelBase1001.box.gameObject;
        List<string> lit = [];
        // As each letter lights, the numerals that show, in the order of the lamps.
        play.Moment += moment =>
        {
            if (moment.StartsWith("clue-lettersGlow_"))
                lit.Add(
                    string.Join(" ", Named(box, "rank").Where(mark => mark.ActiveInHierarchy).Select(mark => mark.Name))
                );
        };
        Assert.DoesNotContain(Named(box, "solved_"), ring => ring.Active);
        Solution.For("Level1001").Play(hand);

        // GALE, the first word set, lights G, A, L and E, whose lamps are the eighth, fourth, first and fifth.
        Assert.Equal(
            ["rank2_8", "rank2_4 rank2_8", "rank2_1 rank2_4 rank2_8", "rank2_1 rank2_4 rank2_5 rank2_8"],
            lit[..4]
        );
        Assert.Equal([true, true, true, true], Named(box, "solved_").Select(ring => ring.Active));
    }

    static IEnumerable<Node> Named(Node node, string stem) =>
        node.Children.SelectMany(child => Named(child, stem)).Prepend(node).Where(each => each.Name.StartsWith(stem));
}
