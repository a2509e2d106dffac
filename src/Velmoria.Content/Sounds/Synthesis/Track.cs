namespace Velmoria.Content.Sounds;

/// <summary>Two channels, between which waves are placed.</summary>
internal sealed class Track(float length, Dice dice, bool loops)
{
    public Wave Left { get; } = new(length, dice, loops);
    public Wave Right { get; } = new(length, dice, loops);
    public Dice Dice => dice;

    /// <param name="pan">From -1 at the left to 1 at the right.</param>
    public void Add(Wave wave, float at, float level = 1, float pan = 0)
    {
        Left.Add(wave, at, level * MathF.Sqrt(1 - pan));
        Right.Add(wave, at, level * MathF.Sqrt(1 + pan));
    }

    /// <summary>Places a short sound of its own length, somewhere between the ears.</summary>
    public void Place(float at, float span, float level, Action<Wave> make)
    {
        var wave = new Wave(span, dice);
        make(wave);
        Add(wave.Damped(span / 10), at, level, dice.Range(-0.8f, 0.8f));
    }

    /// <summary>Makes the same thing twice, once for each ear: noise made so is all around.</summary>
    public void Surround(Action<Wave> make)
    {
        make(Left);
        make(Right);
    }

    /// <summary>Sets all that has been added so far in a hall.</summary>
    public void Hall(float decay, float level)
    {
        var reverb = new Reverb(decay);
        (float[] left, float[] right) = (Left.Samples, Right.Samples);
        int frames = left.Length + (loops ? AudioClip.FramesIn(decay * 1.5f) : 0);
        for (int i = 0; i < frames; i++)
        {
            Vector2 echo = reverb.Next(i < left.Length ? left[i] + right[i] : 0) * level;
            Left.Put(i, echo.X);
            Right.Put(i, echo.Y);
        }
    }
}
