using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Rays
{
    static readonly Finish heat = Finish.Halo(new(3.2f, 1.1f, 0.2f));
    static readonly Finish core = Finish.Glow(new(4, 2.6f, 1.2f));

    extension(Panel panel)
    {
        /// <summary>
        /// A beam of heat from here to that point of the panel, for a script that grows it by the node's scale: it
        /// reaches the point at scale 1, and has no timeline.
        /// </summary>
        public Part HeatRay(string name, Vector3 to, float radius = 0.0035f) =>
            panel
                .Put(name)
                .Shows(
                    Shape.Rod(Vector3.Zero, to, radius * 0.45f, sides: 6).In(core)
                        + Shape.Rod(Vector3.Zero, to, radius, sides: 10).In(heat)
                )
                .Sounds(Mechanism.Fire);
    }
}
