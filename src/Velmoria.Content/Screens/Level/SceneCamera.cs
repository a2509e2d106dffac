/*
 * Sets up the scene camera with its sound, effects, AR child and spell trail, then a canvas on
 * which the rendered picture is shown. The Game receives the parts it steers, along with the
 * curves of the opening flight. The camera must exist before AddTrail, which hangs the trail
 * beneath its node, and before the render target that joins it to the picture.
 */
namespace Velmoria.Content.Screens;

/// <summary>The camera, its flight into a level, the spell trail before it and the widget that shows its picture.</summary>
static class SceneCamera
{
    /// <summary>Across the view at a depth of 1: twice the tangent of 20 degrees.</summary>
    const float ViewWidth = 0.728f;

    static readonly Texture sparkle = Texture.Paint(
        64,
        64,
        canvas =>
        {
            // The glow fades to nothing at radius 32, the texture's edge, so no square outline
            // shows round a spark.
            canvas.Daub(
                Figures.Disc(32, 32, 32),
                Brushwork.Radial(new(32, 32), 32, Color.White.Sk(0.6f), Color.White.Sk(0.15f), Color.White.Sk(0))
            );
            canvas.Daub(Figures.Star(32, 32, 24, waist: 0.13f), Color.White.Sk());
        }
    );

    public static void Build(Game game)
    {
        var node = new Node("SceneCamera");
        game.sceneCamera = node.Add(new Camera { IsMain = true });
        node.Add(new AudioListener());
        game.postProcessLayer = node.Add(new PostProcessLayer());
        // Makes one volume per graphics quality level, numbered by the enum's value, so a new
        // level gets its volume here by itself.
        game.postProcessVolumes =
        [
            .. Enum.GetValues<GraphicsQualityLevel>().Select(level => node.Add(PostProcessVolume.For((int)level))),
        ];
        game.arCamera = new Node("ARCamera", node).Add(new Camera { Enabled = false });
        game.arCamera.Node.Add(new ArVideo());
        game.gestureTrailDrawer = AddTrail(game.sceneCamera);
        PlanFlight(game);

        Canvas view = Canvas.Create("View", order: -1);
        // The AR picture is added first and so lies beneath the scene's picture.
        game.arRawImage = view.Box("ArPicture").Node.Add(new RawImage());
        RawImage picture = view.Box("ScenePicture").Node.Add(new RawImage());
        node.Add(new CustomSizeRenderTarget { targetCamera = game.sceneCamera, targetImage = picture });
    }

    /// <summary>Down from beside the dome, round the cage and back to where the orbit begins.</summary>
    static void PlanFlight(Game game)
    {
        // Keys are pairs of time and value, with time from 0 to 1. The height dips to 1.22 at 0.6
        // before rising to 1.3, while the distance grows throughout. The last values are the
        // orbit's start, so changing them alone would make the camera jump.
        game.introCameraAngleAnimation = Curve.Smooth((0, -1.9f), (1, 0));
        game.introCameraHeightAnimation = Curve.Smooth((0, 1.62f), (0.6f, 1.22f), (1, 1.3f));
        game.introCameraDistanceAnimation = Curve.Smooth((0, 1.2f), (0.55f, 1.45f), (1, 1.75f));
    }

    static TrailDrawer AddTrail(Camera camera)
    {
        var drawer = new Node("TrailDrawer", camera.Node);
        var trail = new Node("Trail", drawer);
        // The sparks keep full opacity for nine tenths of their life, 54 of 60, and shrink
        // meanwhile towards 0.15 of their size.
        ParticleSystem sparks = new Node("Sparks", trail).Add(
            new ParticleSystem
            {
                Space = trail,
                Picture = sparkle,
                Color = new(0.25f, 1.1f, 2.6f),
                Size = 0.0032f,
                Extent = new(0.0008f),
                Spin = 14,
                Scatter = 0.00009f,
                Lifetime = 60,
                AlphaOverLife = Curve.Straight((0, 1), (0.9f, 1), (1, 0)),
                SizeOverLife = Curve.Straight((0, 1), (1, 0.15f)),
            }
        );
        TrailDrawer pen = drawer.Add(
            new TrailDrawer
            {
                trail = trail.Add(new Trail { particles = sparks, particlesPerSegment = 3 }),
                mainCam = camera,
            }
        );
        // A spell that draws itself runs along its guide.
        float fit = ViewWidth * pen.autoDrawDepth / pen.autoDrawWidth;
        // Makes the guide as wide as the view at its depth, and scales the height alike to keep
        // the shape. At depth 1, a width of 0.5 and height of 0.4 give a fit of 1.456, hence 0.728
        // and 0.5824.
        pen.autoDrawWidth *= fit;
        pen.autoDrawHeight *= fit;
        return pen;
    }
}
