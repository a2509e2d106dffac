using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the crow pack: silver moves, and pewter, iron and stone stand still.</summary>
public abstract class CrowCage(int number, string[] paths, CrowBody body, uint enamel = 0x2a1850)
    : PlinthCage(
        number,
        paths,
        new()
        {
            Board = Finish.Wood(new(0.026f, 0.026f, 0.032f)),
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal.Tinted(0.3f),
            Face = Finish.Ivory with { Color = new(0.56f, 0.53f, 0.45f) },
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel, Gothic.Foil(4, 0.5f)),
            Jewel = Finish.Enamel(body.Glass.Accent),
            Lining = Finish.Matte(enamel).Tinted(0.8f),
            Metal = Stuff.Iron,
            Rosette = Gothic.Rosette,
            Frieze = Gothic.Frieze,
            Doorway = (width, height) => Gothic.Arch(width, height),
        },
        body.Tiers
    )
{
    /// <summary>
    /// The outside of the bars, for a <c>Tabernacle</c>: bays 1 to 5, counted like the faces. A bay is 0.34 wide from 0.58
    /// to 0.9, its head closes at 1.13, and its gable has room for something small at 1.2.
    /// </summary>
    protected Panel Bay(int bay, float height = 0.76f) => Facing(60 * bay, CrowBody.Apothem + 0.02f, height);

    protected static Motion HalfTurn { get; } = Motion.Turn(Towards.Up, 180).Eased().Taking(2);

    /// <summary>
    /// A case that hangs between two arms before a bay, and turns its back to the player when it is played. A large one
    /// may take a coarser <paramref name="cell"/> for its faces.
    /// </summary>
    protected (Panel Front, Panel Back) Swivel(
        int bay,
        string name,
        Outline outline,
        string zoom,
        string camera,
        float cell = 0.01f
    )
    {
        (float width, float height) = (outline.Size.X, outline.Size.Y);
        float reach = width / 2 + 0.01f;
        Panel middle = Bay(bay, height: 0.57f + height / 2).At(z: reach);
        Shape arm = Shape.Rod(new(0, 0, -reach - 0.02f), Vector3.Zero, 0.006f).Row(2, 0, height + 0.032f);
        Shape stay = Shape.Scroll(reach * 0.9f, 0.004f, ScrollKind.S).Turned(75).Swung(90);
        Shape pivots = Gothic.Spike(0.08f).At(y: height / 2) + Gothic.Spike(0.05f).Tipped(180).At(y: -height / 2);
        middle.Add((arm + stay.At(0, height / 2 + 0.045f, -reach * 0.6f)).In(body.Iron) + pivots.In(Style.Structure));
        middle.At(z: 0.045f).View(camera, width + 0.02f, height + 0.01f, above: 6);
        middle.Put(zoom).Touch(Vector3.Zero, new(width + 0.02f, height, 0.15f));
        (Panel Front, Panel Back) sides = middle.Case(name, outline, depth: 0.09f, cell);

        // A slab in the case and a screen on the bars keep the side that is turned away out of reach.
        ScreenOff(middle.At(z: -reach));
        this[name].Touch(Vector3.Zero, new(width, height, 0.004f)).Moves(HalfTurn).Sounds(Mechanism.Crank);
        return sides;
    }

    /// <summary>An unseen screen across a bay, so that no press reaches through the cage to what hangs on it.</summary>
    protected void ScreenOff(Panel bay, float height = 0.4f)
    {
        Part core = this["colliderInside"];
        core.Touch(
            from x in new[] { -0.19f, 0.19f }
            from y in new[] { -height / 2, height / 2 }
            from z in new[] { 0, 0.005f }
            select bay.At(x, y, z).Pose.SeenFrom(core.Pose).Position
        );
    }

    protected sealed override Bodywork Body(Func<BodyFace, Outline> openings, float core)
    {
        Centre.Add(body.Bodywork(openings));
        return new(body.Door, CrowBody.DoorHinge, Facing(CrowBody.Lock), Facing(CrowBody.Crest), core)
        {
            GemSpacing = 0.052f,
            GemRise = 0.062f,
        };
    }
}
