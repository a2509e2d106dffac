namespace Velmoria.Gameplay;

/// <summary>The five spells that are learned, then the six secret ones.</summary>
public enum GestureType
{
    None,
    Unlock,
    Reveal,
    Fire,
    Freeze,
    Force,
    TheKing,
    TheRoad,
    TheSea,
    TheButterfly,
    ThePotion,
    TheGem,
}
