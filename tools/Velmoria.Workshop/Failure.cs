namespace Velmoria.Workshop;

/// <summary>Why a scene did not pass, in words that its author can act on.</summary>
public sealed class Failure(string why) : Exception(why)
{
    public static void Unless(bool holds, string why)
    {
        if (!holds)
            throw new Failure(why);
    }
}
