/*
 * Shows the epilogue's texts one at a time and times the sights between them. StepText cycles
 * through fade in, stay, fade out and gap; ChooseNextText picks the text while nothing is visible,
 * starts the phoenixes or dragons and returns the gap's length. StartTexts must run first.
 */
namespace Velmoria.Gameplay;

public sealed partial class Level501
{
    public const float TEXT_START_TIME = 12;

    const int TextAfterPhoenixes = 3;
    const int TextBeforeDragons = 4;
    const int LastText = 6;
    const int ExtraTexts = 4;

    // Seconds without a text: as a rule, and while the view is turned aside.
    const float Gap = 3;
    /// <summary>
    /// Leaves room for the view to come back: 8 seconds of phoenixes and at most 180 / 50 = 3.6 of
    /// turning make 11.6.
    /// </summary>
    const float PhoenixGap = 12;
    /// <summary>
    /// Two dragons of 5 seconds each leave 4 for the turns back.
    /// </summary>
    const float DragonGap = 14;

    public static Label text = null!;
    public static CanvasState state;

    /// <summary>Seconds left of the present stay or gap.</summary>
    public static float timeTextStaying;
    public static int currentText;
    public static int currentExtraText;

    public enum CanvasState
    {
        StayAt0,
        FadeIn,
        StayAt1,
        FadeOut,
    }

    /// <summary>
    /// Stays true through the extra texts, because currentText remains 4 meanwhile; they therefore
    /// also stay for 8 seconds.
    /// </summary>
    static bool QuillIsWriting => currentText == TextBeforeDragons && Level500.addedQuill;

    static void StartTexts()
    {
        text = Game.instance.endFlyText.Node.Children[0].Get<Label>()!;
        text.Text = Localization.lookupInDictionary("secretText1");
        (currentText, currentExtraText, state) = (1, 0, CanvasState.FadeIn);
    }

    static void processTexts()
    {
        if (levelTime > TEXT_START_TIME)
            StepText(Game.instance.endFlyText);
        if (Game.instance.endFlyFade.Node.Active)
            Game.instance.endFlyFade.Alpha += Time.Delta;
    }

    static void StepText(AlphaGroup group)
    {
        // The guards do the work: each changes the alpha or the timer, but only when its state
        // matches, so one call advances one state. An ordinary text takes 1 + 4 + 1 seconds and a
        // gap of 3.
        switch (state)
        {
            case CanvasState.FadeIn when (group.Alpha += Time.Delta) >= 1:
                (state, timeTextStaying) = (CanvasState.StayAt1, QuillIsWriting ? 8 : 4);
                break;
            case CanvasState.StayAt1 when (timeTextStaying -= Time.Delta) <= 0:
                state = CanvasState.FadeOut;
                break;
            case CanvasState.FadeOut when (group.Alpha -= Time.Delta) <= 0:
                (state, timeTextStaying) = (
                    CanvasState.StayAt0,
                    currentText == LastText ? float.PositiveInfinity : ChooseNextText()
                );
                break;
            case CanvasState.StayAt0 when (timeTextStaying -= Time.Delta) <= 0:
                state = CanvasState.FadeIn;
                // The level finishes as the last text starts to appear. After that text the gap is
                // infinite, so this is not reached again.
                if (currentText == LastText)
                    finishLevel();
                break;
        }
    }

    /// <summary>Starts whatever happens before the next text, and gives the seconds that this takes.</summary>
    static float ChooseNextText()
    {
        // Must be read before the counters change. It is true just once, on leaving text 4,
        // whether extra text 1 or text 5 comes next.
        bool dragonsAreDue = currentText == TextBeforeDragons && currentExtraText == 0;
        text.Text = Localization.lookupInDictionary(
            QuillIsWriting && currentExtraText < ExtraTexts
                ? $"secretTextExtra{++currentExtraText}"
                : $"secretText{++currentText}"
        );
        if (dragonsAreDue)
        {
            ShowEndDragon(0);
            return DragonGap;
        }
        if (currentText == TextAfterPhoenixes)
        {
            ShowPhoenixes();
            return PhoenixGap;
        }
        if (currentText == LastText)
        {
            Game.instance.endFlyText.Node.Get<Image>()!.Alpha = 0;
            Game.instance.endFlyFade.Node.Active = true;
            playerDragon.Get<endDragonFly>()!.doSounds = false;
        }
        return Gap;
    }
}
