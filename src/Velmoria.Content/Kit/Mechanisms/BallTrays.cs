using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Balls that roll along grooves from point to point, each starting on the first point of its run. Where a ball must
/// end, a socket is sunk round the run's last point. Points and balls turn their <see cref="Axis.Up"/> out of the
/// panel, which the script takes for the plane of the drag.
/// </summary>
public static class BallTrays
{
    public const float BallRadius = 0.011f;

    public record struct Ball(string Name, string? Grip, int[] Run, bool Home = true);

    extension(Panel panel)
    {
        /// <summary>The grooves through the named points, the balls on them, and a socket at each ball's goal.</summary>
        public Panel BallTray(IReadOnlyList<string> names, IReadOnlyList<Vector2> points, params Ball[] balls)
        {
            CageStyle style = panel.Style;
            panel.GroovedPath(names, points, [.. balls.Select(ball => ball.Run)]);
            foreach (string name in names)
                panel.Cage[name].Pointing(Axis.Up, Towards.Out);
            foreach (Ball ball in balls)
            {
                if (ball.Home)
                {
                    Outline seat = Outline.Ring(BallRadius + 0.005f, BallRadius + 0.0015f);
                    panel.At(points[ball.Run[^1] - 1]).Add(style.Relief(seat, 0.002f).AllIn(style.Handle));
                }
                Panel start = panel.At(points[ball.Run[0] - 1]);
                Part part = start
                    .Put(ball.Name)
                    .Shows(Shape.Ball(BallRadius).In(style.Handle))
                    .Pointing(Axis.Up, Towards.Out)
                    .Sounds(Mechanism.Slider);
                if (part.IsSolid)
                    part.TouchBall(BallRadius);
                if (ball.Grip != null)
                    // As deep as the ball, so that a press takes hold of it at the height where it is seen.
                    part.Panel.Put(ball.Grip).TouchRound(BallRadius + 0.003f, 2 * BallRadius);
            }
            return panel;
        }
    }
}
