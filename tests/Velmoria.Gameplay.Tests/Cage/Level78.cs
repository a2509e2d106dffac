namespace Velmoria.Gameplay;

/// <summary>The phoenix frame round nothing but a close-up that teaches Unlock, and a gem to press.</summary>
public sealed class Level78 : LevelBase78
{
    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items();
        PhoenixFrame.CloseUps((lookZoom, camLook));
        PhoenixFrame.TeachSpell(camLook, spell: 2);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(type, () => Treasures.OfferGem(gem1), () => 0);
}
