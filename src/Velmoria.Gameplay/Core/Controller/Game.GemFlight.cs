/*
 * Flies a gem to its place, then lets the place's own element stand in for it. Sync calls Fly once
 * a step while flyTarget is set. Fly changes velocity, turn and size bit by bit, and when
 * position, scale and rotation are all close enough, Land shows the place, hides the gem and
 * clears flyTarget, which ends the flight.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    internal static readonly Color gemGlow = Color.Hex(0xE2491F);

    /// <summary>The places on which a gem has landed.</summary>
    public readonly List<Element> playingPlacedGems = [];

    /// <summary>One step of a gem's way to its place: drawn towards it, kept off the cage's axis, and braked as it nears.</summary>
    void Fly(Element gem, Element place)
    {
        (Node node, Node target, float scale) = (gem.gameObject, place.gameObject, ArScale);
        Vector3 ahead = target.Position - node.Position;
        Vector3 outward = (node.Position - gem.flyCageElement!.gameObject.Position) with { Y = 0 };
        // Measured in the cage's unscaled units, so the limits below mean the same at any AR
        // scale.
        float distance = ahead.Length() / scale;

        gem.flyVelocity += ahead.Normalized() * (2 * scale * Time.Delta);
        // Far out the gem tumbles by its random spin; within 0.2 it turns twice as fast towards
        // the place's rotation.
        node.Rotation =
            distance > 0.2f
                ? Quaternion.RotateTowards(node.Rotation, node.Rotation * gem.flyRotationVelocity, 90 * Time.Delta)
                : Quaternion.RotateTowards(node.Rotation, target.Rotation, 180 * Time.Delta);
        // The push away from the axis ends within 0.4 of the place, where it could keep the gem
        // from arriving.
        if (distance > 0.4f && outward.Length() < 0.7f * scale)
        {
            gem.flyVelocity += outward.Normalized() * (3 * Time.Delta);
            gem.flyRotationVelocity = Stage.Dice.Rotation();
        }
        // Braking grows as the gem nears: 1.25 at a distance of 0.75, about 8.1 at a quarter of
        // that, 15 on arrival.
        float drag = Scalar.Lerp(15, 1.25f, MathF.Sqrt(distance / 0.75f));
        // The exponential makes the braking over a given time independent of how many steps it is
        // cut into.
        gem.flyVelocity *= MathF.Exp(-drag * Time.Delta);
        node.Position += gem.flyVelocity * Time.Delta;
        node.LocalScale = Vector3.MoveTowards(node.LocalScale, target.LocalScale, 0.4f * scale * Time.Delta);

        float reach = 0.003f * scale;
        if (
            Vector3.Distance(node.Position, target.Position) < reach
            && Vector3.Distance(node.LocalScale, target.LocalScale) < reach
            && Quaternion.Angle(node.Rotation, target.Rotation) < 2
        )
            Land(gem, place);
    }

    void Land(Element gem, Element place)
    {
        Audio.playSound(audioLib.diamondLand);
        gem.Particles?.Stop();
        LevelBase.setVisible(place, true);
        // Sync may have passed this place already in the current step, so the node is switched on
        // without waiting for it.
        place.gameObject.Active = true;
        place.usable = gem.usable = false;
        // The glow is set first because the fade starts from it.
        place.Material?.EmissionColor = gemGlow;
        place.FadeEmission(Color.Black, seconds: 1);
        // Only the renderer goes off; the gem's node lives on under the place.
        gem.gameObject.Get<MeshRenderer>()?.Enabled = false;
        gem.gameObject.SetParent(place.gameObject);
        LevelBase.play(place, 2);
        place.Particles?.Play();
        // Puts the place, not the gem, on the list that StepElements watches.
        playingPlacedGems.Add(place);
        gem.flyTarget = null;
    }
}
