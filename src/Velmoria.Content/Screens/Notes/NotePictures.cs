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

    /// <summary>Each pack's secret sign, where that pack's picture note finds it.</summary>
    public static readonly Sprite[] Secret = InPictureOrder();

    static Sprite[] InPictureOrder()
    {
        var pictures = new Sprite[Game.PackCount];
        for (int pack = 0; pack < Game.PackCount; pack++)
            pictures[Game.SecretNotePictures[pack]] = SpellSigns.Inked(Game.SecretSigns[pack]);
        return pictures;
    }
}
