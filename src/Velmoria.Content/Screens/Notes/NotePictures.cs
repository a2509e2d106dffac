namespace Velmoria.Content.Screens;

public static class NotePictures
{
    /// <summary>In the order of <see cref="StoryNotes.PictureOf"/>.</summary>
    public static readonly Sprite[] Story =
    [
        .. Enumerable
            .Range(0, StoryScenes.InOrder.Length)
            .Select(id => Pen.Vignette(StoryScenes.InOrder[StoryNotes.NumberOf(StoryNotes.SlotOf(id)) - 1])),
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
