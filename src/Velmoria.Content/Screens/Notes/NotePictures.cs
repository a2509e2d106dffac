namespace Velmoria.Content.Screens;

public static class NotePictures
{
    /// <summary>In the order of <see cref="StoryNotes.PictureOf"/>. For now they all show the sign of the first spell.</summary>
    public static readonly Sprite[] Story =
    [
        .. Enumerable.Repeat(SpellSigns.Inked(GestureType.Reveal), Game.PackLevelCount + 2),
    ];

    /// <summary>The sign that wins each <see cref="SecretIngredient"/>, in their order.</summary>
    public static readonly Sprite[] Secret = Array.ConvertAll(
        [
            GestureType.TheButterfly,
            GestureType.TheRoad,
            GestureType.ThePotion,
            GestureType.TheKing,
            GestureType.TheSea,
            GestureType.TheGem,
        ],
        SpellSigns.Inked
    );
}
