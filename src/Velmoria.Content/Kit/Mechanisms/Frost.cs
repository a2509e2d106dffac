using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Frost
{
    static readonly Finish ice = Finish.Gem(new(0.04f, 0.13f, 0.3f)) with { SelfLight = 0.3f };
    static readonly Finish rime = Finish.Gem(new(0.5f, 0.74f, 0.92f)) with { SelfLight = 0.35f };

    extension(Panel panel)
    {
        /// <summary>
        /// A crust of crystals, about half as tall as its radius, for Fire to melt. Its value is how far it is gone. A
        /// pack may give its own ice.
        /// </summary>
        public Panel Ice(string name, float radius, Finish? finish = null)
        {
            Dice dice = new(name.Length);
            Shape[] crystals =
            [
                .. Enumerable
                    .Range(0, 16)
                    .Select(i =>
                        Shape
                            .Gem(5 + i % 3, radius * dice.Range(0.28f, 0.42f))
                            .Turned(dice.Range(0, 90))
                            .Tipped(dice.Range(-25, 25))
                            .At(KitSpace.Polar(radius * 0.2f * MathF.Sqrt(i), 137.5f * i), radius * (0.3f - 0.012f * i))
                    ),
            ];
            panel
                .Put(name)
                .Shows(Shape.Join(crystals).AllIn(finish ?? ice))
                .Moves(Motion.Wait(2))
                .Sounds(Mechanism.Dissolve);
            return panel;
        }

        /// <summary>
        /// A gear that spins round and round on its pin, with the sign of Freeze over its face, which the script hides,
        /// the spot for that spell, and the crust of ice that Freeze grows over it (at its value 0). The sign stands
        /// still as the gear spins, upright within the part named <paramref name="upright"/>, and
        /// <paramref name="signOut"/> before its face: up to the window that the gear is seen through, where it may be
        /// as wide as the window.
        /// </summary>
        public Part IcedGear(
            string gear,
            string sign,
            string target,
            string ice,
            float radius,
            string upright,
            float signOut = 0.001f,
            float seconds = 3
        )
        {
            CageStyle style = panel.Style;
            Outline cog = Outline.Cog(14, radius, radius * 0.16f) - Outline.Circle(radius * 0.14f);
            Panel face = panel
                .Put(gear)
                .Shows(
                    Shape.Slab(cog, 0.006f, bevel: 0.0012f).In(style.Handle)
                        + style.Relief(Outline.Circle(radius * 0.62f).Rim(0.0015f)).At(z: 0.006f)
                )
                .Moves(Motion.Spin(360).Taking(seconds))
                .Sounds(Mechanism.Dial)
                .Panel.At(z: 0.006f);
            // A dark boss under the sign, so that it reads in light against the gilt.
            face.Add(Shape.Disc(radius * 0.74f, 0.001f, bevel: 0.0004f).In(Finish.Soot));
            face.At(z: signOut - 0.006f).Glyph(sign, GestureType.Freeze, radius * 2.4f, upright: upright);
            face.At(z: 0.012f).SpellSpot(target, glyph: null, GestureType.Freeze, 2 * radius + 0.01f);
            // Pale and low, within the teeth, so that it reads as frost on the gear and not as a thing laid on it.
            face.Ice(ice, radius * 0.7f, rime);
            panel.Add(Shape.Stud(radius * 0.2f).At(z: 0.007f).In(style.Structure));
            return panel.Cage[gear];
        }

        /// <summary>A spot for Fire, with flames that flare up once when the script shows them.</summary>
        public void Thawed(string target, string glyph, string flames, float size) =>
            panel
                .SpellSpot(target, glyph, GestureType.Fire, size)
                .Flames(flames, size, size)
                .Fitted(node =>
                {
                    ParticleSystem fire = node.GetInChildren<ParticleSystem>()!;
                    (fire.PlaysByItself, fire.Duration) = (true, 2);
                });
    }
}
