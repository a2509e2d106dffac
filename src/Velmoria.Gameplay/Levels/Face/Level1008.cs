using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

/// <summary>
/// The last face cage: four boxes on the griffin's body, each opened by the player's face. A token set in the token
/// box raises a head of four faces that turns from face to face as each one's expression is held, and opens on an X
/// piece; the second token runs the faces backwards. An X piece, raised brows and an open jaw turn the needle box
/// about to a gauge, whose needle the head steers onto three marks in turn, each held there with its own face; the
/// last opens a door on a paw. An X piece and a puff bring out the dial that turns the corner box, a wink shows the
/// order of its corners, and behind it the head carries a ball into each corner, where that corner's face enters
/// its digit; the right four open a door on the second paw. The paw box shows a face for each paw set in it, whose
/// expression lights the ring round the paw, and with all three lit it opens on the key.
/// </summary>
public partial class Level1008 : LevelBase1008
{
    /// <summary>The expressions that the boxes look for.</summary>
    public enum Look
    {
        Wink,
        Puff,
        BrowsUp,
        JawOpen,
    }

    static List<Element> pawAvaliableFaces = [];
    static int[] box2LightOrder = [];
    static int box3CircleIndex;
    static readonly string box3SimonSaysCorrect;
    static string box3CurrentSimonSays = "";
    static float simonSaysFaceCooldown;

    static Level1008() => box3SimonSaysCorrect = "0321";

    /// <summary>The seconds since the last frame, by which the meters and what the face steers move.</summary>
    static float dt => Time.Delta;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        GriffinFrame.InitDoor();
        GriffinFrame.Items(
            (TokenOnePickup, itemTokenOnePickup),
            (TokenTwoPickup, itemTokenTwoPickup),
            (PawTwoPickup, itemPawTwo),
            (PawThreePickup, itemPawThreePickup),
            (x1PlacedPickup, itemx1),
            (x2PlacedPickup, itemx2),
            (Key, itemKey)
        );
        StartSession();
        HideFace();
        GriffinFrame.CloseUps(
            (Box3Zoom, CamBox_3),
            (Box2Zoom, CamBox_1),
            (Box1Zoom, CamBox_0),
            (doorZoom, camDoor),
            (Box4Zoom, CamBox_2),
            (Box2BotZoom, CamItem),
            (Box2BotZoom2, CamBox_3Bot),
            (null, camWholeCage)
        );
        Key.area = keyPickup;
        Hide(TokenOnePlace, TokenTwoPLace, x1Placed, x2Placed, PawThreePlace, PawTwoPlace, Box2XPlace, Box3XPlace);
        Hide(x1PlacedPickup, x2PlacedPickup);
        Lock(PawTwoPickup, PawThreePickup);
        foreach (
            Element meter in new[]
            {
                gremlinPawBorder,
                HintGremlin_002,
                HintGremlin_003,
                HintGremlin,
                HintGremlin_Border,
            }
        )
            meter.animateMaterialTo = 1;
        InitBox2();
        pawAvaliableFaces = [HintGremlinPawn_001];
        HintGremlinPawn_001.current = 1;
        syncColorAlphaWithCurrent(HintGremlinPawn_002);
        syncColorAlphaWithCurrent(HintGremlinPawn_003);
        InitBox3();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!BeginFaceEvent(type))
            return;
        processBox4();
        processBox1();
        processBox2();
        processBox3();
        processSounds();
    }

    /// <summary>Whether the player's face is making the expression now.</summary>
    static bool Made(Look look) =>
        look switch
        {
            Look.Wink => getBlinkValue() == BlinkState.Right,
            Look.Puff => cheekPuff > 0.1f,
            Look.BrowsUp => (leftEyebrow + rightEyebrow) / 2 > 0.25f,
            _ => jawOpen > 0.4f,
        };

    /// <summary>The head's turn to the right, and up, each from -1 to 1.</summary>
    static float Across => Math.Clamp(faceForward.X * 1.5f, -1, 1);

    static float Upward => Math.Clamp(faceForward.Y * 1.5f, -1, 1);

    /// <summary>Where a part that the head steers stands: 0 with the head 0.45 to the left or down, 1 at 0.4 to the right or up.</summary>
    static float Steered(float turn) => Level1003.map(-0.45f, 0.4f, 0, 1, turn);

    static void processSounds() =>
        ProcessSounds(
            new(talon1, 0.1f),
            new(Kazaljka, 0.1f),
            new(GremlinRotator, 0.1f),
            new(BallCtrl, 0.01f, FaceSoundBy.LocalPosition)
        );

    /// <summary>Lights each of the element's materials as far as its value says, to the glow it was given.</summary>
    static void animateMaterialsTo(Element element)
    {
        foreach (Material material in element.gameObject.Get<MeshRenderer>()?.Materials ?? [])
            material.EmissionColor = element.originalEmissionColor * element.animateMaterialTo * element.current;
    }

    static void syncColorAlphaWithCurrent(Element element) => Level27.syncAlphaWithCurrent(element);

    /// <summary>
    /// The front of a box that an X piece opens: taking its token shows the piece's seat, and either piece goes in
    /// there. True once the piece is home.
    /// </summary>
    static bool XPieceIn(Element token, Element tokenItem, Element seat, Element placed)
    {
        if (checkTakeItem(token, tokenItem))
            Show(seat);
        if (checkItemPlaced(itemx1, seat) || checkItemPlaced(itemx2, seat))
        {
            Show(placed);
            Hide(seat);
            play(placed);
        }
        return isAtEnd(placed);
    }

    /// <summary>Moves a value by the frame's time, up or down.</summary>
    static void Grow(Element element, bool up, float rate = 1) => offset(element, (up ? rate : -rate) * dt);
}
