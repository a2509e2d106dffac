namespace Velmoria.Gameplay;

/// <summary>The briefcase behind the menu.</summary>
public sealed partial class Level500 : LevelBase
{
    /// <summary>Whether the quill went into the briefcase, which adds four texts to the epilogue.</summary>
    public static bool addedQuill;
}
