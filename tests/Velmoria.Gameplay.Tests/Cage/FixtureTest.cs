using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

/// <summary>Plays <see cref="Level77"/>. Its panel faces +z, so the player's right is -x.</summary>
public abstract class FixtureTest : CageTest
{
    /// <summary>
    /// Moves the slider towards the player's right: from x 0.15 on the panel to -0.05.
    /// </summary>
    protected static readonly Vector3 Travel = new(-0.2f, 0, 0);

    protected void LoadFixture(int slot = 0, bool waitForIntro = true) =>
        Load(Build, Level77.init, Level77.processEvent, slot, waitForIntro);

    protected void OpenPanel()
    {
        LoadFixture();
        ZoomIn();
    }

    protected static void ZoomIn()
    {
        Tap(panelZoom);
        Wait(3);
    }

    void Build()
    {
        // Keyed by the last path segment up to any '#'; two paths with the same short name would
        // throw here.
        Dictionary<string, string> paths = Paths.ToDictionary(path => path.Split('/')[^1].Split('#')[0]);
        Node OnPanel(string name, float x, float y, float size = 0.04f) =>
            Part(paths[name], new(x, 0.8f + y, 0.3f), size);
        foreach (string path in Paths)
            Part(path);
        for (int i = 0; i < 3; i++)
            Part($"inventorySlot.00{i}", size: 0.1f);
        Part(paths["panelZoom"], new(0, 0.8f, 0), size: 0.5f);
        Part(paths["camPanel"], new(0, 0.8f, 1)).Rotation = Quaternion.Euler(0, 180, 0);
        Slides(OnPanel("slider", 0.15f, 0.28f), Travel);
        OnPanel("dial", 0.15f, 0.18f).Add(new AudioTag { drag = [Clip("ratchet")] });
        OnPanel("wheel", 0, 0.18f);
        OnPanel("bead", 0.15f, 0.1f);
        OnPanel("point__2", 0.15f, 0.1f, size: 0);
        OnPanel("point_09", -0.1f, 0.1f, size: 0);
        OnPanel("point_10", -0.1f, 0.2f, size: 0);
        OnPanel("coin", 0.15f, -0.1f);
        OnPanel("socket", 0.05f, -0.1f);
        OnPanel("rune", -0.05f, -0.1f);
        OnPanel("keyPickup", 0.15f, -0.2f);
        OnPanel("lock", 0.05f, -0.2f);
        // Two offsets make two clips: the key slides in by 0.01, then has a second clip that moves
        // nothing.
        Slides(OnPanel("keySolved", 0.05f, -0.2f), new Vector3(0, 0, -0.01f), Vector3.Zero);
        OnPanel("gem1", -0.05f, -0.2f);
        Part(paths["gem1Placed"], new(0.1f, 1.3f, -0.3f)).Rotation = Quaternion.Euler(30, 100, 0);
        Slides(OnPanel("door", 0, 0.5f, size: 0), Vector3.Up);
    }
}
