/*
 * Advances two chains of puzzle steps by polling: processEvent calls both methods, and each step
 * reads where an element stands, then starts the next animation or unlocks the next target. The
 * forge goes from liquid key to doors, metal, Fire, Force, Freeze and pickup, resting on the hides
 * and locks that init sets. The flags set here also feed setCurrentPuzzle.
 */
namespace Velmoria.Gameplay;

// The side-hint box that the square opens, and the forge that makes the key of the liquid key and the metal.
public partial class Level25
{
    static void processSquarePuzzle()
    {
        // Latches once the square is in and the Reveal target is no longer usable, so a later
        // change to either cannot undo it.
        didCircleItemAndMagic |= squarePlaced.visible && !castSecretReveal.usable;
        if (checkItemPlaced(itemSquare, squarePlaceZoom))
        {
            Show(squarePlaced);
            play(squarePlaced);
        }
        if (hasEnded(squarePlaced))
            play(buttonsSidesHolder);
        if (isAtEnd(buttonsSidesHolder))
            for (int i = 0; i < hintButtons_List.Length; i++)
            {
                Element button = hintButtons_List[i];
                if (pressed(button))
                    play(button, targetHotspot: getHotspot(button) == 0 ? 1 : 0);
                hintButtonsGlow_List[i].current = sidesHints_List[i].current = button.current;
            }
        if (SpellCast(castSecretReveal, GestureType.Reveal))
        {
            play(secretLetters);
            Hide(revealSecretHint);
        }
    }

    static void processKeyForge()
    {
        if (keyForgeSolved)
            return;
        if (checkItemPlaced(itemKeyLiq, placeKeyLiq))
        {
            placeKeyLiq.usable = false;
            Show(keyLiqPlaced);
            play(keyLiqPlaced);
        }
        if (hasEnded(keyLiqPlaced))
        {
            PlayAll(keyDoors_1, keyDoors_2);
            Show(goldFlow);
        }
        // The visibility test keeps this from unlocking the place again after the metal is in,
        // when the doors still stand open.
        if (!metalPlace.visible && !placeMetal.usable && isAtEnd(keyDoors_1, 0.5f))
            placeMetal.usable = true;
        if (checkItemPlaced(itemMetal, placeMetal))
        {
            castFireDissolve.usable = true;
            placeMetal.usable = false;
            Show(metalPlace, hintDissolveGold);
            play(hintDissolveGold, 2);
            itemMetalPlacedSolved = true;
        }
        if (SpellCast(castFireDissolve, GestureType.Fire))
        {
            play(metalPlace, 0.25f);
            Hide(hintDissolveGold);
            Show(empFire2);
        }
        // The metal sinks as the gold runs out along the mould.
        float melted = metalPlace.current;
        Vector3 metal = metalPlace.gameObject.LocalScale,
            gold = goldFlow.gameObject.LocalScale;
        // Both scales are set outright from the metal's position in its run, so repeated passes
        // don't add up: at 0.25 the metal stands at 0.75 and the gold at 4, and at 1 they reach 0
        // and 13.
        metalPlace.gameObject.LocalScale = metal with { Z = 1 - melted };
        goldFlow.gameObject.LocalScale = gold with { Z = 1 + 12 * melted };
        if (hasEnded(metalPlace))
        {
            play(keyHolder);
            goldFlow.gameObject.SetParent(keyLiqPlaced.gameObject);
        }
        if (hasEnded(keyHolder) && isClip(keyHolder, 0))
        {
            setClip(keyHolder, 1);
            castForce.usable = true;
            Show(forceHint);
            Hide(goldFlow);
        }
        if (SpellCast(castForce, GestureType.Force))
        {
            play(keyHolder);
            Show(Key);
            play(dissolveKey, 0.25f, targetHotspot: 2);
            Show(dissolveKey);
            Hide(forceHint);
        }
        // The stops set in init are 0, 0.2, 0.3 and 1, so the key shimmers between 0.2 and 0.3
        // until Freeze sends it on to 1, where neither branch matches.
        if (hasEnded(dissolveKey))
        {
            if (isAtHotspot(dissolveKey, 1))
                play(dissolveKey, 0.25f, targetHotspot: 2);
            else if (isAtHotspot(dissolveKey, 2))
                play(dissolveKey, 0.25f, targetHotspot: 1);
        }
        // The holder's first clip has also just ended when it is given its second: only the end of the swing counts.
        if (hasEnded(keyHolder) && isClip(keyHolder, 1) && isAtEnd(keyHolder))
        {
            keyFreezeCast.usable = true;
            Show(forceHint);
        }
        if (SpellCast(keyFreezeCast, GestureType.Freeze))
        {
            play(dissolveKey, targetHotspot: 3);
            Hide(forceHint);
            didFreezeKeySolved = true;
        }
        // The shimmer also ends, at 0.2 or 0.3; the second test lets only the run to 1 free the
        // key.
        if (hasEnded(dissolveKey) && isAtEnd(dissolveKey))
            Key.usable = true;
        keyForgeSolved |= checkTakeItem(Key, itemKey);
    }
}
