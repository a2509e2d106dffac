using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

// What the casket shows of the player's progress: the place of each lit letter in its word, and each word set right.
public sealed partial class Cage1001
{
    static readonly Finish lit = Finish
        .Enamel(0x55504a)
        .With(material => (material.EmissionColor, material.EmissionTint) = (Color.White, new(0.25f, 1.1f, 1.6f)));

    static readonly Outline[] ranks = Symbols.Numerals(4);

    /// <summary>Over a lamp, the numeral of its place in the word that the selector shows, while the lamp is lit.</summary>
    void Ranks(Panel lamp, int letter)
    {
        string lampName = $"lettersSolution_{letter}";
        List<(int Word, string Mark)> marks = [];
        for (int word = 0; word < Level1001.Words.Length; word++)
        {
            int rank = Array.IndexOf(Level1001.Words[word], letter);
            if (rank < 0)
                continue;
            string mark = $"rank{word + 1}_{letter}";
            lamp.On(lampName)
                .At(y: 0.033f)
                .Inscription(mark, Shape.Slab(ranks[rank].Fit(0.022f, 0.012f), 0.0014f, bevel: 0).In(lit));
            marks.Add((word, mark));
        }
        this[lampName].Fitted(node => node.Add(new Shown(marks, word => LampLit(letter, word))));
    }

    /// <summary>A ring of light round the sign of a row of wheels that spells its word.</summary>
    void SolvedMark(Panel medallion, int word)
    {
        string mark = $"solved_{word + 1}";
        medallion.Inscription(mark, Shape.Torus(0.029f, 0.0022f).At(z: 0.006f).In(lit));
        this["topHolder"].Fitted(node => node.Add(new Shown([(word, mark)], RowSpelled)));
    }

    static bool LampLit(int letter, int word) =>
        LevelBase1001.lettersGlow_List is { Length: > 0 } lamps
        && LevelBase.isAtEnd(lamps[letter - 1])
        && LevelBase.getHotspot(LevelBase1001.birdCube) == word;

    static bool RowSpelled(int word) =>
        LevelBase1001.finalRotators_List is { Length: > 0 } wheels
        && LevelBase.AllAtHotspots(wheels[(4 * word)..(4 * word + 4)], Level1001.WheelStops[(4 * word)..]);

    /// <summary>Shows each of its marks while the word's condition holds.</summary>
    sealed class Shown(List<(int Word, string Mark)> marks, Func<int, bool> holds) : Behaviour
    {
        Node[] nodes = [];

        protected override void Start() => nodes = [.. marks.Select(mark => Node.Find(mark.Mark)!)];

        protected override void LateUpdate()
        {
            for (int i = 0; i < nodes.Length; i++)
                nodes[i].Active = holds(marks[i].Word);
        }
    }
}
