namespace Velmoria.Gameplay;

/// <summary>In the order of the progress record.</summary>
public enum SecretIngredient
{
    ButterlyWings,
    SalamanderSkin,
    FrogTears,
    DragonTooth,
    MermaidScales,
    KerubiusQuill,
}
