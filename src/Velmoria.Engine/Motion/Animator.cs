namespace Velmoria.Engine;

/// <summary>One movement of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Poses the nodes below the animator for a time in seconds. It must find them through the animator, which may be a clone.</param>
public sealed record AnimatorState(string Name, float Length, Action<Animator, float> Pose)
{
    /// <summary>Calls made as the state's time passes each mark.</summary>
    public (float Time, Action<Animator> Call)[] Events { get; init; } = [];

    /// <summary>Names the state that follows, which may be this one again. Without it the last pose is held.</summary>
    public Func<Animator, string>? Next { get; init; }
}

/// <summary>Plays named states one after another, starting with the first.</summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    Dictionary<string, int> integers = [];

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Seconds into <see cref="State"/>.</summary>
    public float StateTime { get; private set; }

    /// <summary>Starts a state, part of the way in if asked; whole turns of <paramref name="normalizedTime"/> are dropped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        State = states.First(state => state.Name == name);
        StateTime = Scalar.Repeat(normalizedTime) * State.Length;
    }

    public void SetInteger(string name, int value) => integers[name] = value;

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    protected internal override void Update()
    {
        float before = StateTime;
        StateTime = MathF.Min(before + Time.Delta, State.Length);
        foreach ((float time, Action<Animator> call) in State.Events)
            if (before <= time && time < StateTime)
                call(this);
        if (StateTime == State.Length && State.Next != null)
            Play(State.Next(this));
        State.Pose(this, StateTime);
    }

    protected internal override void Cloned() => integers = new(integers);
}
