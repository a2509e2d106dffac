namespace Velmoria.Content.Kit;

/// <summary>The pale signs with which a tutorial shows what to do next.</summary>
public static class Lessons
{
    extension(Panel spot)
    {
        /// <summary>Rings that close in on what is to be tapped.</summary>
        public Part TapGhost(string ghost, float radius) =>
            spot.At(z: 0.02f)
                .Ghost(
                    ghost,
                    Shape.Sheet(Outline.Ring(radius, radius * 0.86f) + Outline.Ring(radius * 0.74f, radius * 0.7f)),
                    Motion.From(Motion.Scale(1.7f)).Eased().Taking(1.2f)
                );

        /// <summary>Two arrows about the keyhole that grow, circle the key clockwise and are gone again.</summary>
        public void KeyTurnGhosts(string first = "empRo1", string second = "empRo2")
        {
            const float Radius = 0.05f;
            Shape arrow = Shape.Sheet(Motifs.TurnArrow(Radius, 140, 90, 0.005f)).At(y: -Radius).In(Finish.Magic);
            Motion shrink = Motion.Scale(0.001f).Taking(0.15f);
            Motion circle = Motion
                .From(shrink)
                .Then(Motion.Turn(Towards.In, 150, around: Towards.Down * Radius).Taking(1.3f))
                .Then(shrink);
            spot.Turned(180).At(0, Radius, 0.01f).Put(first).Shows(arrow).Moves(circle);
            spot.At(0, Radius, 0.01f).Put(second).Shows(arrow).Moves(circle);
        }
    }
}
