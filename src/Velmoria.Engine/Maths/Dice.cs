namespace Velmoria.Engine;

/// <summary>Seeded random numbers, the same on every machine. The rules roll <see cref="Stage.Dice"/>.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From 0 to <paramref name="count"/> - 1; 0 when there is nothing to choose from.</summary>
    public int Index(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public Vector2 InDisc()
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 Direction()
    {
        float z = Range(-1, 1);
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public Quaternion Rotation() => Quaternion.Look(Direction()) * Quaternion.About(Vector3.UnitZ, Range(0, 360));

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
