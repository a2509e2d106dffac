namespace Velmoria.Content.Kit;

/// <summary>
/// The description of a solid, in <see cref="KitSpace"/>. It never changes, and costs nothing until it is drawn.
/// Join shapes with +, give them a finish with <see cref="In"/>, and put them on a node with <see cref="Models.Show"/>.
/// </summary>
public sealed partial class Shape
{
    readonly Piece[] pieces;
    readonly Lazy<Model> model;

    Shape(IEnumerable<Piece> pieces)
    {
        this.pieces = [.. pieces];
        model = new(() => new(this.pieces));
    }

    public static Shape None { get; } = new([]);

    /// <summary>Works out all the geometry: not for use while a scene is built.</summary>
    public Bounds Bounds =>
        pieces
            .Where(piece => !piece.OnlyShades)
            .SelectMany(piece => piece.Make().Vertices)
            .Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));

    internal Model Model => model.Value;

    /// <summary>Triangles written by hand. It may be called more than once, on any thread.</summary>
    public static Shape Build(Action<Patch> write) =>
        new([
            new(() =>
            {
                var patch = new Patch();
                write(patch);
                return patch;
            }),
        ]);

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.pieces));

    public static Shape Each(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// So many pieces spread evenly over a disc of that radius, as the seeds lie in a sunflower: each is made from its
    /// number, its place on the disc and how far out that lies, from 0 at the middle to 1 at the edge.
    /// </summary>
    public static Shape Heap(int count, float radius, Func<int, Vector2, float, Shape> piece) =>
        Each(
            count,
            i =>
            {
                float outward = MathF.Sqrt((i + 0.5f) / count);
                return piece(i, KitSpace.Polar(radius * outward, i * 137.5f), outward);
            }
        );

    /// <summary>
    /// Finishes whatever has no finish yet; what never gets one is brass. An engraved or painted finish is centred on
    /// the origin as the shape stands now, so apply it before moving the shape.
    /// </summary>
    public Shape In(Finish finish) =>
        new(pieces.Select(piece => piece.Finish != null ? piece : piece.Then(finish.Map) with { Finish = finish }));

    /// <summary>Replaces every finish: for ghosts and silhouettes.</summary>
    public Shape AllIn(Finish finish) => new Shape(pieces.Select(piece => piece with { Finish = null })).In(finish);

    /// <summary>Multiplies the colour, by a function of the position as the shape stands now.</summary>
    public Shape Tinted(Func<Vector3, Vector3> tint) =>
        Then(patch => patch.Change(vertex => vertex with { Color = vertex.Color * tint(vertex.Position) }));

    public Shape Tinted(Vector3 tint) => Tinted(_ => tint);

    public Shape Tinted(float brightness) => Tinted(new Vector3(brightness));

    /// <summary>
    /// Says that this is drawn as something to press, turn or take, such as a knob or a gem, so that a check can ask
    /// whether a press on it reaches a mechanism.
    /// </summary>
    public Shape Pressable() => new(pieces.Select(piece => piece with { Pressable = true }));

    /// <summary>Darkens the hollows beside a neighbour that another node draws.</summary>
    public Shape ShadedBy(Shape neighbour) =>
        new(pieces.Concat(neighbour.pieces.Select(piece => piece with { OnlyShades = true })));

    Shape Then(Func<Patch, Patch> change) => new(pieces.Select(piece => piece.Then(change)));
}

/// <summary>Triangles of one finish. <see cref="Make"/> gives a fresh patch each time, which the caller may change.</summary>
sealed record Piece(Func<Patch> Make, Finish? Finish = null, bool OnlyShades = false, bool Pressable = false)
{
    public Piece Then(Func<Patch, Patch> change) => this with { Make = () => change(Make()) };
}
