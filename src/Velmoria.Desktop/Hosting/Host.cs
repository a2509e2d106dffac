using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmoria.Desktop;

/// <summary>Plays the stage in a window.</summary>
public sealed class Host
{
    readonly GameWindow window;
    readonly WindowEvents events;
    readonly Renderer renderer;
    bool shown;

    Host(GlWindow glWindow, (int Width, int Height)? size)
    {
        window = new(glWindow, size);
        events = new(window);
        renderer = new(glWindow.Gl);
    }

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> to load the first scene, and plays until the game or the player
    /// quits. Returns the exit code.
    /// </summary>
    public static int Run((int Width, int Height)? size, Action start)
    {
        try
        {
            using var glWindow = new GlWindow("Velmoria", offscreen: false);
            using var logout = PosixSignalRegistration.Create(PosixSignal.SIGTERM, WindowEvents.AskToQuit);
            var host = new Host(glWindow, size);
            Log.Info($"Velmoria {Platform.Version} on {glWindow.Gl.GetStringS(Silk.NET.OpenGL.GLEnum.Renderer)}");
            Platform.SystemLanguage = SystemLanguage.Name();
            host.FitScreen();
            using SoundCard? soundCard = SoundCard.Open();
            start();
            host.Play(soundCard);
            return 0;
        }
        catch (NoDisplayException missing)
        {
            Log.Error(missing.Message);
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    void Play(SoundCard? soundCard)
    {
        var clock = Stopwatch.StartNew();
        var pace = new Pace();
        Platform.RealTime = () => clock.Elapsed.TotalSeconds;
        while (!Stage.QuitRequested)
        {
            events.Pump(pace.MillisecondsToNextStep(clock.Elapsed));
            int steps = pace.StepsDue(clock.Elapsed);
            if (steps == 0)
                continue;
            FitScreen();
            InputQueue.SpreadOver(steps);
            for (int i = 0; i < steps && !Stage.QuitRequested; i++)
                Stage.Step();
            soundCard?.Update();
            if (window.CanBeSeen && WaitForScenery(clock))
                Draw();
        }
    }

    /// <summary>A window that can't be seen leaves the game's screen as it was.</summary>
    void FitScreen()
    {
        if (window.CanBeSeen)
            Screen.Fit(window.Whole.Width, window.Whole.Height);
    }

    /// <summary>While a scene's meshes are made the game's clock stands, but the window answers. False if it had to wait.</summary>
    bool WaitForScenery(Stopwatch clock)
    {
        Task making = renderer.Prepare();
        if (making.IsCompleted)
            return true;
        clock.Stop();
        while (!making.IsCompleted && !Stage.QuitRequested)
            events.Pump(waitMilliseconds: 5);
        clock.Start();
        making.Wait(0); // Lets an exception through.
        return false;
    }

    void Draw()
    {
        renderer.Draw(window.Whole);
        window.Present();
        if (shown)
            return;
        shown = true;
        using var process = Process.GetCurrentProcess();
        Log.Info(
            $"The first picture was shown {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after start"
        );
    }
}
