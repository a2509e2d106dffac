namespace Velmoria.Content.Kit;

public static class CloseUps
{
    /// <summary>The width of the view at a distance of 1, and its height on the least tall screen, 3:4.</summary>
    const float ViewWidth = 0.728f;
    const float ViewHeight = ViewWidth * 4 / 3;

    /// <summary>The shares of the screen that are clear of the inventory bar and of the corner buttons.</summary>
    const float ClearWidth = 0.81f;
    const float ClearHeight = 0.72f;
    const float BarWidth = 0.139f;

    extension(Panel panel)
    {
        /// <summary>
        /// An area to tap, and the camera that the tap brings: it frames that extent (the whole panel, without one) from
        /// so many degrees above and to the right. The area reaches <paramref name="depth"/> out, to cover the controls.
        /// </summary>
        public Panel CloseUp(
            string zoom,
            string camera,
            float? width = null,
            float? height = null,
            float above = 12,
            float aside = 0,
            float depth = 0.05f
        )
        {
            panel.Area(zoom, width ?? panel.Size.X, height ?? panel.Size.Y, depth);
            return panel.View(camera, width, height, above, aside);
        }

        /// <summary>The camera of a close-up alone: for one that the script moves to, or one on a part that travels.</summary>
        public Panel View(string camera, float? width = null, float? height = null, float above = 12, float aside = 0)
        {
            float distance = MathF.Max(
                (width ?? panel.Size.X) / (ViewWidth * ClearWidth),
                (height ?? panel.Size.Y) / (ViewHeight * ClearHeight)
            );
            Panel target = panel.Swung(aside).Tipped(-above).At(x: distance * ViewWidth * BarWidth / 2);
            target.At(z: distance).Camera(camera, lookingAt: target);
            return panel;
        }

        /// <summary>A panel before a camera that has its place, on which a length of 1 is the width of the screen.</summary>
        public Panel Before(string camera) => panel.Cage[camera].Panel.Swung(180).At(z: -1 / ViewWidth);

        /// <summary>A camera standing right here, level.</summary>
        public void Camera(string name, Panel lookingAt)
        {
            Quaternion backward = Quaternion.Look(panel.Pose.Position - lookingAt.Pose.Position);
            panel.Cage.Centre.At(new Pose(panel.Pose.Position, backward)).Swung(180).Put(name);
        }
    }
}
