namespace Velmoria.Content.Kit;

/// <summary>Carries a profile round a closed contour: the one operation behind lathes, prisms, mouldings and bevels.</summary>
static class Loft
{
    /// <summary>A point of a line. A sharp corner makes two, of which the first ends its run.</summary>
    public readonly record struct Station(Vector2 Point, Vector2 Normal, Vector2 Mitre, float Distance, bool EndsRun)
    {
        public Vector2 Offset(float outward) => Point + Mitre * outward;
    }

    /// <summary>A profile is smooth where it turns by less than this many degrees.</summary>
    const float ProfileCrease = 50;

    /// <summary>Normals point to the right of the direction of travel, weighted by length so that flats stay flat.</summary>
    public static List<Station> Stations(IReadOnlyList<Vector2> line, bool closed, float crease)
    {
        List<Vector2> points = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];
        if (closed && points.Count > 1 && points[0] == points[^1])
            points.RemoveAt(points.Count - 1);
        List<Station> stations = [];
        int count = points.Count;
        float distance = 0;
        for (int i = 0; count > 1 && i < (closed ? count + 1 : count); i++)
        {
            Vector2 point = points[i % count];
            Vector2 before = closed || i > 0 ? point - points[(i + count - 1) % count] : points[1] - point;
            Vector2 after = closed || i < count - 1 ? points[(i + 1) % count] - point : before;
            distance += i > 0 ? before.Length() : 0;
            Vector2 arriving = RightOf(before);
            Vector2 leaving = RightOf(after);
            float straightness = Vector2.Dot(arriving, leaving);
            Vector2 mitre = (arriving + leaving) / MathF.Max(1 + straightness, 0.35f);
            if (straightness > MathF.Cos(crease * Scalar.Radians))
            {
                stations.Add(new(point, RightOf(before + after), mitre, distance, false));
                continue;
            }
            if (i > 0)
                stations.Add(new(point, arriving, mitre, distance, true));
            if (i < count)
                stations.Add(new(point, leaving, mitre, distance, false));
        }
        return stations;
    }

    /// <summary>The profile's x goes to <paramref name="place"/>, and its y is z. The grain runs round the contour.</summary>
    public static void Write(
        Patch patch,
        List<Station> contour,
        IEnumerable<(float Out, float Up)> profile,
        Func<Station, float, Vector2> place,
        float girth = 1
    )
    {
        List<Station> rings = Stations(
            [.. profile.Select(p => new Vector2(p.Out, p.Up))],
            closed: false,
            ProfileCrease
        );
        int first = patch.Vertices.Count;
        foreach (Station ring in rings)
        foreach (Station at in contour)
            patch.Add(
                new(place(at, ring.Point.X), ring.Point.Y),
                new(at.Normal * ring.Normal.X, ring.Normal.Y),
                new(at.Distance * girth, rings[^1].Distance - ring.Distance)
            );
        for (int j = 0; j < rings.Count - 1; j++)
        for (int i = 0; i < contour.Count - 1; i++)
            if (!rings[j].EndsRun && !contour[i].EndsRun)
                patch.Cell(first + j * contour.Count + i, contour.Count);
    }

    /// <summary>Splits the long edges of a contour, so that it can bend and take shade along its length.</summary>
    public static List<Vector2> Divided(IReadOnlyList<Vector2> contour, float step)
    {
        List<Vector2> points = [];
        for (int i = 0; i < contour.Count; i++)
        {
            (Vector2 from, Vector2 to) = (contour[i], contour[(i + 1) % contour.Count]);
            int parts = 1 + (int)(Vector2.Distance(from, to) / step);
            for (int part = 0; part < parts; part++)
                points.Add(Vector2.Lerp(from, to, (float)part / parts));
        }
        return points;
    }

    static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));
}
