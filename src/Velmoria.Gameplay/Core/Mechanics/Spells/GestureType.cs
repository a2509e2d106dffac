namespace Velmoria.Gameplay;

/// <summary>The spells: five that the player is taught, then one for each secret ingredient.</summary>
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
