/*
 * Hosts a small window whose scene answers touches and keys with words on the standard output, for
 * a test to read. Main opens the window and adds the behaviour; Start builds the scene and starts
 * the simulated face; Update then compares the face with the last one printed and follows the
 * touch. A drag lives in held from one Update to the next.
 */
namespace Velmoria.Desktop.Tests;

/// <summary>
/// What the window tests play: a red square to drag and a green button, before a blue sky, and a face made with the
/// keys. It prints what it feels.
/// </summary>
sealed class Playground : Behaviour
{
    readonly SimulatedFace face = new();
    Camera camera = null!;
    Node square = null!;
    bool held;
    /// <summary>
    /// The text of a face at rest with nothing made: the empty list leaves two spaces. Starting
    /// with it keeps the playground silent until the face changes.
    /// </summary>
    string faceShown = "face  0,0";

    static int Main() =>
        Host.Run(
            (300, 400),
            () =>
            {
                Stage.Strict = true;
                new Node("playground").Add(new Playground());
            }
        );

    protected override void Start()
    {
        camera = Props.Camera();
        Node.Add(new Atmosphere { Sky = Props.Blue });
        square = Props.Square(new(0, 0.4f, 0), 0.12f, Props.Unlit(Props.Red));
        square.Add(new BoxCollider(Vector3.Zero, new(1, 1, 0.1f)));
        Widget button = Widget.Create("button", Canvas.Create("canvas").Node, new(80, 80));
        button.AnchoredPosition = new(280, -300);
        button.Node.Add(new Image { Color = Props.Green, TakesTouches = true });
        button.Node.Add(new Button { OnClick = () => Console.WriteLine("click") });
        face.RunFaces(new(ArWorldAlignment.Camera, LightEstimation: true), ArRunOptions.ResetTracking);
    }

    protected override void Update()
    {
        // The invariant culture keeps the decimal point, whatever the language of the machine.
        string making = FormattableString.Invariant(
            $"face {string.Join(" ", face.Making)} {face.Head.X:0.#},{face.Head.Y:0.#}{(face.Hidden ? " hidden" : "")}"
        );
        if (making != faceShown)
            Console.WriteLine(faceShown = making);
        if (Input.WentDown(Key.Back))
            Console.WriteLine("back");
        if (Input.Touches is [_, { Phase: TouchPhase.Began }])
            Console.WriteLine("pinch");
        // With no touch or several there is nothing to drag, and held stays as it was.
        if (Input.Touches is not [var touch])
            return;
        Ray ray = camera.RayThrough(touch.Position);
        // The assignment is reached only when a touch begins, so a drag that started on the square
        // goes on even if the pointer outruns it.
        if (touch.Phase == TouchPhase.Began && (held = Physics.RaycastAll(ray, new RaycastHit[1]) > 0))
            Console.WriteLine("grab");
        if (held)
            square.Position = ray.HitPlane(Vector3.Zero, Vector3.UnitZ)!.Value;
        // "or" joins the two phases inside the pattern, so held is needed for both. It isn't
        // cleared here, as the next touch to begin sets it anew.
        if (held && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            Console.WriteLine(touch.Phase == TouchPhase.Ended ? "drop" : "cancel");
    }
}
