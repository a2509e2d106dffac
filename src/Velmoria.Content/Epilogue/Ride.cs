/*
 * Puts the epilogue together: the rider's dragon with the camera on its back, the company, the
 * evening, and then a level's controller over a bare cage. The controller comes from
 * LevelScene.Build, so LookThrough and AddTexts can only follow it; they hand it the rider's view
 * and the groups through which the words and the darkness fade.
 */
using Velmoria.Content.Creatures;
using Velmoria.Content.Screens;

namespace Velmoria.Content.Epilogue;

/// <summary>The epilogue's scene: on a dragon's back, along +z into the sunset.</summary>
static class Ride
{
    const float MountSize = 2;

    /// <summary>
    /// Darkens the top third, where the words stand, and fades to nothing at 320 of the 960 rows.
    /// </summary>
    static readonly Sprite shade = Sprite.Drawn(
        720,
        960,
        canvas =>
        {
            using var band = new SkiaSharp.SKPaint
            {
                Shader = Brushwork.Downward(
                    new(0, 0, 720, 320),
                    Palette.Midnight.Sk(0.55f),
                    Palette.Midnight.Sk(0.5f),
                    Palette.Midnight.Sk(0)
                ),
            };
            canvas.DrawPaint(band);
        }
    );

    public static void Build()
    {
        var cage = new Node("Cage_501");
        var mount = new Node("playerDragon", cage);
        mount.Add(new endDragonFly { doSounds = true });
        Cruise.Add(mount, Dragon.Make(), Level501.DragonFlight, MountSize);
        var eye = new Node("RiderCamera", mount)
        {
            LocalPosition = new(0, 1.02f, -1.05f),
            LocalRotation = Quaternion.Euler(7, 0, 0),
        };
        Camera camera = eye.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = 62,
                Near = 0.1f,
                Far = 2 * DuskSky.Radius,
            }
        );
        Flocks.Build(cage);
        // Comes after the mount and the flocks because it turns off the shadows of the renderers
        // it finds at that moment.
        Dusk.Build(eye);

        Game game = LevelScene.Build(CageParts.Bare(cage, AnimationSystem.ToBytes(new())));
        LookThrough(camera, game);
        AddTexts(game);
    }

    /// <summary>The controller's own camera goes on circling where a cage would stand, but shows nothing.</summary>
    static void LookThrough(Camera camera, Game game)
    {
        game.sceneCamera.Enabled = false;
        // The camera's node must already carry a CustomSizeRenderTarget, which from here on serves
        // the rider's camera.
        game.sceneCamera.Node.Get<CustomSizeRenderTarget>()!.targetCamera = camera;
        game.postProcessLayer = camera.Node.Add(new PostProcessLayer());
    }

    static void AddTexts(Game game)
    {
        Canvas canvas = Canvas.Create("Story", order: -1);
        game.endFlyFade = canvas.Picture("Dark", color: Palette.Night).Hidden().Node.Add(new AlphaGroup { Alpha = 0 });
        Image backdrop = canvas.Picture("Texts", shade);
        backdrop
            .Text("Text", "", TextStyles.Handwriting with { Size = 38, Shadow = true })
            .At(Anchor.Top, 0, -190, 600, 200);
        // The group sits on the backdrop, the text's parent, so words and shade fade as one. Both
        // groups start at zero.
        game.endFlyText = backdrop.Node.Add(new AlphaGroup { Alpha = 0 });
    }
}
