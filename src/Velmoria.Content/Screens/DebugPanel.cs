/*
 * Adds a canvas of readouts and test switches to a running scene. Build creates the testers, hands
 * them the labels they write to, and lists captions with actions that become a grid of buttons on
 * a hidden panel. The round button at the left stays outside that panel, so it can open it. Scenes
 * with a menu get further switches for progress and modes.
 */
namespace Velmoria.Content.Screens;

/// <summary>The developers' readouts and switches. A player never has them.</summary>
public static class DebugPanel
{
    /// <summary>
    /// Read once, at the start of Build, so it must be set before the scene is built; a later
    /// change neither adds nor removes a panel.
    /// </summary>
    public static bool Enabled { get; set; }

    internal static void Build(Game game, Menu? menu = null)
    {
        if (!Enabled)
            return;
        Canvas canvas = Canvas.Create("Debug", order: 10);
        // Columns 0, 1 and 2 sit at x -130, 0 and 130. Row 0 goes on the canvas and stays in view,
        // while row 1 goes on the panel and hides with it.
        Label Readout(Component parent, int column, int row) =>
            parent
                .Text("Readout", "", TextStyles.Small, Palette.Magic)
                .At(Anchor.Top, (column - 1) * 130, -16 - row * 30, 130, 30);
        Image panel = canvas.Veil("Panel", alpha: 0.85f).Hidden();
        game.fpsDisplay = canvas.Node.Add(
            new FpsDisplay { fpsText = Readout(canvas, 0, 0), jitterText = Readout(canvas, 1, 0) }
        );
        QualityTester quality = canvas.Node.Add(
            new QualityTester
            {
                optionsPanel = panel.Node,
                fpsText = Readout(canvas, 2, 0),
                aaText = Readout(panel, 0, 1),
                texText = Readout(panel, 1, 1),
                shText = Readout(panel, 2, 1),
            }
        );
        // Both lists are gathered here once, so nodes created later escape these switches.
        // Particle nodes with children are left out, and backdrops are found by name, so renaming
        // one drops it from the list.
        PerformanceTester load = canvas.Node.Add(
            new PerformanceTester
            {
                birds = game.cage,
                particles =
                [
                    .. Scenes
                        .FindAll<ParticleSystem>()
                        .Select(system => system.Node)
                        .Where(node => node.Children.Count == 0),
                ],
                terrain = [.. Scenes.Nodes().Where(node => node.Name == "Backdrop")],
            }
        );
        canvas.Node.Add(new DebugLog());
        canvas.Node.Add(new DebugFeatures());
        // Starts disabled, leaving the camera alone until its switch flips it.
        CameraFly fly = game.sceneCamera.Node.Add(new CameraFly { Enabled = false });

        List<(string Caption, Action Act)> switches =
        [
            ("Samples 0", () => quality.setAaTo(0)),
            ("Samples 1", () => quality.setAaTo(1)),
            ("Samples 4", () => quality.setAaTo(4)),
            ("Textures max", () => quality.setTexTo(0)),
            ("Textures 1/4", () => quality.setTexTo(2)),
            ("Shadows off", () => quality.setShadowsTo(0)),
            ("Shadows soft", () => quality.setShadowsTo(2)),
            ("Particles", () => load.Toggle(1)),
            ("Backdrop", () => load.Toggle(4)),
            ("Free camera", () => fly.Enabled ^= true),
        ];
        if (menu != null)
            switches.AddRange(
                ("All levels", menu.DebugUnlockAllLevels),
                ("All ingredients", menu.DebugUnlockAllIngredients),
                ("All but a gem", menu.DebugUnlockAllButOneGem),
                ("All but a level", menu.DebugUnlockAllButOneLevel),
                ("Everything", menu.DebugUnlockAll),
                ("Nothing", menu.DebugClearAll),
                ("AR mode", menu.DebugSetModeAsAr),
                ("Normal mode", menu.DebugSetModeAsNormal),
                ("Tree scene", menu.loadTreeScene)
            );
        // Two columns, filled row by row: number 5 lands at x 170 and y -302, from -150 - 2 * 76.
        foreach ((int i, (string caption, Action act)) in switches.Index())
            panel
                .LongButton(caption, Symbols.Settings, caption, act)
                .At(Anchor.Top, i % 2 * 340 - 170, -150 - i / 2 * 76, 340, 76);
        Button toggle = canvas
            .RoundButton("Toggle", Symbols.Flask, quality.toggleOptionsPanel, 56)
            .At(Anchor.Left, 32, 0, 56);
        toggle
            .Picture("Lamp", Pictures.Glow, Palette.Magic)
            .At(Anchor.TopRight, -6, -6, 24)
            .Node.Add(new SimpleImageBlinker { offDuration = 1.5f });
    }
}
