using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Lights
{
    extension(Panel panel)
    {
        /// <summary>A bull's-eye in a bezel, for a script that lights it by <c>animateMaterialTo</c>.</summary>
        public Part Lamp(string name, float radius = 0.011f, Vector3? light = null)
        {
            panel.Add(panel.Style.Bezel(Outline.Circle(radius), width: 0.005f));
            return panel.Glowing(name, Shape.Stud(radius).Scaled(1, 1, 0.6f), light);
        }

        /// <summary>Any shape in dark glass that the script lights. Only a script that sets its emission puts it out.</summary>
        public Part Glowing(string name, Shape shape, Vector3? light = null, uint glass = 0x2a3038)
        {
            Finish lamp = Finish
                .Enamel(glass)
                .With(material =>
                    (material.EmissionColor, material.EmissionTint) = (Color.White, light ?? Finish.MagicLight)
                );
            return panel.Put(name).Shows(shape.AllIn(lamp));
        }

        /// <summary>Flames over that extent, for the script to start and stop; they burn for the length of its clip.</summary>
        public Part Flames(string name, float width, float height, float seconds = 2) =>
            panel
                .At(z: 0.012f) // Clear of what burns, which would cut them off.
                .Put(name)
                .Moves(Motion.Wait(seconds))
                .Sounds(Mechanism.Fire)
                .Sparkling(() =>
                    new()
                    {
                        Color = new(3, 1.3f, 0.25f),
                        EndColor = new(1.2f, 0.12f, 0.02f),
                        SizeOverLife = Curve.Straight((0, 0.6f), (0.3f, 1), (1, 0.2f)),
                        Rate = 60 + 12000 * width * height,
                        Lifetime = 0.7f,
                        Size = 0.028f,
                        Extent = new(width / 2, height / 2, 0.006f),
                        Scatter = 0.02f,
                        Drift = Vector3.Up * 0.09f,
                    }
                );
    }
}
