namespace Velmoria.Gameplay;

/// <summary>The page before a pack's secret notes: its ingredient, or a question mark until that is found.</summary>
public sealed class SecretIntroNote : Component
{
    public required Label title;
    public required Image image;
    public required Node questionMark;
}
