/*
 * Plays the cage in one pass: a smile opens the first box, whose shutter and rotator both go into
 * one seat at the second, and raised brows then open the door to the key, taken before the cage is
 * opened.
 */
using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1007;

namespace Velmoria.Workshop;

public sealed class Level1007Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Visit(boxZoom1);
        hand.Read("smileSign");
        hand.HoldUntil(FaceMove.Smile, () => isAtEnd(woodGlowFrame), "the ring round the smile to fill with light");
        hand.WaitUntil(() => isAtEnd(boxDoor1), "the smiling box to open");
        hand.Take(rotatorPickup, shutterPickup);

        hand.Visit(boxZoom2);
        hand.Use(itemShutter, on: rotatorShutterPlace);
        hand.WaitUntil(() => isAtEnd(shutter_1) && isClip(shutter_1, 0), "the shutters to close up");
        hand.Use(itemRotator, on: rotatorShutterPlace);
        // The shutter already stands at the end of clip 0 here, so isAtEnd alone could pass before
        // the rotator has done anything; asking for clip 1 ties this wait to the second movement.
        hand.WaitUntil(() => isAtEnd(shutter_1) && isClip(shutter_1, 1), "the shutters to turn open");
        hand.Read(gremlinBrows_3);
        hand.HoldUntil(FaceMove.Brows, () => isAtEnd(woodGlowFrame_1), "the rings round the faces to fill with light");
        hand.WaitUntil(() => isAtEnd(box2), "the key's door to open");
        hand.Take(key);

        hand.OpenTheCage();
    }
}
