using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the griffin's pack: burnished gold moves, and lapis, old gold and white marble stand still.</summary>
public abstract class GriffinCage(int number, string[] paths, GriffinBody body, uint enamel = 0x14286e)
    : RoundCage<GriffinBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Lapis.Tinted(0.9f),
            trim: 0.35f,
            GriffinBody.Marble with
            {
                Color = new(0.66f, 0.62f, 0.54f),
            },
            enamel,
            Emblems.Feather,
            Finish.Gem(new(0.9f, 0.1f, 0.08f)),
            lining: 0.7f
        ) with
        {
            Ink = Finish.Enamel(0x0a1640),
        }
    );
