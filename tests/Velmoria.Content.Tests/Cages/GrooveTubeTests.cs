/*
 * Checks the grooves drawn on the drums of Cage2 against the joints that Level2 plays by. The
 * points are laid out in space, and at every setting of the four turning drums the pairs that come
 * close must be the pairs that the rules join. A last check compares the grooves that run over an
 * edge with all those that take part in some joint.
 */
using Velmoria.Content.Cages;
using Velmoria.Content.Kit;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class GrooveTubeTests
{
    /// <summary>A quarter turn carries a face's points onto the next face, as the drums turn.</summary>
    static Vector3 Where(float x, GroovePoint point, int stop)
    {
        float angle = MathF.PI / 2 * ((point.Face + stop) % 4);
        (float sin, float cos) = MathF.SinCos(angle);
        // A point lies 0.022 from the axis and is turned about x: at angle 0 it is at (Across,
        // 0.022) in y and z, a quarter later at (0.022, -Across).
        return new(x + point.Along, point.Across * cos + 0.022f * sin, 0.022f * cos - point.Across * sin);
    }

    [Fact]
    public void Groove_ends_meet_across_a_gap_exactly_where_the_rules_join_them()
    {
        IReadOnlyList<Drum> drums = Cage2.TubeDrums;
        float[] middles = new float[drums.Count];
        // The first drum is centred on 0, and each next centre lies half of both lengths and a gap
        // of 0.008 further on.
        for (int i = 1; i < drums.Count; i++)
            middles[i] = middles[i - 1] + (drums[i - 1].Length + drums[i].Length) / 2 + 0.008f;
        var points = (
            from i in Enumerable.Range(0, drums.Count)
            from point in drums[i].Points
            select (Drum: i, Number: int.Parse(point.Name[^2..]), Point: point)
        ).ToList();
        Assert.Equal(Enumerable.Range(1, 42), points.Select(point => point.Number).Order());

        for (int code = 0; code < 256; code++)
        {
            // Two bits for each stop: code 27 gives the stops 3, 2, 1, 0.
            int[] stops = [code & 3, (code >> 2) & 3, (code >> 4) & 3, code >> 6];
            // Drums 1 to 4 turn; the first, and any from 5 on, stay at stop 0.
            int StopOf(int drum) => drum is > 0 and < 5 ? stops[drum - 1] : 0;
            // Taking the lower drum first counts each pair once and leaves out pairs on one drum.
            var meetings =
                from one in points
                from other in points
                where one.Drum < other.Drum
                let gap = Where(middles[one.Drum], one.Point, StopOf(one.Drum))
                    - Where(middles[other.Drum], other.Point, StopOf(other.Drum))
                where gap.Length() < 0.02f
                select (one.Number, other.Number);
            var joined = Level2
                .JointsAt(stops)
                .Select(pair => (Math.Min(pair.Item1, pair.Item2), Math.Max(pair.Item1, pair.Item2)));
            Assert.Equal(
                joined.Order(),
                meetings.Select(pair => (Math.Min(pair.Item1, pair.Item2), Math.Max(pair.Item1, pair.Item2))).Order()
            );
        }

        // The grooves that run out over an edge are the ones that some stop joins on, and no others: an open end
        // that never met anything, or a closed cup that did, would mislead the eye.
        int[] joining =
        [
            .. Level2
                .TubeJoints.SelectMany(joint => joint.Joins)
                .SelectMany(pair => new[] { pair.Item1, pair.Item2 })
                .Distinct()
                .Order(),
        ];
        int[] open =
        [
            .. points
                .Where(point => Drums.RunsOut(drums[point.Drum], point.Point))
                .Select(point => point.Number)
                .Order(),
        ];
        Assert.Equal(joining, open);
    }
}
