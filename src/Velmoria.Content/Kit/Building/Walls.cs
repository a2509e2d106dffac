namespace Velmoria.Content.Kit;

/// <summary>Gathers the openings that mechanisms cut into a body's faces, for the body to ask for when it is drawn.</summary>
public sealed class Walls
{
    readonly List<(BodyFace Face, Outline Opening)> cuts = [];

    /// <summary>A face as a panel that can be cut, seen from the cage's <paramref name="centre"/>.</summary>
    public Panel Of(Panel centre, BodyFace face) =>
        centre
            .At(new Pose(Vector3.Zero, KitSpace.Bearing(face.Bearing)))
            .At(0, face.Y, face.Distance)
            .Sized(face.Size.X, face.Size.Y)
            .Walled(opening => cuts.Add((face, opening)));

    public Outline Openings(BodyFace face) =>
        Outline.Join(cuts.Where(cut => cut.Face == face).Select(cut => cut.Opening));
}
