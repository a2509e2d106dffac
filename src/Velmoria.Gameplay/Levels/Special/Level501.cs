namespace Velmoria.Gameplay;

/// <summary>
/// The epilogue. The player rides a dragon straight ahead while the story's last texts come and go. Twice the view
/// turns aside: after some phoenixes, and after two more dragons. There is nothing to touch.
/// </summary>
public sealed partial class Level501 : LevelBase
{
    /// <summary>The animator states in which the dragons and the phoenixes fly.</summary>
    public const string DragonFlight = "withIdle1";
    public const string PhoenixFlight = "JustFly";

    public static float levelTime;
    public static Node playerDragon = null!;
    public static Node[] firstDragons = [];
    public static float[] firstDragonsSpeed = [1, 1, 1.5f];
    public static Node[] overheadPhoenix = [];
    public static float[] phoenixSpeed = [1, 1.5f, 1.25f, 1.15f];
    public static Node[] endFlyingDragons = [];

    public static void init()
    {
        initBase();
        levelTime = 0;
        originalCameraRotation = Camera.Main!.Node.Rotation;
        timeToLookAtObject = NoLook;
        playerDragon = cageObject!.Find("playerDragon")!;
        firstDragons = [.. cageObject.Find("firstDragons")!.Children];
        foreach (Node dragon in firstDragons)
            dragon.Get<Animator>()!.Play(DragonFlight, Stage.Dice.Range(2, 5));
        overheadPhoenix = [.. cageObject.Find("phoenixes")!.Children];
        endFlyingDragons = [.. cageObject.Find("endDragons")!.Children];
        Hide(overheadPhoenix);
        Hide(endFlyingDragons);
        StartTexts();
        PlayerSave.current.levelsFinished[Game.currentSelectedLevel] = 1;
    }

    public static void processEvent(InteractionEvent type)
    {
        currentEventType = type;
        if (type != InteractionEvent.Update || Game.isAnyMenuOpen())
            return;
        levelTime += Time.Delta;
        processTexts();
        processBirdsMoving();
        processCameraLooking();
    }

    static void processBirdsMoving()
    {
        playerDragon.Position += Vector3.Forward * Time.Delta;
        for (int i = 0; i < firstDragons.Length; i++)
            firstDragons[i].Position += firstDragons[i].Forward * firstDragonsSpeed[i] * Time.Delta;
        for (int i = 0; i < overheadPhoenix.Length && overheadPhoenix[0].Active; i++)
            overheadPhoenix[i].Position +=
                (overheadPhoenix[i].Forward + overheadPhoenix[i].Right) * phoenixSpeed[i] * Time.Delta;
        foreach (Node dragon in endFlyingDragons)
            dragon.Position += dragon.Forward * Time.Delta;
    }

    static void Hide(Node[] flock) => Array.ForEach(flock, node => node.Active = false);
}
