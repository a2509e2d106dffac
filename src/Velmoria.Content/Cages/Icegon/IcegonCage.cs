using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the ice dragon's pack: bright silver moves, and frosted glass, pale metal and ice stand still.</summary>
public abstract class IcegonCage(int number, string[] paths, IcegonBody body, uint enamel = 0x14365a)
    : RoundCage<IcegonBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Frost.Tinted(0.8f),
            trim: 0.3f,
            Finish.Ivory with
            {
                Color = new(0.62f, 0.66f, 0.7f),
            },
            enamel,
            Emblems.Snowflake,
            Finish.Gem(new(0.1f, 0.5f, 0.95f)),
            lining: 0.7f
        ) with
        {
            Ink = Finish.Enamel(0x0a1830),
            Metal = Stuff.Glass,
            Doorway = (width, height) => Outline.Arch(width, height, pointed: true),
        }
    );
