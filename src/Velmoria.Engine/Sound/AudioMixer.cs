namespace Velmoria.Engine;

/// <summary>Groups that sources are routed to, and named levels in decibels that set how loud they are.</summary>
public sealed class AudioMixer
{
    /// <summary>In decibels: at this level or below, nothing at all is heard.</summary>
    public const float Silence = -80;

    readonly Dictionary<string, float> levels = [];
    readonly List<AudioMixerGroup> groups = [];
    readonly string? reverbParameter;

    /// <param name="reverbParameter">The name under which the reverb's level is exposed.</param>
    public AudioMixer(string? reverbParameter = null)
    {
        this.reverbParameter = reverbParameter;
        groups.Add(new(this, "Master", null, reverbSend: 0));
    }

    /// <summary>The first is the master group.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>A parameter's level in decibels, 0 until it is set.</summary>
    public float this[string parameter]
    {
        get => levels.GetValueOrDefault(parameter);
        set => levels[parameter] = value;
    }

    internal float ReverbGain => GainOf(reverbParameter);

    public static float Linear(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <param name="reverbSend">How much of the group goes to the reverb, 0..1.</param>
    public AudioMixer AddGroup(string name, string volumeParameter, float reverbSend = 0)
    {
        groups.Add(new(this, name, volumeParameter, reverbSend));
        return this;
    }

    /// <summary>The group of that name, or else the first.</summary>
    public AudioMixerGroup FindGroup(string name)
    {
        foreach (AudioMixerGroup group in groups)
            if (group.Name == name)
                return group;
        return groups[0];
    }

    internal float GainOf(string? parameter) => parameter == null ? 1 : Linear(this[parameter]);
}

public sealed class AudioMixerGroup(AudioMixer mixer, string name, string? volumeParameter, float reverbSend)
{
    public string Name => name;

    /// <summary>Linear, as the mixer's parameter stands now.</summary>
    public float Gain => mixer.GainOf(volumeParameter);

    internal float ReverbSend => reverbSend * mixer.ReverbGain;
}
