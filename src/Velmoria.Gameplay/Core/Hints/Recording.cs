namespace Velmoria.Gameplay;

// The names and the order of these members are those of the recording files. Every track is in ascending time.

/// <summary>The solution of one puzzle stage.</summary>
/// <param name="data">One entry for each of <see cref="WalkthroughSystem.playbackObjects"/>.</param>
public sealed record RecordingCompressed(
    ObjectDataCompressed[] data,
    CameraDataCompressed[] camera,
    ItemData[] inventory,
    FingerData[] finger,
    float duration,
    float fieldOfView,
    SpellData[] spell
);

/// <summary>World positions and rotations, and local scales. Any track may be empty.</summary>
public sealed record ObjectDataCompressed(
    Vector3Compressed[] position,
    QuaternionCompressed[] rotation,
    Vector3Compressed[] scale,
    MetaCompressed[] meta
);

public interface IKey
{
    float Seconds { get; }
}

public readonly record struct Vector3Compressed(Vector3 data, ushort timestamp) : IKey
{
    public float Seconds => timestamp / WalkthroughSystem.TicksPerSecond;
}

public readonly record struct QuaternionCompressed(Quaternion data, ushort timestamp) : IKey
{
    public float Seconds => timestamp / WalkthroughSystem.TicksPerSecond;
}

/// <param name="animateMaterialTo">The emission level in 128ths; negative for none.</param>
/// <param name="current">The element's value in 255ths.</param>
public readonly record struct MetaCompressed(
    short animateMaterialTo,
    byte current,
    bool visible,
    ushort timestamp,
    bool animateDissolve
) : IKey
{
    public float Seconds => timestamp / WalkthroughSystem.TicksPerSecond;
    public float Value => current / 255f;
    public float Emission => animateMaterialTo / 128f * Value;
}

public readonly record struct CameraDataCompressed(Vector3 position, Quaternion rotation, ushort timestamp) : IKey
{
    public float Seconds => timestamp / WalkthroughSystem.TicksPerSecond;
}

/// <param name="items">A byte for each slot, from the lowest: the item's id plus 1, or 0.</param>
/// <param name="selected">The id of the item in hand, or 255.</param>
public readonly record struct ItemData(ulong items, byte selected, float timestamp) : IKey
{
    public float Seconds => timestamp;

    /// <summary>-1 for none, as in <see cref="IdIn"/>.</summary>
    public int SelectedId => selected == byte.MaxValue ? -1 : selected;

    public int IdIn(int slot) => (byte)(items >> 8 * slot) - 1;
}

/// <param name="position">x and y, as shares of the screen.</param>
/// <param name="state">A <see cref="FingerState"/>.</param>
public readonly record struct FingerData(Vector3 position, byte state, float timestamp) : IKey
{
    public float Seconds => timestamp;
}

/// <param name="spellCastStart">The <see cref="GestureType"/> that draws itself.</param>
public readonly record struct SpellData(bool spellScreenActive, byte spellCastStart, float timestamp) : IKey
{
    public float Seconds => timestamp;
}
