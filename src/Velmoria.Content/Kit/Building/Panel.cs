namespace Velmoria.Content.Kit;

/// <summary>
/// A spot on a flat surface of a cage, from which x runs right, y up and z out at the player. A panel never changes:
/// <see cref="At"/> and the like give another. The mechanisms are its extension methods.
/// </summary>
public sealed record Panel
{
    internal Panel(Cage cage, string owner) => (Cage, Owner) = (cage, owner);

    public Cage Cage { get; }
    public CageStyle Style => Cage.Style;
    public Pose Pose { get; private init; } = Pose.Origin;

    /// <summary>Of the face, box or recess that this spot is on; a close-up frames that much unless told otherwise.</summary>
    public Vector2 Size { get; private init; }

    string Owner { get; init; }
    Board? Board { get; init; }

    public Panel At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Panel At(Vector2 point, float z = 0) => At(new Vector3(point, z));

    public Panel At(Vector3 point) => At(new Pose(point, Quaternion.Identity));

    public Panel At(Pose inner) => this with { Pose = Pose.Carrying(inner) };

    /// <summary>Counter-clockwise in its own plane.</summary>
    public Panel Turned(float degrees) => Turned(Quaternion.About(Towards.Out, degrees));

    /// <summary>Turned in its own plane until its x runs that way.</summary>
    public Panel Along(Vector3 direction) => Turned(Vector2.SignedAngle(Vector2.UnitX, direction.XY));

    /// <summary>The top towards the player: -90 lays it on its back.</summary>
    public Panel Tipped(float degrees) => Turned(Quaternion.About(Towards.Right, degrees)) with { Board = null };

    /// <summary>The front towards the player's right: 180 faces the other way.</summary>
    public Panel Swung(float degrees) => Turned(Quaternion.About(Towards.Up, degrees)) with { Board = null };

    public Panel Sized(float width, float height) => this with { Size = new(width, height) };

    /// <summary>The same spot, where whatever is added moves and hides with that part.</summary>
    public Panel On(string part) => this with { Owner = part };

    /// <summary>The same spot, in a wall whose openings go to <paramref name="open"/>, measured from here.</summary>
    public Panel Walled(Action<Outline> open) => this with { Board = new(Pose, open, Board) };

    /// <summary>Gives a node of the path list its place.</summary>
    public Part Put(string name) => Cage[name].PutOn(this);

    /// <summary>Something unseen to press or to drop on, standing on the panel.</summary>
    public Part Area(string name, float width, float height, float depth = 0.015f) =>
        Put(name).Touch(width, height, depth);

    /// <summary>Ornament, or anything else that doesn't move by itself.</summary>
    public Panel Add(Shape shape)
    {
        Cage[Owner].Carry(shape, Pose);
        return this;
    }

    /// <summary>A clue that the script doesn't know. It gets a node of that name, by which a solution can read it.</summary>
    public Panel Inscription(string name, Shape shape)
    {
        Cage[Owner].Carry(name, shape, Pose);
        return this;
    }

    /// <summary>Opens the wall here, and any within that depth behind it.</summary>
    public Panel Cut(Outline opening, float depth)
    {
        (Board ?? throw new InvalidOperationException("This panel is on no wall that can be cut.")).Cut(
            opening,
            Pose,
            depth
        );
        return this;
    }

    Panel Turned(Quaternion turn) => At(new Pose(Vector3.Zero, turn));
}
