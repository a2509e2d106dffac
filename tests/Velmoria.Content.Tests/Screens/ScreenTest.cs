/*
 * Builds a level scene round a bare cage and offers input helpers that reach widgets by their path
 * under the canvas. A test calls Open first, since game is null until the scene's builder has run.
 */
using Velmoria.Content.Screens;
using Velmoria.Engine.Tests;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

/// <summary>The screens round an empty cage.</summary>
public abstract class ScreenTest : StageTest, IDisposable
{
    protected Game game = null!;

    /// <summary>
    /// The system language is shared by the whole process, so it is put back for later tests.
    /// </summary>
    public void Dispose() => Platform.SystemLanguage = Localization.DEFAULT_LANGUAGE;

    protected void Open(string language = "English")
    {
        Game.ResetStatics();
        // Set before the content is installed and the scene built, so that both meet the language
        // under test.
        Platform.SystemLanguage = language;
        GameContent.Install();
        Scenes.Register(
            "Bare",
            () =>
            {
                var cage = new Node("Cage_0");
                cage.Add(new LevelContainer());
                game = LevelScene.Build(CageParts.Bare(cage, AnimationSystem.ToBytes(new())));
            }
        );
        Scenes.Load("Bare");
        Step(8 * Time.StepsPerSecond);
    }

    protected Widget Find(string path) => game.canvas.Node.Find(path)!.Get<Widget>()!;

    protected void Click(string path)
    {
        // Fails if another widget covers the target's centre, so a click can't succeed on
        // something a player couldn't reach.
        Vector2 at = Find(path).ScreenCenter;
        Assert.Equal(Find(path).Node, Widgets.TopmostAt(at)?.Node);
        InputQueue.Press(at);
        InputQueue.Release(at);
        Step(4);
    }

    protected static void Escape()
    {
        InputQueue.KeyDown(Key.Back);
        InputQueue.KeyUp(Key.Back);
        Step(2);
    }
}
