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
