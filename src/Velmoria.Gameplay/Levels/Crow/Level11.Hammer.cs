/*
 * Runs a puzzle in which a slider presses a spring, shoots back when let go at its end, and on
 * reaching its start smashes the box in putBoxArea. The first box smashed yields the top key part
 * and the next the bottom one, and taking the latter marks the puzzle solved. InitHammer must run
 * first, as it resets the flags and records the spring's full scale; processBoxBreaking then does
 * the work of one frame.
 */
namespace Velmoria.Gameplay;

public partial class Level11
{
    const float botSpringScaleZ = 0.1f;

    /// <summary>The scale that a flying piece loses in a second.</summary>
    const float Shrinking = 50;

    static bool takeTwoKeyPartsSolved,
        showedFirst,
        startedAnimFromBot;
    static float defaultSpringScaleZ;

    static void InitHammer()
    {
        takeTwoKeyPartsSolved = showedFirst = startedAnimFromBot = false;
        defaultSpringScaleZ = spring.gameObject.LocalScale.Z;
        cageSlider1.area = cageSlider1Click;
        Hide([.. boxPieces_List, boxPlaced, keyBotPart, keyTopPart]);
    }

    static void processBoxBreaking()
    {
        Node coil = spring.gameObject;
        // The slider's position is the blend: 0 gives the recorded scale and 1 gives 0.1.
        coil.LocalScale = coil.LocalScale with
        {
            Z = float.Lerp(defaultSpringScaleZ, botSpringScaleZ, cageSlider1.current),
        };
        springCone.gameObject.Position = empSpring.gameObject.Position;

        // Only a release from the far end sets the flag, so a slider drawn back by hand before
        // that smashes nothing.
        if (startedAnimFromBot && isAtStart(cageSlider1))
        {
            startedAnimFromBot = false;
            if (boxPlaced.visible && !boxPlaced.animating)
                Smash();
        }
        ProcessAnvil();
        // At the end, let go and at rest; the flag keeps the return from being started twice.
        if (isAtEnd(cageSlider1) && !cageSlider1.focused && !cageSlider1.animating && !startedAnimFromBot)
        {
            play(cageSlider1, animationSpeed: 12, targetHotspot: 0, canPlaySameAudio: true);
            startedAnimFromBot = true;
        }
        dragLinear(cageSlider1);
        ShrinkPieces();
    }

    static void Smash()
    {
        Show(boxPieces_List);
        foreach (Element piece in boxPieces_List)
            play(piece, animationSpeed: 4, startHotspot: 0);
        Hide(boxPlaced);
        Show(showedFirst ? keyBotPart : keyTopPart);
        showedFirst = true;
    }

    static void ProcessAnvil()
    {
        // The offered box stays in the player's hand until the place proves to be free of a box
        // and of key parts; only then is it removed.
        bool isOffered =
            checkItemPlaced(itemBox1, putBoxArea, keepSelectedItem: true)
            || checkItemPlaced(itemBox2, putBoxArea, keepSelectedItem: true);
        if (isOffered && !keyBotPart.visible && !keyTopPart.visible && !boxPlaced.visible)
        {
            Show(boxPlaced);
            play(boxPlaced, animationSpeed: 2, startHotspot: 0, canPlaySameAudio: true);
            removeSelectedItem();
        }
        if (!pressed(putBoxArea))
            return;
        if (keyTopPart.visible)
            takeItem(keyTopPart, itemTopPart);
        // Once true, the flag stays true, and takeItem is tried only while the bottom part is in
        // view.
        takeTwoKeyPartsSolved |= keyBotPart.visible && takeItem(keyBotPart, itemBotpart);
    }

    static void ShrinkPieces()
    {
        if (!boxPieces_01.visible)
            return;
        // The first piece speaks for the rest, as Smash starts them together. On landing they are
        // hidden and get their full size back, ready for the next box.
        bool landed = isAtEnd(boxPieces_01);
        foreach (Element piece in boxPieces_List)
        {
            Node node = piece.gameObject;
            node.LocalScale = landed
                ? Vector3.One
                : Vector3.MoveTowards(node.LocalScale, Vector3.Zero, Shrinking * Time.Delta);
            piece.visible = !landed;
        }
    }
}
