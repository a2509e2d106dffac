using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the green dragon's pack: pale gold moves, and dark jade, old bronze and verdigris stand still.</summary>
public abstract class DragonCage(int number, string[] paths, DragonBody body, uint enamel = 0x0f3a24)
    : RoundCage<DragonBody>(
        number,
        paths,
        body,
        Dressed(
            body,
            body.Jade.Tinted(0.9f),
            trim: 0.35f,
            Finish.Ivory with
            {
                Color = new(0.58f, 0.6f, 0.46f),
            },
            enamel,
            DragonBody.Scale,
            Finish.Gem(new(0.95f, 0.5f, 0.08f)),
            lining: 0.7f
        ) with
        {
            Ink = Finish.Enamel(0x08200f),
        }
    );
