/*
 * Runs the slider doors and the crank that lights the letters. Reveal frees the sliders, the
 * sliders open the doors, and behind them the crank can be inserted, which opens the way to
 * birdCube, the word selector. processSlidersDoor checks these stages on each event and hands the
 * turning to Crank. Glow positions hold the spelling progress.
 */
namespace Velmoria.Gameplay;

public partial class Level1001
{
    /// <summary>The letters, from 1, that the crank lights at each stop of the selector.</summary>
    public static readonly int[][] Words =
    [
        [3, 5, 4, 2],
        [8, 4, 1, 5],
        [9, 5, 1, 3],
        [6, 3, 5, 7],
    ];

    static void InitLetters()
    {
        SetUpDials([birdCube], [birdCubeClick], Words.Length);
        foreach (Element letter in lettersGlow_List)
            letter.animateMaterialTo = 1;
        for (int i = 0; i < sliders_List.Length; i++)
        {
            (sliders_List[i].animateDissolve, sliders_List[i].current) = (true, 1);
            empSlider_List[i].area = slidersClick_List[i];
        }
        Lock([birdCube, rotatorPlaced, rotatorPlace, .. empSlider_List]);
        Hide(rotatorPlaced);
    }

    static void processSlidersDoor()
    {
        for (int i = 0; i < sliders_List.Length; i++)
        {
            if (SpellCast(slidersCast_List[i], GestureType.Reveal))
            {
                PlayBack(sliders_List[i]);
                Hide(sliderHints_List[i]);
                Unlock(empSlider_List[i]);
            }
            SlideToEnd(empSlider_List[i]);
        }
        // The doors leave their start once played, so this fires once.
        if (isAtStart(sliderDoors_1) && Array.TrueForAll(empSlider_List, static slider => isAtEnd(slider, 0.25f)))
            PlayAll(sliderDoors_List);
        if (!itemRotatorPlaced)
            UnlockBehind(sliderDoors_1, rotatorPlace);
        if (Insert(itemRotator, rotatorPlace, rotatorPlaced))
        {
            setHotspots(rotatorPlaced, 2, isCircular: true);
            Unlock(rotatorPlaced);
            play(birdDoors);
        }
        itemRotatorPlaced = rotatorPlaced.visible;
        UnlockBehind(birdDoors, birdCube);
        rotateFacing(birdCube, birdCube.gameObject.Forward, rotationRadius: 0.05f);
        if (isClip(rotatorPlaced, 1))
            Crank();
        // Letters keep their glow only while the crank is held; on release they fade, so a word
        // has to be spelled in one hold.
        if (rotatorPlaced.focused)
            return;
        foreach (Element letter in lettersGlow_List)
            if (!isAtStart(letter) && !letter.animating)
                play(letter, 4, targetHotspot: 0);
    }

    /// <summary>Each full turn, either way, lights the next letter of the selected word.</summary>
    static void Crank()
    {
        // The crank has no turn count, so its movement is the difference in position before and
        // after rotateAbove.
        float before = rotatorPlaced.current;
        rotateAbove(rotatorPlaced, rotateSpeed: -1);
        float turn = rotatorPlaced.current - before;
        int word = getHotspot(birdCube);
        if (
            turn == 0
            || !isAtHotspot(birdCube, word)
            || Array.Exists(lettersGlow_List, static letter => letter.animating)
        )
            return;
        // Takes the first unlit letter in word order. Numbers start at 1, so the 0 that Find gives
        // when none is left cannot be mistaken for a letter.
        int next = Array.Find(Words[word], static number => !isAtEnd(lettersGlow_List[number - 1]));
        // Removes the jump where the circle closes: from 0.98 to 0.03 the turn is -0.95, minus its
        // rounded value -1 gives 0.05. Abs makes both directions count.
        if (next > 0)
            offset(lettersGlow_List[next - 1], MathF.Abs(turn - MathF.Round(turn)));
    }
}
