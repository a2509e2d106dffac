using System.Runtime.InteropServices;

namespace Velmoria.Desktop;

/// <summary>What the graphics card holds on behalf of the stage's objects, until they have gone unused for a while.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release)
    where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int picture;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), picture);
            ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = picture;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Ends a picture, and releases what neither it nor the <paramref name="grace"/> pictures before it used.</summary>
    public void Sweep(int grace)
    {
        foreach ((TKey key, (TValue value, int lastUsed)) in entries)
        {
            if (picture - lastUsed <= grace)
                continue;
            release(value);
            entries.Remove(key);
        }
        picture++;
    }
}
