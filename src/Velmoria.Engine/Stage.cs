namespace Velmoria.Engine;

/// <summary>Runs everything that is loaded, one fixed step at a time.</summary>
public static class Stage
{
    static readonly List<Behaviour> running = [];
    static readonly List<Behaviour> starting = [];

    /// <summary>The rules' randomness. Decoration rolls dice of its own, so that it can't change a play.</summary>
    public static Dice Dice { get; private set; } = new(0);

    /// <summary>An exception in a behaviour is logged and ends only that call, unless this lets it through.</summary>
    public static bool Strict { get; set; }

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Empties the stage and sets the clock back to zero.</summary>
    public static void Reset(int seed)
    {
        Scenes.Reset();
        Resources.Reset();
        Input.Reset();
        Widgets.Reset();
        Tween.Reset();
        running.Clear();
        starting.Clear();
        Dice = new(seed);
        Time.Step = 0;
        QuitRequested = false;
    }

    public static void Step()
    {
        Time.Step++;
        Input.BeginStep();
        Scenes.Step();
        Widgets.Step();
        StartNewcomers();
        CallAll(static b => b.Update());
        Tween.Step();
        StartNewcomers();
        CallAll(static b => b.LateUpdate());
        CallAll(static b => b.DrawWidgets());
        running.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Calls into the game's code under the rule of <see cref="Strict"/>.</summary>
    public static void Call<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error) when (!Strict)
        {
            Log.Error(error.ToString());
        }
    }

    internal static void Admit(Behaviour behaviour) => starting.Add(behaviour);

    static void StartNewcomers()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            Behaviour behaviour = starting[i];
            if (!behaviour.IsRunning && !behaviour.IsDestroyed)
                continue;
            starting.RemoveAt(i);
            i = -1; // Starting one may enable another that was passed over.
            if (behaviour.IsDestroyed)
                continue;
            running.Add(behaviour);
            Call(behaviour, static b => b.Start());
        }
    }

    static void CallAll(Action<Behaviour> call)
    {
        for (int i = 0; i < running.Count; i++)
            if (running[i].IsRunning)
                Call(running[i], call);
    }
}
